/*
 * Plays the real game through the driver that GameTest supplies as Game, and checks reloads,
 * message boxes, asset lifetimes, saving, timers and sound. A typical test brings the game to a
 * known scene with ReachPlayScene or StartFrom, acts on the singletons, lets frames run with Step,
 * Wait or WaitUntil, and then asserts. Much of the work is spread over frames, so the place of an
 * assert before or after a step is often the very thing tested. Tests that change shared state,
 * such as the time scale or an event's handlers, put it back themselves.
 */
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests;

public sealed class CoreTests : GameTest<Driver>
{
    [Fact]
    public void AReloadFadesOutAndInAndKeepsTheManagersAndTheTime()
    {
        ReachPlayScene();
        var (core, canvas) = (Core.instance, Core.instance.ui_canvas);
        // Moves the clock well past its starting value, so that the sum at the end is checked on a
        // game that has run for hours.
        Game.Jump(TimeSpan.FromHours(2));

        Core.staticReload();
        Game.Wait(0.2);
        Assert.InRange(canvas.Get<Image>("cover").Alpha, 0.7f, 0.9f);
        // The old canvas dies once the screen is covered, and the cover itself goes only after
        // fading in again. The two waits follow that order.
        Game.WaitUntil(() => !canvas.IsAlive);
        Game.WaitUntilGone("cover");

        Assert.Same(core, Core.instance);
        Assert.Equal((int)(Clock.UtcNow - Core.EPOCH).TotalSeconds, core.timeInt + core.timeToTimeStamp);
    }

    [Fact]
    public void AFadeStandsStillAtTimeScaleZeroWhileTheClockRuns()
    {
        ReachPlayScene();
        var canvas = Core.instance.ui_canvas;
        Core.staticReload();
        Game.Wait(0.1);
        // Taken while the cover is half-way, so that any movement of the fade during the stop
        // would change the alpha.
        var (alpha, time) = (canvas.Get<Image>("cover").Alpha, Core.instance.timeInt);

        Time.Scale = 0;
        Game.Wait(3);
        Assert.Equal(alpha, canvas.Get<Image>("cover").Alpha);
        // timeInt counts whole seconds, so a wait of 3 may show as one more or one less.
        Assert.InRange(Core.instance.timeInt - time, 2, 4);

        // Restores the scale for what runs next, and shows that the fade goes on from where it
        // stood and ends within a second.
        Time.Scale = 1;
        Game.WaitUntil(() => !canvas.IsAlive, 1);
    }

    [Fact]
    public void MessageBoxesStackAndOnlyCloseWhenTold()
    {
        ReachPlayScene();
        Game.AnswerPrompts();
        var answers = new List<int>();
        // The first box answers 9 whichever button is pressed, so its answers can be told from
        // those of the second, which passes on the number of the button.
        Core.instance.message(true, "Stays", null, "OK", null, _ => answers.Add(9), a_close: false);
        Core.instance.message(true, "Goes ?", "Title", "Yes", "No", answers.Add, a_close: true);

        // The newer box is in front and gets this press: its ko gives 1, and it closes. Both ok
        // presses then reach the first box, which stays open, hence 1, 9, 9.
        Game.Press("message/ko");
        Game.Press("message/ok");
        Game.Press("message/ok");
        Assert.Equal([1, 9, 9], answers);
    }

    [Fact]
    public void AMessageBoxTakesEveryTouchIsSizedByItsTextAndItsTitleShrinksOnOneLine()
    {
        Game.StartFrom();
        // Proves that the button works without the box, so that the refusal further down can only
        // come from the box.
        Assert.True(Game.CanPress("UiMenu/shop"));
        Core.instance.message(true, "Sure ? Then go !", new string('W', 60), "OK", "No", null, true);

        var dialog = (RectNode)Game.WaitFor("message/dialog");
        Assert.False(Game.CanPress("UiMenu/shop"));
        var text = dialog.Get<Label>("message");
        // The box grows with its text. For a text 100 high, bottom is 10 - 50 = -40, the upper
        // edge is -40 + 100 + 100 = 160, and the ok button sits at -40 - 150 = -190, while ko is
        // expected at -520.
        float bottom = 10 - text.PreferredHeight / 2;
        // The ordinary spaces before the marks come out as no-break spaces, so a line cannot end
        // there.
        Assert.Equal("Sure\u00a0? Then go\u00a0!", text.Text);
        Assert.Equal((bottom, bottom + text.PreferredHeight + 100), (dialog.OffsetMin.Y, dialog.OffsetMax.Y));
        Assert.Equal((bottom - 150, -520f), (((RectNode)dialog.Parent!["ok"]).Y, ((RectNode)dialog.Parent["ko"]).Y));
        Assert.Equal(27, dialog.Get<Label>("title").FittedSize);
    }

