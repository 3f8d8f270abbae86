/*
 * Raises each catalogue entry to its saved lock state, then answers lookups and unlocks by kind.
 * OnInstanceCreated reads the saved states from GameManager, lets Restore merge them into the
 * families and collect the templates' components, and then sorts the items into lockedElements and
 * unlockedElements. Lookups by kind walk the family arrays, while the unlocking methods go through
 * FindNotOwned, which sees lockedElements alone. An entry's state and its list must therefore
 * change together, as they do in MarkOwned.
 */
using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Game;

/// <summary>The catalogue: the template and the lock state of every item and enemy kind.</summary>
public sealed partial class ElementsStore : Singleton<ElementsStore>
{
    public required StoreElement[] enemies;
    public required StoreElement[] bows;
    public required StoreElement[] bracers;
    public required StoreElement[] arrows;
    public required StoreElement[] towers;
    public required StoreElement[] strategics;

    public StoreElement[] towersStrategics = [];
    public EnemyController[] enemyScripts = [];
    public Bow[] bowScripts = [];
    public Bracer[] bracerScripts = [];
    public Arrow[] arrowScripts = [];
    public Towers[] towerScripts = [];
    public StrategicObject[] strategicScripts = [];

    /// <summary>
    /// Holds the items that are LOCKED and those that are CANUNLOCK, since both are still to be
    /// owned. Enemies are put in neither list.
    /// </summary>
    public readonly List<ElementType> lockedElements = [];
    public readonly List<ElementType> unlockedElements = [];

    /// <summary>The lock states as they were saved when the game started.</summary>
    public GameData.ElementsStack elemetsStack = new();

    public sealed record ElementType(StoreElement element, ELEMENT_TYPE type);

    /// <summary>
    /// The range tests here and below follow the declaration order of ELEMENT_TYPE, so a kind added
    /// or moved within the enum can change its group.
    /// </summary>
    public static bool IsEnemy(ELEMENT_TYPE type) =>
        type is (>= ENEMY_ESCUDERO and <= ENEMY_MEDIEVAL) or (>= ENEMY_HEREJE and <= ENEMY_FRAILE) or ENEMY_BRUJO;

    public static bool IsArrow(ELEMENT_TYPE type) => type is >= ARROW_DEFAULT and <= ARROW_EXPLOSIVE_MULTIPLE;

    /// <summary>True only for a family's first level.</summary>
    public static bool IsTower(ELEMENT_TYPE type) =>
        type is TOWER_FIRE1 or TOWER_EXPLOSIVE1 or TOWER_ELECTRIC1 or TOWER_ICE1 or TOWER_POISON1 or TOWER_STUN1;

    public static bool IsStrategic(ELEMENT_TYPE type) => type is >= STRATEGIC_BARRICADE and <= STRATEGIC_MUSHROOM;

    public static bool IsBracer(ELEMENT_TYPE type) => type is >= BRACER_SOFT_LEATHER and <= BRACER_VOODOO;

    public static bool IsBow(ELEMENT_TYPE type) => type is >= BOW_BONE and <= BOW_GUARDIAN;

    public SceneObject? GetElement(ELEMENT_TYPE type) => GetEntry(type)?.element;

    /// <summary>
    /// Tries one family after another and stops at the first hit; a kind that no family holds gives
    /// null.
    /// </summary>
    public StoreElement? GetEntry(ELEMENT_TYPE type) =>
        Search(enemies, type) ?? GetBow(type) ?? GetBracer(type) ?? GetArrow(type) ?? GetTower(type) ?? GetStrategic(type);

    /// <summary>The icons and terms of a kind that the catalogue must hold.</summary>
    public ItemInfo GetInfo(ELEMENT_TYPE type) =>
        GetElement(type)?.Get<ItemInfo>() ?? throw new ArgumentException($"The catalogue has no {type}.", nameof(type));

    public StoreElement? GetArrow(ELEMENT_TYPE type) => Search(arrows, type);

    public StoreElement? GetBow(ELEMENT_TYPE type) => Search(bows, type);

    public StoreElement? GetBracer(ELEMENT_TYPE type) => Search(bracers, type);

    public StoreElement? GetTower(ELEMENT_TYPE type) => Search(towers, type);

    public StoreElement? GetStrategic(ELEMENT_TYPE type) => Search(strategics, type);

