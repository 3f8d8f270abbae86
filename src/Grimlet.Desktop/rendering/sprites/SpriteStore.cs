using System.Runtime.CompilerServices;

namespace Grimlet.Desktop;

/// <summary>Makes each sprite at about the size it is shown, and keeps it.</summary>
internal sealed class SpriteStore(Device device, Atlas atlas, Workshop workshop, PortraitStudio studio)
{
    private const int Smallest = 16;
    private const int Largest = 4096;
    private const int LargestPortrait = 768;
    private const float LargestHiddenArea = 320 * 320;
    private const long TargetBudget = 32 << 20;

    /// <summary>A picture serves down to this fraction of its size before filtering starts to skip its pixels.</summary>
    private const float LeastUse = 0.48f;

    /// <summary>In canvas units: a slot's icon.</summary>
    private static readonly Vector2 UsualPortrait = new(180);

    private readonly ConditionalWeakTable<Sprite, List<Version>> versions = [];
    private readonly ResourceCache<RenderTexture, RenderTarget> targets = new(device, TargetBudget);

    /// <summary>Pixels of the screen for each canvas unit.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>While the right size is being made, another stands in for it; null when there is none.</summary>
    public Region? Get(Sprite sprite, Vector2 canvasSize)
    {
        if (sprite is RenderTexture texture)
        {
            return targets.TryGet(texture, out var target) ? new Region(target.Texture, Vector2.Zero, Vector2.One) : null;
        }

        var forDistance = canvasSize == Vector2.Zero;
        var shown = forDistance ? sprite.Size : Vector2.Abs(canvasSize) * PixelsPerUnit;
        var wanted = Vector2.Clamp(shown, new Vector2(Smallest), new Vector2(Largest));
        if (sprite is ModelSprite) wanted = new Vector2(MathF.Min(MathF.Max(wanted.X, wanted.Y), LargestPortrait));

        var known = versions.GetOrCreateValue(sprite);
        var version = Find(known, wanted, forDistance) ?? Order(sprite, known, wanted, forDistance);

        // One large enough to be stocked small takes a hand far longer to make than a frame may wait, so while a smaller one
        // stands in, the frame goes on without it.
        var isLarge = MathF.Abs(canvasSize.X * canvasSize.Y) > LargestHiddenArea;
        var waits = workshop.WaitsForAll || !isLarge || StandIn(known) is null;
        while (waits && version.Slot is null && workshop.TakeNext())
        {
        }
        return version.Slot?.Region ?? StandIn(known);
    }

    /// <summary>For a hidden widget. A large sprite is made small, to stand in for the moment that the real one takes.</summary>
    public void StockHidden(Sprite sprite, Vector2 canvasSize)
    {
        var isLarge = MathF.Abs(canvasSize.X * canvasSize.Y) > LargestHiddenArea;
        Get(sprite, isLarge ? canvasSize / 4 : canvasSize);
    }

    /// <summary>For a sprite whose size on screen is not known yet.</summary>
    public void StockAnySize(Sprite sprite)
    {
        var known = versions.GetOrCreateValue(sprite);
        if (StandIn(known) is not null || known.Exists(version => version.Slot is null)) return;
        Get(sprite, sprite is ModelSprite ? UsualPortrait : sprite.Size);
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

    private Version? Find(List<Version> known, Vector2 wanted, bool forDistance)
    {
        for (var i = known.Count - 1; i >= 0; i--)
        {
            if (!known[i].Serves(wanted, forDistance)) continue;
            if (known[i].Slot is not { } slot || atlas.Keep(slot)) return known[i];
            known.RemoveAt(i);
        }
        return null;
    }

    private Region? StandIn(List<Version> known)
    {
        for (var i = known.Count - 1; i >= 0; i--)
        {
            if (known[i].Slot is { } slot && atlas.Keep(slot)) return slot.Region;
        }
        return null;
    }

    /// <summary>A sprite that cannot be made shows as nothing.</summary>
    private Version Order(Sprite sprite, List<Version> known, Vector2 wanted, bool forDistance)
    {
        var (width, height) = forDistance ? ((int)wanted.X, (int)wanted.Y) : (Bucket(wanted.X), Bucket(wanted.Y));
        var version = new Version(new Vector2(width, height), forDistance);
        known.Add(version);
        if (sprite is ModelSprite portrait)
        {
            studio.Order(portrait, width, picture => Deliver(picture is null ? null : Atlas.Frame(picture, forDistance)));
        }
        else
        {
            var source = (SvgSprite)sprite;
            workshop.Order($"Drawing the sprite {sprite}", () => Atlas.Frame(Raster.FromSvg(source.Source, width, height), forDistance), Deliver);
        }
        return version;

        void Deliver(FramedPicture? picture) => version.Slot = atlas.Add(picture ?? Atlas.Frame(new Raster(1, 1), forDistance));
    }

    private sealed record Version(Vector2 Size, bool IsForDistance)
    {
        /// <summary>Null while it is being made.</summary>
        public Slot? Slot { get; set; }

        public bool Serves(Vector2 wanted, bool forDistance) => forDistance == IsForDistance &&
            (forDistance || (Vector2.LessThanOrEqualAll(wanted, Size * 1.1f) && Vector2.GreaterThanOrEqualAll(wanted, Size * LeastUse)));
    }
}
