namespace Grimlet.Content;

/// <summary>
/// What moves the archer's arms beyond his clips: they trail the aim, so that the bow stays beside the target instead of over
/// it, rise and fall with his breath, and are shown only while the camera looks through his eyes.
/// </summary>
public sealed class ArcherSway : Component
{
    /// <summary>
    /// The shares of the aim's angle that the shoulders take; the wrist takes the rest. The bow gives way to an aim on its own
    /// side, but hardly follows one to the other, where it would cross the road.
    /// </summary>
    private const float RightShare = 0.6f, LeftShare = 0.25f, PitchShare = 0.55f;

    /// <summary>The share of the way to the aim that the arms cover in a frame.</summary>
    private const float Follow = 0.45f;

    /// <summary>Seen from beside it, an arrow seems to point at the reticle well before it does.</summary>
    private const float WristShare = 0.7f;

    private const float OwnEyesDistance = 2;

    public CharacterController archer = null!;
    public required ClipPlayer arms;
    public required Transform wrist;

    /// <summary>The whole archer, shown in place of the arms.</summary>
    public required SceneObject figure;

    private Vector3 aim;
    private CHARACTER_STATE seenState;

    protected override void OnEnabled() => Listen(Frame.Late, Move);

    private void Move()
    {
        var camera = LevelSettings.instance.gameCamera;
        var isFirstPerson = Vector3.Distance(camera.Transform.Position, archer.Transform.Position) < OwnEyesDistance;
        Object.Layer = isFirstPerson ? Layers.Default : Layers.Hidden;
        figure.Active = !isFirstPerson;
        if (archer.currentState != seenState) React(seenState = archer.currentState);
        if (Time.Delta <= 0) return;

        var across = (archer.offsetPointer * 2 - Vector2.One) * MathF.Tan(camera.FieldOfView / 2 * Rotations.ToRadians);
        aim = Vector3.Lerp(aim, new Vector3(MathF.Atan(across.Y), MathF.Atan(across.X * camera.Aspect), 0) * Rotations.ToDegrees, Follow);
        var breath = new Vector3(MathF.Sin(Time.Now * 1.9f) * 0.3f, MathF.Sin(Time.Now * 0.95f) * 0.2f, 0);
        var shoulders = aim * new Vector3(PitchShare, aim.Y > 0 ? RightShare : LeftShare, 0);
        Transform.LocalEuler = shoulders + breath;
        wrist.LocalEuler = (aim - shoulders) * WristShare;
    }

    private void React(CHARACTER_STATE state)
    {
        if (state == CHARACTER_STATE.SHOT) arms.Play(ArcherClips.Loose, 0.04f);
        if (state is not (CHARACTER_STATE.DEAD or CHARACTER_STATE.WIN)) return;
        arms.Play(state == CHARACTER_STATE.DEAD ? ArcherClips.Fall : ArcherClips.Cheer, 0.2f);
        archer.animationController.bowAnim?.Play(BowClips.Idle, 0.1f);
    }
}
