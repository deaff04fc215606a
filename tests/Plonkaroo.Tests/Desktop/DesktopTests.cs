/*
 * Tests the parts of the desktop program that run without a window: screen shape, surround, shader
 * warm-up, arguments, settings, log, screen saver and frame clock. Tests that touch files work in
 * a temporary folder made for each test and deleted by Dispose, so whatever writes there has to be
 * closed before the test ends. Where time matters, TwoClocks stands in for the system's clocks.
 */
using System.Diagnostics;
using Plonkaroo.Desktop;
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests;

/// <summary>What needs no window. The program itself is tried under a virtual display by <c>.ci/program</c>.</summary>
public sealed class DesktopTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("plonkaroo-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The width is held to at most 3/4 of the height: 1080 gives 810, centred at (1920 - 810) / 2
    /// = 555. A window too tall is cut to 13/6 of its width: 360 gives 780, with 110 above. An
    /// empty window still gives one pixel.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 0, 0, 720, 1280)]
    [InlineData(1920, 1080, 555, 0, 810, 1080)]
    [InlineData(360, 1000, 0, 110, 360, 780)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void TheScreenKeepsAPortraitShapeInTheMiddleOfTheWindow(
        int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new Letterbox(x, y, new PixelSize(width, height)), Letterbox.In(new PixelSize(windowWidth, windowHeight)));

    [Fact]
    public void AroundTheScreenTheWindowShowsTheBackdropInFrontAndHidesAsMuchOfItAsTheVeilsOverIt()
    {
        using var game = new Driver();
        game.StartFrom();
        Assert.Equal((UiBg.instance.Node.GetAll<Image>().Single(image => image.Node.Active).Sprite, 1f), SurroundOf(game));

        ManagerAsset.instance.loadUiAndThen<PopupRateUs>(DataMain.instance.popup_rate_us, popup => popup.show());
        var popup = game.WaitFor<PopupRateUs>();
        // Gives the veil time to reach its full strength before it is measured.
        game.Wait(1);
        Assert.Equal(1 - Global.DIMMER_VEIL, SurroundOf(game).Alpha, 0.01f);
        popup.onClose();
        game.WaitUntilGone("PopupRateUs");

        game.StartLevel(new LevelId(2, 3));
        Assert.Equal(("2_bg", 1f), (SurroundOf(game).Sprite?.Name, SurroundOf(game).Alpha));
    }

    [Fact]
    public void TheWarmUpDrawsTheLandingsPairingsFirstTheTextFromTheTypefaceAloneAndNothingAFrameHasDrawnAlready()
    {
        using var game = new Driver();
        var (typeface, warmUp) = (Typeface.Current.Texture, new WarmUp());
        warmUp.Add([Label.Shader, "neon"], (Label.Shader, typeface));
        // A copy, because Drawn and TryTake below take calls out of what is waiting.
        var calls = warmUp.Waiting.ToArray();

        Assert.All(calls[..2], call => Assert.Null(call.Texture));
        Assert.Equal([typeface], calls.Where(call => call.Material?.Shader == Label.Shader).Select(call => call.Texture));
        int neon = Array.FindIndex(calls, call => call.Material?.Shader == "neon");
        // Calls without a material use the plain shader. The last of them must come before the
        // first neon one.
        Assert.True(neon > Array.FindLastIndex(calls, call => call.Material is null), "the plain shader comes before the others");
        Assert.Contains(calls[neon..], call => call.Texture is { IsAtlasPage: true } && call.Shrink < 2);

        // Reports one call as drawn by a normal frame, so the warm-up has to skip it.
        warmUp.Drawn(calls[neon], calls[neon].Shrink);
        List<DrawCall> taken = [];
        // TryTake can give nothing while calls are still pending, so the loop goes by IsPending
        // and adds only what it got.
        while (warmUp.IsPending)
            taken.AddRange(warmUp.TryTake(Stopwatch.GetTimestamp(), out var call) ? [call] : []);
        Assert.Equal(calls.Length - 1, taken.Count);
        Assert.DoesNotContain(calls[neon], taken);

        warmUp.Add([Label.Shader, "neon"], (Label.Shader, typeface));
        Assert.False(warmUp.IsPending, "a game started again in the same window has nothing left to draw");
    }

    /// <summary>
    /// A frame without a surround gives opacity 0, so the tests that expect one fail on the
    /// comparison.
    /// </summary>
    private static (Sprite? Sprite, float Alpha) SurroundOf(Driver game) =>
        game.Draw().Surround is { } surround ? (surround.Sprite, surround.Color.A) : (null, 0);

    /// <summary>
    /// The callback that would start the game throws, so the exit code 2 can only come from the
    /// refusal of the arguments.
    /// </summary>
    [Theory]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", " ")]
    [InlineData("--size", "720")]
    [InlineData("--nonsense")]
    public void WrongArgumentsAreRefusedBeforeTheGameStarts(params string[] args) =>
        Assert.Equal(2, Options.Parse(args, _ => throw new InvalidOperationException("The game started.")));

    [Fact]
    public void TheSettingsFileOverridesOnlyWhatItNames()
    {
        // The comment and the trailing comma are there on purpose: a file edited by hand may have
        // both.
        WriteSettings("{ /* ours */ \"storeUrl\": \"https://example.org\", }");

        Assert.Equal(new Settings { storeUrl = "https://example.org" }, SettingsFile.Read(_folder));
    }

    /// <summary>
    /// Covers a file without an object, unknown names, a null and JSON cut short. The message may
    /// give the line and the name, but never the value, which could be a secret.
    /// </summary>
    [Theory]
    [InlineData("null", "line 1")]
    [InlineData("{\n\"playerDataKey\": \"s3cret\" }", "line 2: 'playerDataKey'")]
    [InlineData("{ \"feedbackUri\": \"s3cret\" }", "'feedbackUri'")]
    [InlineData("{ \"storeUrl\": null }", "'storeUrl'")]
    [InlineData("{\n\"storeUrl\": \"https://example.org\",\n\"feedbackUrl\": \"https://s3cret", "line 3: the JSON is broken")]
    [InlineData("{ \"feedbackUrl\": ", "line 1: the JSON is broken")]
    public void AWrongSettingsFileIsRefusedWithoutQuotingAValue(string text, string expected)
    {
        WriteSettings(text);

        string message = Assert.Throws<StartupException>(() => SettingsFile.Read(_folder)).Message;

        Assert.Contains(expected, message);
        Assert.DoesNotContain("s3cret", message);
    }

    [Fact]
    public void TheLogStaysSmallAndKeepsTheLatestLines()
    {
        // The log is closed before its files are measured and read.
        using (new RollingLog(_folder))
        {
            // Each line is a little over a tenth of FullSize, so about ten times FullSize is
            // written while at most 2.3 times may remain.
            for (int line = 1; line <= 100; line++)
                EngineLog.Info($"{new string('.', RollingLog.FullSize / 10)} line {line}");
        }

        long bytes = Directory.GetFiles(_folder).Sum(file => new FileInfo(file).Length);
        Assert.InRange(bytes, RollingLog.FullSize, RollingLog.FullSize * 2.3);
        Assert.EndsWith("line 100", File.ReadLines(Path.Combine(_folder, RollingLog.FileName)).Last());
    }

    [Fact]
    public void WithoutAnXServerTheScreenIsLeftToTheSystemWithOneLineInTheLog()
    {
        List<string> said = [];
        void Listen(LogLevel level, string line)
        {
            if (line.StartsWith("The screen may dim", StringComparison.Ordinal))
                said.Add(line);
        }

        EngineLog.Written += Listen;
        try
        {
            using var saver = new ScreenSaver(":999");
            // Two attempts to hold the screen fail, but the log must speak of it once.
            saver.Hold(true);
            saver.Hold(false);
            saver.Hold(true);
        }
        finally
        {
            EngineLog.Written -= Listen;
        }

        Assert.Single(said);
    }

    [Theory]
    [InlineData(0.02, 0.02)]
    [InlineData(3600, 3600)]
    [InlineData(-3600, 0.02)]
    public void AFrameIncludesSleepButNeverRunsBackwards(double wallSeconds, double expected)
    {
        var time = new TwoClocks();
        // Made while both clocks stand at zero, so the values set next are the advance that Tick
        // measures.
        var clock = new FrameClock(time);

        (time.Steady, time.Wall) = (TimeSpan.FromSeconds(0.02), TimeSpan.FromSeconds(wallSeconds));

        // The larger advance counts: an hour asleep shows only on the wall clock and gives 3600,
        // while a wall clock set back an hour leaves the steady 0.02.
        Assert.Equal(expected, clock.Tick(), precision: 4);
    }

    private void WriteSettings(string text) => File.WriteAllText(Path.Combine(_folder, SettingsFile.FileName), text);

    /// <summary>
    /// A steady and a wall clock set by hand and apart from each other, as sleep or a changed
    /// system time would move them.
    /// </summary>
    private sealed class TwoClocks : TimeProvider
    {
        public TimeSpan Steady { get; set; }

        public TimeSpan Wall { get; set; }

        /// <summary>
        /// One timestamp unit equals one TimeSpan tick, so GetTimestamp can return Steady.Ticks as
        /// it is.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Steady.Ticks;

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch + Wall;
    }
}
