/*
 * Checks a run as a whole: losing hearts, boosters, touch control, slow motion, pauses, the view,
 * and the passage between levels and worlds. The tests start levels through the driver, then read
 * or bend the live session through Level and Primary.instance. Many use OutOfReach, a level that
 * does not end by itself while something else is tried. Level data, time scale and camera are
 * shared state that the tests change or watch.
 */
using Plonkaroo.Content;
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests.Play;

public sealed class RunTests : GameTest<Driver>
{
    /// <summary>
    /// N1 sits in the top left corner, with one Z1 two cells to its right and another two rows
    /// below. Only N1 has to be eaten, and the two Z1 shut it in, so no win cuts a test short.
    /// </summary>
    private static readonly DataLevel OutOfReach = new(["N1 -1 Z1", "", "Z1"]);


    private static Game Level => Plonkaroo.Game.instance;

    /// <summary>
    /// With the booster each heart starts with 2 steel points. A loss takes one from the top heart,
    /// 222 to 221 to 220, and the next takes that bare heart itself, giving 2:220. Three hearts
    /// thus last 9 losses, and the single one of hard mode lasts 3.
    /// </summary>
    [Theory]
    [InlineData(false, "3:221 3:220 2:220 2:210 2:200 1:200 1:100 1:000 0:000")]
    [InlineData(true, "1:100 1:000 0:000")]
    public void Each_lost_ball_costs_a_steel_point_of_the_top_heart_or_else_the_heart(bool hard, string afterEachLoss)
    {
        Game.StartFrom();
        // Both lists get the same level at index 5, which is number 6, so the hard and the normal
        // case differ in hearts alone.
        Level.dataWorld.levels[5] = Level.dataWorld.hardcore[5] = OutOfReach;
        Game.StartLevel(new LevelId(1, 6, hard), Global.BOOSTER_HEART_STEEL, Global.BOOSTER_PADDLE_MAX);
        List<string> seen = [];

        while (Primary.instance.isPlaying)
        {
            Game.WaitUntil(() => Level.playable);
            // The paddle booster lasts for the first ball only; from the first loss on, the paddle
            // is back at its default size.
            Assert.Equal(seen.Count == 0 ? Global.PADDLE_MAX_SIZE : Global.PADDLE_DEFAULT_SIZE, Paddle.instance.size);
            // Taken anew in each round, because a lost ball is replaced by another object.
            var ball = Level.balls.Single();
            new Autopilot(Game) { Misses = true }.PlayUntil(() => !ball.IsAlive);
            seen.Add($"{Level.hearts}:{Level.getSteel(0)}{Level.getSteel(1)}{Level.getSteel(2)}");
        }

        Assert.Equal(afterEachLoss, string.Join(' ', seen));
        Assert.False(Level.success);
    }

    [Fact]
    public void Hard_mode_beyond_the_hard_levels_of_a_world_plays_the_normal_level()
    {
        Game.StartFrom(completed: Global.LEVELS_BY_WORLD);
        var world = DataGame.instance.worlds[0];
        // Five hard levels remain, at indices 0 to 4, so number 6 has none. The normal level is
        // put in with a lone N1 to make it recognisable, and the run must still call itself hard.
        world.hardcore = world.hardcore[..5];
        world.levels[5] = new DataLevel(["-13 N1"]);

        Game.StartLevel(new LevelId(1, 6, Hard: true));

        Assert.Equal((true, "N1"), (Level.hardcore, Level.blocks.Single().dataBlock.id));
    }

    [Theory]
    [InlineData(Global.BOOSTER_SPECIAL_FIRST, false)]
    [InlineData(Global.BOOSTER_SPECIAL_ALL, true)]
    public void A_booster_makes_the_first_ball_special_or_every_ball(int booster, bool second)
    {
        Game.StartLevel(1, OutOfReach, booster);
        Level.addBall(Ball.enum_type.standard, null, null);

        // The first ball is special with either booster, so the second one tells them apart.
        Assert.Equal([true, second], Level.balls.Select(ball => ball.isSpecial));
    }

