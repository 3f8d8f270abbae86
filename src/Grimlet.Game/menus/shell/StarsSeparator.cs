namespace Grimlet.Game;

/// <summary>The ticks and the icons of coming unlocks along the star bar. Positions count from the bar's left end.</summary>
public sealed class StarsSeparator : Component
{
    public required List<Image> separators;

    /// <summary>Each has an image "Icon" below it.</summary>
    public required List<Image> items;

    private int separatorIndex;
    private int itemIndex;

    public void ResetSeparators()
    {
        HideFrom(separators, 0);
        separatorIndex = 0;
    }

    public void ResetItems()
    {
        HideFrom(items, 0);
        itemIndex = 0;
    }

    public void UpdateSeparator(float posX) => Place(separators[separatorIndex++], posX, true);

    public void UpdateItem(ELEMENT_TYPE item, float posX)
    {
        items[itemIndex].Object.Child("Icon").Get<Image>().Sprite = ElementsStore.instance.GetInfo(item).gameIcon;
        Place(items[itemIndex++], posX, true);
    }

    // The bar may be filled in before it is first shown: only what is still free is put away.
    protected override void OnCreated()
    {
        HideFrom(separators, separatorIndex);
        HideFrom(items, itemIndex);
    }

    private static void HideFrom(List<Image> images, int first)
    {
        foreach (var image in images.Skip(first)) Place(image, 0, false);
    }

    private static void Place(Image image, float x, bool shown)
    {
        image.Transform.LocalPosition = new Vector3(x, 0, 0);
        image.Active = shown;
    }
}
