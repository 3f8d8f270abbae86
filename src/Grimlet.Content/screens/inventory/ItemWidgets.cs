/*
 * Adds the tabs, slots, level plates and progress bars of item screens to a given parent, and
 * returns each so that its caller can fill or extend it. AddItemSlot takes its frame from the
 * item's family and its glow from ColorOf, which looks the element up in the tables.
 */
using static Grimlet.Game.Damage.DAMAGE_TYPE;

namespace Grimlet.Content;

/// <summary>The pieces that the inventory and the armoury show items with.</summary>
public static class ItemWidgets
{
    public static MenuTab AddItemTab(this ISceneItem parent, string name, At place, string term, Sprite? icon, Action chosen) =>
        parent.AddTab(name, place, term, icon).OnClick(chosen).AsMenuTab();

    /// <summary>A slot in the frame of the item's rarity, lit from behind in its element's colour.</summary>
    public static Image AddItemSlot(this ISceneItem parent, string name, At place, ELEMENT_TYPE type)
    {
        var frame = ElementsStore.IsArrow(type) ? Frames.Slot(Tone.Purple)
            : ElementsStore.IsBow(type) || ElementsStore.IsBracer(type) ? Frames.EpicSlot : Frames.RareSlot;
        var slot = parent.AddSlot(name, place, frame: frame);
        // Index 0 moves the glow behind what AddSlot has already put in the slot.
        slot.AddGlow("Glow", At.Fill(6), ColorOf(type).WithAlpha(0.6f)).Object.SetSiblingIndex(0);
        return slot;
    }

    /// <summary>A dark plate with a caption.</summary>
    public static Image AddLevelPlate(this ISceneItem parent, At place)
    {
        var plate = parent.AddImage("LevelFrame", place, Frames.Pill);
        // The text is 0.55 of the plate's height, 24.2 on a plate of 44, but never under the
        // smallest size.
        plate.AddLabel("Caption", At.Centre(0, 2, -16, 0), MathF.Max(Kit.SmallestText, plate.Size.Y * 0.55f)).Wraps = false;
        return plate;
    }

    public static CardProgress AddCardProgress(this ISceneItem parent, At place)
    {
        var bar = parent.AddBar("Progress", place);
        // The icon is taller than the bar and covers its left end, so the caption moves right: for
        // a bar of 42 the icon is 52.5 and the shift 10.5.
        var size = bar.Size.Y * 1.25f;
        bar.Caption.Transform.LocalPosition += new Vector3(size * 0.2f, 0, 0);
        return bar.Object.Add(new CardProgress
        {
            fill = bar.Filling,
            gachaInfo = bar.Caption,
            updateIcon = bar.AddIcon("UpdateIcon", At.Left(-size * 0.3f, 2, size, size)),
            fullSprite = Frames.BarFill(Tone.Green),
            notFullSprite = Frames.BarFill(Tone.Blue),
            readyIcon = Icons.ArrowUp,
            collectingIcon = Icons.Card,
        });
    }

    public static Color ColorOf(ELEMENT_TYPE type)
    {
        // Arrows are searched first, then towers. A type found in neither leaves null, which the
        // switch below turns into parchment.
        var element = Array.Find(Tables.Arrows.Kinds, row => row.Type == type)?.Element
            ?? Array.Find(Tables.Towers, row => row.Type == type)?.Element;
        return element switch
        {
            FIRE => Palette.Fire,
            ELECTRIC => Palette.Electric,
            ICE => Palette.Ice,
            POISON => Palette.Poison,
            STUN => Palette.Stun,
            EXPLOSIVE => Palette.Explosive,
            _ => Palette.Parchment,
        };
    }
}
