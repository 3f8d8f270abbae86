namespace Grimlet.Game;

/// <summary>Rolls the credits from the top each time they are shown.</summary>
public sealed class CreditsPanel : Component
{
    public required ScrollView scrollbar;

    /// <summary>The part of the whole text that passes in a second.</summary>
    public float speed = 0.1f;

    protected override void OnEnabled() => Run(Roll());

    private IEnumerator<Wait> Roll()
    {
        scrollbar.Value = 0;
        while (true)
        {
            yield return Wait.NextFrame;
            scrollbar.Value = MathF.Min(1, scrollbar.Value + speed * Time.Delta);
        }
    }
}
