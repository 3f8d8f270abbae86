namespace Grimlet.Game;

public sealed partial class UserManager
{
    /// <summary>For each player level, the total of stars at which it ends.</summary>
    public required int[] starLevels;

    public required PlayerLevelInfo[] playerLevels;

    /// <summary>From 0; the player sees one more.</summary>
    public int level;

    public int currentStars;

    private int LastLevel => playerLevels.Length - 1;

    public int GetLevel() => level;

    public void AddStar(int stars) => SetStars(currentStars + stars);

    /// <summary>Raises the level by one at most; the next call goes on with the climb.</summary>
    public void SetStars(int amount)
    {
        currentStars = amount;
        if (amount < starLevels[level] || level == LastLevel) ShowLevel();
        else AddLevel();
        Analytics.SetInt(INT_PARAMS.userXP, currentStars);
        GameManager.instance.UpdateStars(currentStars);
    }

    public void AddLevel()
    {
        AddBasicArrowDamage(-playerLevels[level].extraDamage);
        SetLevel(level + 1);
        SetEnergy(EnergyCap, loadData: false, firstLoad: false);
        GUIManagerMenu.instance.levelUpgradePanel.levelUp = true;
        AnalyticsManager.instance.LevelUp();
    }

    public void SetLevel(int lvl)
    {
        level = lvl;
        Analytics.SetInt(INT_PARAMS.userLevel, level);
        Analytics.SetString(STRING_PARAMS.levelUpName, $"level_{level + 1}");
        AddBasicArrowDamage(playerLevels[level].extraDamage);
        ShowLevel();
        GameManager.instance.UpdateLevel(level);
        GachaManager.instance.UpdateLevelRewards(level);
    }

    private void ShowLevel() => GUIManagerMenu.instance.UpdatePlayerLevel(level, currentStars, starLevels[level]);

    private void AddBasicArrowDamage(int amount) => arrows[0].arrow.damage.damage += amount;

    public sealed class PlayerLevelInfo
    {
        /// <summary>The energy cap.</summary>
        public int energy;

        /// <summary>Added to the basic arrow's damage.</summary>
        public int extraDamage;

        public List<ItemUnlock> items = [];
    }

    public sealed class ItemUnlock
    {
        /// <summary>The stars, counted from the start of the level, that unlock the item.</summary>
        public int stars;

        public ELEMENT_TYPE type;
    }
}
