namespace Grimlet.Content;

public static class TutorialSetUp
{
    public static TutorialManager NewManager()
    {
        var battle = LevelTemplates.Tutorial();
        return new TutorialManager
        {
            tutorial = new TutorialManager.TutorialInfo
            {
                stageInfo = battle.Stage,
                scenario = battle.Scenery,
                baseElements = battle.Pads,
                characterPosition = battle.ArcherPosition,
                itemsReward = Tables.Player.TutorialCards,
            },
        };
    }
}
