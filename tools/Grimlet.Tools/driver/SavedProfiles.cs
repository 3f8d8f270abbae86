/*
 * Turns a freshly started game into a midway or finished one by rewriting its saved files. Adopt
 * resumes a campaign from a list of stars, sets tutorial flags for the finished player, and then
 * edits the user in the saved record through SetCard. The steps run in that order, and each edit
 * works on what the earlier ones left on disk.
 */
using System.Text.Json.Nodes;
using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Tools;

/// <summary>Ready-made players, by way of the saved files.</summary>
public static class SavedProfiles
{
    /// <summary>One short of the next player level.</summary>
    private static readonly int[] MidwayStars = [3, 1, 3, 2, 2, 2, 1, 2, 1];

    private static readonly ELEMENT_TYPE[] MidwayItems =
    [
        ARROW_FIRE, ARROW_ELECTRIC, ARROW_ICE_MULTIPLE, ARROW_POISON_RADIOUS, TOWER_FIRE1, TOWER_ICE1, TOWER_EXPLOSIVE1,
        STRATEGIC_BARRICADE, BOW_HUNTER, BRACER_HARD_LEATHER,
    ];

    /// <summary>Makes a new game's player into a ready-made one, and ends at the title.</summary>
    public static void Adopt(this GameDriver game, Profile profile)
    {
        // New returns before any restart, so the game stays just where it is.
        if (profile == Profile.New) return;
        var finished = profile == Profile.Finished;
        game.ResumeCampaign(finished ? [.. Enumerable.Repeat(3, 24)] : MidwayStars);
        if (finished) game.RestartWith(LearnEverything);
        game.RestartWithRecord(record => (finished ? EquipFully : (Action<JsonNode>)EquipMidway)(record["userInfo"]!));
    }

    private static void LearnEverything(JsonNode preferences)
    {
        foreach (var flag in (string[])["FTUE_DONE", "TUTORIAL_BARRICADE", "TUTORIAL_BRACER"]) preferences["floats"]![flag] = 1;
    }

    private static void EquipMidway(JsonNode user)
    {
        (user["gold"], user["gems"], user["orbs"]) = (600, 45, 70);
        foreach (var item in MidwayItems) user.SetCard(item, level: 3, cards: 60);
    }

    private static void EquipFully(JsonNode user)
    {
        (user["gold"], user["gems"], user["orbs"]) = (40_000, 900, 300);
        // SetCard throws for an item that the profile's lists lack, so enum values outside these
        // five kinds are left out.
        var items = Enum.GetValues<ELEMENT_TYPE>().Where(item =>
            ElementsStore.IsArrow(item) || ElementsStore.IsTower(item) || ElementsStore.IsStrategic(item) || ElementsStore.IsBow(item)
            || ElementsStore.IsBracer(item));
        // Spreads the levels over 7 to 10 by enum value: an item numbered 5 gets 7 + 5 % 4 = 8.
        foreach (var item in items) user.SetCard(item, level: 7 + (int)item % 4, cards: 900);
    }
}
