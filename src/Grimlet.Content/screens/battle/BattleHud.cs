/*
 * Builds the battle's edge controls once, in its constructor, and exposes them through read-only
 * properties for other code to drive. The ectoplasm counter, quiver and refill button share the
 * Left group, so they can be moved as one; the wave count, gems, pause and start buttons sit
 * directly on the parent. Places that other code also needs come from BattleLayout. The build hint
 * starts hidden.
 */
namespace Grimlet.Content;

/// <summary>The counters and controls around the edge of the battle, and the hint that opens a construction phase.</summary>
internal sealed class BattleHud
{
    private const float NotchWidth = 90;

    public BattleHud(Widget parent)
    {
        Left = parent.AddGroup("LeftPanel");
        // An anchor without size, 90 to the right of the parent's centre, that marks a second
        // place for the left panel, clear of a notch.
        LeftBesideNotch = parent.AddAnchor("LeftBesideNotch", At.Centre(NotchWidth, 0, 0, 0));
        Ectoplasm = Left.AddCounter("Ectoplasm", At.TopLeft(48, 30, 280, 88), Icons.Ectoplasm);
        EctoplasmSparks = Ectoplasm.Icon.AddSparks("Gain", BattleSparks.Gain);
        var quiver = Left.AddGroup("Quiver", BattleLayout.Quiver);
        Slots = [.. Enumerable.Range(0, BattleLayout.QuiverSlots).Select(index => Slot(quiver, index))];
        // Starts 20 beyond the quiver, whose width follows the screen: 192 from the left at the
        // full quiver width of 172, and 180 on a canvas 1600 wide.
        var besideQuiver = At.BottomLeft(BattleLayout.QuiverWidth + 20, 30, 310, 104);
        Refill = Left.AddButton("RefillArrows", besideQuiver, Tone.Blue, "BATTLE_REFILL", Icons.Quiver);

        var waves = parent.AddTile("Waves", At.Top(0, 24, 360, 100));
        waves.AddIcon("Icon", At.Left(-44, 6, 128, 128), Icons.Grimlet);
        waves.AddLabel("Title", At.Left(88, 3, 142, 50), 36, "BATTLE_WAVE").Tinted(Palette.RimTop);
        Waves = waves.AddLabel("Count", At.Right(22, 3, 104, 56), 48);

        Gems = parent.AddCounter("BattleGems", At.TopRight(164, 36, 240, 78), Icons.Gems);
        Pause = parent.AddTileButton("Pause", BattleLayout.Pause, Icons.Pause);
        Pause.Icon.Size *= 0.8f;
        Start = parent.AddButton("StartBattle", BattleLayout.StartBattle, Tone.Green, "BATTLE_START", Icons.Swords).Pulsing(0.025f);

        Hint = parent.AddGroup("BuildHint", At.Centre(0, 190, 1040, 170)).Hidden();
        HintSparks = Hint.AddSparks("Sparks", BattleSparks.Hint);
        Hint.AddRibbon("Ribbon", At.Fill(), "BATTLE_BUILD_HINT", Tone.Blue);
        // The sparks are child 0 and the ribbon child 1. Putting the tower at 1 and then the
        // hammer at 2 pushes the ribbon to 3, so it covers the lower ends of both icons, with the
        // hammer in front of the tower.
        Hint.AddIcon("Tower", At.Top(-34, -104, 130, 130), Icons.Tower).Object.SetSiblingIndex(1);
        Hint.AddIcon("Hammer", At.Top(56, -92, 112, 112), Icons.Hammer).Bobbing(5).Object.SetSiblingIndex(2);
    }

    public Widget Left { get; }
    public Transform LeftBesideNotch { get; }
    public Image Ectoplasm { get; }
    public ParticleEmitter EctoplasmSparks { get; }
    public QuiverItem[] Slots { get; }
    public Button Refill { get; }
    public Label Waves { get; }
    public Image Gems { get; }
    public Button Pause { get; }
    public Button Start { get; }
    public Widget Hint { get; }
    public ParticleEmitter HintSparks { get; }

    /// <summary>
    /// The order of children makes the picture: the steel tile, the lit tile over it, then icon and
    /// amount on top, so that selecting a slot doesn't hide what it holds.
    /// </summary>
    private static QuiverItem Slot(Widget quiver, int index)
    {
        var button = quiver.AddImage($"Quiver{index}", BattleLayout.QuiverSlot(index), Frames.SteelTile).AsButton();
        button.DimsWhenDisabled = false;
        var selected = button.AddImage("Selected", At.Fill(), Frames.LitTile);
        // The selection is switched on for good inside the lit tile, so showing or hiding the tile
        // is enough to control both.
        selected.AddSelection().Active = true;
        return button.Object.Add(new QuiverItem
        {
            button = button,
            selected = selected,
            icon = button.AddIcon("Icon", At.Fill(12, 10, 12, 14)),
            amount = button.AddLabel("Amount", At.BottomRight(8, 6, -16, 40), 36).Aligned(Align.Right),
        });
    }
}
