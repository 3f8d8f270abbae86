namespace Grimlet.Game;

/// <summary>The analytics parameters that exist once for each special-arrow slot of the quiver, from 1 to <see cref="Slots"/>.</summary>
public static class QuiverParams
{
    public const int Slots = 5;

    public static STRING_PARAMS Name(int slot) => STRING_PARAMS.missionQuiverSlot1Name + (slot - 1);

    public static INT_PARAMS Amount(int slot) => INT_PARAMS.missionQuiverSlot1Amount + (slot - 1);

    public static INT_PARAMS StartAmount(int slot) => INT_PARAMS.missionQuiverSlot1StartAmount + (slot - 1);

    public static INT_PARAMS StartWaveAmount(int slot) => INT_PARAMS.missionQuiverSlot1StartWaveAmount + (slot - 1);

    /// <summary>Names a slot and sets all three of its counts.</summary>
    public static void Set(int slot, string name, int amount)
    {
        var store = PersistentDataObject.instance;
        store.SetString(Name(slot), name);
        store.SetInt(Amount(slot), amount);
        store.SetInt(StartAmount(slot), amount);
        store.SetInt(StartWaveAmount(slot), amount);
    }

    public static void Clear()
    {
        for (var slot = 1; slot <= Slots; slot++) Set(slot, "", 0);
    }
}
