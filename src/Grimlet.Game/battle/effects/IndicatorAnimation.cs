namespace Grimlet.Game;

/// <summary>Makes a marker flicker by turning it a quarter turn about its own Z and back.</summary>
public sealed class IndicatorAnimation : Component
{
    /// <summary>Seconds for each of the two pictures.</summary>
    public float speed = 0.025f;

    private bool turned;

    /// <summary>The flicker has nothing to rewind.</summary>
    public void Reset() { }

    protected override void OnEnabled() => Run(Flicker());

    private IEnumerator<Wait> Flicker()
    {
        while (true)
        {
            yield return Wait.Seconds(speed);
            turned = !turned;
            Transform.TurnLocal(Vector3.UnitZ, turned ? -90 : 90);
        }
    }
}
