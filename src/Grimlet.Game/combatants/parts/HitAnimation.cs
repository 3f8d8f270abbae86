namespace Grimlet.Game;

/// <summary>A flip-book flash one unit wide, from a sheet of two by two cells.</summary>
public class HitAnimation : Visual
{
    protected static readonly Rect[] cells =
        [new(0, 0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, 0.5f, 0.5f), new(0, 0, 0.5f, 0.5f), new(0.5f, 0, 0.5f, 0.5f)];

    public required Sprite sheet;

    /// <summary>Seconds a frame.</summary>
    public float speed = 0.1f;

    /// <summary>The frames, as parts of the sheet.</summary>
    public Rect[] uvs = [];
    public int indexUV;

    private Rect? shown;

    public virtual void Init() => (uvs, indexUV) = (cells, 0);

    public virtual void Play()
    {
        StopRoutines();
        Init();
        Run(ChangeUV());
    }

    public override void Paint(IPainter painter)
    {
        if (shown is not { Width: > 0 } cell) return;
        painter.Quad(sheet, Vector2.Zero, CornerAt(0, 0), CornerAt(1, 0), CornerAt(1, 1), CornerAt(0, 1), Blend.Additive);

        Corner CornerAt(float x, float y) =>
            new(Transform.ToWorldPoint(new Vector3(x - 0.5f, y - 0.5f, 0)), cell.Min + cell.Size * new Vector2(x, y), Color.White);
    }

    protected override void OnDisabled() => shown = null;

    protected virtual IEnumerator<Wait> ChangeUV()
    {
        while (indexUV < uvs.Length)
        {
            shown = uvs[indexUV++];
            yield return Wait.Seconds(speed);
        }
        shown = null;
    }
}

/// <summary>Flickers, with a blank frame between the cells.</summary>
public sealed class HitAnimationElectric : HitAnimation
{
    public override void Init() => (uvs, indexUV) = ([cells[0], default, cells[1], default, cells[2], default, cells[3]], 0);
}
