using static Grimlet.Game.Damage.DAMAGE_TYPE;

namespace Grimlet.Content;

public static class ArrowTemplates
{
    /// <summary>Wider than the head that is drawn, so that a graze counts.</summary>
    private const float TipRadius = 0.16f;

    public static SceneObject Build(ArrowRow row)
    {
        // Every arrow but the plain one gets its damage from its card. A volley shares the record, and so the card's level.
        var damage = new Damage { originDamage = Damage.ORIGIN_DAMAGE.ARROW, damageType = row.Element, damage = Tables.Arrows.PlainDamage };
        var root = Flying(row, damage, row.Kind switch
        {
            Arrow.ARROW_TYPES.RADIUS => new ArrowRadius { effectiveRadius = row.Radius },
            Arrow.ARROW_TYPES.MULTIPLE => new ArrowMultiple { arrowNumber = row.Shots, arrow = Flying(row, damage, new ArrowMultipleSecondary()) },
            _ => new Arrow(),
        }).Object;
        root.Add(new ArrowUpgrade { rarity = GachaManager.RARITY.COMMON });
        root.AddInfo(row.Type, Icons.Arrow);
        return root;
    }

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
        root.Add(Collider.Sphere(TipRadius));
        root.AddChild("ImpactPos");
        root.AddChild(ArcherModel.CloseUp(ArrowModels.Build(row.Type))).Name = "Model";
        root.AddChild("TrailRenderer").Add(new Trail { Seconds = 0.2f, Width = row.Element == NORMAL ? 0.2f : 0.36f, Color = ColorOf(row.Element) });
        return arrow;
    }

    private static Color ColorOf(Damage.DAMAGE_TYPE element) => element switch
    {
        FIRE => Palette.Fire,
        ELECTRIC => Palette.Electric,
        ICE => Palette.Ice,
        POISON => Palette.Poison,
        STUN => Palette.Stun,
        EXPLOSIVE => Palette.Explosive,
        _ => Palette.Text,
    };
}
