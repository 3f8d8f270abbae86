/*
 * Times a skill that drops numElements shots, one every timeBetweenElements seconds, and then ends
 * itself. ExecuteSkill calls Init and starts Rain, which picks a waypoint and a random offset and
 * hands the point to DropShot. Subclasses supply the shot and may shake the screen.
 */
namespace Grimlet.Game;

/// <summary>Drops shots, one after another, around waypoints chosen by chance.</summary>
public abstract class SkillRain : Skill
{
    private const float JoltSeconds = 0.1f;

    public required Damage damagePerElement;

    /// <summary>Plays as each shot is dropped.</summary>
    public required SoundClip dropSound;
    public int numElements = 20;
    public float timeBetweenElements = 0.5f;
    public float maxRandomRadius = 2;

    [Transient] private WayPointLogic[] wayPointsArray = [];
    private Routine? shake;

    public override void ExecuteSkill()
    {
        base.ExecuteSkill();
        Init();
        Run(Rain());
    }

    protected override void OnFirstFrame() => wayPointsArray = [.. Combat.Stage.Object.FindAll<WayPointLogic>()];

    protected abstract void DropShot(Vector3 point);

    /// <summary>Ignored while an earlier shake runs.</summary>
    protected void ShakeScreen(float seconds)
    {
        // At least one jolt: 5 seconds give 50, and 0.05 seconds still give one.
        if (shake is not { IsRunning: true }) shake = Run(Jolts(Math.Max(1, Maths.Round(seconds / JoltSeconds))));
    }

    private static IEnumerator<Wait> Jolts(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Combat.Jolt();
            yield return Wait.Seconds(JoltSeconds);
        }
    }

    private IEnumerator<Wait> Rain()
    {
        for (var i = 0; i < numElements; i++)
        {
            var offset = Chance.Rules.InCircle() * maxRandomRadius;
            Combat.Play(dropSound);
            // The circle's Y becomes Z, so shots scatter on the flat around the waypoint and keep
            // its height.
            DropShot(Chance.Rules.Pick(wayPointsArray).Transform.Position + new Vector3(offset.X, 0, offset.Y));
            yield return Wait.Seconds(timeBetweenElements);
        }
        // Follows the wait after the last shot, so 20 shots at 0.5 seconds end after about 10.
        End();
    }
}
