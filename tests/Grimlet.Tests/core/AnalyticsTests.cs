/*
 * Calls the methods of AnalyticsManager and inspects the newest event that the game driver has
 * recorded. Many are called by reflection, with the event's name serving as the method's name, so
 * a renamed method shows up when the tests run and not when they compile. Values reach an event
 * through PersistentDataObject or ItemAnalytics, which a test must therefore fill before it makes
 * the call.
 */
namespace Grimlet.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly GameDriver game = new();

    private static AnalyticsManager Analytics => AnalyticsManager.instance;
    private static PersistentDataObject Store => PersistentDataObject.instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("TutorialStart TutorialComplete", 1, "clientVersion")]
    [InlineData("StoreOpened", 14, "clientVersion")]
    [InlineData("BuyEnergy BuyGold", 17, "itemType")]
    [InlineData("AdFailed AdStart AdSkip", 17, "customADName")]
    [InlineData("AdOffer AdComplete", 18, "missionName")]
    [InlineData("LevelStart", 40, "isTutorial")]
    [InlineData("LevelComplete LevelQuit", 50, "isTutorial")]
    [InlineData("LevelFail", 52, "isTutorial")]
    [InlineData("WaveStarted ArrowsRecovered", 25, "missionWaveBuildingMaterialsSpare")]
    [InlineData("WaveSuccess", 32, "missionWaveBuildingMaterials")]
    [InlineData("WaveFailed", 33, "terminationReason")]
    [InlineData("TowerBuilt TowerUpgraded TowerDestroyed", 19, "towerCost")]
    [InlineData("LevelUp", 15, "levelUpName")]
    [InlineData("ItemUnlocked ItemUpgraded ItemEvolved FreeChest GrimletChest MapChest BuyChest QuestChest", 16, "transactionType")]
    [InlineData("QuestCompleted QuestChange", 15, "questKey")]
    [InlineData("QuestClaimed", 17, "transactionType")]
    public void EventsCarryTheirWholeSetEvenWhenNothingWasSet(string names, int count, string lastKey)
    {
        // Events that share a parameter count and a last key share a row, separated by spaces.
        foreach (var name in names.Split(' '))
        {
            var send = typeof(AnalyticsManager).GetMethod(name)!;
            // Booleans are passed as true and all else as null, which reflection turns into zero
            // for a value type. The methods must cope with having no real values.
            send.Invoke(Analytics, [.. send.GetParameters().Select(p => p.ParameterType == typeof(bool) ? true : (object?)null)]);

            var (sent, parameters) = game.Events()[^1];
            // The count and the last key together notice a parameter that is added, dropped or
            // moved to the end.
            Assert.Equal((name, count, lastKey), (sent, parameters.Count, parameters.Last().Key));
        }
    }

    [Theory]
    [InlineData("ItemUnlocked", "TORRE_LVL1-FIRE", "OTHER")]
    [InlineData("FreeChest", "cofre_gratis", "REWARD")]
    [InlineData("GrimletChest", "cofre_grimlet", "REWARD")]
    [InlineData("MapChest", "cofre_mapa", "REWARD")]
    [InlineData("QuestChest", "cofre_quest", "REWARD")]
    [InlineData("BuyChest", "PACKAGE_LVL1-FIRE", "BUY")]
    public void TransactionsKeepTheNamesThatReportsKnowThemBy(string name, string transaction, string type)
    {
        // The two parts show up differently in the events: ItemUnlocked joins them as
        // TORRE_LVL1-FIRE, BuyChest puts PACKAGE in place of the first, and the other chests use
        // fixed names.
        ItemAnalytics.SetItem("TORRE", "LVL1-FIRE");
        // The empty argument list suits methods without parameters; for any other, Invoke throws.
        typeof(AnalyticsManager).GetMethod(name)!.Invoke(Analytics, []);

        var sent = game.Events()[^1].Parameters;
        Assert.Equal((transaction, type), ((string)sent["transactionName"]!, (string)sent["transactionType"]!));
    }

    [Fact]
    public void ValuesAreReadFromTheStoreAndKeepTheirTypes()
    {
        Store.SetBool(BOOL_PARAMS.missionClear, true);
        Store.SetInt(INT_PARAMS.missionDifficulty, 2);
        Store.SetInt(INT_PARAMS.missionIndex, 4);
        Store.SetInt(INT_PARAMS.missionQuiverSlot5Amount, 9);
        Analytics.LevelComplete();

        var sent = game.Events()[^1].Parameters;
        // The mission name is put together from stored values: True is missionClear, 2 the
        // difficulty and 4 the index, while False stands for a value not set here. The casts to
        // int and bool throw if a value was turned into text.
        Assert.Equal(("True-False-2-4", 9, true),
            ((string)sent["missionName"]!, (int)sent["missionQuiverSlot5Amount"]!, (bool)sent["commonFirstSession"]!));
    }

    [Fact]
    public void EachFirstTimeStepIsSentOnceInOrderAcrossRestarts()
    {
        game.Restart();
        // Must report false and send nothing, or the list of steps below would hold an extra
        // number.
        Assert.False(AnalyticsManager.ReportStepAfter(FTUE_STEP_NAME.FinFtue, FTUE_STEP_NAME.PulsaX5));
        AnalyticsManager.ReportStep(FTUE_STEP_NAME.PulsaConstruir_1);
        AnalyticsManager.ReportStep(FTUE_STEP_NAME.EmpiezaCarga_1);

        // Comparing the whole list in order catches a repeated, missing or misplaced step at once,
        // including one sent again after the restart.
        var steps = game.Events().Where(sent => sent.Name == "TutorialStep").Select(sent => (int)sent.Parameters["ftueStepNumber"]!);
        Assert.Equal([1, 2, 3, 4, 5, 6], steps);
        Assert.Equal(2, game.CountOf("FirstInteract"));
    }

    /// <summary>
    /// The payload is JSON inside a JSON string, so the signature comes out after two rounds of
    /// parsing. When the inner text cannot be parsed, or there is no receipt, the signature is
    /// null, but price and currency are still reported.
    /// </summary>
    [Theory]
    [InlineData("""{"Store":"s","TransactionID":"1","Payload":"{\"json\":\"data\",\"signature\":\"signed\"}"}""", "signed")]
    [InlineData("""{"Payload":"no JSON"}""", null)]
    [InlineData(null, null)]
    public void RevenueIsReportedWithItsReceiptWhenThatCanBeRead(string? receipt, string? signature)
    {
        Analytics.BuyGems(new StoreProduct("gems", "gems", 1.99m, "1,99 €", "EUR") { Receipt = receipt });

        var sent = game.Events()[^1].Parameters;
        Assert.Equal((1.99m, "EUR", signature), ((decimal)sent["price"]!, (string)sent["currency"]!, (string?)sent["signature"]));
    }
}
