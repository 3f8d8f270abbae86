/*
 * Turns an arrow row into a finished scene object. Build picks the rule component from the row's
 * kind and passes it to Flying, which makes the object around it: body, tip collider, sounds,
 * model and trail. For a volley Flying runs twice, first for the secondary arrow that
 * ArrowMultiple holds, then for the volley itself. Upgrade and info go on the outer object alone.
 */
namespace Grimlet.Content;

public static class ArrowTemplates
{
    /// <summary>Wider than the head that is drawn, so that a graze counts.</summary>
    private const float TipRadius = 0.16f;

    /// <summary>Seconds of flight before a wake begins; any sooner it would fill the view.</summary>
    private const float ClearOfTheEye = 0.1f;

    public static SceneObject Build(ArrowRow row)
    {
        // Every arrow but the plain one gets its damage from its card. A volley shares the record, and so the card's level.
        var damage = new Damage { originDamage = Damage.ORIGIN_DAMAGE.ARROW, damageType = row.Element, damage = Tables.Arrows.PlainDamage };
        // Kinds other than RADIUS and MULTIPLE become a plain Arrow. The inner Flying call copies
        // the same row's kind, so a secondary arrow also reads MULTIPLE and is told apart only by
        // its class.
        var root = Flying(row, damage, row.Kind switch
        {
            Arrow.ARROW_TYPES.RADIUS => new ArrowRadius { effectiveRadius = row.Radius },
            Arrow.ARROW_TYPES.MULTIPLE =>
                new ArrowMultiple { arrowNumber = row.Shots, arrow = Flying(row, damage, new ArrowMultipleSecondary()) },
            _ => new Arrow(),
        }).Object;
        root.Add(new ArrowUpgrade { rarity = GachaManager.RARITY.COMMON });
        root.AddInfo(row.Type, ArrowModels.Icon(row.Type));
        return root;
    }

    /// <summary>
    /// Returns the component rather than its object, so that a secondary can go straight into
    /// ArrowMultiple.arrow; Build gets back to the outer object through Object.
    /// </summary>
    private static T Flying<T>(ArrowRow row, Damage damage, T arrow) where T : Arrow
    {
        var root = new SceneObject(ItemTemplates.NameOf(row.Type)) { Tag = Tags.Arrow, Layer = Layers.Arrow };
        root.Add(arrow);
        arrow.type = row.Type;
        arrow.arrowType = row.Kind;
        arrow.damage = damage;
        arrow.body = root.Add(new Body { Kinematic = true });
        arrow.throwSounds = Sounds.ArrowReleases;
        arrow.clothImpactSound = Sounds.ClothImpact;
        arrow.metalImpactSound = Sounds.MetalImpact;
        arrow.criticImpactSound = Sounds.HeadShot;
        arrow.blastSound = row.Element == Damage.DAMAGE_TYPE.EXPLOSIVE ? Sounds.ArrowBlast : Sounds.ArrowBurst;
        arrow.missSound = Sounds.ArrowMiss;
        root.Add(Collider.Sphere(TipRadius));
        root.AddChild("ImpactPos");
        var model = root.AddChild(ArcherModel.CloseUp(ArrowModels.Build(row.Type)));
        model.Name = "Model";

        var look = ElementLook.Of(row.Element);
        var trail = root.AddChild("TrailRenderer");
        trail.Add(new Trail { Seconds = 0.2f, Width = look == ElementLook.Plain ? 0.2f : 0.32f, Color = look.Color });
        // A plain look ends here with the thinner trail, without wake or charge.
        if (look == ElementLook.Plain) return arrow;
        trail.Ambience("Wake", default, Effects.Wake(look, 0.45f, 60) with { Delay = ClearOfTheEye });
        // The arrows of a volley keep their wake, but the charge glows on the outer arrow's model
        // only.
        if (arrow is ArrowMultipleSecondary) return arrow;
        model.Ambience("Charge", default, Effects.Aura(look, 0.4f, 0.6f, 9).Scaled(0.14f) with { Local = true });
        return arrow;
    }
}
