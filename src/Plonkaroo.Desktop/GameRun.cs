using Plonkaroo.Content;
using Plonkaroo.Local;

namespace Plonkaroo.Desktop;

/// <summary>
/// One run of the game from launch to close: the engine, the content, the local services and the game put together.
/// The program and the driver both start it here, and then step the <see cref="Host"/>.
/// </summary>
public sealed class GameRun : IDisposable
{
    public GameRun(Platform platform, ServiceOptions services, PixelSize screen)
    {
        Statics.Reset(typeof(Core).Assembly);
        Host.Start(platform, screen.Width, screen.Height);
        Local = LocalServices.Start(new LocalOptions
        {
            DataFolder = platform.DataFolder,
            Sheets = new ServiceSheets(),
            Settings = services.Settings,
            BackendFile = services.BackendFile,
            Offline = services.Offline,
            Link = services.Link,
            Inline = services.Inline,
        });
        GameContent.Launch();
    }

    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public LocalServices Local { get; }

    /// <summary>Lets the game save, and the services finish.</summary>
    public void Dispose()
    {
        Host.Stop();
        Local.Dispose();
    }
}
