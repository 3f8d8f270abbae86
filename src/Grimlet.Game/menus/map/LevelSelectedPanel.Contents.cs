using static Grimlet.Game.Damage;
using static Grimlet.Game.LevelManager;

namespace Grimlet.Game;

public sealed partial class LevelSelectedPanel
{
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

    /// <summary>Shows a difficulty, and writes its strengths into the enemy templates that the battle will copy.</summary>
    public void FillInfo(LEVEL_STATE difficulty, bool precharge)
    {
        var tab = Pick(difficulty, easyTab, mediumTab, hardTab);
        tab.Cover(tab.selected, !precharge);
        coinsAmount.Text = $"{GoldAt(difficulty)}";
        energyNeeded.Text = $"{EnergyAt(difficulty)}";
        ShowItem(ItemAt(difficulty));

        ResetWeaknesses();
        foreach (var (slot, entry) in enemiesButtons.Zip(levelInfo.enemies))
        {
            var template = ElementsStore.instance.GetInfo(entry.enemy);
            var enemy = template.Get<EnemyController>();
            enemy.level = Pick(difficulty, entry.levels.easy, entry.levels.medium, entry.levels.hard);
            slot.Active = true;
            slot.Child("Portrait").Get<Image>().Sprite = template.Get<ItemInfo>().gameIcon;
            slot.Child("Level").Get<Label>().Text = $"{enemy.level}";
            slot.Child("Weak").Get<Image>().Sprite = GetWeaknessSprite(enemy.sensibleToDamage);
            SetWeakness(enemy.sensibleToDamage);
        }
    }

    public Sprite GetWeaknessSprite(DAMAGE_TYPE damage) => damage switch
    {
        DAMAGE_TYPE.FIRE => fireWeakSprite,
        DAMAGE_TYPE.ELECTRIC => electricWeakSprite,
        _ => iceWeakSprite,
    };

    public void ResetWeaknesses()
    {
        foreach (var parameter in WeaknessParameters.Values) PersistentDataObject.instance.SetBool(parameter, false);
    }

    public void SetWeakness(DAMAGE_TYPE type)
    {
        if (WeaknessParameters.TryGetValue(type, out var parameter)) PersistentDataObject.instance.SetBool(parameter, true);
    }

    private static T Pick<T>(LEVEL_STATE difficulty, T easy, T medium, T hard) =>
        difficulty switch { LEVEL_STATE.HARD => hard, LEVEL_STATE.MEDIUM => medium, _ => easy };

    private int GoldAt(LEVEL_STATE difficulty) =>
        Pick(difficulty, levelInfo.coinsReward.easy, levelInfo.coinsReward.medium, levelInfo.coinsReward.hard);

    private int EnergyAt(LEVEL_STATE difficulty) =>
        Pick(difficulty, levelInfo.energyNeeded.easy, levelInfo.energyNeeded.medium, levelInfo.energyNeeded.hard);

    private ItemReward ItemAt(LEVEL_STATE difficulty) =>
        Pick(difficulty, levelInfo.itemsReward.easy, levelInfo.itemsReward.medium, levelInfo.itemsReward.hard);

    private void ShowItem(ItemReward reward)
    {
        item.Active = reward.item != ELEMENT_TYPE.NO_ITEM;
        if (!item.Active) return;
        item.Sprite = ElementsStore.instance.GetInfo(reward.item).gameIcon;
        itemAmount.Active = reward.amount != 0;
        itemAmount.Text = $"x{reward.amount}";
    }
}
