/*
 * Builds the battle when its instance is created. It takes the tutorial's templates until
 * tutorialDone is set, then those of the selected level, instantiates them through Build, and puts
 * the archer and the camera at the action place. Other battle code reaches the controller, the
 * panels, the messages and the camera through this instance.
 */
namespace Grimlet.Game;

/// <summary>The battle's hub: it builds the chosen level and gives every battle object its neighbours.</summary>
public sealed class LevelSettings : Singleton<LevelSettings>
{
    public required CharacterController characterController;
    public required GUIManager guiManager;
    public required FXManager fxManager;
    public required MessageManager messageManager;
    public required Camera gameCamera;
    public required Camera guiCamera;
    public required DropClick goldChest;
    /// <summary>
    /// This and the three fields below stay null until Build has run in OnInstanceCreated, so
    /// nothing may read them earlier.
    /// </summary>
    [Transient] public StageInfo stageInfo = null!;
    [Transient] public CharacterPosition characterPos = null!;
    [Transient] public SceneObject scenario = null!;
    [Transient] public SceneObject baseElements = null!;

    protected override bool IsLasting => false;

    /// <summary>
    /// Puts only the archer back in place; the camera is left where it is.
    /// </summary>
    public void PrepareLevel() => PlaceAtRampart(characterController.Transform);

    protected override void OnInstanceCreated()
    {
        Physics.Table = Layers.Table;
        TutorialManager.instance.BattleStarted();
        if (GameManager.instance.tutorialDone)
        {
            var level = LevelManager.instance.levels[LevelManager.instance.levelSelected];
            Build(level.stageInfo, level.scenario, level.baseElements, level.characterPosition);
        }
        else
        {
            var level = TutorialManager.instance.tutorial;
            Build(level.stageInfo, level.scenario, level.baseElements, level.characterPosition);
        }
        // Must follow Build, since the place comes from characterPos, which Build sets.
        PrepareLevel();
        PlaceAtRampart(gameCamera.Transform);
        // Listed in the order of PHASE's values, construction first.
        gameCamera.Stations = [characterPos.For(PHASE.CONSTRUCTION), characterPos.For(PHASE.ACTION)];
    }

    private void Build(Template stage, Template scenery, Template pads, Template placements)
    {
        stageInfo = stage.Instantiate().Get<StageInfo>();
        scenario = scenery.Instantiate();
        baseElements = pads.Instantiate();
        characterPos = placements.Instantiate().Get<CharacterPosition>();
    }

    /// <summary>
    /// The place depends on the device as well: a tablet gives ipadPos, anything else iphonePos.
    /// </summary>
    private void PlaceAtRampart(Transform transform)
    {
        var place = characterPos.For(PHASE.ACTION);
        (transform.Position, transform.Rotation) = (place.Position, place.Rotation);
    }
}
