namespace Grimlet.Game;

/// <summary>The reticle, which tightens and changes colour with the tension. It sits on a widget that fills the canvas.</summary>
public sealed class CharacterReticleController : Component
{
    private const float SidesWidest = 450;
    private const float SidesNarrowest = 220;

    public required Gradient reticleColors;

    /// <summary>A child that holds the ring and the side bars.</summary>
    public required SceneObject baseReticle;

    public required Widget reticleSides;
    public required Image image;

    /// <summary>The ring at full tension and at none, as fractions of the screen's height.</summary>
    public float screenPointerMinSize = 0.1f, screenPointerMaxSize = 0.2f;

    /// <summary>Canvas units below the aim, which is where a dropping arrow lands at middle range.</summary>
    public float reticleYOffset;

    /// <summary>In pixels from the top left. It shrinks onto the aim as the tension grows.</summary>
    public Rect CurrentRectPointer { get; private set; }

    public void UpdatePosition(float currentTenseTime, float timeTense, Vector2 offsetPointer)
    {
        var tension = MathF.Min(currentTenseTime, timeTense) / timeTense;
        var size = float.Lerp(screenPointerMaxSize, screenPointerMinSize, tension);
        var corner = offsetPointer * Screen.Size;
        var slack = (1 - tension) * size * Screen.Height;
        CurrentRectPointer = new Rect(corner.X, corner.Y, slack, slack);

        EnableReticle();
        image.Size = new Vector2(size * Canvas.Height);
        image.Color = reticleColors.At(tension);
        baseReticle.Transform.LocalPosition = LocalPlaceOf(offsetPointer);
        reticleSides.Size = reticleSides.Size with { X = float.Lerp(SidesWidest, SidesNarrowest, Ease.InOutSine.At(tension)) };
    }

    /// <summary>Where the ring stands, in the world, when the aim is at that pointer; also while it is hidden.</summary>
    public Vector3 PlaceOf(Vector2 offsetPointer) => Transform.ToWorldPoint(LocalPlaceOf(offsetPointer));

    private Vector3 LocalPlaceOf(Vector2 offsetPointer)
    {
        var corner = offsetPointer * Screen.Size;
        var place = Transform.ToLocalPoint(LevelSettings.instance.guiCamera.ScreenToWorld(corner with { Y = Screen.Height - corner.Y }, 0));
        return new Vector3(place.X, place.Y - reticleYOffset, 0);
    }

    public void EnableReticle() => image.Enabled = baseReticle.Active = true;

    public void DisableReticle() => image.Enabled = baseReticle.Active = false;
}
