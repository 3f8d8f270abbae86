using System.Text.Json.Nodes;

namespace Grimlet.Tests;

/// <summary>The real game, at the map of a player who has cleared the first three levels.</summary>
public abstract class ItemsTest : IDisposable
{
    protected static UserManager User => UserManager.instance;
    protected static GUIManagerMenu Menu => GUIManagerMenu.instance;
    protected GameDriver Game { get; } = MenuPlay.InCampaign([3, 3, 3]);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Item<T>(ELEMENT_TYPE type) where T : class => ElementsStore.instance.GetInfo(type).Get<T>();

    protected static int LevelOf(ELEMENT_TYPE type) => (int)Item<GachaItem>(type).level;

    /// <summary>How objects name the item of a family that takes the most stars.</summary>
    protected static string LastToUnlock(Func<ELEMENT_TYPE, bool> isOfFamily) =>
        ItemTemplates.NameOf(Tables.Player.UnlockStars.Where(unlock => isOfFamily(unlock.Key)).MaxBy(unlock => unlock.Value).Key);

    protected void Tap(params string[] names)
    {
        foreach (var name in names) Game.TapWhenReady(name);
    }

    protected void Restart(Action<JsonNode>? editRecord = null)
    {
        if (editRecord is null) Game.Restart();
        else Game.RestartWithRecord(editRecord);
        Game.LeaveTitle();
        Game.ReturnToMap();
    }
}
