namespace Grimlet.Game;

/// <summary>Turns a displayed model: slowly by itself, and with the pointer while it is dragged.</summary>
public sealed class MoveObject : Component
{
    /// <summary>Degrees for a drag across the whole screen; a thousandth of it is the idle turn of a frame.</summary>
    public float rotateVelocity = 200;

    public bool dragging;

    private Vector2 posButton;
    private float dragVelocity;
    private float initDragVelocity;
    private float lastDirection;

    protected override void OnEnabled()
    {
        dragging = false;
        Listen(GameManager.OnUpdate, DoUpdate);
    }

    protected override void OnFirstFrame()
    {
        dragVelocity = initDragVelocity = rotateVelocity / 1000;
        lastDirection = rotateVelocity < 0 ? -1 : 1;
    }

    private void DoUpdate()
    {
        if (Touches.Current is [var touch, ..]) Follow(touch);
        if (!dragging) dragVelocity = float.Lerp(dragVelocity, initDragVelocity, Time.Delta);
        Transform.Turn(Vector3.UnitY, -dragVelocity);
    }

    private void Follow(Touch touch)
    {
        if (touch.Stage == TouchStage.Began && !dragging)
        {
            dragging = true;
            posButton = touch.Position;
        }
        else if (touch.IsOver && dragging)
        {
            dragging = false;
            initDragVelocity = MathF.Abs(initDragVelocity) * lastDirection;
        }
        if (!dragging) return;

        var diff = touch.Position.X - posButton.X;
        if (MathF.Abs(diff) >= 1) lastDirection = MathF.Sign(diff);
        dragVelocity = rotateVelocity * diff / Screen.Width;
        posButton = touch.Position;
    }
}
