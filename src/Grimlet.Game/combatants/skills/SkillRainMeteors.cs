/*
 * Rains meteors from a pool built on the first frame, one for each shot of a use. Init switches
 * the pool's root on and rewinds meteorIndex, and each DropShot takes the next meteor, places it
 * above the target and pushes it down at an angle. Damage is set once, when the pool is built.
 */
namespace Grimlet.Game;

public sealed class SkillRainMeteors : SkillRain
{
    /// <summary>A meteor meets nothing once the wave has ended, and would fall for ever.</summary>
    private const float LongestFall = 3;

    /// <summary>The template: a <see cref="Body"/> without gravity, a collider and a <see cref="BulletColliderManager"/>.</summary>
    public required SceneObject meteor;
    public float minForce = 800;
    public float maxForce = 900;
    public float minTorque = 1;
    public float maxTorque = 2;
    public float height = 10;
    public float xOffset = 2;
    public float zOffset = 2;

    [Transient] private readonly List<BulletColliderManager> meteors = [];
    private SceneObject? meteorRoot;
    private int meteorIndex;

    public override void Init()
    {
        base.Init();
        SetMeteorsActive(true);
        meteorIndex = 0;
    }

    public Vector3 GetInitPoint(Vector3 p) => p + new Vector3(xOffset, height, zOffset);

    public void SetMeteorsActive(bool active) => meteorRoot?.Active = active;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The root is added to the scene apart from the skill, which is why OnDestroyed discards
        // it.
        meteorRoot = Scenes.Add(new SceneObject("meteorRoot") { Active = false });
        for (var i = 0; i < numElements; i++)
        {
            var impact = Template.Instantiate(meteor, meteorRoot, active: false).Get<BulletColliderManager>();
            (impact.damage, impact.towerType) = (damagePerElement, ELEMENT_TYPE.NO_ITEM);
            meteors.Add(impact);
        }
    }

    protected override void OnDestroyed() => Combat.Discard(meteorRoot);

    protected override void DropShot(Vector3 point)
    {
        // The pool keeps its first size, so if numElements is raised later the extra shots are
        // dropped.
        if (meteorIndex >= meteors.Count) return;
        // Half the length of the rain: 0.5 * 20 / 2 = 5 seconds.
        ShakeScreen(timeBetweenElements * numElements / 2);

        var shot = meteors[meteorIndex++];
        // By default 2 across, 10 up and 2 deep from the target, so the meteor falls at a slant.
        var start = GetInitPoint(point);
        shot.Reset();
        shot.Transform.Position = start;
        shot.Transform.LookAt(point);
        shot.Active = true;
        shot.After(LongestFall, () => shot.Active = false);

        var body = shot.Get<Body>();
        body.Kinematic = false;
        // Clears the motion left from an earlier use, which would otherwise add to the push.
        body.Stop();
        body.Push((point - start).Normalized() * Chance.Rules.Range(minForce, maxForce));
        body.Twist(Vector3.UnitY * Chance.Rules.Range(minTorque, maxTorque));
    }
}
