/*
 * Holds the squire still during tutorial steps 4 and 5 and moves the tutorial on when his special
 * move is chosen. The controller answers the frozen state with STOP, and the animation controller
 * shows that state as STOP too.
 */
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

/// <summary>The squire, who stands still as the tutorial's first target.</summary>
public sealed class EscuderoController : EnemyController
{
    protected override ENEMY_STATE? ReactionTo(ENEMY_STATE exitState) =>
        exitState == ENEMY_STATE.TUTORIAL_FROZEN && (TutorialManager.IsAt(STEP4) || TutorialManager.IsAt(STEP5))
            ? ENEMY_STATE.STOP
            : base.ReactionTo(exitState);
}

public sealed class EscuderoAnimationController : EnemyAnimationController
{
    /// <summary>Played instead of the general idle and walk.</summary>
    public Clip? idleEscudero;
    public Clip? walkEscudero;

    protected override Clip IdleClip => idleEscudero ?? idle;
    protected override Clip WalkClip => walkEscudero ?? walk;

    public override void ChangeState(ENEMY_STATE state) =>
        base.ChangeState(state == ENEMY_STATE.TUTORIAL_FROZEN ? ENEMY_STATE.STOP : state);

    /// <summary>
    /// Advance has to come before the check, which reads the step it may just have set.
    /// </summary>
    public override void ChooseSpecialMove()
    {
        TutorialManager.Advance(STEP4, STEP5);
        if (TutorialManager.IsAt(STEP5)) PlaySpecial(special, () => Play(IdleClip));
        else base.ChooseSpecialMove();
    }
}
