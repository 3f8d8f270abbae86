namespace Grimlet.Game;

/// <summary>Rises from the bottom edge while what the player has is not on disk, and sinks once a save lands. It takes no touches.</summary>
public sealed class SavingBanner : Component
{
    public const string FailingTerm = "SAVING_FAILS";
    public const string TakenTerm = "SAVING_TAKEN";

    private const float SlideSeconds = 0.35f;

    /// <summary>A save that fails for a moment, and lands at the next try, is not worth a word.</summary>
    private const float LookSeconds = 0.5f;

    /// <summary>Placed where it is shown, and inactive.</summary>
    public required Widget card;

    public required Label text;

    /// <summary>What the banner says now; nothing while it is away.</summary>
    public SavingTrouble Shown { get; private set; }

    protected override void OnFirstFrame() => Run(FollowTheSaves());

    private IEnumerator<Wait> FollowTheSaves()
    {
        var slide = new EdgeSlide(card, fromTop: false, SlideSeconds);
        while (true)
        {
            yield return Wait.RealSeconds(LookSeconds);
            var trouble = Preferences.Trouble;
            if (trouble == Shown) continue;
            if (Shown != SavingTrouble.None) yield return slide.Out();
            Shown = trouble;
            if (trouble == SavingTrouble.None) continue;
            text.Term = trouble == SavingTrouble.FolderTaken ? TakenTerm : FailingTerm;
            slide.In();
        }
    }
}
