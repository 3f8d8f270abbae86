using System.Runtime.CompilerServices;

namespace Grimlet.Desktop;

/// <summary>Makes each sprite at about the size it is shown, and keeps it.</summary>
internal sealed class SpriteStore(Device device, Atlas atlas, PortraitStudio studio)
{
    private const int Smallest = 16;
    private const int Largest = 4096;
    private const int LargestPortrait = 768;
    private const long TargetBudget = 32 << 20;

    /// <summary>A picture serves down to this fraction of its size before filtering starts to skip its pixels.</summary>
    private const float LeastUse = 0.48f;

    private readonly ConditionalWeakTable<Sprite, List<Version>> versions = [];
    private readonly ResourceCache<RenderTexture, RenderTarget> targets = new(device, TargetBudget);

    /// <summary>Pixels of the screen for each canvas unit.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    public Region Get(Sprite sprite, Vector2 canvasSize)
    {
        if (sprite is RenderTexture texture && targets.TryGet(texture, out var target))
        {
            return new Region(target.Texture, Vector2.Zero, Vector2.One);
        }
        var forDistance = canvasSize == Vector2.Zero;
        var shown = forDistance ? sprite.Size : Vector2.Abs(canvasSize) * PixelsPerUnit;
        var wanted = Vector2.Clamp(shown, new Vector2(Smallest), new Vector2(Largest));
        if (sprite is ModelSprite) wanted = new Vector2(MathF.Min(MathF.Max(wanted.X, wanted.Y), LargestPortrait));

        var known = versions.GetOrCreateValue(sprite);
        for (var i = known.Count - 1; i >= 0; i--)
        {
            if (!known[i].Serves(wanted, forDistance)) continue;
            if (atlas.Keep(known[i].Slot)) return known[i].Slot.Region;
            known.RemoveAt(i);
        }
        var (width, height) = forDistance ? ((int)wanted.X, (int)wanted.Y) : (Bucket(wanted.X), Bucket(wanted.Y));
        known.Add(new Version(new Vector2(width, height), forDistance, atlas.Add(Rasterise(sprite, width, height), forDistance)));
        return known[^1].Slot.Region;
    }

    /// <summary>It has twice the pixels it is shown with, which smooths its edges, unless that would be very many.</summary>
    public RenderTarget TargetOf(RenderTexture texture)
    {
        const float MostPixels = 1280;
        var shown = texture.Size * PixelsPerUnit;
        var size = Vector2.Max(shown * Math.Clamp(MostPixels / MathF.Max(shown.X, shown.Y), 1, 2), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        var fits = targets.TryGet(texture, out var target) && target.Width == width && target.Height == height;
        return fits ? target! : targets.Put(texture, new RenderTarget(device, width, height));
    }

    public void Trim() => targets.Trim();

    public void FreeTargets() => targets.FreeUnusedSince(long.MaxValue);

    /// <summary>Sizes go up in steps, so that a growing sprite is made only now and then. A large one gets what it needs.</summary>
    private static int Bucket(float pixels)
    {
        const float Spare = 1.05f;
        var side = pixels > Atlas.LargestShared ? pixels * Spare : MathF.Pow(2, MathF.Ceiling(3 * MathF.Log2(pixels * Spare)) / 3);
        return Math.Min(Largest, (int)MathF.Ceiling(side));
    }

    /// <summary>A sprite that cannot be made is reported, and shows as nothing.</summary>
    private Raster Rasterise(Sprite sprite, int width, int height)
    {
        try
        {
            return sprite switch
            {
                SvgSprite drawing => Raster.FromSvg(drawing.Source, width, height),
                ModelSprite portrait => studio.Take(portrait, width),
                _ => new Raster(1, 1), // A texture that no camera has drawn yet.
            };
        }
        catch (Exception error)
        {
            ErrorLog.Write(error, $"Drawing the sprite {sprite}");
            return new Raster(1, 1);
        }
    }

    private readonly record struct Version(Vector2 Size, bool IsForDistance, Slot Slot)
    {
        public bool Serves(Vector2 wanted, bool forDistance) => forDistance == IsForDistance &&
            (forDistance || (Vector2.LessThanOrEqualAll(wanted, Size * 1.1f) && Vector2.GreaterThanOrEqualAll(wanted, Size * LeastUse)));
    }
}
