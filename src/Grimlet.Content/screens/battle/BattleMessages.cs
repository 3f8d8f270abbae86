namespace Grimlet.Content;

/// <summary>The lettered banners, the head-shot stamp and the damage numbers.</summary>
internal static class BattleMessages
{
    private static readonly string[] deaths = ["BANNER_DEATH_1", "BANNER_DEATH_2", "BANNER_DEATH_3"];

    public static MessageManager Build(Canvas canvas)
    {
        var layer = canvas.AddGroup("Messages");
        var stamp = Faded(layer, "GrimletShot", At.Centre(0, 0, 190, 134), scale: 0.5f);

        // It stands above the place of the hit, clear of the head that was struck.
        stamp.img.Pivot = new Vector2(0.5f, -0.2f);

        // At full size, a number would hide the distant grimlet that it rises from.
        var number = layer.AddGroup("Damage", At.Centre(0, 0, 1, 1));
        var digits = number.AddLabel("Digits", At.Centre(0, 0, 480, 130), 60).Tinted(Color.Clear);
        digits.Transform.LocalScale = new Vector3(0.64f);
        return layer.Object.Add(new MessageManager
        {
            ready = Lettering.Term("BANNER_READY", Tone.Gold),
            aim = Lettering.Term("BANNER_AIM", Tone.Blue),
            go = Lettering.Term("BANNER_GO", Tone.Green),
            goSound = Sounds.Go,
            deaths = [.. deaths.Select(term => Lettering.Term(term, Tone.Red))],
            grimletShot = BattleArt.HeadShot(Lettering.Term("BANNER_GRIMLET_SHOT", Tone.Gold)),
            grimletShotMessage = stamp,
            damageMessage = number.Object.Add(new MessageText { txt = digits, criticalColor = 0xFFC83A }),
            generalMessage = Faded(layer, "Banner", At.Centre(0, 130, 600, 180), scale: 1.35f),
        });
    }

    private static Message Faded(Widget layer, string name, At place, float scale)
    {
        var image = layer.AddIcon(name, place).Tinted(Color.White.WithAlpha(0));
        return image.Object.Add(new Message { img = image, startScale = scale });
    }
}
