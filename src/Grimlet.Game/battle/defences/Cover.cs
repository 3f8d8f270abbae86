/*
 * Takes each blow off the health and hands Wear the fraction left, counted against the health held
 * in the first frame: a blow of 25 on 100 passes 0.75, and spent health passes 0.
 */
namespace Grimlet.Game;

/// <summary>An obstacle of the scenery that stops arrows.</summary>
public sealed class Cover : Breakable
{
    private const float CollapseSeconds = 0.2f;

    public float health;
    public float healthMax;

    public Cover() => timeShake = 0.3f;

    protected override string PiecesName => "TrozosCobertura";

    public void Attacked(Damage damage)
    {
        health -= damage.damage;
        Wear(health <= 0 ? 0 : health / healthMax);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        healthMax = health;
    }

    protected override void OnBroken() => Object.Destroy(CollapseSeconds);
}
