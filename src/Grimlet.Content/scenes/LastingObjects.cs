namespace Grimlet.Content;

/// <summary>Everything that outlives scene changes, in the order it comes to life. Each step may rely on those above it.</summary>
public static class LastingObjects
{
    /// <summary>The little that the title screen needs, so that it shows at once.</summary>
    public static void EnsureApplication()
    {
        if (GameManager.instance.Exists()) return;
        Start(new PersistentDataObject());
        Start(new AnalyticsManager());
        Start(new SoundManager { sourcesNumber = 24, kinds = SoundKinds.Table });
        Start(new GameManager { menuMusic = Music.Menu });
        Keep(ReminderParts.Bridge());
        Keep(ReminderParts.Banner());
        Keep(SavingParts.Banner());
        Keep(SaveNoticeParts.Notice());
    }

    /// <summary>The managers and the menu's interface. The first menu or battle scene builds them, behind the start-up loader.</summary>
    public static void EnsureGame()
    {
        var built = World.Current.System<Built>();
        if (built.Game) return;
        built.Game = true;
        EnsureApplication();

        // The catalogue and the card tables.
        var catalogue = Start(ItemManagers.NewCatalogue());
        Start(ItemManagers.NewCards());

        // The menu shell, to whose widgets all that follow write.
        var shell = new MenuShell(Keep(LoadingScreens.Fade()), Keep(LoadingScreens.Loader()));
        Keep(shell.Canvas);

        // The levels, the profile and the quests.
        Start(ProgressManagers.NewLevels(shell.Map.Markers, shell.Map.Chests, LevelTemplates.Numbered));
        Start(ProgressManagers.NewProfile(catalogue));
        Start(ProgressManagers.NewQuests());

        // The tutorial.
        Start(TutorialSetUp.NewManager(shell.Map));

        // Videos, offers and purchases.
        StoreManagers.Start();
    }

    /// <summary>Brings a manager to life on an object of its own.</summary>
    public static T Start<T>(T manager) where T : Component => Keep(new SceneObject(typeof(T).Name).Add(manager));

    /// <summary>Brings the whole loose tree of an object or component to life, for good.</summary>
    public static T Keep<T>(T item) where T : ISceneItem
    {
        Scenes.Add(item.Object.Root).Lasting = true;
        return item;
    }

    private sealed class Built
    {
        public bool Game { get; set; }
    }
}
