/*
 * Fills the level panel with one difficulty's enemies, gold, energy and item. The FillInfo methods
 * for each difficulty lead to one private FillInfo, which reads levelInfo through Pick. Besides
 * drawing, it changes shared state: the level of each enemy template and the weakness flags in
 * PersistentDataObject, both of which stand until another difficulty is shown. levelInfo must be
 * set before any of this runs.
 */
using static Grimlet.Game.Damage;
using static Grimlet.Game.LevelManager;

namespace Grimlet.Game;

public sealed partial class LevelSelectedPanel
{
    /// <summary>
    /// A damage type with no entry here is passed over by SetWeakness and raises no flag.
    /// </summary>
    private static readonly Dictionary<DAMAGE_TYPE, BOOL_PARAMS> WeaknessParameters = new()
    {
        [DAMAGE_TYPE.EXPLOSIVE] = BOOL_PARAMS.missionEnemiesWeakExplosion,
        [DAMAGE_TYPE.FIRE] = BOOL_PARAMS.missionEnemiesWeakFire,
        [DAMAGE_TYPE.ICE] = BOOL_PARAMS.missionEnemiesWeakIce,
        [DAMAGE_TYPE.ELECTRIC] = BOOL_PARAMS.missionEnemiesWeakElectric,
        [DAMAGE_TYPE.STUN] = BOOL_PARAMS.missionEnemiesWeakStun,
        [DAMAGE_TYPE.POISON] = BOOL_PARAMS.missionEnemiesWeakPoison,
    };

    /// <summary>Each has the images "Portrait" and "Weak" and the text "Level" below it.</summary>
    public required SceneObject[] enemiesButtons;

    public required Sprite fireWeakSprite;
    public required Sprite electricWeakSprite;
    public required Sprite iceWeakSprite;
    public required Label coinsAmount;
    public required Image item;
    public required Label itemAmount;
    public required Label energyNeeded;

    /// <summary>
    /// Filled in OnCreated and indexed like enemiesButtons, so slot 2 of each belongs to the same
    /// enemy.
    /// </summary>
    private Label[] enemiesLevels = [];
    private Image[] enemiesWeakness = [];

    public void FillInfoEasy(bool precharge) => FillInfo(LEVEL_STATE.EASY, easyButton, precharge);

    public void FillInfoMedium(bool precharge) => FillInfo(LEVEL_STATE.MEDIUM, mediumButton, precharge);

    public void FillInfoHard(bool precharge) => FillInfo(LEVEL_STATE.HARD, hardButton, precharge);

    public Sprite GetWeaknessSprite(DAMAGE_TYPE damage) => damage switch
    {
        DAMAGE_TYPE.FIRE => fireWeakSprite,
        DAMAGE_TYPE.ELECTRIC => electricWeakSprite,
        _ => iceWeakSprite,
    };

    public void ResetWeaknesses()
    {
        // Clears every flag first, because SetWeakness only raises them and those of the last
        // level shown would otherwise remain.
        foreach (var parameter in WeaknessParameters.Values) PersistentDataObject.instance.SetBool(parameter, false);
    }

    public void SetWeakness(DAMAGE_TYPE type)
    {
        if (WeaknessParameters.TryGetValue(type, out var parameter)) PersistentDataObject.instance.SetBool(parameter, true);
    }

    /// <summary>
    /// States other than MEDIUM and HARD get the easy value.
    /// </summary>
    private static T Pick<T>(LEVEL_STATE difficulty, T easy, T medium, T hard) =>
        difficulty switch { LEVEL_STATE.HARD => hard, LEVEL_STATE.MEDIUM => medium, _ => easy };

    /// <summary>Shows a difficulty, and writes its strengths into the enemy templates that the battle will copy.</summary>
    private void FillInfo(LEVEL_STATE difficulty, DifficultyTab tab, bool precharge)
    {
        // When precharging, the tab takes its selected look but does not move.
        tab.Cover(tab.selected, !precharge);
        coinsAmount.Text = $"{GoldAt(difficulty)}";
        energyNeeded.Text = $"{EnergyAt(difficulty)}";
        ShowItem(ItemAt(difficulty));

        ResetWeaknesses();
        // Needs at least as many enemy slots as the level has enemies. ResetButtons has already
        // hidden them all, so a level with 3 enemies shows just the first 3.
        foreach (var (slot, entry) in levelInfo.enemies.Index())
        {
            var template = ElementsStore.instance.GetInfo(entry.enemy);
            var enemy = template.Get<EnemyController>();
            // Written to the shared template, not a copy, so the difficulty shown last is the one
            // that holds.
            enemy.level = Pick(difficulty, entry.levels.easy, entry.levels.medium, entry.levels.hard);
            enemiesButtons[slot].Active = true;
            enemiesButtons[slot].Child("Portrait").Get<Image>().Sprite = template.gameIcon;
            enemiesLevels[slot].Text = $"{enemy.level}";
            enemiesWeakness[slot].Sprite = GetWeaknessSprite(enemy.sensibleToDamage);
            SetWeakness(enemy.sensibleToDamage);
        }
    }

    private int GoldAt(LEVEL_STATE difficulty) =>
        Pick(difficulty, levelInfo.coinsReward.easy, levelInfo.coinsReward.medium, levelInfo.coinsReward.hard);

    private int EnergyAt(LEVEL_STATE difficulty) =>
        Pick(difficulty, levelInfo.energyNeeded.easy, levelInfo.energyNeeded.medium, levelInfo.energyNeeded.hard);

    private ItemReward ItemAt(LEVEL_STATE difficulty) =>
        Pick(difficulty, levelInfo.itemsReward.easy, levelInfo.itemsReward.medium, levelInfo.itemsReward.hard);

    private void ShowItem(ItemReward reward)
    {
        item.Active = reward.item != ELEMENT_TYPE.NO_ITEM;
        // Leaves before the lookup below, which is not made for NO_ITEM.
        if (!item.Active) return;
        item.Sprite = ElementsStore.instance.GetInfo(reward.item).gameIcon;
        // An amount of 0 shows the item without a count, in place of "x0".
        itemAmount.Active = reward.amount != 0;
        itemAmount.Text = $"x{reward.amount}";
    }
}
