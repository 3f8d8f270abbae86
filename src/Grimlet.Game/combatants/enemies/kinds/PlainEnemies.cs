namespace Grimlet.Game;

// The kinds that only walk and strike.

/// <summary>For the kinds whose blow lands early in the attack clip.</summary>
public abstract class QuickStrikerAnimationController : EnemyAnimationController
{
    public override float BlowTime => 0.6f;
}

public sealed class GuerreroCeltaController : EnemyController;

public sealed class GuerreroCeltaAnimationController : QuickStrikerAnimationController;

public sealed class VikingoGrandeController : EnemyController;

public sealed class VikingoGrandeAnimationController : QuickStrikerAnimationController;

public sealed class BrujoController : EnemyController;

public sealed class BrujoAnimationController : QuickStrikerAnimationController;

public sealed class SamuraiController : EnemyController;

public sealed class SamuraiAnimationController : EnemyAnimationController;

public sealed class FraileController : EnemyController;

public sealed class FraileAnimationController : EnemyAnimationController;
