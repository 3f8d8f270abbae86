/*
 * Finds a value in the running game by reflection and returns it as text, for the script's get and
 * expect. The first step of a path names a class, the second a static member of it, and each later
 * step a member or a list index. Show then writes the result the same way in every culture.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Grimlet.Tools;

/// <summary>Reads the game's state by a path such as UserManager.instance.arrows[1].amount.</summary>
public static class ValuePath
{
    /// <summary>
    /// FlattenHierarchy adds the public and protected statics of base classes, so a static
    /// inherited by the named class is found too.
    /// </summary>
    private const BindingFlags AnyMember =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    public static string Read(string path)
    {
        var steps = path.Split(['.', '[', ']'], StringSplitOptions.RemoveEmptyEntries);
        var type = typeof(Layers).Assembly.GetType($"Grimlet.Game.{steps.FirstOrDefault()}")
            ?? typeof(World).Assembly.GetType($"Grimlet.Engine.{steps.FirstOrDefault()}");
        if (type is null || steps.Length < 2) throw new PlayException($"{path} does not start with a class and one of its members.");

        var value = Member(type, null, steps[1]);
        foreach (var step in steps.Skip(2))
        {
            if (value is null) throw new PlayException($"{path} meets null before {step}, in the scene {Scenes.CurrentName}.");
            // A whole number indexes anything enumerable; other steps, such as Count on a list,
            // read a member. In arrows[1].amount the steps are arrows, 1 and amount.
            value = value is IEnumerable list && int.TryParse(step, out var index)
                ? list.Cast<object>().ElementAt(index) : Member(value.GetType(), value, step);
        }
        return Show(value);
    }

    private static object? Member(Type type, object? owner, string name) => type.GetMember(name, AnyMember).FirstOrDefault() switch
    {
        FieldInfo field when field.IsStatic || owner is not null => field.GetValue(owner),
        PropertyInfo { GetMethod: { } getter } when getter.IsStatic || owner is not null => getter.Invoke(owner, null),
        _ => throw new PlayException($"{type.Name} has no {name} to read."),
    };

    private static string Show(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        IList list => $"[{string.Join(", ", list.Cast<object>().Select(Show))}]",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };
}
