using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Grimlet.Engine;

/// <summary>
/// One deep copy. References into the tree, method handlers included, move to the copy; records, arrays, lists and
/// dictionaries are copied; assets and outside objects are shared. A lambda keeps whatever it captured.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component From, Component To)> components = [];

    public SceneObject Copy(SceneObject original)
    {
        var copy = CopyObject(original);
        foreach (var (from, to) in components) CopyFields(from, to);
        return copy;
    }

    private SceneObject CopyObject(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Tag = original.Tag, Layer = original.Layer, Active = original.Active };
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;
        foreach (var component in original.Components)
        {
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            twin.Enabled = component.Enabled;
            copies[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in original.Children) copy.AddChild(CopyObject(child));
        return copy;
    }

    private object CopyFields(object from, object to)
    {
        foreach (var field in fieldsByType.GetOrAdd(from.GetType(), FieldsOf))
        {
            var value = field.GetValue(from);
            // A library's collection of another kind is working state: the copy keeps its own.
            if (value is IEnumerable and not (string or IList or IDictionary or IAsset)
                && field.GetValue(to) is not null && !IsOurs(value.GetType()))
            {
                continue;
            }
            field.SetValue(to, CopyValue(value));
        }
        return to;
    }

    private object? CopyValue(object? value)
    {
        if (value is null or string or IAsset or Enum || value.GetType().IsPrimitive) return value;
        if (copies.TryGetValue(value, out var known)) return known;
        var type = value.GetType();
        switch (value)
        {
            case ISceneItem:
                return value;
            case Delegate handler:
                return Delegate.Combine([.. handler.GetInvocationList().Select(Rebind)]);
            case Array array:
                return copies[value] = CopyArray(array);
            case IList list when IsGeneric(type, typeof(List<>)):
                var newList = (IList)(copies[value] = Activator.CreateInstance(type)!);
                foreach (var item in list) newList.Add(CopyValue(item));
                return newList;
            case IDictionary map when IsGeneric(type, typeof(Dictionary<,>)):
                var newMap = (IDictionary)(copies[value] = Activator.CreateInstance(type)!);
                foreach (DictionaryEntry entry in map) newMap[CopyValue(entry.Key)!] = CopyValue(entry.Value);
                return newMap;
            default:
                return IsOurs(type) || value is ITuple
                    ? CopyFields(value, copies[value] = RuntimeHelpers.GetUninitializedObject(type)) : value;
        }
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        if (array.Rank > 1 || array.GetType().GetElementType()!.IsPrimitive) return copy;
        for (var i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    private Delegate Rebind(Delegate handler) =>
        handler.Target is { } target && copies.TryGetValue(target, out var twin)
            ? handler.Method.CreateDelegate(handler.GetType(), twin) : handler;

    private static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private static bool IsOurs(Type type) => type.Namespace?.StartsWith("Grimlet.", StringComparison.Ordinal) == true;

    private static FieldInfo[] FieldsOf(Type type) => type == typeof(Component) || type.BaseType is null
        ? []
        : [.. FieldsOf(type.BaseType), .. type.GetFields(OwnFields).Where(field => !IsTransient(field) && !IsTransient(field.FieldType))];

    private static bool IsTransient(MemberInfo member) => member.IsDefined(typeof(TransientAttribute));
}
