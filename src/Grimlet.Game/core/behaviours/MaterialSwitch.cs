namespace Grimlet.Game;

/// <summary>Shows whether the bow above it, or the bow that a preview above it stands for, has evolved.</summary>
public sealed class MaterialSwitch : Component
{
    public GachaManager.ITEM_TYPES type;
    public required Material normalMaterial;
    public required Material evolvedMaterial;
    public required MeshView mesh;

    protected override void OnEnabled()
    {
        if (type != GachaManager.ITEM_TYPES.BOWS) return;
        var bow = Object.FindAbove<PreviewElement>() is { } preview
            ? ElementsStore.instance.GetInfo(preview.type).Get<Bow>()
            : Object.FindAbove<Bow>();
        mesh.Material = bow is { evolved: true } ? evolvedMaterial : normalMaterial;
    }
}
