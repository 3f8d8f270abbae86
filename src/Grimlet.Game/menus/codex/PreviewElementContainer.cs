/*
 * Fills the codex's entry page by activating the previews whose type matches the item and setting
 * its two texts.
 */
namespace Grimlet.Game;

/// <summary>The codex's entry page: one kind's model, name and description.</summary>
public sealed class PreviewElementContainer : Component
{
    public required SceneObject elementsParent;
    public required Label objectName;
    public required Label description;

    /// <summary>
    /// Empty until OnCreated; before that, UpdateElementInfo would set the texts but switch no
    /// model.
    /// </summary>
    private PreviewElement[] elements = [];

    public void UpdateElementInfo(ItemInfo itemInfo)
    {
        foreach (var preview in elements) preview.Active = preview.type == itemInfo.previewElementType;
        objectName.Term = itemInfo.objectName;
        description.Term = itemInfo.description;
    }

    protected override void OnCreated() => elements = [.. elementsParent.FindAll<PreviewElement>()];
}
