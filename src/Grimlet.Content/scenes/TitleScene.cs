/*
 * Builds the title screen: the canvas with its logo, prompt and version, the backdrop, and the
 * fade and loader. The InitDirector receives the widgets and screens it works with before it joins
 * the canvas. The trees stay loose until the end of Build, when all four are added.
 */
namespace Grimlet.Content;

public static class TitleScene
{
    public static void Build()
    {
        // Returns at once when a GameManager exists, so a second visit to the title starts no
        // second set.
        LastingObjects.EnsureApplication();

        var canvas = Kit.NewCanvas("Title", CanvasOrder.Title);
        canvas.AddGroup("TouchToStart").Blocking();
        var director = new InitDirector
        {
            logo = AddLogo(canvas).Object,
            touchToStart = canvas.AddLabel("Prompt", At.Bottom(0, 90, 1200, 110), 68, "TOUCH_TO_START").Tinted(Color.White),
            loadingScreen = LoadingScreens.StartUpLoader(),
            fadeBlack = LoadingScreens.Fade(),
            initSound = Sounds.Title,
            startGameSound = Sounds.StartGame,
        };
        canvas.AddLabel("Version", At.BottomRight(28, 18, 240, 44), 28).Showing($"v{Services.Device.Version}").Aligned(Align.Right);
        canvas.Object.Add(director);

        // Added without the Lasting mark that LastingObjects.Keep would set.
        Scenes.Add(TitleBackdrop.Build());
        Scenes.Add(canvas.Object);
        Scenes.Add(director.fadeBlack.Object.Root);
        Scenes.Add(director.loadingScreen.Object.Root);
    }

    private static Widget AddLogo(Canvas canvas)
    {
        var logo = canvas.AddGroup("Logo", At.Top(0, 50, 1160, 560));
        logo.AddGlow("Shade", At.Centre(0, 0, 1600, 860), Palette.Ink.WithAlpha(0.55f));
        logo.AddIcon("Arrow", At.Bottom(0, 66, 1120, 130), Skyline.LogoArrow);
        logo.AddIcon("Siege", At.Bottom(0, 0, 620, 280), Lettering.Of("Siege", Tone.Gold, arch: 0.03f));
        logo.AddIcon("Grimlet", At.Top(0, 0, 1160, 400), Lettering.Of("Grimlet", Tone.Green, drips: true));
        return logo;
    }
}
