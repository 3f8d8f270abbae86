namespace Grimlet.Content;

/// <summary>The catalogue's models as the menus show them.</summary>
public static class ItemModels
{
    private const float WornBowLength = 2.3f;
    private const float WornBracerLength = 0.4f;

    /// <summary>A hidden preview, whose model is made when it is first shown.</summary>
    public static PreviewElement AddPreview(this SceneObject parent, ELEMENT_TYPE type, Func<ItemInfo, SceneObject> model)
    {
        var preview = parent.AddChild("Preview" + ItemTemplates.NameOf(type)).Hidden();
        preview.Add(new PreviewModel { Build = model });
        return preview.Add(new PreviewElement { type = type });
    }

    /// <summary>Centred on the origin, and no larger than a unit cube however it is turned about Y.</summary>
    public static SceneObject Exhibit(ItemInfo item)
    {
        var model = ModelOf(item);
        var (centre, size) = Measure(model);
        return Placed(model, centre, 1 / MathF.Max(size.Y, MathF.Max(size.X, size.Z) * 1.1f));
    }

    /// <summary>A bow or a bracer at the size of the armoury's archer.</summary>
    public static SceneObject Worn(ItemInfo item)
    {
        var model = ModelOf(item).Turned();
        var (centre, size) = Measure(model);
        return ElementsStore.IsBow(item.previewElementType)
            ? Placed(model, Vector3.Zero, WornBowLength / size.Y)
            : Placed(model, centre, WornBracerLength / size.Z);
    }

    private static SceneObject ModelOf(ItemInfo item) => (item.CurrentIcon as ModelSprite)?.BuildModel() ?? new SceneObject("Model");

    private static SceneObject Placed(SceneObject model, Vector3 origin, float scale)
    {
        var holder = new SceneObject("Fit").Scaled(scale);
        holder.AddChild(model).Transform.LocalPosition -= origin;
        return holder;
    }

    private static (Vector3 Centre, Vector3 Size) Measure(SceneObject model)
    {
        var points = Shown(model).SelectMany(part => part.Mesh.Data.Vertices.Select(vertex => part.Transform.ToWorldPoint(vertex.Position))).ToList();
        if (points.Count == 0) return (Vector3.Zero, Vector3.One);
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        return ((min + max) / 2, max - min);
    }

    private static IEnumerable<MeshView> Shown(SceneObject item) =>
        item.Components.OfType<MeshView>().Concat(item.Children.Where(child => child.Active).SelectMany(Shown));
}
