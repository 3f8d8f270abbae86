/*
 * Builds the settings dialog, its privacy page and the credits, all hidden at first. AddSettings
 * also makes the privacy page and hands it to the SettingsPanel, whereas AddCredits is a separate
 * call. Settings buttons are passed to their panel to be wired, but the credits and the privacy
 * page wire their own closing. The credits are a tall scroll view whose length and speed are
 * worked out from the table of entries.
 */
namespace Grimlet.Content;

/// <summary>The settings, and the two pages that they lead to.</summary>
internal static class SettingsDialogs
{
    /// <summary>
    /// RoleTerm is a text key to be looked up, while Work and Licence are shown as written. The
    /// roll's length follows the number of entries, so one can be added here alone.
    /// </summary>
    private static readonly (string RoleTerm, string Work, string Licence)[] Credits =
    [
        ("MENU_CREDITS_RUNTIME", ".NET", "MIT"),
        ("MENU_CREDITS_WINDOW", "SDL 3, SDL3-CS", "zlib, MIT"),
        ("MENU_CREDITS_DRAWING", "Silk.NET", "MIT"),
        ("MENU_CREDITS_PICTURES", "Skia, SkiaSharp", "BSD-3-Clause, MIT"),
        ("MENU_CREDITS_SVG", "Svg.Skia, ExCSS, HarfBuzzSharp; SVG.NET", "MIT; MS-PL"),
        ("MENU_CREDITS_TYPEFACE", "Open Sans", "SIL Open Font License 1.1"),
    ];

    /// <summary>Canvas units a second that the credits roll by.</summary>
    private const float ReadingPace = 48;

    /// <summary>
    /// The privacy page is a dialog of its own on the same canvas, added after the settings so that
    /// it opens in front of them.
    /// </summary>
    public static SettingsPanel AddSettings(Canvas canvas)
    {
        var (root, panel, _, close) = canvas.AddDialog("Settings", 920, 700, "MENU_SETTINGS", dims: false);
        var music = AddSwitch(panel, 0, "Music", Icons.Music, "MENU_MUSIC");
        var sounds = AddSwitch(panel, 1, "Sounds", Icons.Sound, "MENU_SOUNDS");
        panel.AddDivider(At.Bottom(0, 210, 620, 26));
        return root.Hidden().Add(new SettingsPanel
        {
            closeButton = close,
            musicOnButton = music.TurnOn,
            musicOffButton = music.TurnOff,
            soundsOnButton = sounds.TurnOn,
            soundsOffButton = sounds.TurnOff,
            privacySettingsButton =
                panel.AddButton("PrivacyButton", At.Bottom(-205, 70, 390, 112), Tone.Blue, "MENU_PRIVACY", Icons.Shield),
            creditsButton = panel.AddButton("CreditsButton", At.Bottom(205, 70, 390, 112), Tone.Blue, "MENU_CREDITS", Icons.Crown),
            privacyPage = AddPrivacyPage(canvas),
            switchSound = Sounds.Switch,
        });
    }

    public static CreditsPanel AddCredits(Canvas canvas)
    {
        const float Opening = 640, EntryHeight = 190;
        var (root, panel, _, close) = canvas.AddDialog("Credits", 1140, 900, "MENU_CREDITS_TITLE");
        close.OnClick(() => GUIManagerMenu.instance.CloseCreditsPanel());
        // Opening covers the picture, name, makers and divider, and the last 420 holds the heart
        // and the thanks. Six entries give 640 + 1140 + 420 = 2200.
        var length = Opening + Credits.Length * EntryHeight + 420;
        var well = panel.AddInset("Well", At.Fill(45, 100, 45, 50));
        var view = well.AddScrollView("CreditsRoll", At.Fill(8), new Vector2(0, length));
        var roll = view.Content;
        roll.AddIcon("Grimlet", At.Top(0, 50, 200, 200), Icons.Grimlet);
        roll.AddLettering("Name", At.Top(0, 240, 800, 170), "MENU_GAME_NAME");
        roll.AddText("Makers", At.Top(0, 420, -160, 130), 34, "MENU_CREDITS_MAKERS");
        roll.AddDivider(At.Top(0, 570, 620, 26));
        foreach (var (i, (role, work, licence)) in Credits.Index())
        {
            // An entry is 150 high in a step of 190, which leaves 40 between entries.
            var entry = roll.AddGroup("Entry", At.Top(0, Opening + i * EntryHeight, -80, 150));
            entry.AddText("Role", At.Top(0, 0, 0, 44), 30, role).Tinted(Palette.RimTop);
            entry.AddLabel("Work", At.Top(0, 44, 0, 60), 44).Showing(work);
            entry.AddText("Licence", At.Top(0, 106, 0, 40), 28).Showing(licence).Tinted(Palette.MutedText);
        }
        roll.AddIcon("Heart", At.Bottom(0, 250, 110, 110), Icons.Heart).Pulsing();
        roll.AddLabel("Thanks", At.Bottom(0, 150, -80, 80), 54, "MENU_CREDITS_THANKS");

        // The roll fades into the well's edges rather than being sliced by them.
        well.AddImage("TopFade", At.Top(0, 8, -60, 140), RollFade("1F1634", top: true));
        well.AddImage("BottomFade", At.Bottom(0, 8, -60, 140), RollFade("2E2250", top: false));

        // At a pace that can be read, whatever the length of the roll.
        var range = length - view.Get<Widget>().Size.Y;
        // The range is how far the roll can travel: its length less the height in view. Dividing
        // the pace by it turns units a second into a fraction of the roll a second, so a range of
        // 1440 gives 1/30 and takes 30 seconds. The content must be taller than the view, or the
        // range is not positive.
        return root.Hidden().Add(new CreditsPanel { scrollbar = view, speed = ReadingPace / range });
    }

