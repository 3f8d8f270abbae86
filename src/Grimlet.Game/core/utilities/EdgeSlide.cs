namespace Grimlet.Game;

/// <summary>
/// A card that waits, inactive, beyond the top or the bottom edge of its canvas, and slides to where it was placed and back in
/// real time, so that a paused battle does not hold it.
/// </summary>
public sealed class EdgeSlide
{
    private readonly Widget card;
    private readonly float seconds, shownY, hiddenY;

    /// <summary>Takes the card from where it was placed, which is where it shows.</summary>
    public EdgeSlide(Widget card, bool fromTop, float seconds)
    {
        (this.card, this.seconds, shownY) = (card, seconds, card.Transform.LocalPosition.Y);
        hiddenY = (fromTop ? 1 : -1) * (Canvas.Height / 2 + card.Size.Y);
        card.Transform.LocalPosition = card.Transform.LocalPosition with { Y = hiddenY };
        card.Active = false;
    }

    /// <summary>Shows the card; the wait lasts as long as the slide.</summary>
    public Wait In()
    {
        Tween.KillAll(card.Transform);
        card.Active = true;
        card.Transform.LocalMoveYTo(shownY, seconds).Eased(Ease.OutBack).Unscaled();
        return Wait.RealSeconds(seconds);
    }

    /// <summary>Takes the card away, inactive once it is out of sight; the wait lasts as long as the slide.</summary>
    public Wait Out()
    {
        Tween.KillAll(card.Transform);
        card.Transform.LocalMoveYTo(hiddenY, seconds).Eased(Ease.InBack).Unscaled().Then(() => card.Active = false);
        return Wait.RealSeconds(seconds);
    }
}
