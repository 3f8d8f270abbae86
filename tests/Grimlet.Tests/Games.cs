namespace Grimlet.Tests;

internal static class Games
{
    /// <summary>A game brought to where a test begins. If that fails it is closed, or no later test could start one.</summary>
    public static GameDriver Prepared(PlayOptions? options, Action<GameDriver> prepare)
    {
        var game = new GameDriver(options);
        try
        {
            prepare(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
