namespace Plonkaroo.Tests;

/// <summary>The engine with no game in it, on a data folder of its own.</summary>
public abstract class BareEngine : IDisposable
{
    protected BareEngine()
    {
        Faults.Reported += Reported.Add;
        Restart();
    }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("plonkaroo-").FullName;

    /// <summary>A test that expects faults takes them out of here; any that is left fails it.</summary>
    protected List<string> Reported { get; } = [];

    public void Dispose()
    {
        Host.Stop();
        Faults.Reported -= Reported.Add;
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Reported);
    }

    protected void Restart() => Host.Start(new Platform(Path.Combine(AppContext.BaseDirectory, "content"), DataFolder), 720, 1280);

    protected static void Step(int frames = 1, double seconds = 1 / 64.0)
    {
        for (int i = 0; i < frames; i++)
            Host.Step(seconds);
    }
}
