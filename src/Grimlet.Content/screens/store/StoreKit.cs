namespace Grimlet.Content;

/// <summary>Pieces that the store, its pop-ups and the reward screens share.</summary>
public static class StoreKit
{
    public static Tone Pink { get; } = new("pink", 0xFF9CD0, 0xC8388C, 0x7C1E60);
    public static Tone Amber { get; } = new("amber", 0xFFE08A, 0xD8802A, 0x8A461C);

    public static T PoppingIn<T>(this T item) where T : ISceneItem => item.With(_ => item.Object.Add<PopIn>());

    /// <summary>Has a caption, which is its name. Its foot, 150 high, is for a button.</summary>
    public static Image AddCard(this ISceneItem parent, string name, At place, Tone tone, string term)
    {
        var card = parent.AddImage(name, place);
        card.Sprite = StoreArt.Card(tone, card.Size);
        card.AddLabel("Caption", At.Top(0, 20, -44, 86), card.Size.X > 400 ? 42 : 32, term);
        return card;
    }

    /// <summary>Has a caption, for the time left.</summary>
    public static Image AddTimer(this ISceneItem parent, string name, At place) => parent.AddCounter(name, place, Icons.Clock);

    /// <summary>Turning light with glints rising through it.</summary>
    public static SceneObject AddShine(this ISceneItem parent, At place, Color color)
    {
        var shine = parent.AddGroup("Shine", place);
        shine.AddRays("Rays", At.Fill(), color);
        shine.AddSparkles("Glints", Color.White, shine.Size.X * 0.42f);
        return shine.Object;
    }

    /// <summary>In the middle of its parent, and flat on the canvas.</summary>
    public static ParticleEmitter AddEmitter(this ISceneItem parent, string name, ParticleSettings settings) =>
        parent.Object.AddChild(name).Add(new ParticleEmitter { Settings = settings with { Planar = true, Local = true } });

    /// <summary>A hidden dialog with a hidden view for each prize, and the button named NAME + "Collect".</summary>
    public static (SceneObject Root, SceneObject[] Views, Button Collect) AddPrizeDialog(
        this ISceneItem parent, string name, string titleTerm, IEnumerable<(Sprite Picture, int Amount)> prizes)
    {
        var dialog = parent.AddDialog(name, 720, 720, titleTerm);
        dialog.Close.Object.DestroyNow();
        var panel = dialog.Panel.PoppingIn();
        panel.AddShine(At.Centre(0, 60, 540, 540), Palette.RimTop);
        SceneObject[] views = [.. prizes.Select((prize, i) =>
        {
            var view = panel.AddGroup($"Prize{i + 1}").Hidden();
            view.AddIcon("Icon", At.Centre(0, 85, 300, 300), prize.Picture).Bobbing();
            view.AddLabel("Caption", At.Centre(0, -115, 500, 110), 88).Showing($"x{prize.Amount}");
            return view.Object;
        })];
        return (dialog.Root.Hidden(), views, panel.AddButton(name + "Collect", At.Bottom(0, 55, 420, 120), Tone.Green, "PRIZE_COLLECT"));
    }
}
