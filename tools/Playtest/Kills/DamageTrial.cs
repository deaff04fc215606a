namespace Plonkaroo.Playtest;

internal enum Harm { Truncated, Empty, ReadOnly }

/// <summary>Harms one file of a player who has saved, and sees the real program say so, lose nothing and go on saving.</summary>
/// <param name="Named">What a line of the log must call the file.</param>
internal sealed record DamageTrial(string File, string Named, Harm Harm)
{
    public const string Store = "backend.db";

    public static IEnumerable<DamageTrial> All =>
        from harm in Enum.GetValues<Harm>()
        from trial in new DamageTrial[]
        {
            new(Persistent.PLAYER_DATA_FILE, harm == Harm.ReadOnly ? "data is read-only" : "profile file", harm),
            new(Preferences.FileName, Preferences.FileName, harm),
            new(Store, "backend's store", harm),
        }
        select trial;

    /// <returns>The line of the log.</returns>
    /// <exception cref="PlaytestException">The program failed the trial.</exception>
    public string Run(string folder)
    {
        int saved = SavingRun.Once(folder)[Saver.Saved];
        var file = new FileInfo(Path.Combine(folder, File));
        if (Harm == Harm.ReadOnly)
            file.IsReadOnly = true;
        else
            Cut(file, Harm == Harm.Empty ? 0 : file.Length / 2);

        var harmed = SavingRun.Once(folder);
        Expect(saved, harmed[Saver.Found]);
        string line = harmed.Errors.Find(line => line.Contains(Named))
            ?? throw new PlaytestException($"No line of the log says \"{Named}\".");

        // A store is left as it was found, so it is the player who puts it right.
        if (Harm == Harm.ReadOnly)
            file.IsReadOnly = false;
        else if (!harmed.ReachedTheStore && File == Store)
            file.Delete();

        var next = SavingRun.Once(folder);
        Expect(harmed[Saver.Saved], next[Saver.FoundInFile]);
        Expect(harmed[Saver.Saved], next[Saver.FoundInPreferences]);
        Expect(harmed[Saver.Saved], next[Saver.Found]);
        return next.ReachedTheStore ? line : throw new PlaytestException($"Still offline: {string.Join(' ', next.Errors)}");
    }

    public override string ToString() => $"{File}, {Harm}";

    private static void Expect(int saved, int found)
    {
        if (found != saved)
            throw new PlaytestException($"Save {saved} was made, and {found} was found.");
    }

    private static void Cut(FileInfo file, long length)
    {
        using var stream = file.OpenWrite();
        stream.SetLength(length);
    }
}
