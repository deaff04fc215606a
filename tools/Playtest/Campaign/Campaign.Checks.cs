namespace Plonkaroo.Playtest;

// What stops a campaign: a loss that no play may cause, a player going round in circles or stuck, and an error in the log.
public sealed partial class Campaign
{
    private void CheckProgress()
    {
        if (PrimaryManager.instance is { ready: true })
            CheckHoldings();
        CheckGoingOn();
    }

    /// <summary>Fails when stars or skins were lost, also across a restart, or when a balance went below nothing.</summary>
    private void CheckHoldings()
    {
        if (_ledger.Check(Player) is { } loss)
            throw game.Failure(loss);
        _stars = AllLevels().Where(level => !level.Hard).Sum(level => Player.getStarsForLevel(level.Index));
        _skins = Skins;
    }

    /// <summary>Fails when the player goes round in circles, or when the screen stays the same, whatever is pressed on it.</summary>
    private void CheckGoingOn()
    {
        int progress = Runs + Quests + Chests + DailyRewards + _stars + _skins;
        if (progress != _progress)
            (_progress, _progressSince) = (progress, Time.UnscaledNow);
        else if (Time.UnscaledNow - _progressSince > FruitlessSeconds)
            throw game.Failure($"Nothing came of {FruitlessSeconds} s in the game, on the way to {Goal()}.");

        string screen = string.Join(", ", game.Pressable().Select(node => node.Path));
        if (screen != _screen)
            (_screen, _screenSince) = (screen, Time.UnscaledNow);
        else if (Time.UnscaledNow - _screenSince > StuckSeconds)
            throw game.Failure($"Stuck for {StuckSeconds} s, on the way to {Goal()}; pressable: {(screen == "" ? "nothing" : screen)}.");
    }

    private void OnLog(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            _errors.Add(line);
    }

    private void ThrowErrors()
    {
        if (_errors.Count == 0)
            return;
        string errors = string.Join('\n', _errors);
        _errors.Clear();
        throw game.Failure($"The game logged an error:\n{errors}");
    }
}
