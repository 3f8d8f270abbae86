namespace Grimlet.Content;

/// <summary>One run of the whole game, for any host: the window, the tools or a test.</summary>
public sealed class GrimletApp(int width, int height, int seed, TimeProvider clock) : IDisposable
{
    /// <summary>Controls would cover each other on a screen narrower than 5:4, so it gets a 4:3 picture, between bars.</summary>
    public World World { get; } = new(width, 4 * width < 5 * height ? width * 3 / 4 : height, seed, clock);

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
