using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Grimlet.Game;

namespace Grimlet.Desktop;

/// <summary>
/// Finds what the running scene may come to show: the meshes and sprites in its components' fields, in hidden objects, and in
/// the templates that those refer to. It leaves out the templates in tables, which are other levels'.
/// </summary>
internal sealed class AssetSearch
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> pending = [];

    public AssetSearch()
    {
        foreach (var root in Scenes.Roots) Reach(root);
        while (pending.TryPop(out var next)) Visit(next);
    }

    public List<Mesh> Scenery { get; } = [];

    /// <summary>Whether a canvas may show a model, which is drawn apart on a layer of its own.</summary>
    public bool HasModelsOnCanvases { get; private set; }

    public List<Mesh> Meshes { get; } = [];
    public List<SoundClip> Sounds { get; } = [];
    public HashSet<GlyphUse> Glyphs { get; } = [];

    /// <summary>With their size on a canvas, or zero for those of particles, halos and lines.</summary>
    public HashSet<(Sprite Sprite, Vector2 Size)> ShownSprites { get; } = [];

    /// <summary>Those of the menu's closed screens, most of which a visit never opens.</summary>
    public HashSet<(Sprite Sprite, Vector2 Size)> HiddenSprites { get; } = [];

    /// <summary>Those that are kept to be put on a widget later.</summary>
    public List<Sprite> SpareSprites { get; } = [];

    private static bool IsOurs(Type type) => type.Namespace?.StartsWith("Grimlet.", StringComparison.Ordinal) == true;

    private static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsSubclassOf(typeof(Delegate));

    /// <summary>The menus stay through a battle with their camera off.</summary>
    private static bool IsPutAway(SceneObject root) =>
        Scenes.CurrentName == SceneNames.Level && root == GUIManagerMenu.instance.Object.Root;

    private void Reach(object? value)
    {
        if (value is not null && !IsPlain(value.GetType()) && seen.Add(value)) pending.Push(value);
    }

    private static bool IsOnCanvas(SceneObject item) =>
        item.Root.Layer is Layers.Interface or Layers.Preview || item.FindAbove<Canvas>() is not null;

    private void Visit(object value)
    {
        if (value is MeshView { IsStatic: false, Object: { } holder } && IsOnCanvas(holder)) HasModelsOnCanvases = true;
        switch (value)
        {
            case Mesh mesh:
                Meshes.Add(mesh);
                break;
            case SoundClip sound:
                // Any take may be the one played.
                Sounds.AddRange(sound.Takes);
                break;
            case Sprite sprite:
                SpareSprites.Add(sprite);
                break;
            case ISceneItem item when !item.Exists() || item.Object is null || IsPutAway(item.Object.Root):
            case Template:
                break;
            case MeshView { IsStatic: true } scenery:
                Scenery.Add(scenery.Mesh);
                break;
            case SceneObject item:
                foreach (var part in item.Components.Concat<object>(item.Children)) Reach(part);
                break;
            case Widget widget:
                List(widget);
                break;
            case ICollection collection when collection is not Array array || !array.GetType().GetElementType()!.IsPrimitive:
                foreach (var element in collection is IDictionary map ? map.Values : collection) Reach(element);
                break;
            case ITuple or not (Transform or Clip or Typeface) when value is ITuple || IsOurs(value.GetType()):
                VisitFields(value);
                break;
        }
        if (value is Transform transform) Reach(transform.Object);
    }

    private void List(Widget widget)
    {
        if ((widget.Object.FindAbove<Canvas>() ?? Canvas.All.FirstOrDefault())?.Camera is not { } camera) return;
        ErrorLog.Guard(() => widget.Paint(new ListingPainter(camera, this, isClosed: widget.Object.Root.Lasting && !widget.IsRunning)));
    }

    private void VisitFields(object owner)
    {
        foreach (var field in FieldsOf(owner.GetType()))
        {
            var value = field.GetValue(owner);
            if (value is Sprite sprite && owner is ParticleSettings or Visual) ShownSprites.Add((sprite, Vector2.Zero));
            else Reach(value is Template template && owner is Component ? template.Root : value);
        }
    }

    private FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null) return [];
        if (fieldsByType.TryGetValue(type, out var known)) return known;
        return fieldsByType[type] = [.. FieldsOf(type.BaseType), .. type.GetFields(OwnFields).Where(field => !IsPlain(field.FieldType))];
    }
}
