using static Grimlet.Game.Damage.DAMAGE_TYPE;

namespace Grimlet.Tools;

/// <summary>Chooses the arrow for a shot, and makes the special ones last until the final wave.</summary>
public sealed class Quiver(Lookout lookout)
{
    /// <summary>A special arrow must do this many times the plain one's work to be worth the reach for it.</summary>
    private const float Worthwhile = 1.3f;

    public int SlotFor(EnemyController target, bool urgent)
    {
        if (TutorialManager.IsAt(TutorialManager.TUTORIAL_STEPS.STEP8)) return 1;
        var slots = UserManager.instance.selectedArrows;
        var inUse = LevelSettings.instance.characterController.arrowIndex;
        var (best, bestWorth) = (0, Worth(slots[0].arrow, target, urgent) * Worthwhile);
        for (var i = 1; i < slots.Count; i++)
        {
            var arrow = slots[i].arrow;
            if (slots[i].amount <= (urgent ? 0 : Reserve(arrow))) continue;
            var worth = Worth(arrow, target, urgent) * (i == inUse ? Worthwhile : 1);
            if (worth > bestWorth) (best, bestWorth) = (i, worth);
        }

        return best;
    }

    /// <summary>What is kept back: the later waves' share, and a few for the last enemies.</summary>
    private static float Reserve(Arrow arrow)
    {
        var stage = LevelSettings.instance.stageInfo;
        var toCome = stage.waves.Skip(stage.waveIndex + 1).Sum(wave => wave.enemyList.Count) + stage.waveEnemies.Count;
        var full = UserManager.instance.arrows.First(stock => stock.arrow.type == arrow.type).amount;
        return full * MathF.Sqrt((float)toCome / stage.waves.Sum(wave => wave.enemyList.Count));
    }

    private float Worth(Arrow arrow, EnemyController target, bool urgent)
    {
        var element = arrow.damage.damageType;
        var hit = arrow.damage.damage * (1 + LevelSettings.instance.characterController.bowScript.damageImprove / 100f);
        var dealt = hit * (element == target.sensibleToDamage ? target.damagePlus : 1) * element switch
        {
            POISON when !target.isPoisoned => 1.6f,
            ICE => 1.15f,
            STUN when urgent && !target.isStunned => 2.5f,
            _ => 1,
        };
        if (arrow is ArrowMultiple volley) dealt *= 1 + volley.arrowNumber * 0.4f;
        var radius = arrow is ArrowRadius area ? area.effectiveRadius : element == EXPLOSIVE ? 2 : 0;
        return MathF.Min(dealt, target.health) + hit * Math.Max(0, lookout.CountAround(target.Transform.Position, radius) - 1);
    }
}
