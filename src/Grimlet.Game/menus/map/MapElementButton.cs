using static Grimlet.Game.LevelManager;

namespace Grimlet.Game;

/// <summary>A level's marker: nothing while it is locked, then a grimlet to beat, then a flag with its stars.</summary>
public sealed class MapElementButton : Component
{
    public MAP_ITEM_STATE state;
    public required Label levelNumberText;
    public required Button notCompletedButton;
    public required Button completedButton;
    public required PressedPicture flag;
    public required Sprite easyFlagNormal, easyFlagPushed;
    public required Sprite normalFlagNormal, normalFlagPushed;
    public required Sprite hardFlagNormal, hardFlagPushed;
    public required Image[] stars;
    public required ParticleEmitter[] starsEffect;
    public required Sprite starOn;
    public required SoundClip starsSound;
    public int levelIndex;

    /// <summary>How far in from the map's left edge the buttons there reach, in the map's units.</summary>
    public float coveredAtLeft;

    /// <summary>Stars won while the map was out of sight, which rise when it is seen again.</summary>
    private int risingStars;

    public enum MAP_ITEM_STATE { NOT_COMPLETED, COMPLETED }

    /// <summary>Whether the player has got this far.</summary>
    public bool IsReached { get; private set; }

    public void ActivatePeon(LEVEL_NAME lvlName)
    {
        Show(notCompletedButton, lvlName, MAP_ITEM_STATE.NOT_COMPLETED);
        if (Object.FindAbove<ScrollView>() is not { } map) return;
        var shown = Object.Parent!.Children.Select(item => item.Find<MapElementButton>()).OfType<MapElementButton>()
            .Where(other => other.IsReached).Select(other => other.Transform).ToList();
        MapReveal.Reveal(map, Transform, shown, coveredAtLeft);
    }

    public void ActivateFlag(LevelInfoData levelInfoData)
    {
        Show(completedButton, levelInfoData.levelName, MAP_ITEM_STATE.COMPLETED);
        var earned = levelInfoData.levelState - LEVEL_STATE.UNCOMPLETED;
        if (earned < 1) return;

        var (normal, pushed) = levelInfoData.levelState switch
        {
            LEVEL_STATE.HARD => (hardFlagNormal, hardFlagPushed),
            LEVEL_STATE.MEDIUM => (normalFlagNormal, normalFlagPushed),
            _ => (easyFlagNormal, easyFlagPushed),
        };
        flag.Show(normal, pushed);
        foreach (var star in stars.Take(earned)) star.Sprite = starOn;
        starsEffect[earned - 1].Play();
    }

    /// <summary>A victory's stars, which rise with a sound where the player sees them: at once, or when the map is back.</summary>
    public void RaiseStars(LevelInfoData levelInfoData)
    {
        ActivateFlag(levelInfoData);
        risingStars = levelInfoData.levelState - LEVEL_STATE.UNCOMPLETED;
        if (IsRunning) Rise();
    }

    public void ResetMapElement() => IsReached = notCompletedButton.Active = completedButton.Active = levelNumberText.Active = false;

    protected override void OnCreated()
    {
        if (!IsReached) ResetMapElement();
    }

    protected override void OnEnabled()
    {
        if (risingStars > 0) Rise();
        if (state != MAP_ITEM_STATE.NOT_COMPLETED) return;
        Run(ButtonTween.Pulse(notCompletedButton.Transform, 1.1f, 0.85f, Chance.Looks.Value));
    }

    private void Rise()
    {
        starsEffect[risingStars - 1].Play();
        SoundManager.instance.PlayClip(starsSound);
        risingStars = 0;
    }

    private void Show(Button button, LEVEL_NAME name, MAP_ITEM_STATE newState)
    {
        ResetMapElement();
        IsReached = button.Active = levelNumberText.Active = true;
        button.Clicked.Set(() => GUIManagerMenu.instance.OpenLevelSelectedPanel(this));
        levelNumberText.Text = $"{(int)name + 1}";
        state = newState;
    }
}
