namespace Grimlet.Game;

/// <summary>A quest that counts what is done with one owned item.</summary>
public abstract class ItemQuest : Quest
{
    public override void StartQuest()
    {
        base.StartQuest();
        itemType = DrawItem();
    }

    public override void AddProgression(int amount, ELEMENT_TYPE type, bool tower)
    {
        if (type == itemType || tower) AddProgression(amount);
    }

    /// <summary>Whether a quest of this kind about that item could ever be finished.</summary>
    public abstract bool Suits(ELEMENT_TYPE item);

    protected abstract ELEMENT_TYPE DrawItem();
}

public sealed class ArrowsQuest : ItemQuest
{
    public override bool Suits(ELEMENT_TYPE item) => ElementsStore.IsArrow(item);

    protected override ELEMENT_TYPE DrawItem() => UserManager.instance.GetUnlockedArrow();
}

public sealed class BowsQuest : ItemQuest
{
    public override bool Suits(ELEMENT_TYPE item) => ElementsStore.IsBow(item);

    protected override ELEMENT_TYPE DrawItem() => UserManager.instance.GetUnlockedBow();
}

public sealed class BracersQuest : ItemQuest
{
    public override bool IsPlayable => ElementsStore.instance.unlockedElements.Exists(owned => Suits(owned.type));

    /// <summary>The first bracer has no skill to use.</summary>
    public override bool Suits(ELEMENT_TYPE item) => ElementsStore.IsBracer(item) && item != ELEMENT_TYPE.BRACER_SOFT_LEATHER;

    protected override ELEMENT_TYPE DrawItem() => UserManager.instance.GetUnlockedBracer();
}

public sealed class TowersQuest : ItemQuest
{
    private const int LevelsInFamily = 4;

    /// <summary>The stun tower's wave credits no tower with its kills.</summary>
    public static bool CanScore(ELEMENT_TYPE tower) => ElementsStore.IsTower(tower) && tower != ELEMENT_TYPE.TOWER_STUN1;

    public override bool Suits(ELEMENT_TYPE item) => CanScore(item);

    public override void AddProgression(int amount, ELEMENT_TYPE type, bool tower)
    {
        if (type >= itemType && type < itemType + LevelsInFamily) AddProgression(amount);
    }

    protected override ELEMENT_TYPE DrawItem() => UserManager.instance.GetUnlockedTower();
}