    [Fact]
    public void The_paddle_follows_the_travel_of_the_finger_even_of_one_that_came_down_during_a_pause()
    {
        Game.StartLevel(1, OutOfReach);
        Game.PointerDown(new Vector2(100, 600));
        Assert.Equal(0, Paddle.instance.pos);
        Game.PointerDown(new Vector2(200, 600));
        // A travel of 100 pixels moves the paddle by 3 units, or 0.03 to a pixel, wherever the
        // finger came down.
        Assert.Equal(3, Paddle.instance.pos, 0.001f);

        Primary.instance.pause(true);
        Game.PointerUp();
        Game.PointerDown(new Vector2(600, 600));
        Primary.instance.pause(false);
        // The first position after the pause only sets the starting point. The next is 100 pixels
        // to its left and takes the paddle from 3 back to 0. Had the step from 600 to 599 counted
        // as well, the result would be -0.03, outside the tolerance.
        Game.PointerDown(new Vector2(599, 600));
        Game.PointerDown(new Vector2(499, 600));
        Assert.Equal(0, Paddle.instance.pos, 0.001f);
        // The finger was also lifted during the pause, and that must not have launched the ball,
        // as lifting it does in play.
        Assert.True(Level.balls.Single().onPaddle);

        Game.PointerUp();
        Assert.False(Level.balls.Single().onPaddle);
    }

    [Fact]
    public void The_last_block_brings_slow_motion_and_a_zoom_that_end_with_the_win()
    {
        Game.StartLevel(1, new DataLevel(["", "", "", "", "-13 N1 -5 Z1"]));
        Game.Tap(Screen.SafeArea.Center);

        // The view's half height is 12.8 at rest, so a value below 12 means that the zoom is well
        // under way.
        Game.WaitUntil(() => Camera.Main!.HalfHeight < 12);
        Assert.Equal(0.1f, Time.Scale);
        Assert.True(Camera.Main!.Node.Y > 0);

        Game.WaitUntil(() => !Primary.instance.isPlaying);
        Assert.True(Level.success);
        Assert.Equal(1, Time.Scale);
        // The camera needs a moment to glide back, whereas the time scale is restored as soon as
        // the run ends.
        Game.Wait(0.3);
        Assert.Equal((12.8f, Vector2.Zero), (Camera.Main.HalfHeight, Camera.Main.Node.Position));
    }

