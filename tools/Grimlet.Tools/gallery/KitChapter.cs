/*
 * Draws the interface kit on three pages: the pieces in their tones and states, the icons, and the
 * lettering. Fill gives each page's builder to Page, which wraps it in a function that makes a
 * menu canvas and adds it to the scene. Pieces hands its dialog on to Dialog to be filled, while
 * AllIcons finds its icons by reflection.
 */
using System.Reflection;

namespace Grimlet.Tools;

/// <summary>The pieces that screens are made of.</summary>
internal sealed class KitChapter : IGalleryChapter
{
    private static readonly Tone[] tones = [Tone.Green, Tone.Red, Tone.Gold, Tone.Blue];

    public void Fill(Gallery gallery)
    {
        Page(gallery, "pieces", Pieces);
        Page(gallery, "icons", AllIcons);
        Page(gallery, "lettering", Letterings);
    }

    /// <summary>
    /// The canvas is made when the gallery calls the function, not when Fill runs, and the backdrop
    /// goes on before the builder adds its pieces.
    /// </summary>
    private static void Page(Gallery gallery, string name, Action<Canvas> build) => gallery.Page($"kit/{name}", () =>
        Scenes.Add(Kit.NewCanvas(name, CanvasOrder.Menu).With(page => page.AddBackdrop()).With(build).Object));

    private static void Pieces(Canvas page)
    {
        page.AddCounter("Gold", At.TopLeft(60, 40, 300, 76), Icons.Gold, "More").Caption.Text = "2450";
        page.AddCounter("Gems", At.TopLeft(410, 40, 240, 76), Icons.Gems).Caption.Text = "85";
        // Filling and caption are set apart from each other: 0.6 is only close to 9/14, which is
        // about 0.64.
        page.AddBar("Bar", At.TopLeft(690, 52, 300, 52)).With(bar => bar.Filling.Fill = 0.6f).Caption.Text = "9/14";
        foreach (var (i, tone) in tones.Index())
        {
            // Each tone has its own row, 130 below the last, so the four start at 160, 290, 420
            // and 550.
            page.AddButton(tone.Name, At.TopLeft(160, 160 + i * 130, 340, 110), tone).Caption.Text = "TO BATTLE";
            page.AddRoundButton(tone.Name, At.TopLeft(530, 160 + i * 130, 110, 110), tone, Icons.Back);
            // The first three can be pressed; the last, blue at i = 3, shows the disabled look.
            page.AddPriceButton(tone.Name, At.TopLeft(670, 170 + i * 130, 240, 90), Icons.Gems, tone)
                .With(button => button.Interactable = i < 3).Caption.Text = "120";
        }
        page.AddTileButton("Tile", At.TopLeft(160, 700, 140, 140), Icons.Book).AddBadge("Badge");
        // The chosen tab is the one that can't be pressed.
        page.AddTab("Chosen", At.TopLeft(350, 730, 270, 90)).With(tab => tab.Interactable = false).Caption.Text = "ARROWS";
        page.AddTab("Other", At.TopLeft(630, 730, 270, 90), icon: Icons.Tower).Caption.Text = "TOWERS";
        page.AddRibbon("Ribbon", At.TopLeft(160, 890, 740, 130), tone: Tone.Blue).Caption.Text = "DAILY QUESTS";
        Dialog(page.AddDialog("Dialog", 800, 880, null, dims: false));
    }

    private static void Dialog(Dialog dialog)
    {
        // Shifts the dialog right from where AddDialog put it, as the other pieces take the left
        // of the page up to x = 990.
        dialog.Root.Transform.LocalPosition += Vector3.UnitX * 480;
        dialog.Title.Text = "LEVEL 5";
        var list = dialog.Panel.AddInset("Well", At.Top(0, 110, -90, 340)).AddScrollList("List", At.Fill(8), new Vector2(150));
        Sprite[] frames = [Frames.CommonSlot, Frames.RareSlot, Frames.EpicSlot];
        for (var i = 0; i < 12; i++)
        {
            // The twelve slots take the three frames in turn, four of each, and only the second
            // slot has its selection active.
            list.Content.AddSlot("Slot", At.Centre(0, 0, 150, 150), Icons.Grimlet, frames[i % 3]).AddSelection().Active = i == 1;
        }
        var note = dialog.Panel.AddParchment("Note", At.Top(0, 475, -90, 210));
        note.AddText("Text", At.Top(0, 24, -60, 90))
            .Showing("Grimlets fear <color=#C83820>fire</color>, and running text wraps to fit its place.");
        note.AddAmount("Prize", At.Bottom(0, 22, 190, 70), Icons.Gold).Caption.Text = "180";
        dialog.Panel.AddButton("Go", At.Bottom(0, 50, 440, 120), Tone.Green, icon: Icons.Swords).Caption.Text = "TO BATTLE";
    }

    private static void AllIcons(Canvas page)
    {
        var grid = page.AddScrollList("Icons", At.Fill(20), new Vector2(148, 168), gap: 4).Content;
        // A public static property added to Icons turns up here without a change to this method.
        foreach (var property in typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            // Passes over null and any property that holds something other than a Sprite.
            if (property.GetValue(null) is not Sprite icon) continue;
            grid.AddIcon(property.Name, At.Centre(0, 0, 128, 128), icon)
                .AddText("Name", At.Bottom(0, -26, 170, 26), 20).Showing(property.Name);
        }
    }

    private static void Letterings(Canvas page)
    {
        page.AddIcon("Logo", At.Top(0, 20, 1300, 600), Lettering.Of("Grimlet\nSiege", Tone.Green, drips: true));
        // The rays share their centre with the gold lettering below: 200 + 350 and 100 + 450 are
        // both 550, -100 + 350 and 80 + 170 both 250. Move one and the other must follow.
        page.AddRays("Rays", At.BottomLeft(200, -100, 700, 700), Palette.Gold);
        page.AddIcon("Gold", At.BottomLeft(100, 80, 900, 340), Lettering.Of("¡Victoria!", Tone.Gold));
        page.AddIcon("Dripping", At.BottomRight(100, 80, 760, 340), Lettering.Of("Game over", Tone.Ectoplasm, drips: true));
    }
}
