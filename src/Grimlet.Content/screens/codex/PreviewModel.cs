namespace Grimlet.Content;

/// <summary>
/// Gives a preview its model when it is shown, and a new one when the item's looks have changed, as a bow's do by evolving.
/// </summary>
internal sealed class PreviewModel : Component
{
    private Sprite? builtFor;
    private SceneObject? model;

    public required Func<ItemInfo, SceneObject> Build { get; init; }

    protected override void OnEnabled()
    {
        var item = ElementsStore.instance.GetInfo(Get<PreviewElement>().type);
        if (builtFor == item.CurrentIcon) return;
        builtFor = item.CurrentIcon;
        model?.DestroyNow();
        model = Object.AddChild(Build(item));
    }
}
