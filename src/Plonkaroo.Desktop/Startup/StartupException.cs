namespace Plonkaroo.Desktop;

/// <summary>A reason not to start that the player can put right. The message is one line, written for them.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    /// <returns>The exit code.</returns>
    public int Report()
    {
        Console.Error.WriteLine($"plonkaroo: {Message.ReplaceLineEndings(" ")}");
        return 1;
    }
}
