namespace Grimlet.Game;

/// <summary>Keeps the bracer's flag up for a while; arrows and enemies add the percentage while it is.</summary>
public abstract class SkillBoost : Skill
{
    public const float Seconds = 10;

    public float percentage;

    /// <summary>The template of what shows, for as long as the boost lasts, on each thing that it strengthens.</summary>
    public required SceneObject aura;

    protected abstract IEnumerable<SceneObject> Bearers { get; }

    public override void ExecuteSkill()
    {
        base.ExecuteSkill();
        foreach (var bearer in Bearers.ToList()) Template.Instantiate(aura, bearer).Destroy(Seconds);
        After(Seconds, End);
    }
}

public sealed class SkillImproveArrowDamage : SkillBoost
{
    protected override IEnumerable<SceneObject> Bearers => [Combat.Archer.arrowParent.Object];
}

public sealed class SkillImproveTowerDamage : SkillBoost
{
    protected override IEnumerable<SceneObject> Bearers => Scenes.Roots.Where(root => root.Find<Towers>() is not null);
}
