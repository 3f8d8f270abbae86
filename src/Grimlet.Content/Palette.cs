/*
 * Holds the shared colours as read-only values, so a change here reaches each place that reads the
 * colour by name. Each hexadecimal number goes through an implicit conversion to Color when the
 * class is initialised, which a const could not do. Near shades such as Gold and Fire are separate
 * fields, so one can change without the other.
 */
namespace Grimlet.Content;

/// <summary>The colours that mean the same thing everywhere.</summary>
public static class Palette
{
    public static readonly Color Ink = 0x1C1229;
    public static readonly Color PanelTop = 0x4A3A6E;
    public static readonly Color PanelBottom = 0x2A1F45;
    public static readonly Color RimTop = 0xFFE08A;
    public static readonly Color RimBottom = 0xC9822A;
    public static readonly Color Parchment = 0xFBE9C4;
    public static readonly Color Text = 0xFFF4DC;
    public static readonly Color MutedText = 0xC4B6E4;

    /// <summary>Writing on parchment.</summary>
    public static readonly Color Sepia = 0x6A4224;

    public static readonly Color Ectoplasm = 0x5CFFC8;
    public static readonly Color Gold = 0xFFB02A;
    public static readonly Color Gems = 0xF0489A;
    public static readonly Color Orbs = 0x8FE8FF;

    public static readonly Color Fire = 0xFF8A2A;
    public static readonly Color Electric = 0xFFE85A;
    public static readonly Color Ice = 0x7FE0FF;
    public static readonly Color Poison = 0x9BE85A;
    public static readonly Color Stun = 0xC890FF;
    public static readonly Color Explosive = 0xF0604A;
}
