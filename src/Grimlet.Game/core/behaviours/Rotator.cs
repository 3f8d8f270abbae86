namespace Grimlet.Game;

public sealed class Rotator : Component
{
    public Vector3 axis;
    public bool localAxis;

    /// <summary>Degrees a second.</summary>
    public float speed;

    /// <summary>Turns at a speed drawn once, up to the one given.</summary>
    public bool random;

    protected override void OnEnabled() => Listen(GameManager.OnUpdate, DoUpdate);

    protected override void OnFirstFrame()
    {
        if (random) speed = Chance.Looks.Range(0, speed);
    }

    private void DoUpdate()
    {
        if (localAxis) Transform.TurnLocal(axis, speed * Time.Delta);
        else Transform.Turn(axis, speed * Time.Delta);
    }
}
