namespace Grimlet.Content;

/// <summary>Puts shapes on scene objects: one object for each part that moves, with its shape modelled around the joint.</summary>
public static class ModelParts
{
    /// <summary>A new child at a joint, showing a shape, outlined as a character unless another material is given.</summary>
    public static SceneObject Part(this SceneObject parent, string name, Mesh mesh, Vector3 joint = default, Material? material = null) =>
        parent.AddChild(name, joint).Showing(mesh, material);

    public static SceneObject Showing(this SceneObject item, Mesh mesh, Material? material = null)
    {
        item.Add(new MeshView { Mesh = mesh, Material = material ?? Material.Character });
        return item;
    }

    /// <summary>A new child that never moves and has no outline.</summary>
    public static SceneObject Scenery(this SceneObject parent, string name, Mesh mesh, Material? material = null)
    {
        var child = parent.Part(name, mesh, material: material ?? Material.Scenery);
        child.Get<MeshView>().IsStatic = true;
        return child;
    }

    public static SceneObject Turned(this SceneObject item, float x = 0, float y = 0, float z = 0)
    {
        item.Transform.LocalEuler = new Vector3(x, y, z);
        return item;
    }

    public static SceneObject Scaled(this SceneObject item, float factor)
    {
        item.Transform.LocalScale = new Vector3(factor);
        return item;
    }
}
