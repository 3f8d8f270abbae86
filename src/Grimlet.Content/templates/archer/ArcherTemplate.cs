namespace Grimlet.Content;

/// <summary>The archer, whose origin is his eye and who looks along +Z.</summary>
public static class ArcherTemplate
{
    /// <summary>Seconds to full tension.</summary>
    public const float TensionSeconds = 0.58f;

    /// <summary>Late enough that the first possible shot already flies close to the reticle.</summary>
    public const float PreparedFraction = 0.8f;

    /// <summary>From an arrow's tip, which is its origin, to its nock.</summary>
    public const float ArrowLength = 0.95f;

    private const float Reach = 1.1f;

    /// <summary>Right of the aim and below it, so that the field stays in view.</summary>
    private static readonly Vector3 grip = new(0.59f, -0.4f, 2f);

    public static CharacterController Build()
    {
        var root = new SceneObject("Character") { Layer = Layers.Archer };
        root.Add(Collider.Sphere(Reach));
        var model = root.AddChild("Model").Turned(y: 180);
        var shoulders = model.AddChild("Facing").Turned(y: 180).AddChild("Shoulders");
        var wrist = shoulders.AddChild("Wrist", grip);

        // Turned a little across the view, to show the bow's side and to lay the arrow on a line through the reticle.
        var arms = wrist.AddChild("Stance").Turned(x: -5, y: -9).AddChild(ArcherClips.Arms);
        var bow = arms.AddChild(ArcherClips.Cant).Turned(z: -11).Showing(ArcherModel.BowHand, ArcherModel.Near);
        var forearm = Arm(arms, ArcherModel.BowArm, new Vector3(-0.03f, -0.025f, -0.095f), towardsHand: new Vector3(0.66f, 0.4f, 0.64f));
        var hand = bow.Part(ArcherClips.DrawHand, ArcherModel.DrawHand, BowFlex.NockAtRest, ArcherModel.Near);
        Arm(hand, ArcherModel.DrawArm, new Vector3(0.068f, -0.03f, -0.135f), towardsHand: new Vector3(-0.55f, 0.3f, 0.78f));

        var sway = shoulders.Add(new ArcherSway { arms = model.Add<ClipPlayer>(), wrist = wrist.Transform, figure = Figure(root) });
        sway.archer = root.Add(new CharacterController
        {
            animationController = root.Add(Animations()),
            bowParent = bow.AddChild("BowHolder").Transform,
            bracerParent = forearm.AddChild("BracerHolder").Transform,
            arrowParent = ArrowHolder(hand),
            bracerParticles = SkillSparks(forearm),
            bracerSound = Sounds.BracerSkill,
            startTensingSound = Sounds.BowRaise,
            creakSound = Sounds.BowDraw,
            changeArrowSound = Sounds.ChangeArrow,
            getDamageSounds = Sounds.ArcherHurt,
            timeTense = TensionSeconds,
            limitTenseTime = PreparedFraction,
        });
        root.Add(Input());
        return sway.archer;
    }

    /// <summary>It stands upright although his gaze, and with it his root, is tipped down.</summary>
    private static SceneObject Figure(SceneObject root)
    {
        var figure = root.AddChild("Figure").Turned(x: -CameraPlacements.BattlePitch);
        figure.AddChild(ArcherModel.Figure()).Transform.LocalPosition = -Vector3.UnitY * ArcherModel.EyeHeight;
        figure.Add(new ClipPlayer { Opening = ArcherClips.KeepWatch });
        figure.Active = false;
        return figure;
    }

    private static SceneObject Arm(SceneObject parent, Mesh mesh, Vector3 wrist, Vector3 towardsHand)
    {
        var arm = parent.Part("Forearm", mesh, wrist, ArcherModel.Near);
        arm.Transform.LocalRotation = Rotations.Look(towardsHand);
        return arm;
    }

    /// <summary>The arrow passes left of the grip, on the side that the archer sees.</summary>
    private static Transform ArrowHolder(SceneObject hand) =>
        hand.AddChild(ArcherClips.Shaft).Turned(y: -4).AddChild("ArrowHolder", Vector3.UnitZ * ArrowLength).Turned(y: 180).Transform;

    private static CharacterAnimationController Animations() => new()
    {
        showBow = ArcherClips.ShowBow,
        hideBow = ArcherClips.HideBow,
        idle = ArcherClips.Idle,
        startTensing = ArcherClips.StartTensing,
        tensing = ArcherClips.Tensing,
        tensingIdle = ArcherClips.TensingIdle,
        aimIdle = ArcherClips.AimIdle,
        reload = ArcherClips.Reload,
    };

    private static InputManager Input() => new()
    {
        sensivityRange = new() { rangesLow = Sensitivity(0.65f), rangesMid = Sensitivity(1), rangesHigh = Sensitivity(1.5f) },
        moveBowDelimeter = new() { minTranslateX = -0.06f, maxTranslateX = 0.06f, minTranlateY = -0.005f, maxTranslateY = 0.02f },
    };

    /// <summary>How far the reticle goes for each pixel of a slow drag; the same on every screen.</summary>
    private static List<float> Sensitivity(float gain) => [.. Enumerable.Repeat(gain * Time.FramesPerSecond, 4)];

    private static SceneObject SkillSparks(SceneObject forearm)
    {
        var sparks = forearm.AddChild("SkillSparks", new Vector3(0, 0, -0.2f));
        sparks.Active = false;
        sparks.Add(new Halo { Size = 0.55f, Color = Palette.Ectoplasm.WithAlpha(0.45f), Flicker = 0.25f });
        sparks.Add(new ParticleEmitter
        {
            PlaysWhenEnabled = true,
            Settings = new()
            {
                Loops = true,
                Duration = 1,
                Rate = 36,
                Radius = 0.13f,
                Life = (0.4f, 0.8f),
                Size = (0.025f, 0.06f),
                Gravity = -0.7f,
                Color = Palette.Ectoplasm,
                OtherColor = Color.White,
                SizeOverLife = new Curve((0, 0), (0.2f, 1), (1, 0)),
            },
        });
        return sparks;
    }
}
