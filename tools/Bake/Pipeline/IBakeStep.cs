namespace Plonkaroo.Bake;

/// <summary>One kind of source. A step lists its jobs cheaply; the <see cref="Oven"/> runs those that are out of date.</summary>
public interface IBakeStep
{
    /// <exception cref="SourceException">A source is faulty. A job may throw it too.</exception>
    IEnumerable<BakeJob> Plan(Repository repository);
}

/// <param name="Name">Unique over all steps, and the same from one bake to the next.</param>
/// <param name="Fingerprint">Covers everything that the result depends on.</param>
/// <param name="Make">Runs on any thread, beside other jobs.</param>
public sealed record BakeJob(string Name, string Fingerprint, Func<IEnumerable<BakedFile>> Make);

/// <param name="Path">Relative to the content folder, with forward slashes.</param>
public sealed record BakedFile(string Path, byte[] Bytes);
