/*
 * Strikes points with lightning drawn as jagged lines from a pool used in rotation. Each DropShot
 * starts its own Strike, which deals the damage once and then flickers the line. Two copies of the
 * thunder sound play from Init until End, the second starting a little later. Skill's OnDisabled
 * calls End, so switching the skill off silences them as well.
 */
namespace Grimlet.Game;

public sealed class SkillRainThunderbolts : SkillRain
{
    /// <summary>The template: a line in world space.</summary>
    public required Line bolt;
    public required SoundClip skillSound;
    public FX_TYPE fxType = FX_TYPE.ELECTRIC_EXPLODE;
    public float height = 20;
    public int rayPoints = 15;
    public float maxDistanceToRayCenter = 0.7f;
    public int rayUpdatesInThrow = 10;
    public float timeBetweenRayUpdate = 0.005f;
    public float timeToDissapear = 0.2f;

    /// <summary>Of the damage.</summary>
    public float radius = 2;

    [Transient] private readonly List<Line> instantiatedBolts = [];
    private readonly AreaDamage strike = new();
    private Routine? echo;
    private int thunderIndex = -1;
    private int skillSoundChannel = -1;
    private int skillSoundChannelSecond = -1;

    public override void Init()
    {
        base.Init();
        thunderIndex = -1;
        StopThunder();
        skillSoundChannel = SoundManager.instance.PlayClip(skillSound, true);
        // The delay of 0.5 to 1 second keeps the two copies out of step.
        echo = After(Chance.Looks.Range(0.5f, 1), () => skillSoundChannelSecond = SoundManager.instance.PlayClip(skillSound, true));
    }

    public override void End()
    {
        base.End();
        StopThunder();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        for (var i = 0; i < numElements; i++) instantiatedBolts.Add(Template.Instantiate(bolt, active: false));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // A Strike cut short can't hide its own line.
        foreach (var line in instantiatedBolts) line.Active = false;
    }

    protected override void OnDestroyed() => instantiatedBolts.ForEach(Combat.Discard);

    protected override void DropShot(Vector3 point)
    {
        // Wraps around: with 20 bolts, index 19 is followed by 0.
        thunderIndex = (thunderIndex + 1) % instantiatedBolts.Count;
        ShakeScreen(timeBetweenRayUpdate * rayUpdatesInThrow);
        Run(Strike(instantiatedBolts[thunderIndex], point));
    }

    private IEnumerator<Wait> Strike(Line line, Vector3 point)
    {
        // Two steps make one flicker, off then on. With 10 updates there are 20 steps of 0.005
        // seconds, and the last, step 19, leaves the line on for timeToDissapear.
        for (var step = 0; step < 2 * rayUpdatesInThrow; step++)
        {
            yield return Wait.Seconds(timeBetweenRayUpdate);
            // Damage and effect belong to the first step only, so the flicker can't repeat them.
            if (step == 0)
            {
                Combat.Effects.PlayOneShot(fxType, point);
                strike.Deal(point, radius, Physics.AllLayers, damagePerElement, ELEMENT_TYPE.NO_ITEM);
            }
            line.Active = step % 2 == 1;
            if (line.Active) Draw(line, point);
        }
        yield return Wait.Seconds(timeToDissapear);
        line.Active = false;
    }

    private void Draw(Line line, Vector3 point)
    {
        // Points are in world space and replaced at each flicker, which gives the bolt a new
        // shape.
        line.Points.Clear();
        for (var i = 0; i < rayPoints - 1; i++)
        {
            var stray = i == 0 ? 0 : Chance.Looks.Spread(maxDistanceToRayCenter);
            // With height 20 and 15 points the heights run from 20 down to about 2.7 at i = 13,
            // and the target itself closes the line. The top point doesn't stray, so the bolt
            // starts straight above.
            line.Points.Add(point + new Vector3(stray, height - height * i / rayPoints, 0));
        }
        line.Points.Add(point);
    }

    private void StopThunder()
    {
        // A delayed second sound still waiting would otherwise start after the skill had ended.
        echo?.Stop();
        Combat.Silence(ref skillSoundChannel);
        Combat.Silence(ref skillSoundChannelSecond);
    }
}
