namespace Grimlet.Game;

/// <summary>The track of items that stars unlock. Drawing a row whose stars are reached is what gives the item its first card.</summary>
public sealed class LevelUnlockPanel : Component
{
    public required Button closeButton;

    /// <summary>One row for each unlock of all player levels, in order.</summary>
    public required List<LevelUnlockContainer> items;

    public void UpdateInfo(IReadOnlyList<UserManager.PlayerLevelInfo> playerLevelsInfo, bool loadIcons)
    {
        var user = UserManager.instance;
        var rowIndex = 0;
        for (var level = 0; level < playerLevelsInfo.Count; level++)
        {
            foreach (var unlock in playerLevelsInfo[level].items)
            {
                var row = items[rowIndex++];
                var needed = user.StarsBefore(level) + unlock.stars;
                if (loadIcons) row.ShowItem(ElementsStore.instance.GetInfo(unlock.type));
                row.ShowProgress(user.currentStars, needed);
                if (user.currentStars >= needed) GiveFirstCard(unlock.type);
            }
        }
    }

    protected override void OnCreated()
    {
        closeButton.Clicked.Add(GUIManagerMenu.instance.CloseLevelUnlockPanel);
        foreach (var row in items) row.Active = false;
        UpdateInfo(UserManager.instance.playerLevels, true);
    }

    // The rows are laid out late in the frame.
    protected override void OnEnabled() => After(Wait.EndOfFrame, RevealNextUnlock);

    private void RevealNextUnlock()
    {
        var next = items.Find(row => row.Active && !row.unlockedText.Active);
        next?.Object.FindAbove<ScrollView>()?.Reveal(next.Transform);
    }

    private static void GiveFirstCard(ELEMENT_TYPE type)
    {
        var catalogue = ElementsStore.instance;
        if (!catalogue.IsElementLocked(type)) return;
        catalogue.CanUnlockElement(type);
        catalogue.GetInfo(type).Get<GachaItem>().AddCards(1);
        GameManager.instance.UpdateGameInfo();
    }
}
