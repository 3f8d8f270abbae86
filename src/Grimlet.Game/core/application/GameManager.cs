/*
 * Starts the application and carries its global state: frame and pause signals, language, screen
 * shape, scene changes and saved data. OnInstanceCreated reads the preferences, then the record,
 * then fills in the first analytics values. OnEnabled connects the outside events: frames are
 * passed on through OnUpdate, a loaded scene lifts the pause, and a commit of the preferences
 * writes a requested record. The signals are static, so other classes can listen without holding
 * the instance.
 */
namespace Grimlet.Game;

/// <summary>The root of the application: the frame event, the pause, scene changes, the language and the saved state.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const float LargePhoneRatio = 1.85f;
    private const float PhoneRatio = 1.55f;

    /// <summary>Every frame, in every scene, and in a pause too.</summary>
    public static readonly Signal OnUpdate = new();

    public static readonly Signal OnPause = new();
    public static readonly Signal OnUnPause = new();
    public static readonly Signal OnLanguageChanged = new();

    public required SoundClip menuMusic;

    public DEVICE_TYPE deviceType;
    public int notchLeft;
    public int notchRight;
    public int notchTop;
    public int notchBottom;
    public string currentLanguage = nameof(Language.English);
    public bool isPaused;
    public bool showInterstitial;

    public bool HasNotchOnLeft => deviceType == DEVICE_TYPE.LARGE_PHONE && notchLeft > 0;

    /// <summary>The pause hid the tutorial's hand.</summary>
    public bool recoverHand;

    public void ChangeLanguage(string lang)
    {
        currentLanguage = lang;
        TypedPrefs.SetString("CURRENT_LANGUAGE", lang);
        // Names other than Spanish get the English texts, though currentLanguage and the
        // preference keep the name as given. The signal comes last, so that listeners already find
        // the new language in place.
        Texts.Language = lang == nameof(Language.Spanish) ? Language.Spanish : Language.English;
        OnLanguageChanged.Raise();
    }

    /// <summary>
    /// The first match wins, so the widest shape is tested first: an aspect of 2.2 is a
    /// LARGE_PHONE, 1.78 a PHONE and 1.33 a TABLET. The limits are exclusive, so exactly 1.55f is
    /// still a TABLET.
    /// </summary>
    public DEVICE_TYPE GetDeviceType() => Screen.Aspect switch
    {
        > LargePhoneRatio => DEVICE_TYPE.LARGE_PHONE,
        > PhoneRatio => DEVICE_TYPE.PHONE,
        _ => DEVICE_TYPE.TABLET,
    };

    /// <summary>
    /// Turns the safe area into four margins in whole pixels. On a 2400 by 1080 screen, a safe area
    /// at (100, 0) of 2200 by 1060 gives left 100, right 100, bottom 0 and top 20; Y is measured
    /// from the bottom.
    /// </summary>
    public void CalculateResolution()
    {
        var safe = Services.Device.SafeArea;
        notchLeft = (int)safe.X;
        notchRight = Screen.Width - notchLeft - (int)safe.Width;
        notchBottom = (int)safe.Y;
        notchTop = Screen.Height - notchBottom - (int)safe.Height;
    }

    public void DoPause()
    {
        // With a dead character the call does nothing, whether it would have paused or resumed.
        // Outside a level there is no character to ask, and the toggle goes ahead.
        if (LevelSettings.instance.Exists() && LevelSettings.instance.characterController.dead) return;
        isPaused = !isPaused;
        // Flag and time scale change before the signals are raised, so listeners see the new
        // state.
        Time.Scale = isPaused ? 0 : 1;
        if (isPaused) Pause();
        else Resume();
    }

    /// <summary>Changes scene behind the fade and the loading screen.</summary>
    public void LoadScene(string scene)
    {
        if (scene == SceneNames.MainMenu) EnterMenu();
        var menu = GUIManagerMenu.instance;
        // The handler and the target scene are set before the fade starts, so both are ready when
        // it calls back. For the main menu, the panel and music have already been switched by
        // then.
        FadeBlack.OnFadeBlack.Add(menu.ActivateLoadingScreen);
        menu.loadingScreen.sceneToLoad = scene;
        menu.fadeBlack.StartFadeBlack();
    }

    public void LoadSceneNow(string scene)
    {
        Scenes.Load(scene);
        if (scene == SceneNames.MainMenu) EnterMenu();
    }

    /// <summary>Opens the menu's main panel, to its music.</summary>
    public void EnterMenu()
    {
        GUIManagerMenu.instance.OpenMainPanel(true);
        PlayMenuMusic();
    }

    public void PlayMenuMusic()
    {
        if (LevelSettings.instance.Exists()) SoundManager.instance.StopMusic();
        SoundManager.instance.PlayMusic(menuMusic, true, 1);
    }

    public void QuitGame() => Services.Device.Quit();

    protected override void OnInstanceCreated()
    {
        ChangeLanguage(Services.Device.Language.ToString());
        Time.Scale = 1;
        deviceType = GetDeviceType();
        CalculateResolution();
        After(0.2f, CalculateResolution); // Some devices settle their safe area only after the first frames.
        // The order matters: LoadData relies on tutorialDone and the stored stars from the
        // preferences, and may correct or reset progress. PresetAnalytics comes last so that it
        // copies the corrected values.
        ReadPreferences();
        LoadData();
        PresetAnalytics();
    }

    protected override void OnEnabled()
    {
        Listen(Frame.Update, OnUpdate.Raise);
        Listen(Scenes.Loaded, LiftPause);
        Listen(Preferences.Committing, StoreRequestedRecord);
    }

    /// <summary>The game is closing, and this is the last moment at which the managers are all there.</summary>
    protected override void OnDisabled() => StoreRequestedRecord();

    protected override void OnInstanceDestroyed()
    {
        // Static signals outlive this instance, so without this their listeners would stay
        // attached after it is gone.
        foreach (var signal in (Signal[])[OnUpdate, OnPause, OnUnPause, OnLanguageChanged]) signal.Clear();
    }

    private void Pause()
    {
        OnPause.Raise();
        // The flag is set only if the hand was showing, so that Resume does not bring up a hand
        // that was hidden before the pause.
        if (!TutorialManager.instance.Exists() || !TutorialManager.instance.IsHandShown) return;
        recoverHand = true;
        TutorialManager.instance.DeactivateHand();
    }

    private void Resume()
    {
        OnUnPause.Raise();
        if (!recoverHand) return;
        recoverHand = false;
        TutorialManager.instance.ActivateHand(0);
    }

    /// <summary>A pause belongs to its battle, and ends with it.</summary>
    private void LiftPause()
    {
        // Clears the state without raising OnUnPause or showing the hand again. Resetting
        // recoverHand keeps a later resume from reviving a hand that belonged to the scene before.
        isPaused = recoverHand = false;
        Time.Scale = 1;
    }

    /// <summary>
    /// Copies the values once, at start. UpdateVideosInfo and UpdateProgressLevelsInfo write only
    /// preferences, so a later change must also be set in this store to appear in events.
    /// </summary>
    private void PresetAnalytics()
    {
        var store = PersistentDataObject.instance;
        store.SetBool(BOOL_PARAMS.commonFirstSession, firstSession);
        store.SetInt(INT_PARAMS.commonTotalVideos, totalVideos);
        store.SetInt(INT_PARAMS.missionTotalWaves, 3);
        store.SetInt(INT_PARAMS.missionWaveStart, 1);
        store.SetInt(INT_PARAMS.progressLevelsCompleted, progressLevelsCompleted);
        store.SetString(STRING_PARAMS.customADType, AdsManager.AnalyticsType);
        store.SetString(STRING_PARAMS.clientVersion, Services.Device.Version);
        store.SetString(STRING_PARAMS.transactionServer, Settings.Current.StoreName);
    }
}
