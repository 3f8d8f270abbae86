/*
 * Walks the object graph from a scene's roots and adds a line to the caller's fault list for each
 * broken link. Follow sorts a value by its type: a root has its components inspected, a list its
 * entries, a template its root, and a plain game object its fields. InspectFields hands each
 * field's value back to Follow, so the walk recurses until nothing new is reached. Two sets of
 * visited objects end cycles and prevent repeats.
 */
using System.Collections;
using System.Reflection;
using System.Xml;
using System.Xml.Linq;

namespace Grimlet.Tools;

/// <summary>Follows scene objects to every template, record and asset that they name, noting what is unwired or broken.</summary>
internal sealed class Wiring(List<string> faults)
{
    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Kept from one Inspect to the next, so an asset shared by several scenes is examined and
    /// reported once. Templates go into the other set, which Inspect clears, and are walked again
    /// for each scene.
    /// </summary>
    private readonly HashSet<object> assetsSeen = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public void Inspect(IEnumerable<SceneObject> roots)
    {
        seen.Clear();
        foreach (var root in roots) Follow(root, "");
    }

    private void Follow(object? value, string place)
    {
        // Adding before descending is what stops a cycle. The first path to reach an object is
        // therefore the one its faults are reported under.
        if (value is null or string or ValueType || !(value is IAsset and not Template ? assetsSeen : seen).Add(value)) return;
        switch (value)
        {
            case ISceneItem { Object: null }:
                faults.Add($"{place} is a component on no object");
                break;
            case SceneObject { Parent: null } root:
                foreach (var component in root.FindAll<Component>()) InspectComponent(component);
                break;
            // A reference to a component or child leads to its whole tree, so this case must come
            // after the one for roots.
            case ISceneItem item:
                Follow(item.Object.Root, place);
                break;
            case Template template:
                Verbs.Attempt(place, faults, () => Follow(template.Root, place));
                break;
            case SvgSprite sprite:
                InspectSvg(sprite);
                break;
            case IList list:
                if (list.Contains(null) && list is not Transform[]) faults.Add($"{place} has an empty entry");
                foreach (var entry in list) Follow(entry, place);
                break;
            case not IAsset when value.GetType().Assembly == typeof(Layers).Assembly:
                InspectFields(value, place);
                break;
        }
    }

    private void InspectComponent(Component component)
    {
        if (component is Label { Term: { } term } && !Texts.Has(term)) faults.Add($"{component} has the unknown term {term}");
        if (component is Image image) Follow(image.Sprite, "");
        if (component is MeshView { Mesh: null }) faults.Add($"{component} has no mesh");
        InspectFields(component, component.GetType().Name);
    }

    private void InspectFields(object owner, string place)
    {
        foreach (var field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // A value type can't be an unwired reference, and Follow would turn it away anyway.
            if (field.FieldType.IsValueType || field.IsDefined(typeof(TransientAttribute))) continue;
            var value = field.GetValue(owner);
            // Only a field whose type is declared non-nullable counts as unwired; a null in a
            // nullable one passes.
            if (value is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
            {
                faults.Add($"{place}.{field.Name} is not wired{(owner is Component component ? $" on {component.Object.Path}" : "")}");
            }
            Follow(value, $"{place}.{field.Name}");
        }
    }

    private void InspectSvg(SvgSprite sprite)
    {
        try
        {
            XDocument.Parse(sprite.Source);
        }
        catch (Exception error) when (error is XmlException or IOException)
        {
            faults.Add($"the sprite {sprite.Name} is broken: {error.Message}");
        }
    }
}
