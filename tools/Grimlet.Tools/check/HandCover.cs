namespace Grimlet.Tools;

/// <summary>
/// What the tutorial's caption and the ring of its tap cover of the words on the screens below, other than the target's own, once
/// the hand has come to rest. Words count with the small tag or button that they are written on, so that a caption may not clip a
/// price tag either.
/// </summary>
public static class HandCover
{
    /// <summary>Less than this much overlap, in canvas units either way, is an edge that touches, not a cover.</summary>
    private const float Slack = 4;

    public static IEnumerable<string> Faults()
    {
        if (!TutorialManager.instance.Exists() || TutorialManager.instance.hand.Find<HandGuide>() is not { } guide) return [];
        if (guide.Pointed is null && !guide.AsksForShot) return [];
        var camera = guide.Object.FindAbove<Canvas>()!.Camera;
        var plate = guide.Plate.Object.IsActiveInScene ? Clutter.Area(guide.Plate, camera) : (Rect?)null;
        var ring = guide.Finger.Object.IsActiveInScene ? Ring(guide, camera) : null;
        var clutter = new Clutter();
        clutter.Gather(camera.Order, guide.Target);
        List<string> faults = [];
        foreach (var (area, _, isWord, what) in clutter.Shown)
        {
            if (!isWord) continue;
            if (plate is { } caption && caption.Intersect(area) is { Width: > Slack, Height: > Slack }) faults.Add($"the caption covers {what}");
            if (ring is var (centre, radius) && Vector2.Distance(centre, Vector2.Clamp(centre, area.Min, area.Max)) < radius - Slack)
            {
                faults.Add($"the ring of the tap covers {what}");
            }
        }
        return faults;
    }

    /// <summary>The ring at its widest while it is still bright, about the fingertip.</summary>
    private static (Vector2 Centre, float Radius)? Ring(HandGuide guide, Camera camera)
    {
        if (guide.Finger.Object.FindAll<ParticleEmitter>().FirstOrDefault() is not { Settings: var ripple } emitter) return null;
        var bright = Enumerable.Range(0, 21).Select(i => i / 20f).LastOrDefault(life => ripple.ColorOverLife?.At(life).A is null or >= 0.99f);
        var diameter = ripple.Size.Max * (ripple.SizeOverLife?.At(bright) ?? 1);
        var centre = Clutter.OnCanvas(emitter.Transform.Position, camera);
        var edge = Clutter.OnCanvas(emitter.Transform.ToWorldPoint(new Vector3(diameter / 2, 0, 0)), camera);
        return (centre, Vector2.Distance(centre, edge));
    }
}
