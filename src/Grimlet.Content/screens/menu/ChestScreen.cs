/*
 * Builds the hidden screen on which the menu opens chests and hands its pieces to a ChestPanel,
 * which runs them from then on. Add works from back to front, since what is added later is drawn
 * over what came before: backdrop and stage first, then the tap area, the flying card and the text
 * beside it. AddAura and AddSmoke supply the effects for the card and the dais. MenuShell puts
 * Lighting on the camera of the whole menu canvas, so a change to it reaches beyond this screen.
 */
namespace Grimlet.Content;

/// <summary>The stage on which chests are opened: the chest on its dais, and beside it the card on show.</summary>
internal static class ChestScreen
{
    /// <summary>
    /// Opened and CardStart share this x, so the card sets out from where the opened chest stands.
    /// CardTop's x of -80 is a number of its own and has to be adjusted by hand if either end of
    /// the flight moves.
    /// </summary>
    private const float ChestX = -340;
    /// <summary>
    /// Used for both the text column and CardRest, so that the name and the bar stay in line with
    /// the resting card.
    /// </summary>
    private const float CardX = 330;

    /// <summary>A canvas is seen from -Z, so that is where its light has to come from.</summary>
    public static Atmosphere Lighting { get; } = new()
    {
        Sun = new Vector3(0.45f, 0.65f, -0.6f),
        Lit = new Color(1.04f, 1, 0.94f),
        FogStart = 500,
        FogEnd = 1000,
    };