    /// <summary>
    /// Draws a vertical gradient from the solid colour to clear, solid at the upper end when top is
    /// true and at the lower end otherwise. The x2 and y2 values are what make it vertical, since
    /// an SVG gradient runs from left to right by default.
    /// </summary>
    private static Sprite RollFade(string colour, bool top) => Sprites.Draw($"credits fade {colour}", 64, 64, () => $"""
        <linearGradient id="fade" x2="0" y2="1"><stop stop-color="#{colour}" stop-opacity="{(top ? 1 : 0)}"/>
        <stop offset="1" stop-color="#{colour}" stop-opacity="{(top ? 0 : 1)}"/></linearGradient>
        <rect width="64" height="64" fill="url(#fade)"/>
        """);

    private static SceneObject AddPrivacyPage(Canvas canvas)
    {
        var (root, panel, _, close) = canvas.AddDialog("Privacy", 1240, 880, "MENU_PRIVACY_TITLE");
        // No panel component drives this page, so its closing is written out here: play the menu's
        // close sound, then deactivate the root.
        close.OnClick(() =>
        {
            SoundManager.instance.PlayClip(GUIManagerMenu.instance.closeSound);
            root.Active = false;
        });
        var page = panel.AddParchment("Page", At.Fill(50, 100, 50, 56));
        (Sprite Icon, string Term)[] points =
        [
            (Icons.Shield, "MENU_PRIVACY_NETWORK"), (Icons.Scroll, "MENU_PRIVACY_FILES"),
            (Icons.Purse, "MENU_PRIVACY_STORE"), (Icons.Skull, "MENU_PRIVACY_ERASE"),
        ];
        // Points are 168 apart and their text is 160 high. The icon starts 28 lower than the text
        // and is 104 high, so it is centred beside it.
        foreach (var (i, (icon, term)) in points.Index())
        {
            page.AddIcon("Icon", At.TopLeft(44, 58 + i * 168, 104, 104), icon);
            page.AddText("Point", At.TopLeft(180, 30 + i * 168, -220, 160), 32, term).Aligned(Align.Left);
        }
        return root.Hidden();
    }

    /// <summary>Each button shows how the switch stands, and a tap turns it the other way.</summary>
    private static (Button TurnOn, Button TurnOff) AddSwitch(Image panel, int row, string name, Sprite icon, string term)
    {
        var line = panel.AddInset(name, At.Top(0, 116 + row * 168, -120, 150));
        line.AddImage("Medallion", At.Left(22, 0, 116, 116), Frames.Medallion).AddIcon("Icon", At.Fill(26), icon);
        line.AddLabel("Name", At.Left(160, 0, 320, 70), 48, term).Aligned(Align.Left);
        var place = At.Right(24, 0, 250, 104);
        // The two buttons share one place, so just one should be showing at a time. The names tell
        // what a tap does and the captions the present state: MusicOnButton reads MENU_OFF,
        // because it is there to be tapped while the music is off.
        return (line.AddButton(name + "OnButton", place, Tone.Grey, "MENU_OFF", Icons.Cross),
            line.AddButton(name + "OffButton", place, Tone.Green, "MENU_ON", Icons.Tick));
    }
}
