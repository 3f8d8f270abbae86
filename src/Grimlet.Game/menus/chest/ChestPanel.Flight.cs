/*
 * Animates one card of the opened chest: it flies up along a curve, turns over while it has no
 * width, fills its progress bar and then waits for a tap. GetItem starts this with Launch and
 * Turn, and the end of each tween leads on to FinishItem and PrepareNextItem. Running tweens are
 * held in two lists, one that a tap may speed up and one that it may not; StopCardTweens empties
 * both before a new flight.
 */
using static Grimlet.Game.MenuSounds;
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

public sealed partial class ChestPanel
{
    public const string OpenClip = "open_chest";
    public const string RepeatClip = "open_chest_repetition";

    private const float CardScale = 100;
    private const float SkipSpeed = 3;

    private static readonly Wait skipTime = Wait.Seconds(0.3f);

    /// <summary>What flies and turns: the card's back and face are below it.</summary>
    public required Transform card;

    public required Transform initCardPos;
    public required Transform midCardPos;
    public required Transform finalCardPos;
    public required SoundClip cardPathSound;

    private readonly List<Tween> tweenersMovement = [];
    private readonly List<Tween> tweenersScale = [];
    private bool skipAvailable = true;

    private void GetItem()
    {
        // The index is in range because both callers leave showGold false only while item is below
        // the number of rewards.
        if (showGold) ShowBack(showGems ? gemsQuestionSprite : goldQuestionSprite, grayParticles);
        else ShowBack(Rolls.currentRewards[item]);
        ReportCard();
        Launch(Ease.OutExpo);
        Turn(tweenersMovement, () =>
        {
            if (showGold && OffersMoreGold)
            {
                ActivateVideoButton();
                ShowBackButton(underVideo: true);
            }
            else
            {
                FinishItem();
            }
        });
        // Until the tutorial is done the chest gets no handler here, so taps during the flight do
        // nothing.
        if (GameManager.instance.tutorialDone) chestButton.Clicked.Set(SkipStep);
    }

    /// <summary>The extra card stays face down until its video has been watched.</summary>
    private void GetExtraItem(GachaManager.ItemReward extra)
    {
        ShowBack(extra);
        Launch(Ease.Linear).Then(ActivateVideoButton);
    }

    /// <summary>The chest hops and throws the card up. Gives the card's flight.</summary>
    private Tween Launch(Ease flightEase)
    {
        StopCardTweens();
        card.LocalScale = Vector3.Zero;
        card.Position = initCardPos.Position;
        card.Object.Active = true;
        // The first card rides on the opening clip that OnClickChest has just started; playing the
        // repeat clip would cut it short.
        if (chest.chestAnim.Current?.Name != OpenClip) chest.chestAnim.Play(RepeatClip);

        var path = new Spline([initCardPos.Position, midCardPos.Position, finalCardPos.Position]);
        // The flight runs from 0.25 to 0.75 s and the growth below from 0.25 to 0.45 s, so the
        // growth is over before Turn starts to narrow the card at 0.5 s.
        var flight = Tween.Value(card, 0, 1, 0.5f, progress => card.Position = path.At(progress)).Delayed(0.25f).Eased(flightEase);
        tweenersMovement.AddRange(
            flight,
            chest.Transform.MoveYTo(1, 0.25f).Eased(Ease.OutExpo),
            chest.Transform.MoveYTo(-1, 0.5f).Delayed(0.25f).Eased(Ease.OutBounce),
            card.ScaleTo(CardScale, 0.2f).Delayed(0.25f).Eased(Ease.OutExpo).Then(() => Play(cardPathSound)));
        return flight;
    }

    private void Turn(List<Tween> tweens, Action turned)
    {
        // The picture is swapped at 0.75 s, when the card has no width and the change can't be
        // seen; the second tween then widens it again until 1.25 s.
        tweens.Add(Widen(0, 0.25f).Delayed(0.5f).Eased(Ease.InFlash).Then(UpdateItem));
        tweens.Add(Widen(CardScale, 0.5f).Delayed(0.75f).Eased(Ease.OutExpo).Then(turned));
    }

    private Tween Widen(float width, float seconds) =>
        Tween.Of(card, static t => t.LocalScale.X, static (t, x) => t.LocalScale = t.LocalScale with { X = x }, width, seconds);

    private void FinishItem()
    {
        // Drops SkipStep, so no tap is taken while the bar fills.
        AwaitTap(null);
        var fill = fillProgress.FillTo(amountInfo is { } cards ? CardProgress.FillOf(cards, cards.amount) : 1, 0.5f);
        tweenersScale.Add(fill.Eased(Ease.OutExpo).Then(PrepareNextItem));
        TutorialManager.Advance(STEP17, STEP18);
    }

    private void PrepareNextItem()
    {
        if (amountInfo is { } cards) gachaInfo.Text = CardProgress.CountOf(cards, cards.amount);
        AwaitTap(OnClickAgainChest);
    }

    private void SkipStep()
    {
        if (!skipAvailable) return;
        // The speed is assigned, not multiplied, so repeated taps stay at 3 instead of adding up.
        foreach (var tween in tweenersMovement) tween.Speed = SkipSpeed;
        skipAvailable = false;
        After(skipTime, () => skipAvailable = true);
    }

    private void StopCardTweens()
    {
        foreach (var tween in tweenersMovement.Concat(tweenersScale)) tween.Kill();
        tweenersMovement.Clear();
        tweenersScale.Clear();
    }
}
