using System.Reflection;

namespace Plonkaroo.Playtest;

/// <summary>Finds verbs, tour stops and benchmarks in this program, so that adding one is adding a file.</summary>
internal static class Discovery
{
    private static IEnumerable<Type> Types => typeof(Discovery).Assembly.GetTypes().OrderBy(type => type.Name, StringComparer.Ordinal);

    public static IEnumerable<T> Instances<T>() =>
        Types.Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T))).Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>The static methods that carry a mark, named <c>Class.Method</c>, in the order of their files.</summary>
    /// <param name="only">Keeps those whose name contains this, in any case.</param>
    public static IEnumerable<(string Name, TMark Mark, TCall Call)> Methods<TMark, TCall>(string? only)
        where TMark : Attribute
        where TCall : Delegate =>
        from type in Types
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(method => method.MetadataToken)
        let mark = method.GetCustomAttribute<TMark>()
        let name = $"{type.Name}.{method.Name}"
        where mark is not null && name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase)
        select (name, mark, method.CreateDelegate<TCall>());
}
