namespace Grimlet.Game;

public sealed class GladiadorPesadoAnimationController : QuickStrikerAnimationController
{
    /// <summary>The laugh.</summary>
    public required Clip risa;

    protected override Clip NextSpecialClip() => Chance.Rules.Range(0, 2) == 0 ? special : risa;
}
