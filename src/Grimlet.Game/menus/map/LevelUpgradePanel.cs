namespace Grimlet.Game;

/// <summary>The dialog that celebrates a new player level.</summary>
public sealed class LevelUpgradePanel : Component
{
    public required Label level;
    public required Label arrowDamage;
    public required Label arrowDamageImprove;

    /// <summary>A level was gained and the dialog has yet to be shown.</summary>
    public bool levelUp;

    public void UpdateData()
    {
        var user = UserManager.instance;
        var gain = user.playerLevels[user.level].extraDamage - user.playerLevels[user.level - 1].extraDamage;
        arrowDamage.Text = $"{user.arrows[0].arrow.damage.damage - gain}";
        arrowDamageImprove.Text = $"+{gain}";
        level.Text = $"{user.level + 1}";
    }
}
