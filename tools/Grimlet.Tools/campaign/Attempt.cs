namespace Grimlet.Tools;

/// <summary>One battle of a campaign.</summary>
public sealed record Attempt(Star Star, int Day, BattleResult Result)
{
    public override string ToString() => $"day {Day}: {Star} {Result}";
}
