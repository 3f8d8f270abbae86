/*
 * Builds the canvas for the tutorial's guiding hand and passes its parts to the components that
 * animate them. The constructor does all the work: it makes a place for each step that has a cue,
 * then the spotlight, caption plate, shot lesson and finger, and last the HandGuide, whose
 * initialiser needs those widgets to exist. Callers reach the result through the properties.
 */
namespace Grimlet.Content;

/// <summary>The canvas of the tutorial's hand. Nothing on it takes touches.</summary>
internal sealed class HandScreen
{
    /// <summary>
    /// The curve scales Size over Life: 0.28 s in (0.4 of 0.7) the ring is 135 wide and still
    /// opaque, then it grows to 180 while fading to nothing.
    /// </summary>
    private static readonly ParticleSettings ripple = new()
    {
        Planar = true,
        Local = true,
        Burst = 1,
        Life = 0.7f,
        Size = 180,
        Sprite = TutorialArt.Ripple,
        SizeOverLife = new Curve((0, 0.15f), (0.4f, 0.75f), (1, 1)),
        ColorOverLife = new Gradient((0, Color.White), (0.4f, Color.White), (1, Color.White.WithAlpha(0))),
    };

    private static At Point => At.Centre(0, 0, 1, 1);

    public HandScreen(TutorialCues cues)
    {
        Canvas = Kit.NewCanvas("TutorialHand", CanvasOrder.TutorialHand);
        Canvas.Camera.Hidden();
        // GetValues sorts by value, so the index equals the value less one only while the values
        // run from 0 without a gap. A step without a cue keeps a null entry, since leaving it out
        // would shift those after it.
        Places = [.. Enum.GetValues<TutorialManager.TUTORIAL_STEPS>().Skip(1).Select(step => AddPlace($"{step}", cues.Of(step)))];

        var spotlight = Canvas.AddWidget("Spotlight", At.Fill(), new Spotlight { Color = Color.Clear });
        var root = Canvas.AddGroup("Hand").Hidden();
        var plate = root.AddParchment("Plate", At.Centre(0, 0, 1300, HandGuide.PlateHeight));
        plate.AddText("Caption", At.Centre(0, 0, 1220, HandGuide.PlateHeight), 42);
        var lesson = AddLesson(root);
        var finger = root.AddGroup("Finger", Point);
        // Set before Guide, whose initialiser reads Ripple.Transform.
        Ripple = finger.AddSparks("Ripple", ripple);
        Guide = root.Object.Add(new HandGuide
        {
            Spotlight = spotlight,
            Opacity = root.Object.Add(new OpacityGroup { Alpha = 0 }),
            Finger = finger.Transform,
            Glove = AddGlove(finger),
            Plate = plate,
            Ring = Ripple.Transform,
            Lesson = lesson,
        });
    }

    public Canvas Canvas { get; }

    /// <summary>By the step's value less one.</summary>
    public Transform?[] Places { get; }

    public HandGuide Guide { get; }
    public ParticleEmitter Ripple { get; }

    /// <summary>Its fingertip is on the parent, and it turns and scales about that.</summary>
    private static Image AddGlove(Widget parent)
    {
        var size = TutorialArt.Glove.Size * HandGuide.GloveScale;
        var glove = parent.AddImage("Glove", At.Centre(0, 0, size.X, size.Y), TutorialArt.Glove);
        glove.Pivot = TutorialArt.Fingertip;
        return glove;
    }

    private static ShotLesson AddLesson(Widget parent)
    {
        var root = parent.AddGroup("ShotLesson").Hidden();
        // Kept in enum order, because ShotLesson.Light matches the index in Words with the value
        // of the move.
        var words = Enum.GetValues<ShotLesson.Move>().Select(move => AddWord(root, move)).ToArray();
        // One OpacityGroup over everything that acts, so ShotLesson can fade it out while the
        // words beside it stay lit.
        var act = root.AddGroup("Act");
        var impact = act.AddImage("Impact", At.Centre(0, 0, 190, 190), ParticleSprites.Impact).Tinted(Palette.RimTop);
        var sight = act.AddImage("Sight", At.Centre(0, 0, 216, 216), BattleArt.ReticleRing).Tinted(Palette.RimTop);
        sight.AddImage("Dot", At.Centre(0, 0, 36, 36), BattleArt.ReticleDot);
        var finger = act.AddGroup("Finger", Point);
        // The pivot is the left end, which stays at the finger. ShotLesson sets the width to the
        // distance dragged and turns the strip to point back to the start.
        var trail = finger.AddWidget("Trail", At.Left(0, 0, 1, 56), new Image { Sprite = TutorialArt.Trail, Pivot = new Vector2(0, 0.5f) });
        var contact = finger.AddImage("Contact", At.Centre(0, 0, 132, 132), TutorialArt.Contact);
        return root.Object.Add(new ShotLesson
        {
            Words = words,
            Act = act.Object.Add<OpacityGroup>(),
            Finger = finger.Transform,
            Contact = contact,
            Dial = contact.AddImage("Dial", At.Fill(), TutorialArt.Dial).With(dial => dial.FillMode = FillMode.Radial),
            Glove = AddGlove(finger).Turned(28),
            Trail = trail,
            Sight = sight,
            Impact = impact,
        });
    }

    private static Image AddWord(Widget parent, ShotLesson.Move move)
    {
        var word = parent.AddTile($"{move}", At.Bottom(At.Spread((int)move, 4, 326), 34, 300, 100));
        // The key comes from the enum name, so Hold reads TUTORIAL_HOLD; renaming a move needs a
        // new text key.
        word.AddLabel("Caption", At.Fill(40, 14, 16, 18), 42, $"TUTORIAL_{move}".ToUpperInvariant());
        word.AddImage("Badge", At.Left(-22, 0, 66, 66), Frames.RoundButton(Tone.Gold))
            .AddLabel("Number", At.Fill(0, 0, 0, 6), 38).Showing($"{(int)move + 1}");
        return word;
    }

    private Transform? AddPlace(string name, Cue? cue) =>
        cue is null ? null : Canvas.Object.AddChild(name).Add(new HandPlace { Cue = cue }).Transform;
}
