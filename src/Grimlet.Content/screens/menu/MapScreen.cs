/*
 * Puts together the menu's main view: a map that scrolls sideways, with fixed buttons, the
 * player's badge and a chest column around it. The constructor creates the widgets from back to
 * front, and the rest of the menu reaches them through the properties. Clicks are connected
 * separately by Bind, because GUIManagerMenu is itself made from these widgets: MenuShell creates
 * the map, then the menu, and then calls Bind.
 */
namespace Grimlet.Content;

/// <summary>The scrolling map, and the buttons around its edges.</summary>
public sealed class MapScreen
{
    /// <summary>How far in from the left edge the column of buttons reaches, with the widest of their captions.</summary>
    internal const float LeftColumnReach = 215;

    internal MapScreen(Canvas canvas)
    {
        Root = canvas.AddGroup("MapScreen");
        Scroll = Root.AddScrollView("Map", At.Fill(), new Vector2(MapLayout.Width, 0), horizontal: true);
        var land = Scroll.Content;
        for (var i = 0; i < MapArt.Tiles.Count; i++)
        {
            var tile = MapArt.Tiles[i];
            land.AddImage($"Tile{i}", At.Left(i * MapArt.TileStep, 0, tile.Size.X, 0), tile);
        }
        // Goes over the tiles but under the chests, markers and sign. The fog comes last on the
        // map, because it is built from the finished Markers and has to cover them.
        MapWeather.Add(land);
        Chests = [.. MapLayout.Chests.Select((place, i) => MapMarkers.AddChest(land, i, place))];
        Markers = [.. MapLayout.Levels.Select((place, i) => MapMarkers.AddMarker(land, i, place))];
        ComingSoon = MapMarkers.AddComingSoon(land);
        Fog = MapFog.Add(Root, land, Markers);

        LeftColumn = Root.AddGroup("LeftColumn", At.Left(34, -70, 146, 750));
        InventoryButton = AddToColumn(0, "InventoryButton", Icons.Bow, "MENU_INVENTORY");
        CodexButton = AddToColumn(1, "CodexButton", Icons.Book, "MENU_CODEX");
        QuestsButton = AddToColumn(2, "QuestsButton", Icons.Scroll, "MENU_QUESTS");
        StoreButton = AddToColumn(3, "StoreButton", Icons.Purse, "MENU_STORE");
        UpgradeBadge = InventoryButton.AddBadge("UpgradeBadge").Hidden();
        UpgradeBadge.Sprite = Frames.RoundButton(Tone.Green);

        ChestColumn = Root.AddGroup("ChestColumn", At.TopRight(24, 150, 220, 560));
        Player = new PlayerBadge(Root);
        SettingsButton = Root.AddRoundButton("SettingsButton", At.TopRight(20, 18, 92, 92), Tone.Purple, Icons.Gear);
    }

    public Widget Root { get; }
    public ScrollView Scroll { get; }

    /// <summary>One for each level, in order.</summary>
    public List<MapElementButton> Markers { get; }

    /// <summary>One for each level, in order; that of a level without a chest stays hidden.</summary>
    public List<MapChestButton> Chests { get; }

    public Widget LeftColumn { get; }
    public Button InventoryButton { get; }
    public Button CodexButton { get; }
    public Button QuestsButton { get; }
    public Button StoreButton { get; }
    public Button SettingsButton { get; }
    public PlayerBadge Player { get; }

    /// <summary>Down the right edge, for the timed chests' buttons.</summary>
    public Widget ChestColumn { get; }

    internal Image UpgradeBadge { get; }
    internal FogOfWarManager Fog { get; }
    internal Transform ComingSoon { get; }

    internal void Bind(GUIManagerMenu menu)
    {
        InventoryButton.OnClick(menu.OpenInventoryPanel);
        // MenuShell also calls OnClick on this button, to open the codex screen, after Bind has
        // run.
        CodexButton.OnClick(menu.OpenDarkBookPanel);
        QuestsButton.OnClick(menu.OpenQuestPanel);
        StoreButton.OnClick(menu.OpenShopPanelMenu);
        SettingsButton.OnClick(menu.OpenSettingsPanel);
        Player.Button.OnClick(menu.OpenLevelUnlockPanel);
    }

    /// <summary>
    /// Rows are 192 apart and tiles 146 high, which leaves 46 between them. Row 3 ends at 3 * 192 +
    /// 146 = 722, within the column's 750, so a fifth row would not fit. LeftColumn must be set
    /// before the first call.
    /// </summary>
    private Button AddToColumn(int row, string name, Sprite icon, string term) =>
        LeftColumn.AddTileButton(name, At.Top(0, row * 192, 146, 146), icon, term);
}