    [Fact]
    public void AMessageBoxStaysInFrontOfThePopupsThatOpenAfterItUntilItCloses()
    {
        ReachPlayScene();
        Game.AnswerPrompts();
        Core.instance.message(true, "First", null, "OK", null, null, true);
        Game.WaitFor("message/ok");
        ManagerAsset.instance.loadUiAndThen<PopupRateUs>(DataMain.instance.popup_rate_us, popup => popup.show());
        Game.WaitFor<PopupRateUs>();
        Game.Wait(1);

        // The popup has had a second to open by now, so it is the box in front that keeps its
        // button from being pressed. Closing the box frees it.
        Assert.False(Game.CanPress("PopupRateUs/yes"));
        Game.Press("message/ok");
        Game.Press("PopupRateUs/yes");
    }

    [Fact]
    public void AReloadFadesOverAnOpenBoxAsOverEverythingElse()
    {
        ReachPlayScene();
        Game.AnswerPrompts();
        Core.instance.message(true, "Stays", "Title", "OK", "No", null, a_close: false);
        Game.WaitFor("message/ko");
        var canvas = Core.instance.ui_canvas;

        Core.staticReload();
        float alpha = 0;
        // The limit of 60 frames ends the loop even if the reload never removes the canvas. The
        // assert after the loop then fails.
        for (int frame = 0; frame < 60 && canvas.IsAlive; frame++)
        {
            Game.Step();
            // Once the canvas is gone the fade out is over, and a frame drawn now would no longer
            // belong to it.
            if (!canvas.IsAlive)
                break;
            var (min, max, color) = LastDrawn(Game.Draw());
            Assert.Equal((Vector2.Zero, new Vector2(Screen.Width, Screen.Height)), (min, max));
            // The low 24 bits hold the colour and the high 8 the opacity: 0xC8000000 is black at
            // 200 of 255.
            Assert.Equal(0u, color & 0xffffff);
            Assert.True(color >> 24 >= alpha, "The cover fades to black.");
            alpha = color >> 24;
        }
        Assert.False(canvas.IsAlive);
        // The last frame before the old scene went must have been nearly opaque, or the change
        // would be seen.
        Assert.InRange(alpha, 200, 255);
    }

    /// <summary>The box around the last rectangle drawn in a frame, and its colour.</summary>
    private static (Vector2 Min, Vector2 Max, uint Color) LastDrawn(DrawList list)
    {
        // A rectangle is two triangles, so the last six vertices are the one drawn on top of
        // everything. A list with fewer than six would throw here.
        var quad = list.Vertices[^6..];
        var (min, max) = (quad[0].Position, quad[0].Position);
        foreach (var vertex in quad)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        return (min, max, quad[^1].Color);
    }

    [Fact]
    public void AForcedUpdateAtAFirstLaunchKeepsTheConsentPromptBehindItsBox()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            File.WriteAllText(
                Path.Combine(folder, "remote-config.json"), """{ "force_update_required": true, "force_update_version": "1.7" }""");
            // A driver of its own, since the configuration has to be in the data folder before the
            // game starts. It is disposed on leaving the try block, before the folder is deleted.
            using var game = new Driver(new DriverOptions { DataFolder = folder });
            game.WaitFor<PopupConsent>();
            game.Wait(1);

