namespace Grimlet.Game;

/// <summary>What a bracer does when it is charged and used. It sits beside its <see cref="Bracer"/>.</summary>
public abstract class Skill : Component
{
    public Bracer bracer => Get<Bracer>();

    public virtual void Init() => bracer.skillActived = false;

    public virtual void ExecuteSkill()
    {
        bracer.skillActived = true;
        Combat.Archer.ActivateParticles();
    }

    public virtual void End()
    {
        bracer.skillActived = false;
        if (LevelSettings.instance.Exists()) Combat.Archer.DeactivateParticles();
    }

    /// <summary>Its routines have stopped, so nothing else would end it.</summary>
    protected override void OnDisabled() => End();
}
