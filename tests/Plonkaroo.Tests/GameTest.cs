namespace Plonkaroo.Tests;

/// <summary>
/// A test class whose every test gets a game of its own, closed after it: the whole game through a <see cref="Playtest.Driver"/>,
/// or only its <see cref="Managers"/>.
/// </summary>
public abstract class GameTest<TGame> : IDisposable
    where TGame : IDisposable, new()
{
    protected TGame Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
