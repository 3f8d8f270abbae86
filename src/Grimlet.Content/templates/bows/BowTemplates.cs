/*
 * Builds a bow's scene object from its row: the rule component with its clips and offsets, a joint
 * for the nock, a clip player, the flexing model, and the upgrade and info.
 */
namespace Grimlet.Content;

public static class BowTemplates
{
    public static SceneObject Build(BowRow row)
    {
        var root = new SceneObject(ItemTemplates.NameOf(row.Type));
        root.Add(new Bow
        {
            type = row.Type,
            percentageEffect = row.Effect,
            damageImprove = 0,
            idle = BowClips.Idle,
            aim = BowClips.Aim,
            tense = BowClips.Tense,
            shoot = BowClips.Shoot,
            performanceTimeTense = BowClips.TenseSpeed,
            offsetY_general = 0.1f,
            offsetY_shot = 0.25f,
            bowShowModify = new() { velocityMove = 0.08f },
        });
        root.AddChild(BowFlex.NockJoint, BowFlex.NockAtRest);
        root.Add<ClipPlayer>();
        // No model is made at this point. BowFlex receives a function that builds the normal or
        // the evolved one, according to the flag it passes.
        root.Add(new BowFlex { model = evolved => BowModels.Build(row.Type, evolved) });
        root.Add(new BowUpgrade { rarity = GachaManager.RARITY.EPIC });
        root.AddInfo(row.Type, BowModels.Icon(row.Type)).gameIconEvolved = BowModels.Icon(row.Type, evolved: true);
        return root;
    }
}
