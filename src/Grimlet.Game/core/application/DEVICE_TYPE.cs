namespace Grimlet.Game;

/// <summary>The shape of the screen, by which layouts pick their positions.</summary>
public enum DEVICE_TYPE
{
    PHONE,
    TABLET,
    LARGE_PHONE,
}
