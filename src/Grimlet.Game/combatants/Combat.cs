namespace Grimlet.Game;

/// <summary>Short names for what enemies, towers and skills reach through the battle's hub.</summary>
internal static class Combat
{
    public static CharacterController Archer => LevelSettings.instance.characterController;
    public static StageInfo Stage => LevelSettings.instance.stageInfo;
    public static FXManager Effects => LevelSettings.instance.fxManager;
    public static Transform Eye => LevelSettings.instance.gameCamera.Transform;

    public static void Play(SoundClip sound) => SoundManager.instance.PlayClip(sound, false);

    /// <summary>Ends a looping sound and forgets its channel, which another sound may take next.</summary>
    public static void Silence(ref int channel)
    {
        if (SoundManager.instance.Exists()) SoundManager.instance.StopChannel(channel);
        channel = -1;
    }

    public static void Jolt() => TolvarUtils.ShakeCamera(0.5f, 100, 90, 0.1f);

    /// <summary>For a piece that has left its owner's tree, and so would not be destroyed with it.</summary>
    public static void Discard(ISceneItem? piece)
    {
        if (piece.Exists()) piece.Object.Destroy();
    }
}
