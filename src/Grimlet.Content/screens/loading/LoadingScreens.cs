/*
 * Builds a black cover and two loaders in code. Both loaders take the same layout from one method,
 * which hands back the label and the icon; each then puts its own component on the root and gives
 * it those two and the enemy pictures. The loaders' canvases start hidden, whereas the fade has
 * only its image disabled.
 */
namespace Grimlet.Content;

/// <summary>The fade and the two loaders. Each stands on a loose canvas of its own, for the caller to add to the scene.</summary>
public static class LoadingScreens
{
    private const int Drops = 3;

    /// <summary>
    /// Holds functions rather than sprites, in the order of the table, so that making a loader
    /// looks up no picture.
    /// </summary>
    private static Func<Sprite>[] Enemies => [.. Tables.Enemies.Kinds.Select(PictureOf)];

    public static FadeBlack Fade()
    {
        var black = Kit.NewCanvas("Fade", CanvasOrder.Fade).AddImage("Black", At.Fill()).Tinted(Color.Black.WithAlpha(0)).Blocking();
        black.Enabled = false;
        return black.Object.Add<FadeBlack>();
    }

    public static LoadingScreenInit StartUpLoader()
    {
        var (root, tip, enemy) = Compose("StartUpLoader");
        return root.Add(new LoadingScreenInit { tipsText = tip, enemyIcon = enemy, enemies = Enemies });
    }

    public static LoadingScreen Loader()
    {
        var (root, tip, enemy) = Compose("Loader");
        return root.Add(new LoadingScreen { tipsText = tip, enemyIcon = enemy, enemies = Enemies });
    }

    /// <summary>
    /// The store is checked when the picture is asked for, not when the list is made. Until the
    /// store exists, the picture comes from a template built from the row.
    /// </summary>
    private static Func<Sprite> PictureOf(EnemyRow row) => () =>
        (ElementsStore.instance.Exists() ? ElementsStore.instance.GetInfo(row.Type) : EnemyTemplates.Build(row).Get<ItemInfo>()).gameIcon;

    private static (SceneObject Root, Label Tip, Image Enemy) Compose(string name)
    {
        var canvas = Kit.NewCanvas(name, CanvasOrder.Loaders).Hidden();
        canvas.AddImage("Backdrop", At.Fill(), Skyline.Dusk).Blocking();

        var stage = canvas.AddGroup("Stage", At.Centre(0, 190, 520, 520));
        stage.AddRays("Rays", At.Centre(0, 0, 980, 980), Palette.Ectoplasm.WithAlpha(0.35f));
        stage.AddImage("Medallion", At.Fill(), Skyline.Medallion);
        var enemy = stage.AddIcon("Enemy", At.Centre(0, 10, 420, 420)).Bobbing();

        var scroll = canvas.AddParchment("Scroll", At.Centre(0, -210, 1240, 230));
        var tip = scroll.AddText("Tip", At.Fill(60, 56, 60, 24), 42).Aligned(Align.Centre);
        scroll.AddRibbon("Heading", At.Top(0, -66, 560, 120), "LOADING_TIP");

        var busy = canvas.AddGroup("Busy", At.Bottom(0, 36, 640, 130));
        busy.AddLettering("Loading", At.Left(0, 0, 440, 130), "LOADING", Tone.Ectoplasm);
        // The drops start at 444, 506 and 568, so the last ends at 628, within the group's 640.
        // Lags of 0, 0.15 and 0.3 make them bob one after another.
        for (var i = 0; i < Drops; i++)
        {
            var drop = busy.AddIcon("Drop", At.Left(444 + i * 62, -10, 60, 60), Icons.Ectoplasm);
            drop.Object.Add(new IdleMotion { Bob = 14, Period = 0.8f, Lag = 0.15f * i });
        }
        return (canvas.Object, tip, enemy);
    }
}
