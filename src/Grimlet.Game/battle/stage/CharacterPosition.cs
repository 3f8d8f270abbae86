namespace Grimlet.Game;

/// <summary>Where the archer and the camera stand in a level, and where the camera goes while the player builds.</summary>
public sealed class CharacterPosition : Component
{
    public required Transform iphonePos;
    public required Transform ipadPos;
    public required Transform iphoneConstructionPos;
    public required Transform ipadConstructionPos;

    public Transform For(PHASE phase) => GameManager.instance.deviceType == DEVICE_TYPE.TABLET
        ? phase == PHASE.ACTION ? ipadPos : ipadConstructionPos
        : phase == PHASE.ACTION ? iphonePos : iphoneConstructionPos;
}
