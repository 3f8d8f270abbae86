namespace Grimlet.Game;

/// <summary>Keeps the bracer's flag up for a while; arrows and enemies add the percentage while it is.</summary>
public abstract class SkillBoost : Skill
{
    public const float Seconds = 10;

    public float percentage;

    public override void ExecuteSkill()
    {
        base.ExecuteSkill();
        After(Seconds, End);
    }
}

public sealed class SkillImproveArrowDamage : SkillBoost;

public sealed class SkillImproveTowerDamage : SkillBoost;
