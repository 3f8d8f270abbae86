/*
 * Switches music and sounds on or off and opens the privacy and credits pages. OnCreated ties the
 * buttons to their handlers. SetMusic and SetSounds write a volume of 0 or 1 into GameManager,
 * hand it to SoundManager, and end in ShowSwitches, which reads the volumes back to choose the
 * visible buttons. The panel keeps no copy of the settings, so a volume changed elsewhere shows up
 * the next time it is enabled.
 */
namespace Grimlet.Game;

/// <summary>Each switch is a pair of buttons: the one that turns it the other way is shown.</summary>
public sealed class SettingsPanel : Component
{
    public required Button closeButton;
    public required Button musicOnButton;
    public required Button musicOffButton;
    public required Button soundsOnButton;
    public required Button soundsOffButton;
    public required Button privacySettingsButton;
    public required Button creditsButton;
    public required SceneObject privacyPage;
    public required SoundClip switchSound;

    public void SetMusic(bool actived)
    {
        var game = GameManager.instance;
        game.musicVolume = actived ? 1 : 0;
        SoundManager.instance.SetVolumeMusic(game.musicVolume);
        game.UpdateSoundInfo();
        SoundManager.instance.PlayClip(switchSound);
        ShowSwitches();
    }

    public void SetSounds(bool actived)
    {
        var game = GameManager.instance;
        game.soundVolume = actived ? 1 : 0;
        SoundManager.instance.SetVolumeAll(game.soundVolume);
        game.UpdateSoundInfo();
        SoundManager.instance.PlayClip(switchSound);
        ShowSwitches();
    }

    public void ShowCredits() => PersistentDataObject.instance.SetString(STRING_PARAMS.guiInteractor, "creditos");

    /// <summary>Shows the page that ships with the game, or the web page if the settings name one.</summary>
    public void ShowPrivacySettings()
    {
        PersistentDataObject.instance.SetString(STRING_PARAMS.guiInteractor, "privacidad");
        // A null or empty address falls through to the built-in page. Only that branch plays the
        // opening sound.
        if (Settings.Current.PrivacyPage is { Length: > 0 } address) Services.Device.OpenLink(address);
        else
        {
            privacyPage.Active = true;
            SoundManager.instance.PlayClip(GUIManagerMenu.instance.openPanelSound);
        }
    }

    protected override void OnCreated()
    {
        closeButton.Clicked.Add(GUIManagerMenu.instance.CloseSettingsPanel);
        musicOnButton.Clicked.Add(() => SetMusic(true));
        musicOffButton.Clicked.Add(() => SetMusic(false));
        soundsOnButton.Clicked.Add(() => SetSounds(true));
        soundsOffButton.Clicked.Add(() => SetSounds(false));
        privacySettingsButton.Clicked.Add(ShowPrivacySettings);
        creditsButton.Clicked.Add(ShowCredits);
        // A second handler on the same button: ShowCredits only records the choice, and this one
        // opens the panel.
        creditsButton.Clicked.Add(GUIManagerMenu.instance.OpenCreditsPanel);
    }

    protected override void OnEnabled() => ShowSwitches();

    private void ShowSwitches()
    {
        // A volume above 0 counts as on. At musicVolume 1, music is true, so musicOnButton hides
        // and musicOffButton shows.
        var (music, sounds) = (GameManager.instance.musicVolume > 0, GameManager.instance.soundVolume > 0);
        (musicOnButton.Active, musicOffButton.Active) = (!music, music);
        (soundsOnButton.Active, soundsOffButton.Active) = (!sounds, sounds);
    }
}
