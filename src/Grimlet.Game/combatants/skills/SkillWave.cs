namespace Grimlet.Game;

/// <summary>Sends a wave rolling out from the archer's feet along -Z.</summary>
public sealed class SkillWave : Skill
{
    public required Damage damage;
    public required SoundClip waveSound;
    public float timeWave = 10;

    /// <summary>The template.</summary>
    public required PoisonWave wave;

    private PoisonWave? poisonWave;

    /// <summary>The dark elven bracer's power is the wave's damage; the voodoo bracer's raises it by a percentage.</summary>
    public int PoweredDamage => bracer.type switch
    {
        ELEMENT_TYPE.BRACER_DARK_ELVEN => bracer.power,
        ELEMENT_TYPE.BRACER_VOODOO => damage.damage + Maths.Round(bracer.power * 0.01f * damage.damage),
        _ => damage.damage,
    };

    public override void ExecuteSkill()
    {
        base.ExecuteSkill();
        Combat.Play(waveSound);
        poisonWave ??= Template.Instantiate(wave);
        poisonWave.Init(Combat.Archer.Transform.Position with { Y = 0 }, new Damage(damage) { damage = PoweredDamage }, timeWave);
        After(timeWave, End);
    }

    protected override void OnDestroyed() => Combat.Discard(poisonWave);
}