    public void UnlockElement(ELEMENT_TYPE type)
    {
        // Finds nothing for an item already owned, an enemy or an unknown kind, so a repeated
        // unlock is not reported twice. The save below runs in either case.
        if (FindNotOwned(type) is { } entry)
        {
            MarkOwned(type);
            var item = entry.element.element;
            ItemAnalytics.SetItem(ItemAnalytics.Family(item), ItemAnalytics.Name(item, level: GachaManager.LEVELS.LVL1));
            AnalyticsManager.instance.ItemUnlocked();
        }
        GameManager.instance.UpdateGameInfo();
    }

    /// <summary>Makes an item owned without reporting or saving, as when its card is restored.</summary>
    public void MarkOwned(ELEMENT_TYPE type)
    {
        // A second call for the same kind ends here, which keeps the entry from being added to
        // unlockedElements twice.
        if (FindNotOwned(type) is not { } entry) return;
        entry.element.state = ELEMENT_STATE.UNLOCKED;
        lockedElements.Remove(entry);
        unlockedElements.Add(entry);
    }

    /// <summary>
    /// Marks an item as ready to unlock and returns its template, or null when it is owned or not
    /// listed. The entry stays in lockedElements, where UnlockElement will look for it. Nothing is
    /// saved here.
    /// </summary>
    public SceneObject? CanUnlockElement(ELEMENT_TYPE type)
    {
        if (FindNotOwned(type) is not { } entry) return null;
        entry.element.state = ELEMENT_STATE.CANUNLOCK;
        return entry.element.element;
    }

    /// <summary>
    /// False for an item that is CANUNLOCK or owned, and also for an enemy, whatever its state,
    /// because enemies are not in the list.
    /// </summary>
    public bool IsElementLocked(ELEMENT_TYPE type) => FindNotOwned(type)?.element.state == ELEMENT_STATE.LOCKED;

    protected override void OnInstanceCreated()
    {
        elemetsStack = GameManager.instance.GetElementsStoreInfo();
        enemyScripts = Restore<EnemyController>(enemies, elemetsStack.enemies);
        bowScripts = Restore<Bow>(bows, elemetsStack.bows);
        bracerScripts = Restore<Bracer>(bracers, elemetsStack.bracers);
        arrowScripts = Restore<Arrow>(arrows, elemetsStack.arrows);
        towerScripts = Restore<Towers>(towers, elemetsStack.towers);
        strategicScripts = Restore<StrategicObject>(strategics, elemetsStack.strategics);
        // Joined before the loop below, which reads it.
        towersStrategics = [.. towers, .. strategics];

        // Runs after the Restore calls, because the list is chosen by the restored state.
        foreach (var entry in bows.Concat(bracers).Concat(arrows).Concat(towersStrategics))
        {
            var list = entry.state == ELEMENT_STATE.UNLOCKED ? unlockedElements : lockedElements;
            list.Add(new ElementType(entry, TypeOf(entry)));
        }
    }

    /// <summary>Nothing ever locks an entry again, so a saved state below the one it starts with is damage and is passed over.</summary>
    private static T[] Restore<T>(StoreElement[] family, List<ELEMENT_STATE> saved) where T : Component
    {
        // States are matched to entries by position, so a saved list of another length cannot be
        // paired up and the whole family keeps its starting states.
        if (saved.Count == family.Length)
        {
            foreach (var (entry, state) in family.Zip(saved))
            {
                // A saved UNLOCKED replaces LOCKED, since 2 > 0; a saved LOCKED does not replace
                // CANUNLOCK, since 0 < 1; a number such as 7 is not a defined state and is
                // ignored.
                if (Enum.IsDefined(state) && state > entry.state) entry.state = state;
            }
        }
        // The components keep the family's order, so one index serves both arrays.
        return [.. family.Select(entry => entry.element.Get<T>())];
    }

    private static ELEMENT_TYPE TypeOf(StoreElement entry) => entry.element.Get<ItemInfo>().previewElementType;

    private static StoreElement? Search(StoreElement[] family, ELEMENT_TYPE type)
    {
        foreach (var entry in family)
        {
            if (TypeOf(entry) == type) return entry;
        }
        return null;
    }

    private ElementType? FindNotOwned(ELEMENT_TYPE type) => lockedElements.Find(entry => entry.type == type);
}
