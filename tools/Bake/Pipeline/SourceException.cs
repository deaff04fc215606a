namespace Plonkaroo.Bake;

/// <summary>A fault in a file under assets/. Its message has the form that MSBuild and editors take for an error.</summary>
public sealed class SourceException(string file, int line, string reason)
    : Exception($"{file}({Math.Max(line, 1)}): error BAKE: {reason}")
{
    /// <summary>The faults that an exception from parallel work stands for; none if it holds anything else.</summary>
    public static IReadOnlyList<SourceException> Within(Exception error)
    {
        IReadOnlyList<Exception> all = error is AggregateException many ? many.Flatten().InnerExceptions : [error];
        return all.All(one => one is SourceException) ? [.. all.Cast<SourceException>()] : [];
    }
}
