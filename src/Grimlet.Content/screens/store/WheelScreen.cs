/*
 * Builds the prize wheel screen, hidden, under a parent and returns the SpinPanel that runs it.
 * Build lays out the widgets first, since the panel takes them as it is made, and hooks up two of
 * the buttons last, since their handlers belong to the panel. The sectors, their angle and the
 * prize amounts are read from SpinPanel, so the drawn wheel agrees with the panel's own table.
 */
namespace Grimlet.Content;

public static class WheelScreen
{
    /// <summary>
    /// Shared by the rays, the wheel and both of its anchors, so that they stay in one column.
    /// </summary>
    private const float WheelX = -250;
    /// <summary>
    /// The prize panel shifts by this plus 90, or less on a narrow root: 530 at a width of 1920,
    /// but 1600 / 2 - 380 = 420 at 1600.
    /// </summary>
    private const float SideX = 440;

    public static SpinPanel Build(ISceneItem parent)
    {
        var root = parent.AddGroup("Wheel").Hidden();
        root.AddBackdrop(color: 0x3A4A7E);
        root.AddRays("Rays", At.Centre(WheelX, 10, 1300, 1300), Palette.Ectoplasm.WithAlpha(0.35f));
        var holder = root.AddGroup("Holder", At.Centre(WheelX, 10, 820, 820));
        holder.AddImage("Stand", At.Centre(0, -290, 620, 520), StoreArt.WheelStand);
        var face = holder.AddImage("Face", At.Centre(0, 0, 720, 720), StoreArt.WheelFace);
        // The sectors are children of the face and turn with it, while the stand, rim and pointer
        // beside it stay still.
        for (var sector = 0; sector < SpinPanel.Sectors.Count; sector++) AddSector(face, sector);
        holder.AddImage("Rim", At.Fill(), StoreArt.WheelRim);
        var pointer = holder.AddImage("Pointer", At.Top(0, -56, 120, 150), StoreArt.WheelPointer);

        root.AddLettering("Title", At.Centre(SideX, 290, 500, 260), "WHEEL_BANNER");
        root.AddIcon("Host", At.Centre(SideX, 0, 320, 350), TheatreArt.Host).Bobbing(5);
        var spinButton = root.AddButton("SpinAgain", At.Centre(SideX, -270, 440, 130), Tone.Blue, "WHEEL_SPIN", Icons.Video);
        var left = spinButton.AddImage("Left", At.TopRight(-14, -30, 120, 60), Frames.Pill).AddLabel("Count", At.Centre(0, 2, 0, 0), 32);
        var timer = root.AddTimer("Timer", At.Centre(SideX, -400, 300, 74)).Hidden();
        var close = root.AddRoundButton("WheelClose", At.TopRight(30, 24, 110, 110), Tone.Red, Icons.Cross);
        // One entry for each reward in order of enum value, not of sectors, so a reward on several
        // sectors still has one entry.
        var prize = root.AddPrizeDialog("WheelPrize", "WHEEL_WON",
            Enum.GetValues<SpinPanel.SpinReward>().Select(reward => (StoreArt.Prize(reward), SpinPanel.AmountOf(reward))));
        // Beside the wheel, which should be seen to have stopped on the prize.
        prize.Root.Child("Panel").Transform.LocalPosition += new Vector3(MathF.Min(root.Size.X / 2 - 380, SideX + 90), 50, 0);
        prize.Root.Child("Dimmer").Get<Image>().Alpha = 0.3f;

        // Read once, while building: tables put in place later do not reach this panel.
        var tuning = StoreTables.Current.Wheel;
        // The Spinning anchor repeats the holder's own centre, so move the two together; Rest lies
        // 1110 units straight below it.
        var panel = root.Object.Add(new SpinPanel
        {
            roulette = holder.Transform,
            spin = face.Transform,
            restPos = root.AddAnchor("Rest", At.Centre(WheelX, -1100, 1, 1)),
            spinningPos = root.AddAnchor("Spinning", At.Centre(WheelX, 10, 1, 1)),
            panelSpinReward = prize.Root,
            spinRewardsUI = prize.Views,
            spinningFX = pointer.AddEmitter("Sparks", Sparks),
            stopSpinFX = pointer.AddBurst("Burst", Palette.RimTop, 40, 900),
            closeButton = close,
            spinButton = spinButton,
            spinButtonImage = spinButton.Image,
            spinButtonGroup = spinButton.Object.Add<OpacityGroup>(),
            videosInfo = left,
            timePanel = timer.Object,
            timeText = timer.Caption,
            spinningSound = Sounds.WheelShove,
            pegSounds = Sounds.WheelPegs,
            haltSound = Sounds.WheelHalt,
            factorAccelerate = tuning.Acceleration,
            factorDeccelerate = tuning.Deceleration,
            factorMinSpeedToStop = tuning.StoppingSpeed,
            maxSpeed = tuning.TopSpeed,
        });
        spinButton.OnClick(panel.OnClickSpinAd);
        prize.Collect.OnClick(panel.HidePanelReward);
        return panel;
    }

    /// <summary>
    /// Each read makes new settings. The sparks start below the pointer's middle and shrink to
    /// nothing over their life.
    /// </summary>
    private static ParticleSettings Sparks => new()
    {
        Duration = 4.2f,
        Rate = 40,
        Speed = (150, 380),
        Radius = 10,
        Offset = new Vector3(0, -60, 0),
        Gravity = 700,
        Life = (0.4f, 0.9f),
        Size = (24, 52),
        SizeOverLife = new Curve((0, 1), (1, 0)),
        Color = Palette.RimTop,
        Sprite = Frames.Sparkle,
    };

    /// <summary>Turned back by its own angle, so that it stands under the pointer when the wheel stops at that angle.</summary>
    private static void AddSector(Widget face, int sector)
    {
        var reward = SpinPanel.Sectors[sector];
        // Names count from one, angles from zero: sector 0 is Sector1 and stands upright, sector 2
        // is Sector3, turned back by two sector angles.
        var slice = face.AddGroup($"Sector{sector + 1}").Turned(-sector * SpinPanel.SectorAngle);
        slice.AddIcon("Icon", At.Centre(0, 240, 140, 140), StoreArt.Prize(reward));
        slice.AddLabel("Caption", At.Centre(0, 146, 140, 60), 46).Showing($"x{SpinPanel.AmountOf(reward)}");
    }
}
