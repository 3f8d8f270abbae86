/*
 * Copies a tree of scene objects in two passes. CopyObject first builds every object and component
 * and notes each original with its twin in the copies map. Only then does CopyFields fill the
 * components, with CopyValue choosing for each value whether to share it, copy it or swap it for
 * its twin. The order matters because a field may refer to a component anywhere in the tree, which
 * must have its twin by then.
 */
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
    /// <summary>
    /// DeclaredOnly goes with the walk in FieldsOf: reflection does not list a base class's private
    /// fields on a derived type, so each level is asked for its own.
    /// </summary>
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();

    /// <summary>
    /// Compares by reference, so two equal records stay two copies, while one list held by two
    /// fields stays one shared list.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component From, Component To)> components = [];

    /// <summary>
    /// Meant for one call per copier: the component list is not cleared, so a second call would
    /// fill the first copy's components again.
    /// </summary>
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
            // The constructor runs, private or not, so fields that are skipped later keep its
            // values. A component type without a parameterless constructor fails here.
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            twin.Enabled = component.Enabled;
            copies[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in original.Children) copy.AddChild(CopyObject(child));
        return copy;
    }

    /// <summary>
    /// A struct arrives boxed and is filled inside its box, so the parameters must stay typed as
    /// object.
    /// </summary>
    private object CopyFields(object from, object to)
    {
        foreach (var field in fieldsByType.GetOrAdd(from.GetType(), FieldsOf))
        {
            var value = field.GetValue(from);
            // If the constructor made no set or queue of its own, the field goes through
            // CopyValue, which passes on the original's.
            if (IsWorkingState(value) && field.GetValue(to) is not null) continue;
            field.SetValue(to, CopyValue(value));
        }
        return to;
    }

    private object? CopyValue(object? value)
    {
        if (value is null or string or IAsset or Enum || value.GetType().IsPrimitive) return value;
        // Comes before the type switch so that an object of the tree gives its twin, and so that a
        // cycle ends at the copy already begun.
        if (copies.TryGetValue(value, out var known)) return known;
        var type = value.GetType();
        // The first matching arm wins. A scene item that gets this far has no twin and lies
        // outside the tree, so it is shared before the arm for own types could clone it. Records
        // and tuples are made without running a constructor, then filled field by field.
        return value switch
        {
            ISceneItem => value,
            Delegate handler => Delegate.Combine([.. handler.GetInvocationList().Select(Rebind)]),
            Array array => CopyArray(array),
            IList list when IsGeneric(type, typeof(List<>)) => CopyList(list),
            IDictionary map when IsGeneric(type, typeof(Dictionary<,>)) => CopyMap(map),
            _ when value is ITuple || IsOurs(type) => CopyFields(value, Remember(value, RuntimeHelpers.GetUninitializedObject(type))),
            _ => value,
        };
    }

    /// <summary>Notes a copy before it is filled, so that what it holds may refer back to it.</summary>
    private T Remember<T>(object original, T copy) where T : notnull
    {
        copies[original] = copy;
        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = Remember(list, (IList)Activator.CreateInstance(list.GetType())!);
        foreach (var item in list) copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = Remember(map, (IDictionary)Activator.CreateInstance(map.GetType())!);
        // Keys are copied too, so an entry keyed by a component of the tree is found under its
        // twin.
        foreach (DictionaryEntry entry in map) copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    private Array CopyArray(Array array)
    {
        var copy = Remember(array, (Array)array.Clone());
        // An int[] is complete after the clone. An array of several dimensions also stops here and
        // keeps the original's elements, as the loop uses a single index.
        if (array.Rank > 1 || array.GetType().GetElementType()!.IsPrimitive) return copy;
        for (var i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    /// <summary>
    /// Only looks the target up and never copies it: a static method has no target and a lambda's
    /// closure is not in the map, so both handlers stay as they are.
    /// </summary>
    private Delegate Rebind(Delegate handler) =>
        handler.Target is { } target && copies.TryGetValue(target, out var twin)
            ? handler.Method.CreateDelegate(handler.GetType(), twin) : handler;

    private static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// The dot counts: Grimlet.Engine matches, while a type directly in the namespace Grimlet does
    /// not.
    /// </summary>
    private static bool IsOurs(Type type) => type.Namespace?.StartsWith("Grimlet.", StringComparison.Ordinal) == true;

    /// <summary>A library's set, queue or the like: the copy keeps the one that its constructor made.</summary>
    private static bool IsWorkingState(object? value) =>
        value is IEnumerable and not (string or IList or IDictionary or IAsset) && !IsOurs(value.GetType());

    /// <summary>
    /// Base fields come first. The walk stops at Component, whose own state is left to CopyObject.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type)
    {
        if (type == typeof(Component) || type.BaseType is null) return [];
        var own = type.GetFields(OwnFields).Where(field => !IsTransient(field) && !IsTransient(field.FieldType));
        return [.. FieldsOf(type.BaseType), .. own];
    }

    /// <summary>
    /// For a field's type this checks the declared type, not that of the value held, and a class
    /// also counts when it inherits the mark.
    /// </summary>
    private static bool IsTransient(MemberInfo member) => member.IsDefined(typeof(TransientAttribute));
}
