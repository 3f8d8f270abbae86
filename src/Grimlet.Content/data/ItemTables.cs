using static Grimlet.Game.Damage;

namespace Grimlet.Content;

// A list of ten numbers holds one for each card level.

/// <param name="Growth">For each of the 20 enemy levels, the multiple of a kind's first-level health and blast.</param>
public sealed record EnemyTable(float[] Growth, EnemyRow[] Kinds)
{
    public int[] ByLevel(int firstLevel) => Array.ConvertAll(Growth, factor => Maths.Round(firstLevel * factor));
}

/// <param name="Attack">The multiple of the common blow against a barricade.</param>
/// <param name="Shield">1 for a kind that carries one; it breaks at its first hit. Likewise the visor.</param>
/// <param name="Blast">What its neighbours take when it is set on fire.</param>
public sealed record EnemyRow(
    ELEMENT_TYPE Type, int Health, float Speed, DAMAGE_TYPE Weakness, EnemyController.COSTUME_TYPE Costume, float Attack,
    int Shield = 0, int Visor = 0, int Blast = 0);

public sealed record ArrowTable(int PlainDamage, ArrowLevels Elemental, ArrowLevels Area, ArrowLevels Multiple, ArrowRow[] Kinds);

public sealed record ArrowLevels(int[] Damage, int[] Amount);

public sealed record ArrowRow(ELEMENT_TYPE Type, Arrow.ARROW_TYPES Kind, DAMAGE_TYPE Element, float Radius = 0, int Shots = 0);

public sealed record BowTable(int[] DamagePercent, BowRow[] Kinds);

/// <param name="Effect">The percentage of the bow's own bonus.</param>
public sealed record BowRow(ELEMENT_TYPE Type, float Effect);

public enum BracerSkill { None, Meteors, Thunderbolts, Wave, ArrowBoost, TowerBoost }

/// <param name="Damage">Of a skill that does not grow with its card; the others have a <paramref name="Power"/>.</param>
public sealed record BracerRow(
    ELEMENT_TYPE Type, BracerSkill Skill, float Recharge, DAMAGE_TYPE Element = DAMAGE_TYPE.NORMAL,
    int Drops = 0, float Interval = 0, int Damage = 0, int[]? Power = null);

/// <param name="Type">The family's first level.</param>
/// <param name="Splash">The radius within which a shot hurts.</param>
public sealed record TowerRow(ELEMENT_TYPE Type, DAMAGE_TYPE Element, float Splash, int[] Damage, TowerLevelRow[] Levels);

/// <param name="Period">Seconds from one attack to the next.</param>
public sealed record TowerLevelRow(int Price, float Range, float Period, float DamageFactor);

/// <param name="Strength">The barricade's resistance, or the others' damage.</param>
public sealed record StrategicRow(ELEMENT_TYPE Type, int Price, float Radius, int[] Strength);
