/*
 * Turns colours to and from hex text, rotates pixel grids by a quarter turn and tells which ground
 * texture prevails at a point. The rotation works on a flat array and returns a new one, while
 * PixelImage carries the width and height that give the array its shape. The ground lookup asks
 * the first blended ground found in the scene and picks the heaviest of its weights.
 */
using System.Globalization;

namespace Grimlet.Game;

public static partial class TolvarUtils
{
    /// <summary>Ground that is painted as a blend of several textures.</summary>
    public interface IBlendedGround
    {
        float[] WeightsAt(Vector3 worldPos);
    }

    public static string GetHex(int dec) => "0123456789ABCDEF"[dec].ToString();

    public static string RGBToHex(Color color) => color.Hex;

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a colour's name; anything else is transparent black.</summary>
    public static Color HexToColor(string hex)
    {
        if (hex is not ['#', .. var digits])
        {
            var named = System.Drawing.Color.FromName(hex);
            return new Color(named.R / 255f, named.G / 255f, named.B / 255f, named.A / 255f);
        }
        // The short forms double each digit, so #F80 becomes FF8800, and the next step adds FF as
        // a full alpha.
        if (digits.Length is 3 or 4) digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6) digits += "FF";
        // For #FF880080 the shift leaves FF8800 as the colour and the low byte gives an alpha of
        // 128/255.
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)
            ? ((Color)(int)(rgba >> 8)).WithAlpha((rgba & 255) / 255f)
            : Color.Clear;
    }

    public static PixelImage rotateTexture(PixelImage image, bool reverse) =>
        new(image.Height, image.Width, rotateTextureGrid(image.Pixels, image.Width, image.Height, reverse));

    public static Color[] rotateTextureGrid(Color[] pixels, int wid, int hi, bool reverse)
    {
        var turned = new Color[pixels.Length];
        for (var index = 0; index < pixels.Length; index++)
        {
            var (row, column) = Math.DivRem(index, wid);
            // With wid 3 and hi 2, index 4 is row 1, column 1; it lands at 1 * 2 + 0 = 2, or at 1
            // * 2 + 1 = 3 in reverse. Rows of the result are hi long, so the caller must swap
            // width and height.
            turned[reverse ? (wid - 1 - column) * hi + row : column * hi + (hi - 1 - row)] = pixels[index];
        }
        return turned;
    }

    /// <summary>Empty where the scene has no blended ground.</summary>
    public static float[] GetTextureMix(Vector3 worldPos) => Scenes.FindAll<IBlendedGround>().FirstOrDefault()?.WeightsAt(worldPos) ?? [];

    /// <summary>
    /// On a tie the lowest index wins, and an empty mix also answers 0.
    /// </summary>
    public static int GetMainTexture(Vector3 worldPos) => GetTextureMix(worldPos) is [_, ..] mix ? Array.IndexOf(mix, mix.Max()) : 0;

    /// <summary>The pixels run row by row.</summary>
    public sealed record PixelImage(int Width, int Height, Color[] Pixels);
}
