using System.Reflection;

namespace Plonkaroo.Engine;

/// <summary>Lets one process run a game many times, although the game keeps its singletons in statics.</summary>
public static class Statics
{
    private const BindingFlags Declared =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, (FieldInfo Field, object? Value)[]> FirstValues = [];

    /// <summary>
    /// Gives every assignable static of an assembly, events included, the value that it had at the first call. It follows
    /// that a static must not begin as a collection that is then filled: such state belongs to an instance.
    /// </summary>
    public static void Reset(Assembly assembly)
    {
        if (!FirstValues.TryGetValue(assembly, out var values))
        {
            FirstValues[assembly] = values =
            [
                .. assembly.GetTypes()
                    .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
                    .SelectMany(type => type.GetFields(Declared))
                    .Where(field => !field.IsInitOnly && !field.IsLiteral)
                    .Select(field => (field, field.GetValue(null))),
            ];
        }
        foreach (var (field, value) in values)
            field.SetValue(null, value);
    }
}
