namespace Grimlet.Content;

/// <summary>Where the camera stands on the rampart, and where it rises to so that every pad and road is in view.</summary>
public static class CameraPlacements
{
    public const float BattlePitch = 13;
    private const float ConstructionPitch = 47;

    /// <summary>The least share of the screen's height that the castle fills, so that the builder sees what he defends.</summary>
    private const float ParapetShown = 0.04f;

    /// <summary>The part of the viewport that the battle screen's controls leave free.</summary>
    private static readonly Rect Clear = new(0.15f, 0.1f, 0.7f, 0.76f);

    /// <summary>How far ahead the parapet hides the ground from the rampart.</summary>
    public static float ParapetShadow => -Castle.Brink.Z * LevelGround.Eye.Y / (LevelGround.Eye.Y - Castle.Brink.Y);

    /// <summary>Narrow, so that far grimlets are large; a squarer screen needs more to hold the outer roads.</summary>
    public static float FieldOfView => FieldOfViewAt(Screen.Aspect);

    public static SceneObject Build(LevelGround site)
    {
        var root = new SceneObject("Placements");
        var rampart = root.AddChild("Rampart", LevelGround.Eye).Turned(BattlePitch, 180).Transform;
        root.Add(new CharacterPosition
        {
            iphonePos = rampart,
            ipadPos = rampart,
            iphoneConstructionPos = Overlook(root.AddChild("PhoneOverlook"), site, aspect: 1.56f),
            ipadConstructionPos = Overlook(root.AddChild("TabletOverlook"), site, aspect: 1.25f),
        });
        return root;
    }

    public static float FieldOfViewAt(float aspect) => aspect > 1.55f ? 43 : 50;

    /// <summary>The nearest place from which all that matters is clear of the controls.</summary>
    private static Transform Overlook(SceneObject item, LevelGround site, float aspect)
    {
        var rotation = Rotations.FromEuler(ConstructionPitch, 180, 0);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var viewSize = new Vector2(aspect, 1) * 2 * MathF.Tan(FieldOfViewAt(aspect) / 2 * Rotations.ToRadians);
        Vector3[] subjects = [.. site.Plan.Pads.Select(pad => pad.At.World), .. site.Waypoints.SelectMany(path => path)];

        item.Transform.LocalRotation = rotation;
        item.Transform.LocalPosition = (
            from distance in Enumerable.Range(30, 90)
            from ahead in Enumerable.Range(14, 16)
            select new Vector3(0, 0, -ahead) - forward * distance)
            .First(eye => InView(Castle.Brink - eye).Y > ParapetShown && subjects.All(subject => Clear.Contains(InView(subject - eye))));
        return item.Transform;

        Vector2 InView(Vector3 offset)
        {
            var local = Vector3.Transform(offset, Quaternion.Conjugate(rotation));
            return local.AsVector2() / local.Z / viewSize + new Vector2(0.5f);
        }
    }
}
