/*
 * Sets up a fresh World to picture a subject in. The constructor loads the texts and, if
 * furnished, adds a camera and a lawn; a model can then be added with Place, measured with Bounds
 * and aimed at with Frame, while PlayUntil moves time on. Errors logged during the studio's life
 * are gathered, and Dispose throws the first of them.
 */
namespace Grimlet.Tools;

/// <summary>An empty world with the game's texts, a lawn and a camera, to picture one thing in.</summary>
internal sealed class Studio : IDisposable
{
    private const float FieldOfView = 26;
    private const float Pitch = 12;

    private static readonly Mesh lawn = Shapes.Cylinder(0x5E9A4C, 300, 1, sides: 16).At(0, -1, 0);

    private readonly World world;
    private readonly List<string> errors = [];
    private readonly Camera? camera;
    private readonly SceneObject? ground;

    public Studio(int width, int height, Language language = Language.English, bool furnished = true)
    {
        world = new World(width, height, seed: 1, TimeProvider.System);
        // Listens before the texts load, so that an error there counts too.
        ErrorLog.Written += errors.Add;
        Texts.Load(TextFiles.ReadAll());
        Texts.Language = language;
        if (!furnished) return;
        camera = Scenes.Add(new SceneObject("Camera"))
            .Add(new Camera { FieldOfView = FieldOfView, ShowsSky = true, Mask = Layers.WorldCameraMask });
        ground = Scenes.Add(new SceneObject("Lawn") { Layer = Layers.PotionTerrain }.Showing(lawn, Material.Scenery));
        ground.Add(Collider.Ground());
    }

    public static (Vector3 Min, Vector3 Max) Bounds(SceneObject model)
    {
        // Measures vertices in world space, so the model's placing and scale count. Views that
        // aren't running are left out, and a model with none left throws.
        var points = model.FindAll<MeshView>().Where(view => view.IsRunning)
            .SelectMany(view => view.Mesh.Data.Vertices.Select(vertex => view.Transform.ToWorldPoint(vertex.Position)))
            .ToList();
        return points.Count > 0 ? (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max))
            : throw new PlayException($"{model} shows no mesh.");
    }

    /// <summary>Adds a model without its rules, which would look for a battle.</summary>
    public static SceneObject Place(SceneObject model)
    {
        // A rule is any component from the assembly that holds Layers. The list is finished before
        // the first removal, which changes what is being searched.
        foreach (var rule in model.FindAll<Component>()
            .Where(component => component.GetType().Assembly == typeof(Layers).Assembly).ToList())
        {
            rule.Remove();
        }
        return Scenes.Add(model);
    }

    /// <summary>Looks at a box from its front (+Z), turned by a yaw.</summary>
    public void Frame((Vector3 Min, Vector3 Max) box, float yaw, float margin = 1.12f)
    {
        var (centre, size) = ((box.Min + box.Max) / 2, box.Max - box.Min);
        var across = MathF.Max(size.X, size.Z);
        // Takes whichever needs more room, height or width. A box 2 wide, 1 tall and 1 deep at an
        // aspect of 2 gives max(1.4, 1) / 2 * 1.12 = 0.784.
        var halfHeight = MathF.Max(size.Y + across * 0.2f, across / Screen.Aspect) / 2 * margin;
        // Needs a furnished studio, as camera and ground are null in a bare one.
        camera!.Transform.Rotation = Rotations.FromEuler(Pitch, 180 + yaw, 0);
        // For that box the camera stands back 0.784 / tan 13°, about 3.4, and 0.5 more for the
        // box's depth.
        camera.Transform.Position = centre - camera.Transform.Forward * (halfHeight / MathF.Tan(FieldOfView / 2 * Rotations.ToRadians)
            + across / 4);
        camera.OwnAtmosphere = Atmosphere.Studio with { Shadows = (centre, size.Length() * 1.5f) };
        // The lawn sinks under a box that reaches below 0, but does not rise to one that floats.
        ground!.Transform.Position = Vector3.UnitY * MathF.Min(0, box.Min.Y);
    }

    public void PlayUntil(float seconds)
    {
        // Steps at least once, even if the time has already passed.
        do world.Step();
        while (Time.RealNow < seconds);
    }

    public void Dispose()
    {
        world.Dispose();
        // Comes after the world's disposal, so that errors from it are still heard, and before the
        // throw, so that the static event lets go of this studio.
        ErrorLog.Written -= errors.Add;
        if (errors.Count > 0) throw new PlayException(errors[0]);
    }
}
