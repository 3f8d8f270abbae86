namespace Grimlet.Game;

/// <summary>An arrow that a volley follows, from places around the archer to the same point.</summary>
public sealed class ArrowMultiple : Arrow
{
    private const float LingerSeconds = 2;

    public ArrowMultipleSecondary arrow = null!;
    public int arrowNumber = 4;
    public Vector2 rangeDispersion = new(2, 3);
    public int multiplePoolSize = 8;

    /// <summary>The bow's tension at the throw, which the volley shares.</summary>
    public float multipleOffset;

    [Transient] private TolvarPool.Pool<Arrow> multipleArrows = null!;

    public override void ThrowAction()
    {
        for (var i = 0; i < arrowNumber; i++)
        {
            var spot = Chance.Rules.InCircle();
            var offset = new Vector3(spot.X * Chance.Rules.Range(rangeDispersion.X, rangeDispersion.Y), MathF.Abs(spot.Y), 0);
            After(Chance.Rules.Range(0.2f, 0.5f), () => Launch(Archer.Transform.Position + offset));
        }
        multipleOffset = Tension;
        base.ThrowAction();
    }

    /// <summary>It lingers unseen, and out of its pool, until its volley has left.</summary>
    public override void DeactiveArrow()
    {
        EndFlight();
        var model = Object.Child("Model");
        model.Active = false;
        After(LingerSeconds, () =>
        {
            Stow();
            model.Active = true;
        });
    }

    protected override void OnFirstFrame() => multipleArrows = MakePool(arrow, multiplePoolSize);

    private void Launch(Vector3 from)
    {
        var secondary = (ArrowMultipleSecondary)TakeFrom(multipleArrows);
        secondary.arrowParent = this;
        secondary.Transform.Position = from;
        secondary.Active = true;
        secondary.ThrowAction();
    }
}
