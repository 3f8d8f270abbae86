namespace Grimlet.Game;

// Each field mirrors one preference key. Whoever changes a field calls its writer.
public sealed partial class GameManager
{
    private const int StartingEnergy = 12;
    private const int HighestSensitivity = 2;

    public float soundVolume = 1;
    public float musicVolume = 1;

    /// <summary>Aiming sensitivity: 0 low, 1 middle, 2 high.</summary>
    public int sensivity = 1;

    public int rateUsState;
    public bool newItem;
    public bool newOrb;

    public DateTime lastEnergyCheck;
    public int energy;
    public int level;
    public int stars;
    public int progressLevelsCompleted;

    public bool firstSession;
    public bool ftueDone;
    public int ftueStep;
    public bool tutorialDone;
    public bool tutorialBarricadeDone;
    public bool tutorialBracerDone;

    /// <summary>The special arrows of the quiver, as their kinds' numbers in slot order: "9,12".</summary>
    public string quiver = "";

    /// <summary>The tutorial battle is over, and the player's first steps are still being reported.</summary>
    public bool InFirstTimeFlow => tutorialDone && !ftueDone;

    /// <summary>The tutorial is still ahead, and the player's first steps are being reported.</summary>
    public bool IsNewPlayer => !tutorialDone && !ftueDone;

    /// <summary>Stores both volumes. Switching either on lifts the silence of a start with both off.</summary>
    public void UpdateSoundInfo()
    {
        TypedPrefs.SetFloat("SOUND_ACTIVE", soundVolume);
        TypedPrefs.SetFloat("MUSIC_ACTIVE", musicVolume);
        if (soundVolume > 0 || musicVolume > 0) Mixer.Current.Paused = false;
    }

    public void ChangeSound()
    {
        UpdateSoundInfo();
        if (soundVolume == 0 && musicVolume == 0) Mixer.Current.Paused = true;
    }

    public void UpdateSensibilityInfo() => TypedPrefs.SetInt("SENSIBILITY_INFO", sensivity);
    public void UpdateRateUs(int value) => TypedPrefs.SetInt("RATEUS_STATE", rateUsState = value);
    public void UpdateNewItem(bool val) => TypedPrefs.SetBool("NEW_ITEM", newItem = val);
    public void UpdateNewOrb(bool val) => TypedPrefs.SetBool("NEW_ORB", newOrb = val);

    public void UpdateEnergyInfo() => TypedPrefs.SetDate("LAST_ENERGY_CHECK", lastEnergyCheck);
    public void UpdateEnergy(int e) => TypedPrefs.SetInt("ENERGY", energy = e);
    public void UpdateLevel(int l) => TypedPrefs.SetInt("LEVEL", level = l);
    public void UpdateStars(int s) => TypedPrefs.SetInt("STARS", stars = s);
    public void UpdateProgressLevelsInfo() => TypedPrefs.SetInt("PROGRESS_LEVELS_COMPLETED", progressLevelsCompleted);

    public void FtueDone() => TypedPrefs.SetBool("FTUE_DONE", ftueDone = true);
    public void UpdateGameStepInfo() => TypedPrefs.SetInt("FTUE_STEP", ftueStep);
    public void TutorialBarricadeDone() => TypedPrefs.SetBool("TUTORIAL_BARRICADE", tutorialBarricadeDone = true);
    public void TutorialBracerDone() => TypedPrefs.SetBool("TUTORIAL_BRACER", tutorialBracerDone = true);
    public void UpdateQuiver(string kinds) => TypedPrefs.SetString("QUIVER", quiver = kinds);

    public void TutorialDone()
    {
        TypedPrefs.SetBool("TUTORIAL", tutorialDone = true);
        SaveGameData();
    }

    private const string PreferencesFile = "preferences.json";

    /// <summary>STARS as it was stored, before the record had its say.</summary>
    private int storedStars;

    private static int ReadCount(string key, int defaultValue = 0) => ReadSound(key, defaultValue, count => count >= 0);

    /// <summary>
    /// A value that no game can reach is put right, in the file too: to the backup's value if that one is sound, else to the
    /// default.
    /// </summary>
    private static int ReadSound(string key, int defaultValue, Func<int, bool> isSound)
    {
        var stored = TypedPrefs.GetInt(key, defaultValue);
        if (isSound(stored)) return stored;
        var backup = Preferences.GetBackupInt(key);
        var (value, source) = backup is { } older && isSound(older) ? (older, "the backup's value") : (defaultValue, "its default");
        SaveMends.Report($"{key} was {stored}, which no game reaches: it is now {value}, {source}.");
        TypedPrefs.SetInt(key, value);
        return value;
    }

    private void ReadPreferences()
    {
        TypedPrefs.SetBool("OLD_VERSION", TypedPrefs.GetInt("ConfigurationInitialized", -1) == 1 || TypedPrefs.GetBool("OLD_VERSION"));
        ReadOptions();
        ReadProgress();
        ReadOffers();
        ReadRewards();
    }

    private void ReadOptions()
    {
        soundVolume = Maths.Clamp01(TypedPrefs.GetFloat("SOUND_ACTIVE", 1));
        musicVolume = Maths.Clamp01(TypedPrefs.GetFloat("MUSIC_ACTIVE", 1));
        SoundManager.instance.SetVolumeMusic(musicVolume);
        SoundManager.instance.SetVolumeAll(soundVolume);
        ChangeSound();
        sensivity = ReadSound("SENSIBILITY_INFO", 1, index => index is >= 0 and <= HighestSensitivity);
        rateUsState = TypedPrefs.GetInt("RATEUS_STATE");
        newItem = TypedPrefs.GetBool("NEW_ITEM");
        newOrb = TypedPrefs.GetBool("NEW_ORB");
    }

    private void ReadProgress()
    {
        lastEnergyCheck = TypedPrefs.GetDate("LAST_ENERGY_CHECK");
        energy = ReadCount("ENERGY", StartingEnergy);
        level = ReadCount("LEVEL");
        storedStars = TypedPrefs.GetInt("STARS");
        stars = Math.Max(0, storedStars);
        progressLevelsCompleted = ReadCount("PROGRESS_LEVELS_COMPLETED");
        firstSession = TypedPrefs.GetBool("FIRST_SESSION", true);
        TypedPrefs.SetBool("FIRST_SESSION", false);
        ftueDone = TypedPrefs.GetBool("FTUE_DONE");
        ftueStep = ReadCount("FTUE_STEP");
        tutorialDone = TypedPrefs.GetBool("TUTORIAL");
        tutorialBarricadeDone = TypedPrefs.GetBool("TUTORIAL_BARRICADE");
        tutorialBracerDone = TypedPrefs.GetBool("TUTORIAL_BRACER");
        quiver = TypedPrefs.GetString("QUIVER");
    }

    /// <summary>Takes back what only made sense beside a record that is now lost.</summary>
    private void ForgetProgress()
    {
        TypedPrefs.SetBool("TUTORIAL", tutorialDone = false);
        TypedPrefs.SetBool("TUTORIAL_BARRICADE", tutorialBarricadeDone = false);
        TypedPrefs.SetBool("TUTORIAL_BRACER", tutorialBracerDone = false);
        UpdateNewItem(false);
        UpdateNewOrb(false);
        progressLevelsCompleted = 0;
        UpdateProgressLevelsInfo();
        questsState = 0;
        UpdateQuestsState();
    }
}