    public static ChestPanel Add(Canvas canvas)
    {
        var screen = canvas.AddGroup("ChestScreen").Hidden();
        screen.AddBackdrop(color: 0x3C2C62);
        screen.AddImage("Floor", At.Bottom(0, 0, 0, 330), ChestArt.Floor);
        var stage = screen.AddGroup("Stage");
        stage.AddRays("Rays", At.Centre(0, 0, 1250, 1250), Palette.Gold.WithAlpha(0.3f));
        stage.AddIcon("Dais", At.Centre(0, -290, 800, 280), ChestArt.Dais);
        var smoke = AddSmoke(stage);

        var tap = screen.AddGroup("ChestButton").AsButton();
        // This holder carries the flight, and the faces inside it carry the size. The panel gets
        // the holder's transform, so moving the card leaves the 0.01 scale of the faces alone.
        var flying = screen.Object.AddChild("Card");
        var card = flying.AddGroup("Faces", At.Centre(0, 0, 350, 470));
        card.Object.Scaled(0.01f);
        // Made before the back so that they lie behind it; at 900 across they reach well beyond a
        // card of 350 by 470.
        var (common, rare) = (AddAura(card, 0xE8E4FF), AddAura(card, 0x58B8FF));
        var (epic, grey) = (AddAura(card, 0xE070FF), AddAura(card, Palette.RimTop));
        var back = card.AddImage("Back", At.Fill());

        var about = screen.AddGroup("About", At.Centre(CardX, 0, 640, 0));
        var progress = about.AddBar("Progress", At.Centre(20, -205, 360, 58), Tone.Blue);
        progress.AddIcon("Cards", At.Left(-52, 2, 84, 84), Icons.Card);
        var pulse = about.Object.AddChild("VideoPulse", new Vector3(0, -315, 0));
        var video = pulse.AddButton("ChestVideoButton", At.Centre(0, 0, 430, 116), Tone.Blue, "MENU_WATCH", Icons.Video);
        // With the holder at scale 1 this makes the button about 261 by 86; a holder stretched to
        // 1.65 by 1.35 brings it back to 430 by 116. Travel is divided by the same 1.35, so that
        // the stretch restores it too.
        video.Transform.LocalScale = new Vector3(1 / 1.65f, 1 / 1.35f, 1);
        video.Travel /= 1.35f;

        // At rest and at full size the card spans y -145 to 325, between the name from 345 up and
        // the bar from -176 down. VideoOffer overlaps the bar, and the video button overlaps
        // Unlocked, so only one of each pair can be read at a time.
        return screen.Object.Add(new ChestPanel
        {
            chestTemplate = ChestModels.Template,
            chestHolder = stage.Object,
            openedPos = screen.AddAnchor("Opened", At.Centre(ChestX, 0, 1, 1)),
            tapHint = screen.AddLabel("TapHint", At.Bottom(0, 30, 620, 60), 42, "MENU_TAP_TO_CONTINUE").Pulsing(0.04f).Object,
            chestButton = tap,
            backButton = screen.AddButton("ChestBack", At.Bottom(0, 18, 400, 112), Tone.Green, "MENU_CONTINUE"),
            smokeParticles = smoke,
            freeChestMaterial = ChestModels.Free,
            grimletsChestMaterial = ChestModels.Grimlets,
            woodenChestMaterial = ChestModels.Wooden,
            epicChestMaterial = ChestModels.Epic,
            magicChestMaterial = ChestModels.Magic,
            evilChestMaterial = ChestModels.Evil,

            card = flying.Transform,
            initCardPos = screen.AddAnchor("CardStart", At.Centre(ChestX, 40, 1, 1)),
            midCardPos = screen.AddAnchor("CardTop", At.Centre(-80, 300, 1, 1)),
            finalCardPos = screen.AddAnchor("CardRest", At.Centre(CardX, 90, 1, 1)),
            questionCard = back,
            questionMark = card.AddIcon("Question", At.Centre(0, 20, 220, 220), Icons.Question).Object,
            cardFace = card.AddIcon("Face", At.Centre(0, 34, 280, 280)),
            cardAmount = card.AddLabel("Amount", At.Bottom(0, 30, -60, 84), 66),
            cardName = about.AddLabel("Name", At.Centre(0, 410, 0, 130), 54),
            unlockedName = about.AddLabel("Unlocked", At.Centre(0, -280, 0, 70), 52, "MENU_NEW_ITEM").Tinted(Tone.Green.Light).Pulsing(),
            progress = progress.Object,
            fillProgress = progress.Filling,
            gachaInfo = progress.Caption,
            notFullSprite = Frames.BarFill(Tone.Blue),
            fullSprite = Frames.BarFill(Tone.Green),
            commonParticles = common,
            rareParticles = rare,
            epicParticles = epic,
            grayParticles = grey,
            commonSprite = ChestArt.Card(Tone.Grey),
            rareSprite = ChestArt.Card(Tone.Blue),
            epicSprite = ChestArt.Card(Tone.Purple),
            goldQuestionSprite = ChestArt.Card(Tone.Gold),
            goldSprite = Icons.GoldPile,
            gemsQuestionSprite = ChestArt.Card(Tone.Red),
            gemsSprite = Icons.GemPile,

            upText = about.AddLabel("VideoOffer", At.Centre(0, -200, 0, 70), 46).Tinted(Palette.RimTop),
            videoButton = video,
            videoPulse = pulse.Transform,
            openChestSound = Sounds.ChestOpen,
            getCardSound = Sounds.CardTaken,
            cardPathSound = Sounds.CardFlight,
            unlockSound = Sounds.Unlock,
            cardFlipSound = Sounds.CardFlip,
        });
    }

    /// <summary>
    /// Returns the rays' object with the sparkles under it, so switching that one object shows or
    /// hides both, and the sparkles start by themselves on being enabled.
    /// </summary>
    private static SceneObject AddAura(Widget card, Color color)
    {
        var aura = card.AddRays("Aura", At.Centre(0, 0, 900, 900), color);
        aura.AddSparkles("Sparkles", color, 340);
        return aura.Object;
    }

    /// <summary>
    /// Drifting's warm-up of 4 has to be cleared: no puff lives longer than 1.2, so the burst would
    /// be over before it was seen. PlaysWhenEnabled is not set, so the smoke waits for the panel to
    /// play it.
    /// </summary>
    private static ParticleEmitter AddSmoke(Widget stage) => stage.Object.AddChild("Smoke", new Vector3(0, -200, 0)).Add(new ParticleEmitter
    {
        Settings = MenuEffects.Drifting with
        {
            Loops = false,
            WarmUp = 0,
            Burst = 16,
            Shape = EmitterShape.Ring,
            Radius = 120,
            Speed = (300, 520),
            Drag = 0.9f,
            Life = (0.7f, 1.2f),
            Size = (240, 360),
            Aspect = 0.6f,
            Sprite = MapPieces.Cloud,
            Blend = Blend.Alpha,
            Color = new Color(0.85f, 0.8f, 1, 0.6f),
        },
    });
}
