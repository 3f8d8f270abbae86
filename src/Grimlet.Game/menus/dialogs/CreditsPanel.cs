namespace Grimlet.Game;

/// <summary>The credits roll down by themselves, and give way to the player's finger or wheel.</summary>
public sealed class CreditsPanel : Component
{
    /// <summary>How long the roll waits after the player last moved it.</summary>
    private const float PatienceSeconds = 3;

    public required ScrollView scrollbar;

    /// <summary>The part of the whole text that passes in a second.</summary>
    public float speed = 0.1f;

    protected override void OnEnabled() => Run(Roll());

    private IEnumerator<Wait> Roll()
    {
        scrollbar.Value = 0;
        var (rolledTo, sinceMoved) = (0f, PatienceSeconds);
        while (true)
        {
            yield return Wait.NextFrame;

            // Any other change is the player's; setting the value would also stop the glide that a drag or the wheel gave.
            sinceMoved = MathF.Abs(scrollbar.Value - rolledTo) > 1e-4f ? 0 : sinceMoved + Time.Delta;
            if (sinceMoved >= PatienceSeconds) scrollbar.Value = MathF.Min(1, scrollbar.Value + speed * Time.Delta);
            rolledTo = scrollbar.Value;
        }
    }
}
