namespace Grimlet.Game;

/// <summary>The bell, which sends a stunning wave through its target.</summary>
public sealed class TowerAttackStun : TowerAttack
{
    public const string AttackClip = "TowerStunAttack";

    public required WaveStun waveStun;

    /// <summary>How far the wave goes.</summary>
    public required float distanceWave;

    /// <summary>The wave reaches the target after 1 / this seconds, however far it is.</summary>
    public required float speedWave;
    public required ClipPlayer animationModel;

    protected override void Init()
    {
        waveStun.InitData(distanceWave, damage, speedWave);
        waveStun.Active = false;
    }

    protected override void Attack(EnemyController target)
    {
        animationModel.Play(AttackClip);
        Combat.Play(throwSound);
        waveStun.Active = true;
        waveStun.MoveWaveTo(target.Transform.Position);
    }
}
