/*
 * Builds a bracer's scene object from its row, with the skill as a component of its own beside the
 * Bracer.
 */
namespace Grimlet.Content;

public static class BracerTemplates
{
    public static SceneObject Build(BracerRow row)
    {
        var root = new SceneObject(ItemTemplates.NameOf(row.Type));
        root.Add(new Bracer { type = row.Type, reloadTimeSkill = row.Recharge });
        // When the builder returns null for a row, the bracer simply goes without a skill
        // component.
        if (BracerSkills.Build(row) is { } skill) root.Add(skill);
        root.AddChild(ArcherModel.CloseUp(BracerModels.Build(row.Type)));
        root.Add(new BracerUpgrade { rarity = GachaManager.RARITY.EPIC });
        root.AddInfo(row.Type, BracerModels.Icon(row.Type)).abilityIcon = SkillIcons.Of(row);
        return root;
    }
}
