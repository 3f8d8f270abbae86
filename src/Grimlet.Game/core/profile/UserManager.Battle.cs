namespace Grimlet.Game;

public sealed partial class UserManager
{
    private static readonly INT_PARAMS[] missionCounters =
    [
        INT_PARAMS.missionShots, INT_PARAMS.missionGrimletshots, INT_PARAMS.missionBracer, INT_PARAMS.missionHits,
        INT_PARAMS.missionBasicArrows, INT_PARAMS.missionWaveShots, INT_PARAMS.missionWaveGrimletshots, INT_PARAMS.missionWaveBracer,
        INT_PARAMS.missionWaveHits, INT_PARAMS.missionWaveBasicArrows,
    ];

    /// <summary>The quiver: slot 0 is the basic arrow, which never runs out.</summary>
    public List<ArrowAmount> selectedArrows = [];

    /// <summary>The quiver as it stood when this construction phase began.</summary>
    public List<ArrowAmount> selectedArrowsWave = [];

    public int ectoplasm;

    /// <summary>What is given back if this wave fails.</summary>
    public int ectoplasmWave;

    private static GUIManager BattleScreen => LevelSettings.instance.guiManager;

    public int GetEctoplasm() => ectoplasm;

    public void SetEctoplasm(int amount)
    {
        ectoplasm = Math.Max(0, amount);
        BattleScreen.UpdateEctoplasm(ectoplasm);
    }

    public void ModifyEctoplasm(int amount) => SetEctoplasm(ectoplasm + amount);

    public void UpdateEctoplasmWave(int ect) => ectoplasmWave += ect;

    public void RecoverEctoplasmWave()
    {
        if (ectoplasmWave > 0) BattleScreen.PlayEctoplasmFX();
        ModifyEctoplasm(ectoplasmWave);
        ectoplasmWave = 0;
    }

    public void DecreaseArrowAmount(int index) => BattleScreen.UpdateArrowAmount(index, --selectedArrows[index].amount);

    public void UpdateSelectedArrowsWave() => CopySlots(selectedArrows, selectedArrowsWave);

    /// <summary>The quiver gets copies, so that the backup still holds after a second failure of the same wave.</summary>
    public void RecoverSelectedArrowsWave()
    {
        CopySlots(selectedArrowsWave, selectedArrows);
        ShowArrowAmounts();
    }

    public void RefillArrows()
    {
        foreach (var slot in selectedArrows.Skip(1)) slot.amount = GetArrowAmount(slot.arrow.type);
        ShowArrowAmounts();
        AnalyticsManager.instance.ArrowsRecovered();
    }

    public bool CanRecoverArrows() =>
        selectedArrows.Count > 1 && selectedArrows.Exists(slot => slot.amount < GetArrowAmount(slot.arrow.type));

    public void ResetLevelPersistentData()
    {
        QuiverParams.Clear();
        foreach (var counter in missionCounters) Analytics.SetInt(counter, 0);
        Analytics.SetInt(INT_PARAMS.missionLastWave, 1);
    }

    public void UpdateMissionQuiverSlot()
    {
        ResetLevelPersistentData();
        for (var slot = 1; slot < selectedArrows.Count && slot <= QuiverParams.Slots; slot++)
        {
            Analytics.SetInt(QuiverParams.StartAmount(slot), selectedArrows[slot].amount);
            Analytics.SetString(QuiverParams.Name(slot), ItemAnalytics.Name(selectedArrows[slot].arrow.Object));
        }
    }

    public void KillPlayer()
    {
        TolvarUtils.ShakeCamera(strength: 1, vibrato: 200, randomness: 90, time: 1);
        AnalyticsManager.instance.LevelFail();
        LevelSettings.instance.messageManager.ShowMessage(MESSAGE_TYPE.DEATHS, CountdownVideo);
    }

    public void CountdownVideo() => BattleScreen.ActivateVideoPanel();

    private static void CopySlots(List<ArrowAmount> from, List<ArrowAmount> to)
    {
        to.Clear();
        to.AddRange(from.Select(slot => slot.Copy()));
    }

    private void ShowArrowAmounts()
    {
        for (var slot = 1; slot < selectedArrows.Count; slot++) BattleScreen.UpdateArrowAmount(slot, selectedArrows[slot].amount);
    }

    /// <summary>Keeps the kinds in the quiver, so that the next run's armoury offers the same. Their counts are a battle's.</summary>
    public void SaveQuiver() => GameManager.instance.UpdateQuiver(string.Join(',', selectedArrows.Skip(1).Select(slot => (int)slot.arrow.type)));

    /// <summary>The kinds last chosen, each with its whole stock; one that can't be had any more, or is there already, is left out.</summary>
    private void RestoreQuiver()
    {
        List<ArrowAmount> kept = [arrows[0]];
        foreach (var word in GameManager.instance.quiver.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var stock = int.TryParse(word, out var number) ? arrows.Skip(1).FirstOrDefault(entry => (int)entry.arrow.type == number) : null;
            var usable = stock is not null && ElementsStore.instance.GetArrow(stock.arrow.type)?.state == ELEMENT_STATE.UNLOCKED;
            if (usable && !kept.Contains(stock!) && kept.Count <= QuiverParams.Slots) kept.Add(stock!);
        }
        CopySlots(kept, selectedArrows);
    }

    private void FillTutorialQuiver()
    {
        CopySlots([arrows[0], .. arrows.Where(stock => stock.arrow.type == ELEMENT_TYPE.ARROW_ELECTRIC)], selectedArrows);
        UpdateSelectedArrowsWave();
    }
}
