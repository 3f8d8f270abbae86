/*
 * Keeps two shared font faces, each read from its content file when it is first asked for.
 */
namespace Grimlet.Content;

public static class Fonts
{
    private static readonly Lazy<FontFace> heading = new(() => new FontFace("fonts/OpenSans-ExtraBold.ttf"));
    private static readonly Lazy<FontFace> body = new(() => new FontFace("fonts/OpenSans-Bold.ttf"));

    public static FontFace ExtraBold => heading.Value;
    public static FontFace Bold => body.Value;
}
