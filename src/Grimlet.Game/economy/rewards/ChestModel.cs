/*
 * Dresses the chest in the look of its kind and plays its entrance. Wear swaps the meshes, the
 * light's colour and the chains' tint; enabling the component starts the growth and the spin,
 * whatever look it has on.
 */
namespace Grimlet.Game;

/// <summary>The chest of the opening screen, which spins into view each time it is shown.</summary>
public sealed class ChestModel : Component
{
    private const float FullScale = 200;

    public required ParticleEmitter auraParticles;
    public required ClipPlayer chestAnim;
    public required LightAnimation lightAnimation;
    public required EjectParts ejectParts;
    public required MeshView model;
    public required MeshView lid;
    public required MeshView padlock;
    public required MeshView[] chains;
    public Ease easeType = Ease.OutBack;
    public float easeTime = 0.5f;
    public float initialScale = 20;

    public void Wear(ChestLook look)
    {
        (model.Mesh, lid.Mesh, padlock.Mesh) = (look.Body, look.Lid, look.Lock);
        lightAnimation.maxColor = look.Light;
        UpdateChainsMaterial(look);
    }

    public void UpdateChainsMaterial(ChestLook material)
    {
        foreach (var chain in chains) chain.Tint = material.Chains;
    }

    protected override void OnEnabled()
    {
        // The parent is moved rather than the body, so that what hangs under it turns and grows
        // together.
        var holder = model.Transform.Parent!;
        // Put back to the small size first, or a second showing would start at the full scale the
        // last one left.
        holder.LocalScale = new Vector3(initialScale);
        holder.ScaleTo(FullScale, easeTime).Eased(easeType);
        // One full turn, over just before the growth ends at its default 0.5 seconds.
        holder.SpinBy(new Vector3(0, 360, 0), 0.45f);
    }
}
