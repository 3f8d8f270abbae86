/*
 * Exhibits effects by starting each in an empty world and letting Gallery take pictures as time
 * passes. Play, Lasting and Drop start things for strips of eight moments, seen by the studio's
 * camera. Roll and ShowIcons fill whole pages, which come without furnishings, so they add their
 * own camera or canvas.
 */
namespace Grimlet.Tools;

/// <summary>The pooled effects, the kit's lasting ones and the parts of the bracer skills.</summary>
internal sealed class EffectChapter : IGalleryChapter
{
    public void Fill(Gallery gallery)
    {
        foreach (var type in Enum.GetValues<FX_TYPE>())
        {
            // The last part of the enum name decides: a type ending in _HIT plays 1.5 above the
            // ground in a close frame, the rest on the ground in a wider one. A new type needs a
            // fitting ending to be raised.
            var strikesABody = type.ToString().Split('_')[^1] is "IMPACT" or "HIT" or "GRIMLETSHOT" or "DEAD" or "THROWABLE";
            var place = strikesABody ? Vector3.UnitY * 1.5f : Vector3.Zero;
            gallery.Effect($"effects/{type}", () => Play(type, place), 1.2f, strikesABody ? 2.4f : 4);
        }

        Lasting(gallery, "fire", Effects.Fire(1.5f));
        Lasting(gallery, "beacon", Effects.Beacon(Palette.Ectoplasm, 1.4f));
        Lasting(gallery, "radiance", Effects.Radiance(Palette.Gold, 5).Raised(2.6f));
        Lasting(gallery, "celebration", Effects.Celebration(Palette.Gold).Scaled(0.7f).Raised(2.6f), seconds: 0.9f);

        gallery.Effect("effects/skills/meteor", () => Drop(Meteors.Fire()), 0.7f, 6);
        gallery.Effect("effects/skills/icicle", () => Drop(Meteors.Ice()), 0.7f, 6);
        gallery.Page("effects/waves/venom", () => Roll(MagicWaves.Venom()), 2.4f, 1280, 720);
        gallery.Page("effects/waves/spirits", () => Roll(MagicWaves.Spirits()), 2.4f, 1280, 720);
        gallery.Page("effects/icons/skills", ShowIcons, width: 1280, height: 240);
    }

    private static void Play(FX_TYPE type, Vector3 place) => Scenes.Add(BattleEffects.Build().Object).Get<FXManager>().Play(type, place);

    private static void Lasting(Gallery gallery, string name, ParticleSettings[] layers, float seconds = 2.5f) =>
        gallery.Effect($"effects/kit/{name}", () => Scenes.Add(new SceneObject(name)).Ambience(name, default, layers), seconds, 2.6f);

    /// <summary>
    /// Position, aim and speed must be set in this order, as each uses the one before. At 20 units
    /// a second, the 0.7 seconds shown cover 14 of the roughly 16.6 units to the target, so the
    /// meteor is still in flight in the last picture.
    /// </summary>
    private static void Drop(SceneObject meteor)
    {
        meteor.Get<BulletColliderManager>().Remove();
        meteor.Get<MeteorHitBehavior>().Remove();
        Scenes.Add(meteor).Transform.Position = new Vector3(4, 15, 0);
        meteor.Transform.LookAt(new Vector3(-3, 0, 0));
        meteor.Get<Body>().Velocity = meteor.Transform.Forward * 20;
    }

    private static void Roll(PoisonWave wave)
    {
        var eye = Scenes.Add(new SceneObject("Eye")).Add(new Camera { ShowsSky = true }).Transform;
        eye.Position = Vector3.UnitY * 6.5f;
        eye.LookAt(Vector3.UnitZ * -30);
        Scenes.Add(new SceneObject("Lawn").Showing(Shapes.Box(0x5E9A4C, 400, 0.02f, 400), Material.Scenery));
        Scenes.Add(wave.Object);
        wave.Init(Vector3.Zero, new Damage(), MagicWaves.Seconds);
    }

    private static void ShowIcons()
    {
        var canvas = Canvas.Create("Icons", 0, Layers.Interface).Object;
        Scenes.Add(canvas.Root);
        // Bracers whose skill gives no icon are null here, and OfType drops them, so the row has
        // no gaps.
        var icons = Tables.Bracers.Select(SkillIcons.Of).OfType<Sprite>().ToList();
        foreach (var (index, icon) in icons.Index())
        {
            // Centres the row: three icons stand at -620, 0 and 620, and two at -310 and 310.
            // Backs 600 wide leave 20 between them.
            var place = Vector3.UnitX * (index - (icons.Count - 1) / 2f) * 620;
            canvas.AddChild("Back", place).Add(new Image { Color = Palette.PanelTop, Size = new Vector2(600) });
            canvas.AddChild(icon.Name, place).Add(new Image { Sprite = icon, Size = new Vector2(520) });
        }
    }
}
