namespace Grimlet.Content;

public static partial class Kit
{
    /// <summary>Has an icon. The frame is one of the slots of <see cref="Frames"/>, the common one by default.</summary>
    public static Image AddSlot(this ISceneItem parent, string name, At place, Sprite? icon = null, Sprite? frame = null)
    {
        var slot = parent.AddImage(name, place, frame ?? Frames.CommonSlot);
        slot.AddIcon("Icon", At.Fill(slot.Size.X * 0.11f), icon);
        return slot;
    }

    /// <summary>A bright frame around a slot or a tile, hidden until it is chosen.</summary>
    public static Image AddSelection(this ISceneItem parent, string name = "Selection") =>
        parent.AddImage(name, At.Around(parent.Object.Get<Widget>(), 8), Frames.Selection).Hidden();

    /// <summary>Has an icon over its left end and a caption, and a green plus button if that is given a name. About 280 by 76.</summary>
    public static Image AddCounter(this ISceneItem parent, string name, At place, Sprite icon, string? plusName = null)
    {
        var counter = parent.AddImage(name, place, Frames.Pill);
        var height = counter.Size.Y;
        counter.AddLabel("Caption", At.Fill(height, 6, height * (plusName is null ? 0.35f : 0.95f), 10), height * 0.52f).Showing("0");
        counter.AddIcon("Icon", At.Left(-height * 0.25f, 3, height * 1.2f, height * 1.2f), icon);
        if (plusName is not null) counter.AddRoundButton(plusName, At.Right(0, 2, height * 0.95f, height * 0.95f), Tone.Green, Icons.Plus);
        return counter;
    }

    /// <summary>An icon with a caption beside it, and no frame.</summary>
    public static Widget AddAmount(this ISceneItem parent, string name, At place, Sprite? icon)
    {
        var amount = parent.AddGroup(name, place);
        var height = amount.Size.Y;
        amount.AddIcon("Icon", At.Left(0, 0, height, height), icon);
        amount.AddLabel("Caption", At.Fill(height * 1.12f, 0, 0, 0), MathF.Max(SmallestText, height * 0.6f)).Aligned(Align.Left);
        return amount;
    }

    /// <summary>Has a filling and a caption.</summary>
    public static Image AddBar(this ISceneItem parent, string name, At place, Tone? tone = null)
    {
        var bar = parent.AddImage(name, place, Frames.Trough);
        bar.AddImage("Filling", At.Fill(MathF.Min(6, bar.Size.Y * 0.14f)), Frames.BarFill(tone ?? Tone.Gold));
        var fontSize = MathF.Max(SmallestText, bar.Size.Y * 0.62f);
        bar.AddLabel("Caption", At.Centre(0, 1, -20, fontSize + 4), fontSize).Outline = 0.18f;
        return bar;
    }

    /// <summary>A pulsing red disc with a caption, by default on its parent's top right corner.</summary>
    public static Image AddBadge(this ISceneItem parent, string name, At? place = null, string text = "!")
    {
        var badge = parent.AddImage(name, place ?? At.TopRight(-16, -16, 56, 56), Frames.RoundButton(Tone.Red)).Pulsing(0.07f);
        badge.AddLabel("Caption", At.Centre(0, 2, -6, 0), badge.Size.Y * 0.6f).Showing(text);
        return badge;
    }
}
