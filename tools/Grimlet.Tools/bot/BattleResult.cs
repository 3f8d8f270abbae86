namespace Grimlet.Tools;

/// <param name="Nearest">The least way that any enemy had left to the gate, in world units.</param>
public sealed record BattleResult(bool Won, float Seconds, int Kills, int BowKills, float Nearest)
{
    /// <summary>The last one fought, counted from 1.</summary>
    public int Wave { get; init; }

    /// <summary>Whether it was lost to a thrown weapon rather than to an enemy at the gate.</summary>
    public bool StruckDown { get; init; }

    public int Shots { get; init; }
    public int Hits { get; init; }

    /// <summary>The towers that stood at the end.</summary>
    public IReadOnlyList<Damage.DAMAGE_TYPE> Towers { get; init; } = [];

    public float BowShare => (float)BowKills / Math.Max(1, Kills);

    private string Outcome => Won ? "won" : $"lost wave {Wave} {(StruckDown ? "to a thrown weapon" : "at the gate")}";

    public override string ToString() => FormattableString.Invariant(
        $"{Outcome} after {Seconds:0} s: {Kills} kills, {BowKills} by bow, {Hits} hits of {Shots} shots");
}
