/*
 * Assembles the chest's scene tree and its animations as a template. Build nests tilt, holder,
 * body, lid and light, hangs chains and padlock beside the body, and at the end hands the views
 * and players to a ChestModel on the root. The clips address "Body" and "Lid" by name, so these
 * must match the names in Build. The tree starts out with the meshes of the Free look.
 */
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>The chest that is opened on screen, in its six looks. It faces +Z and stands on the origin.</summary>
public static partial class ChestModels
{
    private const float Width = 2.2f;
    private const float Depth = 1.4f;
    private const float Height = 0.95f;
    private const float LidHeight = 0.68f;
    private const int LinksInAChain = 13;

    private static readonly Material Finish = Material.Character with { Outline = 0.022f, CastsShadow = false, ReceivesShadow = false };
    private static readonly Mesh Link = Torus(Color.White, 0.085f, 0.034f, 8).Scaled(1, 1, 1.55f);

    public static Template Template { get; } = new(Build);

    /// <summary>
    /// The lid swings past its rest to -125, back to -92 and settles at -104, where the repeat clip
    /// begins, so playing one after the other shows no jump.
    /// </summary>
    private static Clip Open => ClipBuilder.Hold(ChestPanel.OpenClip, 0.8f)
        .At(0.08f).Squash("Body", 0.78f)
        .At(0.22f, Ease.OutCubic).Squash("Body", 1.16f).Turn("Lid", x: -125)
        .At(0.45f).Squash("Body", 0.95f).Turn("Lid", x: -92)
        .At(0.7f).Squash("Body", 1).Turn("Lid", x: -104);

    private static Clip Cough => ClipBuilder.Hold(ChestPanel.RepeatClip, 0.7f)
        .At(0).Turn("Lid", x: -104)
        .At(0.09f).Squash("Body", 0.84f).Turn("Lid", x: -45)
        .At(0.25f, Ease.OutCubic).Squash("Body", 1.12f).Turn("Lid", x: -122)
        .At(0.6f).Squash("Body", 1).Turn("Lid", x: -104);

    private static SceneObject Build()
    {
        var root = new SceneObject("Chest");
        root.Transform.LocalPosition = new Vector3(0, -Canvas.UnitsPerWorldUnit, 0);
        var tilt = root.AddChild("Tilt", new Vector3(0, -118, 0)).Turned(x: -15);
        var holder = tilt.AddChild("Holder").Turned(y: 162);
        var body = holder.Part("Body", Free.Body, material: Finish);
        // Placed on the trunk's upper back edge, so that turning the lid about its origin works as
        // a hinge.
        var lid = body.Part("Lid", Free.Lid, new Vector3(0, Height, -Depth / 2), Finish);
        var shaft = body.Part("Light", LightShaft, new Vector3(0, Height, 0), Material.Light);

        var chains = holder.AddChild("Chains", new Vector3(0, Height / 2, 0));
        // Gives 26 links: the whole chain of side -1 first, then that of side 1.
        MeshView[] links =
            [.. new[] { -1, 1 }.SelectMany(side => Enumerable.Range(0, LinksInAChain).Select(i => AddLink(chains, side, i)))];
        var padlock = chains.Part("Padlock", Free.Lock, new Vector3(0, 0.2f, Depth / 2 + 0.24f), Finish);

        var mouth = root.AddChild("Mouth", new Vector3(0, 90, 0));
        var aura = mouth.AddSparkles("Aura", Palette.RimTop, 260);
        aura.PlaysWhenEnabled = false;
        // The clip player, light and ejector are added while this initializer is evaluated, so
        // they exist before the ChestModel joins the root. The ejector sits on the chains object,
        // which holds both links and padlock.
        root.Add(new ChestModel
        {
            auraParticles = aura,
            chestAnim = root.Add(new ClipPlayer { Clips = [Open, Cough] }),
            lightAnimation = shaft.Add(new LightAnimation { timeColor = 0.4f, fx = mouth.AddBurst("Burst", Palette.RimTop, 46, 1300) }),
            ejectParts = chains.Add(new EjectParts { force = 240, torque = 3, vOne = new Vector3(4, 4, 0.5f), debrisParent = root }),
            model = body.Get<MeshView>(),
            lid = lid.Get<MeshView>(),
            padlock = padlock.Get<MeshView>(),
            chains = links,
        });
        return root;
    }

    private static Mesh LightShaft =>
        Many(4, i => Lathe(0x1E1E1E, [(0.64f - i * 0.1f, 0), (1.2f - i * 0.22f, 2.2f)], 14))
            .Scaled(1.5f, 1, 0.85f).Fading(Color.Black, 0, 2.2f);

    /// <summary>Each chain climbs the front from a bottom corner, crosses the other under the padlock and runs over the lid.</summary>
    private static MeshView AddLink(SceneObject chains, int side, int index)
    {
        const float Front = Depth / 2 + 0.13f;
        var path = new Spline(
        [
            new(-1.05f * side, -0.38f, Front), new(-0.52f * side, -0.02f, Front), new(0, 0.36f, Front),
            new(0.42f * side, 0.82f, Front - 0.12f), new(0.72f * side, 1.17f, 0.3f), new(0.9f * side, 1.2f, -0.25f),
        ]);
        // Dividing by 12 for 13 links puts the first at 0 and the last at 1.
        var along = index / (LinksInAChain - 1f);
        var link = chains.Part($"Link{side}_{index}", Link, path.At(along), Finish);
        // The direction comes from two points 0.02 to either side, so at the chain's ends the
        // spline is read at -0.02 and 1.02.
        var heading = path.At(along + 0.02f) - path.At(along - 0.02f);
        // Every second link gets a quarter turn about its own long axis before it is aimed, so
        // that neighbours interlock as in a real chain.
        link.Transform.LocalRotation = Rotations.Look(heading) * Rotations.About(Vector3.UnitZ, index % 2 * 90);
        return link.Get<MeshView>();
    }
}
