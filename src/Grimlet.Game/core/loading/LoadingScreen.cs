namespace Grimlet.Game;

/// <summary>The loader between the menu and a battle. It belongs to the menu's interface, which stays in every scene.</summary>
public sealed class LoadingScreen : SceneLoader
{
    protected override IEnumerator<Wait> Load()
    {
        yield return ShortWait;
        var load = Scenes.LoadInBackground(sceneToLoad);
        yield return UntilHeld(load);
        yield return ShortWait;
        load.Release();
        yield return ShortWait;

        if (sceneToLoad == SceneNames.Level) GUIManagerMenu.instance.DeactivateCamera();
        else GameManager.instance.EnterMenu();
        Active = false;
    }
}
