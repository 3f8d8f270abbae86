/*
 * Builds the tiles for the free chest and the grimlet chest and hands their widgets to two manager
 * components. AddChest makes the parts both tiles share, AddTimer the countdown and Locked the
 * dimmed picture. Build puts the managers on a separate object from the tiles, so that hiding the
 * column does not hide them too. The widgets are made first, because the managers receive them in
 * their initialisers.
 */
namespace Grimlet.Content;

/// <summary>The two timed chests beside the map, one above the other, 220 wide and 520 high together.</summary>
public static class TimedChestButtons
{
    /// <summary>The managers go on an object that is always active, as the grimlet chest fills while the map is hidden.</summary>
    public static void Build(ISceneItem column, SceneObject managers)
    {
        managers.Add(FreeChest(column));
        managers.Add(GrimletChest(column));
    }

    private static FreeChestManager FreeChest(ISceneItem column)
    {
        var button = AddChest(column, "FreeChest", 135, "FREE_CHEST_NAME", out var ready);
        var timer = AddTimer(button);
        return new FreeChestManager
        {
            freeChestButton = button,
            timePanel = timer.Object,
            timeText = timer.Caption,
            canOpenLabel = ready,
            freeChestImage = button.Icon,
            freeChestOn = Icons.FreeChest,
            freeChestOff = Locked(Icons.FreeChest),
            freeChestSound = Sounds.FreeChest,
        };
    }

    private static GrimletsChestManager GrimletChest(ISceneItem column)
    {
        var button = AddChest(column, "GrimletChest", -135, "GRIMLET_CHEST_NAME", out var ready);
        // The timer and the bar sit together in Info, so the manager can switch both through
        // panelInfo, or the countdown alone through timePanel.
        var info = button.AddGroup("Info");
        var timer = AddTimer(info);
        var bar = info.AddBar("Progress", At.Bottom(6, -16, 176, 48), Tone.Green);
        bar.AddIcon("Grimlet", At.Left(-30, 2, 68, 68), Icons.Grimlet);
        return new GrimletsChestManager
        {
            grimletChestButton = button,
            grimletInfo = bar.Caption,
            grimletFill = bar.Filling,
            notFullSprite = Frames.BarFill(Tone.Green),
            fullSprite = Frames.BarFill(Tone.Gold),
            progressBar = bar.Object,
            timePanel = timer.Object,
            timeUnlock = timer.Caption,
            panelOpen = ready,
            panelInfo = info.Object,
            grimletChestImage = button.Icon,
            grimletChestOn = Icons.GrimletsChest,
            grimletChestUnlocked = Icons.GrimletsChest,
            grimletChestOff = Locked(Icons.GrimletsChest),
            grimletChestSound = Sounds.GrimletChest,
        };
    }

    /// <summary>
    /// The tiles are 200 high and centred at 135 and -135, which leaves 70 between them for the
    /// name above one tile and the label below the other.
    /// </summary>
    private static Button AddChest(ISceneItem column, string name, float y, string term, out SceneObject ready)
    {
        var button = column.AddTile(name, At.Centre(0, y, 184, 200)).AsButton();
        // The shine and the label share one group, handed out through ready, so that a manager can
        // show or hide them as one.
        var open = button.AddGroup("Ready");
        open.AddShine(At.Centre(0, 0, 250, 250), Palette.RimTop);
        open.AddImage("Label", At.Bottom(0, -22, 180, 60), Frames.Button(Tone.Green)).With(plate => plate.BorderScale = 0.5f)
            .AddLabel("Text", At.Centre(0, 4, -20, 0), 30, "TIMED_CHEST_OPEN");
        // Both tiles start with the free chest's picture; each manager gets this icon along with
        // its own chest's sprites.
        button.AddIcon("Icon", At.Centre(0, -2, 132, 132), Icons.FreeChest);
        button.AddLabel("Name", At.Top(0, -12, 226, 40), 28, term);
        ready = open.Object;
        return button;
    }

    private static Image AddTimer(ISceneItem parent) => parent.AddTimer("Timer", At.Bottom(6, -18, 204, 52));

    /// <summary>
    /// The lock is centred at 76 of 128, 12 below the middle of the faded chest. The key contains
    /// the chest's name, so chests need different names to get different locked pictures.
    /// </summary>
    private static Sprite Locked(Sprite chest) =>
        Sprites.Shared($"locked {chest.Name}", () => Sprites.Draw($"locked {chest.Name}", 128, 128, () =>
        $"""<g opacity=".6">{Sprites.Fitted(chest, 64, 64, 128)}</g>{Sprites.Fitted(Icons.Lock, 64, 76, 60)}"""));
}
