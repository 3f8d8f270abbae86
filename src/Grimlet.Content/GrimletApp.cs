namespace Grimlet.Content;

/// <summary>One run of the whole game, for any host: the window, the tools or a test.</summary>
public sealed class GrimletApp(int width, int height, int seed, TimeProvider clock) : IDisposable
{
    public World World { get; } = new(width, height, seed, clock);

    /// <summary>Opens the title screen. The host installs its services first.</summary>
    public void Start()
    {
        Services.ReadContent = ContentFiles.ReadText;
        Settings.Current = DataFiles.Read<Settings>("data/settings.json");
        Texts.Load(TextFiles.ReadAll());
        Texts.Language = Services.Device.Language;
        Scenes.Register(SceneNames.Title, TitleScene.Build);
        Scenes.Register(SceneNames.MainMenu, MenuScene.Build);
        Scenes.Register(SceneNames.Level, BattleScene.Build);
        Scenes.Load(SceneNames.Title);
    }

    public void Dispose() => World.Dispose();
}
