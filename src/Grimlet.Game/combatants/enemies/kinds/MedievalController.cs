/*
 * Ties an armoured enemy to tutorial steps 6 to 8. Choosing a special move asks for the advance
 * from 6 to 7, and a shield or critical hit asks for 7 to 8. Until the tutorial is done the
 * animation controller repeats its special.
 */
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Game;

/// <summary>The knight, with shield and visor, who stands in cover as the tutorial's second target.</summary>
public sealed class MedievalController : ArmouredController
{
    public override void GetDamageShield(Damage d, ELEMENT_TYPE deadType)
    {
        base.GetDamageShield(d, deadType);
        TutorialManager.Advance(STEP7, STEP8);
    }

    public override void GetDamageCritical(Damage d, ELEMENT_TYPE deadType)
    {
        base.GetDamageCritical(d, deadType);
        TutorialManager.Advance(STEP7, STEP8);
    }

    /// <summary>
    /// Freezing ends in STOP only during steps 6 and 7; otherwise the general reaction applies.
    /// </summary>
    protected override ENEMY_STATE? ReactionTo(ENEMY_STATE exitState) =>
        exitState == ENEMY_STATE.TUTORIAL_FROZEN && (TutorialManager.IsAt(STEP6) || TutorialManager.IsAt(STEP7))
            ? ENEMY_STATE.STOP
            : base.ReactionTo(exitState);
}

public sealed class MedievalAnimationController : ShieldAnimationController
{
    public required Clip cubrirseMedieval;

    protected override Clip CoverClip => cubrirseMedieval;

    public override void ChooseSpecialMove()
    {
        if (GameManager.instance.tutorialDone)
        {
            base.ChooseSpecialMove();
            return;
        }
        TutorialManager.Advance(STEP6, STEP7);
        // Passes itself as what follows the clip, so the special repeats until tutorialDone turns
        // true and the base class takes over.
        PlaySpecial(NextSpecialClip(), ChooseSpecialMove);
    }
}
