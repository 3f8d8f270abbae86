/*
 * Builds the objects that are placed on the road: barricade, barrel and mushrooms. Build adds what
 * they have in common, namely the price, sounds, detector, upgrade and info. In between it calls
 * one of three private methods, which adds the colliders, model and logic of that sort.
 */
namespace Grimlet.Content;

public static class StrategicTemplates
{
    public static SceneObject Build(StrategicRow row)
    {
        var root = new SceneObject(ItemTemplates.NameOf(row.Type)) { Layer = Layers.Range };
        // A barricade and a barrel are heard breaking; a mushroom only wilts.
        var usedUp = row.Type is ELEMENT_TYPE.STRATEGIC_BARRICADE or ELEMENT_TYPE.STRATEGIC_EXPLOSIVE ? null : Sounds.Wither;
        root.Add(new StrategicObject { type = row.Type, prize = row.Price, destructSound = usedUp, saleSound = Sounds.Sale });
        // Types other than these two are built as mushrooms, so a new sort that is not one needs
        // its own branch here.
        if (row.Type == ELEMENT_TYPE.STRATEGIC_BARRICADE) Barricade(root);
        else if (row.Type == ELEMENT_TYPE.STRATEGIC_EXPLOSIVE) Barrel(root, row);
        else Mushroom(root, row);

        // A child of its own, since an object has one layer and the root's is already Range.
        var detector = root.AddChild("Detector");
        detector.Layer = Layers.StrategicDetector;
        detector.Add(Collider.Sphere(2, Vector3.UnitY * 0.7f));
        root.Add(new StrategicUpgrade { rarity = GachaManager.RARITY.RARE });
        root.AddInfo(row.Type, DefenceModels.Icon(row.Type));
        return root;
    }

    private static void Barricade(SceneObject root)
    {
        // Deeper than the stakes, so that an enemy stops at the length of its weapon.
        root.Add(Collider.Box(new Vector3(3.8f, 2, 1.5f), Vector3.UnitY));
        // Stages are the whole model in its states of damage; the pieces are what flies apart with
        // the given force.
        DefenceModels.Barricade.AddStages(root);
        DefenceModels.Barricade.AddPieces(root, "TrozosBarricada", force: 300);
        root.Add(new BarricadeLogic { destroySound = Sounds.WoodBreak, breakSounds = Sounds.WoodHits });
    }

    private static void Barrel(SceneObject root, StrategicRow row)
    {
        root.AddChild(DefenceModels.Build(row.Type))
            .Ambience("Fuse", DefenceModels.FuseTip, Effects.Sparks(Palette.Gold, 0, 0.5f, 0.1f).Steady(14), Effects.Flames(0, 0.35f, 8));
        // Kept in a variable because the trigger below must point to it.
        var barrel = root.Add(new ExplosiveBarrelLogic
        {
            explosionRadious = row.Radius,
            explodeSound = Sounds.Explosion,
            parts = DefenceModels.Barrel.AddPieces(root, "Pieces", force: 390),
        });
        // The root of a barrel has no collider. This child is on the layer for collisions, and its
        // listener knows the barrel it belongs to.
        var trigger = root.AddChild("Trigger");
        trigger.Layer = Layers.CollisionDetector;
        trigger.Add(Collider.Capsule(0.9f, 2.1f, Vector3.UnitY * 0.9f));
        trigger.Add(new ExplosiveListener { explosiveBarrel = barrel });
    }

    private static void Mushroom(SceneObject root, StrategicRow row)
    {
        // The collider and the logic below take the same radius, so that what is touched and what
        // is in reach agree.
        root.Add(Collider.Sphere(row.Radius));
        var model = root.AddChild(DefenceModels.Build(row.Type));
        model.Ambience("Spores", Vector3.UnitY * 1.6f, Effects.Aura(ElementLook.Poison, 0.9f, 0.3f, 3));
        var player = model.Add(new ClipPlayer { Clips = [MushroomClips.Grow, MushroomClips.Idle, MushroomClips.Puff] });
        root.Add(new MushroomLogic { radius = row.Radius, attackSound = Sounds.MushroomPuff, animationMushroom = player });
    }
}