            Assert.False(game.CanPress("PopupConsent/ok"));
            // The box stays after a press, so the second one opens the store again and the consent
            // prompt remains out of reach.
            game.Press("message/ok");
            game.Press("message/ok");
            Assert.Equal([Global.URL_STORE, Global.URL_STORE], game.Shell.OpenedUrls);
            Assert.False(game.CanPress("PopupConsent/ok"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void EveryNetworkErrorHasABoxOfItsOwn()
    {
        Game.StartFrom();
        Game.Run.Local.BackendReachable = false;
        ManagerPlayFab.instance.requestHelpStatus();
        ManagerPlayFab.instance.requestHelpStatus();
        // Two failed requests must give two boxes at the same time; a shared box would let this
        // wait run out.
        Game.WaitUntil(() => Game.All("message/dialog").Count() == 2);

        // The label shows no-break spaces where the language file has plain ones, so they are
        // turned back before comparing.
        Assert.All(Game.All("message/dialog/message"), box => Assert.Equal(
            Strings.getString("msg.internet.required"), box.Get<Label>().Text.Replace('\u00a0', ' ')));
    }

    [Fact]
    public void EachInstanceHoldsItsTemplateUntilItIsGone()
    {
        ReachPlayScene();
        var template = DataMain.instance.popup_rate_us;
        var shown = new List<PopupRateUs>();
        // The popup is destroyed inside its own callback, the earliest moment at which a template
        // could lose its only instance.
        ManagerAsset.instance.loadUiAndThen<PopupRateUs>(template, popup =>
        {
            popup.Node.DestroyNow();
            shown.Add(popup);
        });
        Game.WaitUntil(() => shown.Count == 1);
        // The template is still held right after the popup is destroyed, and let go in the next
        // step.
        Assert.True(template.IsLoaded);
        Game.Step();
        Assert.False(template.IsLoaded);
        shown.Clear();

        for (int i = 0; i < 2; i++)
            ManagerAsset.instance.loadUiAndThen<PopupRateUs>(template, shown.Add);
        Game.WaitUntil(() => shown.Count == 2);
        // With two instances, the first one to go must not release the template, even after
        // several frames. Only the end of the second does.
        shown[0].Node.DestroyNow();
        Game.Step(3);
        Assert.True(template.IsLoaded && shown[1].Node.exists());
        shown[1].Node.DestroyNow();
        Game.Step();
        Assert.False(template.IsLoaded);
    }

    [Fact]
    public void InAWindowWhatTheOpenerPutsInAPopupIsAskedForInTheFrameThatOpensIt()
    {
        ReachPlayScene();
        using var textures = new WindowTextures(_ => true);
        var picture = Assets.Sprite("gem_pack_4")!;
        long? opened = null;
        ManagerAsset.instance.loadUiAndThen<PopupRateUs>(DataMain.instance.popup_rate_us, popup =>
        {
            // Added in the callback, after the popup was built, so the picture is not part of what
            // the template itself brings.
            popup.Node.AddChild(new RectNode("added")).Add(new Image { Sprite = picture });
            opened = Time.Frame;
        });
        Game.WaitUntil(() => opened is not null);

        // Shows that no frame has passed since the callback, so the texture found below was asked
        // for in that same frame.
        Assert.Equal(Time.Frame, opened);
        Assert.Contains(picture.Texture, textures.Asked);
    }

    [Fact]
    public void AnAtlasIsReadyAtOnceWhenItIsThereAndGoneAtOnceWhenUnloaded()
    {
        ReachPlayScene();
        var (assets, ready) = (ManagerAsset.instance, new List<string>());
        assets.resourceReady += ready.Add;
        // Makes sure that the atlas is absent, so that the next call has to load it over some
        // frames.
        assets.unloadResource("probe");
        assets.loadAsyncResource("probe", "worlds/04.spriteatlas");
        Assert.Empty(ready);
        Game.WaitUntil(() => ready.Count == 1);

        Assert.NotNull(assets.getResource("probe"));
        // The atlas is there now, so the news comes during the call itself. The list is compared
        // without a step in between.
        assets.loadAsyncResource("probe", "worlds/04.spriteatlas");
        Assert.Equal(["probe", "probe"], ready);
        assets.unloadResource("probe");
        Assert.Null(assets.getResource("probe"));
    }

    [Fact]
    public void OnlyTheLastWorldAskedForIsLoadedAndAnAtlasNobodyLocksGoes()
    {
        Game.StartFrom();
        var (worlds, level, ready) = (Worlds.instance, Plonkaroo.Game.instance, new List<string>());
        worlds.worldResourceReady += ready.Add;
        // Worlds count from zero and their atlases from one: Show(2) leads to "03".
        void Show(int a_world)
        {
            level.world = a_world;
            worlds.loadWorld(false);
        }

        // The second request comes one frame after the first, while that load is under way. Only
        // "03" may be announced, and "02" must not stay loaded.
        Show(1);
        Game.Step();
        Show(2);
        Game.WaitUntil(() => ready.Count == 1);
        Assert.Equal(["03"], ready);
        Assert.False(worlds.isLoaded("02"));

        // Back to a world whose atlas is still there: no load, and the news comes at the next check.
        Show(1);
        Game.Step();
        Show(2);
        Game.Wait(Global.WORLD_TRANSITION_WAIT);
        Assert.Equal(["03", "03"], ready);
        Assert.False(worlds.isLoaded("02"));

        // Without this handler the level does not lock the world that arrives: "04" is announced
        // and then let go, while "03" stays because the level's lock is still on it. The handler
        // is put back at the end.
        worlds.worldResourceReady -= level.lockWorld;
        Show(3);
        Game.WaitUntil(() => ready.Count == 3);
        Assert.Equal(("04", false, true), (ready[2], worlds.isLoaded("04"), worlds.isLoaded("03")));
        worlds.worldResourceReady += level.lockWorld;
    }

    [Fact]
    public void AProfileFileThatCannotBeReadIsKeptBeforeTheNextSave()
    {
        string path = Path.Combine(Game.DataFolder, Persistent.PLAYER_DATA_FILE);
        Persistent.instance.savePlayerData("précieux");
        Assert.Equal("précieux", Persistent.instance.getPlayerData());
        byte[] stored = File.ReadAllBytes(path);

        // Opening the file without sharing makes the read fail, which getPlayerData answers with
        // an empty text.
        using (File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Equal("", Persistent.instance.getPlayerData());
        // The save after a failed read must first set the old file aside. The copy has to match
        // byte for byte, so that the profile can still be recovered.
        Persistent.instance.savePlayerData("fresh");
        Assert.Equal(stored, File.ReadAllBytes(path + ".unreadable"));
    }

    [Fact]
    public void AProfileWriteThatFailsIsLoggedAndLeavesTheFileAsItWas()
    {
        string path = Path.Combine(Game.DataFolder, Persistent.PLAYER_DATA_FILE);
        Persistent.instance.savePlayerData("kept");
        // A folder with the name of the temporary file makes the write fail before the profile
        // itself is touched.
        var blocker = Directory.CreateDirectory(path + ".tmp");

        Persistent.instance.savePlayerData("lost");
        blocker.Delete();
        Assert.Equal("kept", Persistent.instance.getPlayerData());
        Assert.Contains(Game.Log, line => line.Contains($"Could not write {path}"));
    }

    [Fact]
    public void AProfileThatCannotBeWrittenIsToldOnceAndSavedAsSoonAsItCan()
    {
        string path = Path.Combine(Game.DataFolder, Persistent.PLAYER_DATA_FILE);
        Game.StartFrom();
        // Puts a folder where the profile file belongs while the game is closed, so the new run
        // can neither read nor write it.
        Game.Restart(whileClosed: () =>
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
        });
        Game.WaitUntilReady();

        Assert.Equal(Strings.getString("msg.profile.unsaved"), Game.TextOf("message/dialog/message").Replace('\u00a0', ' '));
        Game.Press("message/ok");
        // Both kinds of save fail again here, but the player has been told once and no second box
        // may open.
        PlayerData.instance.save(false);
        PlayerData.instance.save(true);
        Game.Step(5);
        Assert.Empty(Game.All("message/dialog"));

        Directory.Delete(path);
        PlayerData.instance.gems = 1234;
        PlayerData.instance.save(false);
        // Drops the profile in memory and reads it back, so the 1234 must come from the file.
        PlayerData.instance.destroy();
        PlayerData.instance.init();
        Assert.Equal(1234, PlayerData.instance.gems);
    }

    [Fact]
    public void PreferencesAreWrittenTenSecondsAfterTheLastChange()
    {
        ReachPlayScene();
        string path = Path.Combine(Game.DataFolder, Preferences.FileName);
        bool Written() => File.Exists(path) && File.ReadAllText(path).Contains("probe");
        // Each change starts the ten seconds again. Three waits of 9.5 seconds pass without a
        // write, and the file follows about half a second after the last one.
        for (int i = 0; i < 3; i++)
        {
            Persistent.instance.setString("probe", $"{i}");
            Game.Wait(9.5);
            Assert.False(Written());
        }
        Game.WaitUntil(Written, 1);

        // Closing does not wait for the delay.
        Persistent.instance.setString("probe", "last");
        Game.Restart();
        Assert.Equal("last", Persistent.instance.getString("probe", ""));
    }

    /// <summary>
    /// A leading star is dropped and keeps the rest from being eaten. The word "été" is left alone,
    /// and so is the \n, which in a verbatim string is a backslash and a letter.
    /// </summary>
    [Theory]
    [InlineData("Play", "Nom Nom")]
    [InlineData("*OK", "OK")]
    [InlineData("Level 3, été!", "Nom 3, été!")]
    [InlineData(@"Two\nlines", "Nom\nNom")]
    public void TheJokeLanguageEatsEveryWord(string text, string shown)
    {
        Strings.setLang(Strings.vorbleish);
        Assert.Equal(shown, Localization.Filter!(text));
    }

    [Fact]
    public void ATimerEndsOnceAndNeverBecauseItWasSet()
    {
        var node = Stage.Lasting.AddChild(new RectNode("timer"));
        var (label, timer, ends) = (node.Add<Label>(), node.Add(new Timer { zero = true }), 0);
        timer.endOfTimer += () => ends++;

        // 7509 seconds are 2 hours, 5 minutes and 9 seconds; the label leaves the seconds out.
        timer.timeout = Core.instance.timeInt + 7509;
        Game.Step();
        Assert.Equal("2h05m", label.Text);
        // Switching off a running timer is not an end, so the count must stay at 0.
        timer.timeout = Timer.OFF;
        Game.Wait(1);
        Assert.Equal(0, ends);

        timer.timeout = Core.instance.timeInt + 2;
        // Waits two seconds beyond the end, so that a timer that fires again in later frames would
        // be counted twice.
        Game.Wait(4);
        Assert.Equal(("00:00", 1), (label.Text, ends));
    }

    [Fact]
    public void OnlyTheNewerOfTwoRigLoadsAppears()
    {
        var holder = Stage.Lasting.AddChild(new RectNode("holder")).Add<LoadDBAnim>();
        holder.load(Content.Rigs.Pause, true);
        // Asked for before any frame has run, so the first load is still open. Its rig must be
        // released and must not appear as a second child.
        holder.load(Content.Rigs.Jar, true);
        Game.Step(3);
        Assert.Single(holder.Node.Children);
        Assert.Equal((false, "idle1"), (Content.Rigs.Pause.IsLoaded, holder.armature?.Playing));
    }

    [Fact]
    public void AFamilyNeverRepeatsAndAMusicIsNotRestarted()
    {
        ReachPlayScene();
        var audio = ManagerAudio.instance;
        audio.init();
        audio.stopMusic();
        Game.Sounds.Clear();
        // Fifty draws are enough for the five sounds of the family to turn up.
        for (int i = 0; i < 50; i++)
            audio.playCollisionFood();
        Assert.Equal(5, Game.Sounds.Distinct().Count(name => name.StartsWith("sdCollisionFood_")));
        // Pairs each sound with the one after it, so an equal pair is a repeat.
        Assert.DoesNotContain(Game.Sounds.Zip(Game.Sounds.Skip(1)), pair => pair.First == pair.Second);

        Game.Sounds.Clear();
        audio.playMusicLevel(true);
        audio.playMusicLevel(true);
        audio.playSound(ManagerAudio.enum_sound_index.SD_SLOW_MOTION);
        PlayerData.instance.sound = false;
        audio.playCollisionFood();
        // The second playMusicLevel adds nothing because that music already plays, and the last
        // collision is silent because sound is off.
        Assert.Equal(["bgLevelHardcore", "sdSlowMotion"], Game.Sounds);

        // A profile without music stops the one that plays, so that switching it on again starts it.
        foreach (bool music in new[] { false, true })
        {
            PlayerData.instance.music = music;
            audio.playMusicLevel(true);
        }
        Assert.Equal(2, Game.Sounds.Count(name => name == "bgLevelHardcore"));
    }

    /// <summary>
    /// Waits for the scene and for the fade in, since tests that start a reload or open a popup
    /// need the managers at rest.
    /// </summary>
    private void ReachPlayScene() => Game.WaitUntil(() => Stage.SceneName == Landing.NEXT_SCENE && Core.instance.FadeInReady);
}
