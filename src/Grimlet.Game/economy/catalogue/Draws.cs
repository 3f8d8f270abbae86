namespace Grimlet.Game;

public static class Draws
{
    private const int MaxTries = 500;

    /// <summary>Draws again while the candidate does not suit, and settles for the last one when none seems to.</summary>
    public static T Suitable<T>(Func<T> draw, Func<T, bool> suits)
    {
        var candidate = draw();
        for (var tries = 1; tries < MaxTries && !suits(candidate); tries++) candidate = draw();
        return candidate;
    }

    /// <summary>Both ends included.</summary>
    public static int Between(int min, int max) => Chance.Rules.Range(min, max + 1);
}
