namespace Grimlet.Content;

/// <summary>The catalogue's models as the menus show them.</summary>
public static class ItemModels
{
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
        if (item.Find<Bow>() is { } bow) return BowModels.Build(bow.type, bow.evolved).Scaled(1.5f);
        var bracer = BracerModels.Build(item.previewElementType);
        bracer.Transform.LocalScale = new Vector3(1.8f, 1.8f, 1.3f);
        return bracer;
    }

    private static SceneObject ModelOf(ItemInfo item) => item.previewElementType switch
    {
        var type when ElementsStore.IsEnemy(type) => EnemyModels.Build(type),
        var type when ElementsStore.IsBow(type) => BowModels.Build(type, item.Get<Bow>().evolved).Turned(y: 90),
        var type when ElementsStore.IsBracer(type) => BracerModels.Build(type).Turned(x: 65),
        _ => (item.gameIcon as ModelSprite)?.BuildModel() ?? new SceneObject("Model"),
    };

    private static SceneObject Placed(SceneObject model, Vector3 origin, float scale)
    {
        var holder = new SceneObject("Fit").Scaled(scale);
        holder.AddChild(model).Transform.LocalPosition -= origin;
        return holder;
    }

    private static (Vector3 Centre, Vector3 Size) Measure(SceneObject model)
    {
        var points = Shown(model)
            .SelectMany(part => part.Mesh.Data.Vertices.Select(vertex => part.Transform.ToWorldPoint(vertex.Position))).ToList();
        if (points.Count == 0) return (Vector3.Zero, Vector3.One);
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        return ((min + max) / 2, max - min);
    }

    private static IEnumerable<MeshView> Shown(SceneObject item) =>
        item.Components.OfType<MeshView>().Concat(item.Children.Where(child => child.Active).SelectMany(Shown));
}
