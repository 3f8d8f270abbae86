namespace Grimlet.Tools;

/// <summary>The banner of a game that can't be saved, over the map and a battle, and of one whose folder another copy took.</summary>
internal sealed class SavingTour : ITour
{
    public string Name => "saving";

    private static SavingBanner Banner => Scenes.FindAll<SavingBanner>().Single();

    public void Walk(GameDriver game, Action<string> stop)
    {
        game.ResumeCampaign(3);
        game.ToleratesErrors = true;
        // Driven frames would outrun the writer. Idle, it leaves no draft in the way.
        game.Stepped += Preferences.AwaitWriter;
        Preferences.Flush();
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataDir, "preferences.json.new"));
        Change(SavingTrouble.CannotWrite);
        stop("failing-map");
        game.EnterLevel(1);
        game.WaitUntil(() => game.CanTap("StartBattle"));
        stop("failing-battle");

        obstacle.Delete();
        game.WaitUntil(() => Banner.Shown == SavingTrouble.None, 5);
        File.Delete(Path.Combine(game.DataDir, ".lock"));
        using (DataFolder.Open(game.DataDir)) Change(SavingTrouble.FolderTaken);
        stop("taken-battle");
        game.TakeErrors();

        void Change(SavingTrouble trouble)
        {
            UserManager.instance.ModifyGold(1);
            game.WaitUntil(() => Banner.Shown == trouble, 5);
            game.Wait(0.5f);
        }
    }
}
