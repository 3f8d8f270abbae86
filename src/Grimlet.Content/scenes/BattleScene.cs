namespace Grimlet.Content;

/// <summary>What every battle has. The hub adds the chosen level's stage, scenery and pads when it comes to life.</summary>
public static class BattleScene
{
    /// <summary>How far a fully drawn arrow has dropped at middle range, in canvas units.</summary>
    private const float ArrowDrop = 9.5f;

    public static void Build()
    {
        LastingObjects.EnsureGame();
        var camera = new SceneObject("GameCamera")
            .Add(new Camera { FieldOfView = CameraPlacements.FieldOfView, Mask = Layers.WorldCameraMask, ShowsSky = true });
        var effects = BattleEffects.Build();
        var screen = BattleScreen.Build();
        screen.Manager.characterReticle.reticleYOffset = ArrowDrop;
        var archer = ArcherTemplate.Build();
        var hub = new SceneObject("LevelSettings");
        hub.Add(new LevelSettings
        {
            characterController = archer,
            guiManager = screen.Manager,
            messageManager = screen.Messages,
            fxManager = effects,
            gameCamera = camera,
            guiCamera = screen.Camera,
            goldChest = hub.Add(new DropClick { initGold = Sounds.Coins }),
        });

        // The rest find each other through the hub, and the archer fills the screen's quiver.
        foreach (var root in (SceneObject[])[hub, camera.Object, effects.Object, screen.Root, archer.Object]) Scenes.Add(root);
    }
}
