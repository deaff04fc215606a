namespace Plonkaroo.Desktop;

/// <summary>
/// The audio device and the game, started on a thread of their own while the window opens. The game's screen is the size
/// that the window is asked for; the first frame gives it the size that the window took.
/// </summary>
internal sealed class GameStart : IDisposable
{
    private readonly Task<(Loudspeaker? Loudspeaker, GameRun Game)> _starting;

    public GameStart(Options options, DataFolder folder) => _starting = Task.Run(() =>
    {
        var loudspeaker = Loudspeaker.Open();
        try
        {
            var platform = new Platform(GameRun.ContentFolder, folder.FullPath)
            {
                Seed = Random.Shared.Next(),
                Language = SystemLanguage.Code,
                Audio = loudspeaker,
                Shell = new DesktopShell(),
            };
            return (loudspeaker, new GameRun(platform, options.Services, Letterbox.In(options.Size ?? Window.Reference).Size));
        }
        catch
        {
            loudspeaker?.Dispose();
            throw;
        }
    });

    /// <summary>Until the game has started. A failure to start is thrown here as it was.</summary>
    public void Wait() => _starting.GetAwaiter().GetResult();

    /// <summary>Closes the game, and then the audio device, once they have started. A failure has been thrown already.</summary>
    public void Dispose()
    {
        ((IAsyncResult)_starting).AsyncWaitHandle.WaitOne();
        if (!_starting.IsCompletedSuccessfully)
            return;
        _starting.Result.Game.Dispose();
        _starting.Result.Loudspeaker?.Dispose();
    }
}