    [Fact]
    public void A_ball_that_a_flower_holds_beside_the_last_block_brings_no_slow_motion()
    {
        var arena = new Arena(Game, 3, ("3A1", -7, 15));
        // Puts the last block 1.2 to the right of where the ball is thrown, near enough for the
        // held ball to matter.
        Level.remaining.Single().Node.Position = new Vector2(-4.5f, 14);
        var ball = arena.Throw(-5.7f, 11);
        // A ball that the flower holds is inactive. The two further steps give the slow motion a
        // chance to set in wrongly.
        Game.WaitUntil(() => !ball.Node.Active);
        Game.Step(2);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_hint_outlasts_the_click_that_starts_its_level_and_leaves_with_the_first_touch()
    {
        Game.WaitFor<Tuto>();
        Game.AnswerPrompts();
        Assert.True(Game.Shows<Tuto>());
        Game.Lose();
        Game.WaitUntil(() => Game.All<UiGameover>().Any(panel => panel.isInteractable));
        Assert.False(Game.Shows<Tuto>());

        // This click starts the level and must not count as its first touch, so the hint has to be
        // there a second later. The press on the pause button does count.
        Game.Press("UiGameover/retry_energy");
        Game.Wait(1);
        Assert.True(Game.Shows<Tuto>());
        Game.Press("UiGame/pause");
        Game.WaitUntilGone<Tuto>(1);
    }

    [Fact]
    public void A_slide_show_opens_even_when_the_last_selection_had_the_same_number_in_another_world()
    {
        Game.StartLevel(new LevelId(1, 4));
        // Index 28 is 25 + 3: the second world's level at index 3. The session is on index 3 of
        // the first world, so comparing that number alone would take the selection for unchanged
        // and show no slides.
        DataMain.instance.world_tutos[28] = new Template("slides", () => new RectNode("slides"));
        (Level.world, Level.levelInWorld) = (1, 3);
        Primary.instance.abortAndReplay();

        Game.WaitUntil(() => Game.All("slides").Any(), seconds: 1);
    }

    /// <summary>
    /// One second into a run the return leaves it going, and after three it brings up the pause.
    /// The gate must be open exactly when the pause is not shown.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void Coming_back_to_the_window_pauses_a_run_unless_it_has_only_just_begun(double played, bool paused)
    {
        Game.StartLevel(1, OutOfReach);
        Game.Wait(played);
        Game.GoAway(TimeSpan.FromMinutes(1));
        Game.Wait(0.5);

        Assert.Equal((paused, !paused), (Game.Shows<UiPause>(), Primary.gateOpen));
    }

    [Fact]
    public void A_direction_button_moves_the_paddle_and_a_single_use_one_then_goes()
    {
        Game.StartLevel(1, OutOfReach);
        var button = UiGame.instance.Node.AddChild(
            Kit.Picture("left", "pixel", 100).Solid().With(new ControlButton { direction = -1, once = true }));
        Game.Tap(Driver.CentreOf(button));

        // The tap takes the paddle to its limit while a ball waits, and must not launch that ball
        // as a tap on the playfield would.
        Assert.Equal((-6.56f, false, true), (Paddle.instance.pos, button.Active, Level.balls.Single().onPaddle));
    }

    /// <summary>
    /// The view is at least 12.8 up and 7.2 across, and the side with room to spare gets more: 7.2
    /// * 2340 / 1080 = 15.6 up, or 12.8 * 1536 / 2048 = 9.6 across. The band grows by 50 for each
    /// unit above 12.8, so 15.6 gives 140 + 2.8 * 50 = 280.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 12.8f, 7.2f, 140)]
    [InlineData(1080, 2000, 13.33f, 7.2f, 166.7f)]
    [InlineData(1080, 2340, 15.6f, 7.2f, 280)]
    [InlineData(1536, 2048, 12.8f, 9.6f, 140)]
    public void The_view_fits_the_window_and_the_band_above_the_playfield_stays_clear_of_it(
        int width, int height, float up, float across, float display)
    {
        Game.StartLevel(1, OutOfReach);
        Game.Resize(width, height);

        Assert.Equal(up, Camera.Main!.HalfHeight, 0.01f);
        Assert.Equal(across, Primary.instance.orthographicWidth, 0.01f);
        Assert.Equal(7 - up, Primary.instance.outscreenY, 0.01f);
        Assert.Equal(display, UiHudInGame.instance.Node.AsRect.Height, 0.5f);

        // In canvas units, from the band's lowest edge, its dark lip, down to the top of the playfield.
        var band = ((RectNode)UiHudInGame.instance.Node["band"]).ScreenRect;
        float fieldTop = Camera.Main.WorldToScreen(Primary.instance.root.ToWorld(new(0, Global.PLAYGROUND_HEIGHT))).Y;
        float perUnit = Screen.Height / Primary.instance.canvasSize.Y;
        // The lip may neither touch the playfield nor leave a wide gap above it.
        Assert.InRange((band.Y - fieldTop) / perUnit, 4, 8);
        Assert.True(band.YMax >= Screen.Height);
    }

    [Fact]
    public void The_counters_above_the_playfield_stay_legible_in_the_smallest_windows()
    {
        Game.StartFrom(player => player.energy = 15, completed: 6);
        Game.StartLevel(new LevelId(1, 7));
        var face = Typeface.Current;
        foreach (var (width, height) in new[] { (1000, 400), (720, 1280), (1200, 400), (180, 320), (600, 360) })
        {
            Game.Resize(width, height);
            foreach (string counter in new[] { "left/energy", "left/gems" })
            {
                var label = UiHudInGame.instance.Node.Get<Label>(counter);
                // Settles which text is drawn, since the measuring below relies on its first
                // character.
                Assert.Equal(counter == "left/energy" ? "15/20" : $"{PlayerData.instance.gems}", label.Text);

                // The letters themselves are drawn last, over their ink, with the highest edge of the field.
                var letters = TextDrawnIn(Game.Draw(), label.Node.AsRect.ScreenRect);
                float edge = letters.Max(vertex => vertex.Data.X);
                // A letter is drawn as two triangles, so the first six vertices make up the first
                // letter.
                var first = letters.Where(vertex => vertex.Data.X == edge).Take(6).ToArray();
                var glyph = face.Glyph(label.Text[0]);
                float bottom = first.Min(vertex => vertex.Position.Y), top = first.Max(vertex => vertex.Position.Y);
                // The glyph's bounds are in ems. A quad 24 pixels high for a glyph from -0.2 to 1
                // gives 20 pixels to an em, and its baseline lies 4 pixels above the quad's
                // bottom.
                float pixelsPerEm = (top - bottom) / (glyph.Top - glyph.Bottom);

                float baseline = bottom - glyph.Bottom * pixelsPerEm;
                Assert.True(MathF.Abs(baseline - MathF.Round(baseline)) < 0.01f, $"At {width}x{height} {counter} lies between two rows.");
                // The letters may swell only where the opening of a 5 is wider than a pixel, and then leave it a pixel.
                float swell = (0.5f - edge) * 2 * face.File.Spread, opening = face.File.Opening * pixelsPerEm;
                // An edge below 0.5 makes the letters swell, and the swelling closes an opening
                // from both sides, hence the factor 2. An opening of 3 pixels may lose 2 of them,
                // while one of 0.8 may lose none.
                Assert.True(
                    opening - 2 * swell * pixelsPerEm >= MathF.Min(opening, 1) - 0.01f,
                    $"At {width}x{height} the swell of {counter} closes the opening of a 5 at {pixelsPerEm} pixels to an em.");
            }
        }
    }

    /// <summary>
    /// Picks the vertices by position, one at a time, so the area must hold the letters whole: a
    /// quad that stuck out would lose corners and upset the grouping by six. The order of drawing
    /// is kept, which the caller relies on.
    /// </summary>
    private static List<Vertex> TextDrawnIn(DrawList list, Rect area)
    {
        var vertices = list.Vertices;
        List<Vertex> found = [];
        foreach (var call in list.Calls)
        {
            if (call.Material?.Shader != "text")
                continue;
            for (int i = call.First; i < call.First + call.Count; i++)
            {
                if (area.Contains(vertices[i].Position))
                    found.Add(vertices[i]);
            }
        }
        return found;
    }

    [Fact]
    public void Moving_on_to_another_world_keeps_only_its_atlas_and_leaves_no_night_behind()
    {
        Game.StartLevel(new LevelId(3, 25));
        Level.next();
        Game.WaitUntil(() => Worlds.instance.isLoaded("04"));
        // World and level count from 0 here, so (3, 0) is the first level of world 4.
        Assert.Equal((3, 0), (Level.world, Level.levelInWorld));
        Assert.False(Worlds.instance.isLoaded("03"));

        Game.StartLevel(new LevelId(4, 25));
        Level.next();
        // 4-25 has index 3 * 25 + 24 = 99 and is the last level, so moving on stays there, and
        // must not add a second night.
        Assert.Equal(99, Level.level);
        Assert.Single(Game.All<NightMesh>());

        Game.StartLevel(new LevelId(1, 1));
        Assert.Empty(Game.All<NightMesh>());
        Assert.Equal("1_bg", Primary.instance.root.Get<SpriteRenderer>("bg").Sprite?.Name);
    }

    [Fact]
    public void A_level_started_while_the_last_one_fades_out_stays_on_show()
    {
        Game.StartLevel(1, OutOfReach);
        Primary.instance.abortAndGoHome(0);
        Game.StartLevel(1, OutOfReach);
        // Long enough for the earlier fade to finish, whose end must not hide the screens that the
        // new run has opened.
        Game.Wait(1);

        Assert.True(Game.Shows<UiGame>() && Game.Shows<UiHudInGame>());
    }

    [Fact]
    public void The_check_of_the_balls_notices_one_inside_a_block()
    {
        var arena = new Arena(Game, 1, ("Z1", 0, 10));
        // Passes while no ball is inside a block, so the failure below is due to the thrown one.
        LevelTrial.CheckBalls();
        arena.Throw(0.5f, 9.5f);

        Assert.Contains("inside Z1", Assert.Throws<PlaytestException>(LevelTrial.CheckBalls).Message);
    }
}
