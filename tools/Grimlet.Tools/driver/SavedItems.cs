using System.Text.Json.Nodes;

namespace Grimlet.Tools;

/// <summary>Gives a driven game's player balances and cards, by way of the saved record.</summary>
public static class SavedItems
{
    private static readonly string[] Families = ["arrows", "towers", "strategics", "bows", "bracers"];

    /// <summary>Starts again with the profile edited, and ends on the bare map.</summary>
    public static void ResumeWithProfile(this GameDriver game, Action<JsonNode> edit)
    {
        game.RestartWithRecord(record => edit(record["userInfo"]!));
        game.LeaveTitle();
        game.ReturnToMap();
    }

    public static CardCosts CostsOf(ELEMENT_TYPE item) => ElementsStore.IsArrow(item) ? Tables.Cards.Common
        : ElementsStore.IsBow(item) || ElementsStore.IsBracer(item) ? Tables.Cards.Epic : Tables.Cards.Rare;

    public static void SetCard(this JsonNode profile, ELEMENT_TYPE item, int level, int cards, bool evolved = false)
    {
        var card = Families.SelectMany(family => profile[family]!.AsArray()).First(entry => (int)entry!["item"]! == (int)item)!;
        card["level"] = level;
        card["evolved"] = evolved;
        var costs = CostsOf(item);
        var needed = level <= costs.Cards.Length ? costs.Cards[level - 1] : GachaManager.None;
        card["amountInfo"] = new JsonObject { ["amount"] = cards, ["amountNeeded"] = needed };
    }
}
