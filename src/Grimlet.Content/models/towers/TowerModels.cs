using static Grimlet.Game.Damage;

namespace Grimlet.Content;

/// <summary>
/// The towers to look at, without their rules. Each stands on the origin and shows its front to +Z. Its weapon is the joint
/// "Weapon", which aims along its own +Z; in a family that turns, that sits on a "Turret", which aims along its own -X.
/// </summary>
public static partial class TowerModels
{
    /// <summary>Never wholly in shade, whichever side the sun is on.</summary>
    private static readonly Material Finish = Material.Character with { Glow = 0.2f };

    /// <summary>The first level is number 1.</summary>
    public static SceneObject Build(DAMAGE_TYPE element, int level)
    {
        var model = new SceneObject("Model");
        Action<SceneObject, TowerRank> assemble = element switch
        {
            DAMAGE_TYPE.FIRE => Catapult,
            DAMAGE_TYPE.EXPLOSIVE => Cannon,
            DAMAGE_TYPE.ELECTRIC => Coil,
            DAMAGE_TYPE.ICE => IceCrystal,
            DAMAGE_TYPE.POISON => Plant,
            _ => Belfry,
        };
        assemble(model, new TowerRank(level));
        foreach (var part in model.FindAll<MeshView>()) part.Material = Finish;
        return model;
    }

    /// <summary>The weapon is larger than life, since it is what tells the families apart on a small button.</summary>
    public static Sprite Icon(DAMAGE_TYPE element, int level) => new ModelSprite($"tower-{element}-{level}", () =>
    {
        var model = Build(element, level).Turned(x: 10);
        model.Child("Weapon").Transform.LocalScale *= 1.25f;
        return model;
    });

    private static SceneObject Mount(SceneObject model, TowerRank rank, Shape keep, Shape weapon)
    {
        model.Part("Keep", keep);
        return model.Part("Weapon", weapon, Vector3.UnitY * rank.Deck).Scaled(rank.Size);
    }

    /// <summary>Until it has a target, the weapon looks this many degrees away from the front.</summary>
    private static SceneObject MountTurning(SceneObject model, TowerRank rank, Shape keep, Shape weapon, float heading)
    {
        model.Part("Keep", keep);
        var turret = model.AddChild("Turret", Vector3.UnitY * rank.Deck).Turned(y: heading + 90);
        return turret.Part("Weapon", weapon).Turned(y: -90).Scaled(rank.Size);
    }
}
