/*
 * Turns the aiming finger's drag into the aim and a sway of the archer's model. CalculateRotation
 * scales each move by speed, frame time and screen size, shifts the controller's offsetPointer and
 * passes the same delta to SwayModel. It relies on oldPos, set when the finger went down, and on
 * the model's first pose, stored in OnCreated.
 */
namespace Grimlet.Game;

public sealed partial class InputManager
{
    /// <summary>The aim stays this fraction of the screen away from its edges.</summary>
    private const float AimMargin = 0.05f;

    public required SensivityRange sensivityRange;
    public MoveDelimeter moveBowDelimeter = new();

    /// <summary>At the number of frames a second, a slow drag moves the aim exactly as far as the finger.</summary>
    public float sensivityTranslate = 0.1f;

    public float deadZone = 0.01f;

    /// <summary>Pixels a frame from which a drag counts for more.</summary>
    public float aceleratePointNormal = 10, aceleratePointBig = 20;

    [Transient] private Transform modelTransform = null!;
    /// <summary>
    /// Where the aiming finger last was; StartTension sets it, so the first move is measured from
    /// the press and not from an earlier drag.
    /// </summary>
    private Vector3 oldPos;

    public void SensivityControl()
    {
        // A width of 1280 falls in class 1 and 1920 in class 2. The class indexes the chosen list,
        // so each list needs four entries.
        var widthClass = Screen.Width switch { <= 1270 => 0, <= 1910 => 1, <= 2400 => 2, _ => 3 };
        var ranges = GameManager.instance.sensivity switch
        {
            0 => sensivityRange.rangesLow,
            1 => sensivityRange.rangesMid,
            _ => sensivityRange.rangesHigh,
        };
        sensivityTranslate = ranges[widthClass];
    }

    /// <summary>
    /// Puts the model back in its first pose and the aim in the middle of the screen. Release does
    /// not call it, so after a shot the next drag goes on from the last aim.
    /// </summary>
    public void RelaxCharacter()
    {
        modelTransform.LocalPosition = moveBowDelimeter.getInitPosition();
        modelTransform.LocalEuler = moveBowDelimeter.getInitRotation();
        characterController.offsetPointer = new Vector2(0.5f);
    }

    private void CalculateRotation(Vector3 pos)
    {
        var drag = new Vector2(
            Accelerate(pos.X - oldPos.X, Screen.Width, brisk: 1.5f, fast: 2),
            Accelerate(pos.Y - oldPos.Y, Screen.Height, brisk: 2, fast: 1.5f));
        oldPos = pos;

        var delta = drag * Time.Delta * sensivityTranslate / Screen.Size;
        // The vertical part is turned round for the pointer only; SwayModel gets it as it was.
        var pointer = characterController.offsetPointer + delta with { Y = -delta.Y };
        characterController.offsetPointer = Vector2.Clamp(pointer, new Vector2(AimMargin), new Vector2(1 - AimMargin));
        SwayModel(delta);
    }

    /// <summary>
    /// The factor applies to the whole move, and each axis is judged by itself. With the default
    /// points, 8 pixels across stay 8, 12 become 18 and 25 become 50, while up or down 12 become 24
    /// and 25 become 37.5.
    /// </summary>
    private float Accelerate(float pixels, int screenSize, float brisk, float fast)
    {
        var length = MathF.Abs(pixels);
        if (length <= deadZone / (0.05f * screenSize)) return 0;
        return pixels * (length >= aceleratePointBig ? fast : length >= aceleratePointNormal ? brisk : 1);
    }

    private void SwayModel(Vector2 delta)
    {
        var bounds = moveBowDelimeter;
        // Swings between 0.2 and 0.3, about once in 1.8 seconds.
        var weight = 0.2f * (1 + 0.25f * (1 - MathF.Cos(3.5f * Time.Now)));
        // The bounds are offsets from the first pose. Their Z is zero, which pins depth here, and
        // roll below, to their first values.
        modelTransform.LocalPosition = Vector3.Clamp(
            modelTransform.LocalPosition + new Vector3(delta.X, delta.Y - weight, 0),
            bounds.initPosition + new Vector3(bounds.minTranslateX, bounds.minTranlateY, 0),
            bounds.initPosition + new Vector3(bounds.maxTranslateX, bounds.maxTranslateY, 0));
        modelTransform.LocalEuler = Vector3.Clamp(
            modelTransform.LocalEuler + new Vector3(delta.Y, delta.X, 0),
            bounds.initRotation + new Vector3(bounds.minRotateX, bounds.minRotateY, 0),
            bounds.initRotation + new Vector3(bounds.maxRotateX, bounds.maxRotateY, 0));
    }

    /// <summary>For each setting, one sensitivity for each of the four classes of screen width.</summary>
    public sealed class SensivityRange
    {
        public required List<float> rangesLow;
        public required List<float> rangesMid;
        public required List<float> rangesHigh;
    }

    /// <summary>How far the archer's model follows the aim, from its first pose.</summary>
    public sealed class MoveDelimeter
    {
        public float minTranslateX = -0.5f, maxTranslateX = 0.5f, minTranlateY = -0.1f, maxTranslateY = 0.1f;
        public float minRotateX, maxRotateX = 20, minRotateY = -10, maxRotateY = 10;
        public Vector3 initPosition;
        public Vector3 initRotation;

        public void setInitPosition(Vector3 position) => initPosition = position;

        public Vector3 getInitPosition() => initPosition;

        public void setInitRotation(Vector3 euler) => initRotation = euler;

        public Vector3 getInitRotation() => initRotation;
    }
}
