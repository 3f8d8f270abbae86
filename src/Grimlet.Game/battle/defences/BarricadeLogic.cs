/*
 * Stops enemies that walk into the barricade and keeps them listed until they stop fighting or it
 * breaks, when each one still listed is released. Damage lowers resistance, and Wear receives the
 * fraction left.
 */
namespace Grimlet.Game;

/// <summary>Holds the enemies that walk into it until they break it.</summary>
public sealed class BarricadeLogic : Breakable, IContactListener
{
    public int resistance;
    public int resistanceMax;
    [Transient] public readonly List<EnemyController> enemies = [];

    protected override string PiecesName => "TrozosBarricada";

    public void GetDamage(int damage)
    {
        resistance -= damage;
        // With 30 left of 120 this passes 0.25; overkill passes 0.
        Wear(resistance <= 0 ? 0 : (float)resistance / resistanceMax);
    }

    public void Destroy() => GetDamage(resistance);

    public void OnContactEnter(Collider other)
    {
        if (resistance <= 0 || other.Enemy() is not { } enemy || enemies.Contains(enemy)) return;
        var way = Transform.Position - other.Transform.Position;
        // Ignores an enemy whose next step forward would not bring it closer, such as one walking
        // away.
        if (way.Length() <= (way - other.Transform.Forward).Length()) return;
        enemies.Add(enemy);
        enemy.EnterInBarricade(this);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The starting resistance counts as full.
        resistanceMax = resistance;
    }

    protected override void DoUpdate()
    {
        base.DoUpdate();
        enemies.RemoveAll(static enemy => !enemy.IsFighting());
    }

    protected override void OnBroken()
    {
        foreach (var enemy in enemies) enemy.ExitFromBarricade(this);
        Get<StrategicObject>().DestroyStrategic();
    }
}
