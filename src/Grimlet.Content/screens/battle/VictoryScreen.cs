/*
 * Builds the hidden victory screen. Board holds the rays, crest, panel and stars and can be moved
 * as one, while the confetti and the Rewards button sit beside it on the screen group and do not
 * move with it. Each star is a hidden object inside an empty socket that stays visible, so stars
 * can be revealed one at a time.
 */
namespace Grimlet.Content;

internal sealed class VictoryScreen
{
    /// <summary>
    /// The order decides both the place and the meaning of Stars: the battle screen takes 0, 1 and
    /// 2 as easy, medium and hard.
    /// </summary>
    private static readonly string[] difficulties = ["BATTLE_STAR_EASY", "BATTLE_STAR_MEDIUM", "BATTLE_STAR_HARD"];

    public VictoryScreen(Canvas canvas)
    {
        Root = canvas.AddBlocker("VictoryScreen").Hidden().Object;
        var screen = Root.AddGroup("Screen", At.Centre(0, 0, canvas.Size.X, canvas.Size.Y));
        screen.AddSparks("Confetti", BattleSparks.Confetti).PlaysWhenEnabled = true;
        var board = screen.AddGroup("VictoryBoard");
        Board = board.Transform;
        board.AddRays("Rays", At.Centre(0, 190, 1400, 1400), Palette.RimTop.WithAlpha(0.75f));
        board.AddIcon("Crest", At.Centre(0, 320, 760, 400), BattleArt.Crest);

        var panel = board.AddPanel("Panel", At.Centre(0, -50, 880, 460));
        panel.AddLettering("Title", At.Top(0, -140, 940, 290), "BATTLE_VICTORY");
        Stars = [.. difficulties.Select((term, index) => Star(panel, index, term))];
        Rewards = screen.AddButton("Rewards", BattleLayout.Rewards, Tone.Green, "BATTLE_REWARDS", Icons.WoodenChest).Pulsing(0.03f);
    }

    public SceneObject Root { get; }
    public Transform Board { get; }
    public SceneObject[] Stars { get; }
    public Button Rewards { get; }

    private static SceneObject Star(Image panel, int index, string term)
    {
        var (x, size) = (At.Spread(index, 3, 250), index == 1 ? 240 : 200);
        // The tilt comes to 10, 0 and -10, so the sockets fan out around the middle one, which is
        // 40 units larger.
        var socket = panel.AddIcon($"Socket{index}", At.Bottom(x, 102, size, size), Icons.StarEmpty).Turned(10 - 10 * index);
        panel.AddLabel("Difficulty", At.Bottom(x, 48, 230, 46), 34, term).Tinted(Palette.MutedText);
        // As a child of the socket it takes on the tilt; its twinkle starts when the star is
        // shown.
        var star = socket.AddGroup($"Star{index}").Hidden();
        star.AddGlow("Glow", At.Around(star, 80), Palette.Gold);
        star.AddIcon("Icon", At.Around(star, 4), Icons.Star);
        star.AddSparks("Twinkle", BattleSparks.Twinkle).PlaysWhenEnabled = true;
        return star.Object;
    }
}
