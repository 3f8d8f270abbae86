namespace Grimlet.Game;

/// <summary>What one hit carries. Whoever changes a hit on its way changes a copy.</summary>
public sealed class Damage()
{
    public ORIGIN_DAMAGE originDamage;
    public DAMAGE_TYPE damageType;
    public int damage = 10;
    public int bonusForBow;

    public Damage(Damage d) : this() => (originDamage, damageType, damage) = (d.originDamage, d.damageType, d.damage);

    public enum ORIGIN_DAMAGE { OTHER, ARROW }

    public enum DAMAGE_TYPE { NORMAL, EXPLOSIVE, FIRE, ICE, ELECTRIC, STUN, POISON }

    public void SetBonusForBow(int n) => bonusForBow = n;

    public void DesactiveBowBonus() => damage -= bonusForBow;

    /// <summary>Raises the amount by a percentage of itself, rounded.</summary>
    public void AddPercent(float percent) => damage += Maths.Round(percent * 0.01f * damage);
}
