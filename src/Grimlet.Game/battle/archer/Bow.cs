namespace Grimlet.Game;

/// <summary>A bow's values. Its card writes them into the template, of which the archer holds a copy.</summary>
public sealed class Bow : Component
{
    public ELEMENT_TYPE type;
    public Clip aim = null!;
    public Clip shoot = null!;
    public Clip idle = null!;
    public Clip tense = null!;
    public BowShotModify bowShowModify = new();

    /// <summary>Percent added to every arrow's damage.</summary>
    public int damageImprove = 5;

    /// <summary>The strength of this bow's own bonus, in percent.</summary>
    public float percentageEffect = 25;

    /// <summary>The downward speed that an arrow gains in every frame.</summary>
    public float offsetY_general = 0.2f;

    /// <summary>What a bow without tension would add to that.</summary>
    public float offsetY_shot = 0.5f;

    public float velocityArrow = 70;

    /// <summary>The speed of the tension clip.</summary>
    public float performanceTimeTense = 2;

    public bool evolved;

    /// <summary>How the aim sways when a tension starts.</summary>
    public sealed class BowShotModify
    {
        public float velocityMove = 1;
        public float angleDelay_x1 = 0.3f, angleDelay_x2 = 0.7f, angleDelay_y1 = 0.5f, angleDelay_y2 = 0.13f;
        public float amplitude_x1 = 1, amplitude_x2 = 0.5f, amplitude_y1 = 0.5f, amplitude_y2 = 0.25f;

        /// <summary>In fractions of the screen.</summary>
        public Vector2 SwayAt(float time, float frameTime) => Maths.Clamp01(frameTime * velocityMove) * new Vector2(
            float.CosPi(angleDelay_x1 * time) * amplitude_x1 + float.SinPi(angleDelay_x2 * time) * amplitude_x2,
            float.SinPi(angleDelay_y1 * time) * amplitude_y1 + float.CosPi(angleDelay_y2 * time) * amplitude_y2);
    }
}
