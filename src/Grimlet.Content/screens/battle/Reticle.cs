/*
 * Builds the aiming mark and its controller. The controller sits on the outer group and only the
 * inner Sight is hidden, so hiding the mark does not disable the component.
 */
namespace Grimlet.Content;

internal static class Reticle
{
    /// <summary>
    /// The last twentieth runs from gold to pale ectoplasm, which sets full tension apart from
    /// nearly full.
    /// </summary>
    private static readonly Gradient tension =
        new((0, Color.White), (0.6f, Palette.Electric), (0.95f, Palette.Gold), (1, Palette.Ectoplasm.Mix(Color.White, 0.2f)));

    public static CharacterReticleController Build(Canvas canvas)
    {
        var area = canvas.AddGroup("Reticle");
        var root = area.AddGroup("Sight", At.Centre(0, 0, 1, 1)).Hidden();
        root.AddImage("Dot", At.Centre(0, 0, 20, 20), BattleArt.ReticleDot);
        return area.Object.Add(new CharacterReticleController
        {
            reticleColors = tension,
            baseReticle = root.Object,
            reticleSides = root.AddImage("Sides", At.Centre(0, 0, 450, 24), BattleArt.ReticleSides),
            image = root.AddImage("Ring", At.Centre(0, 0, 216, 216), BattleArt.ReticleRing),
        });
    }
}
