/*
 * Plays the visual effects in a running game and checks what reaches meshes, materials and draw
 * calls: ball trails, particle bursts, the painted night and the rays behind a popup. All tests
 * but the popup one set up an Arena first, then take templates from DataMain.instance or let play
 * create the effects. Time moves on in two ways: calling a trail's step by hand gives exact frame
 * lengths, while Game.Step, Wait and WaitUntil run the whole game. The popup test reads its draw
 * lists through RaysOf and Draws.
 */
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests;

public sealed class EffectTests : GameTest<Driver>
{
    [Fact]
    public void EveryMeshTrailStaysByItsBallWhateverTheFrame()
    {
        _ = new Arena(Game, 1);
        (float Seconds, float Distance)[] frames =
        [
            (0, 0), (0.016f, 0), (0.016f, 0.2f), (0, 0.2f), (0.33f, 4), .. Enumerable.Repeat((0.016f, 0.2f), 60),
            (5, 0.5f), (0.016f, 0), (0, 0),
        ];
        // Each trail gets a ball node of its own as parent, so moving one ball leaves the other
        // trails where they are.
        var trails = DataMain.instance.game_hardcore_trails.Concat(DataMain.instance.game_world_trail[..2]).Select(template =>
            template.Instantiate<MeshTrail>(Stage.Spawn("ball"))).ToList();
        // Types are counted, not instances, so a template that repeats another's type can't make
        // up for a missing one.
        Assert.Equal(12, trails.DistinctBy(trail => trail.GetType()).Count());

        Assert.All(trails, trail =>
        {
            var (ball, mesh) = (trail.Node.Parent!, trail.Node.Get<MeshRenderer>().Mesh);
            // Far from the origin on purpose: a corner left at zero would lie about 141 units off
            // and break the limit of 9 below.
            ball.Position = new(100, 100);
            trail.on = true;
            // State carries over from frame to frame, so the order matters: no time, time without
            // movement, movement without time, a jump of 4 units, a steady run, a stall of 5
            // seconds. The ball travels 16.9 units in all, so corners that stay behind for good
            // end up out of range.
            foreach (var (seconds, distance) in frames)
            {
                ball.Y += distance;
                trail.step(seconds);
                Assert.All(mesh.Corners, corner => Assert.InRange(Vector2.Distance(corner.Position, ball.Position), 0, 9));
            }
            Assert.InRange(mesh.QuadCount, trail.count - 1, trail.count);
        });
    }

    [Fact]
    public void ARibbonHidesInAFlowerAndComesOutWithItsBall()
    {
        var arena = new Arena(Game, 3, ("3A1", -1, 11));
        // The skin is set before the throw, and the one Trail2001 found afterwards is taken as
        // this ball's trail.
        PlayerData.instance.skin = 2001;
        var ball = arena.Throw(0.3f, 7);
        var trail = Game.All<Trail2001>().Single();
        var mesh = trail.Node.Get<MeshRenderer>().Mesh;

        Game.WaitUntil(() => !ball.Node.Active, seconds: 1);
        Assert.False(trail.Node.ActiveInScene);
        Game.WaitUntil(() => ball.Node.Active, seconds: 1.5);
        // Checked in each of the first 30 frames after coming out, because points remembered from
        // before the hiding would show only briefly, as a ribbon stretched back to the flower.
        for (int frame = 0; frame < 30; frame++)
        {
            Game.Step();
            Assert.All(mesh.Corners, corner => Assert.InRange(Vector2.Distance(corner.Position, ball.Node.WorldPosition), 0, 6));
        }
    }

    [Fact]
    public void SpacedStampsKeepTheirSpacingAtALowFrameRate()
    {
        _ = new Arena(Game, 1);
        var trail = DataMain.instance.game_hardcore_trails[3].Instantiate<Trail2004>(Stage.Spawn("ball"));
        trail.on = true;
        // Strides of 0.83 units in 0.05 seconds. If a stamp were simply set where a frame finds
        // the ball, the spacing would follow the frame rate.
        for (int frame = 0; frame < 3; frame++)
        {
            trail.Node.Parent!.X += 0.83f;
            trail.step(0.05f);
        }

        // A stamp is a quad of four corners, and its first corner stands for its place. More than
        // four are required because the comparison of neighbours would pass on an empty list
        // without checking anything.
        float[] heads = [.. trail.Node.Get<MeshRenderer>().Mesh.Corners.Chunk(4).Select(quad => quad[0].Position.X)];
        Assert.True(heads.Length > 4);
        Assert.All(heads.Zip(heads[1..]), pair => Assert.Equal(heads[1] - heads[0], pair.Second - pair.First, 0.001f));
    }

    [Fact]
    public void EveryBurstRemovesItself()
    {
        _ = new Arena(Game, 1);
        var data = DataMain.instance;
        Template[] templates =
        [
            data.game_crumbs_block, data.game_crumbs_ice, data.game_crumbs_honey, data.game_paddle_unfreeze, data.game_fx_petals,
            data.game_fx_steam, data.game_fx_ball_out, data.game_fx_ball_sp4, data.game_fx_fireworks, data.game_exclamation,
        ];
        var bursts = templates.Select(template => template.Instantiate()).ToList();
        // Being alive after 0.2 seconds comes first, as a burst that vanished at once would
        // otherwise pass the check for removal.
        Game.Wait(0.2);
        Assert.All(bursts, burst => Assert.True(burst.IsAlive));
        Game.WaitUntil(() => !bursts.Any(burst => burst.IsAlive), 2);
    }

    [Fact]
    public void AMeshTrailWithoutItsRendererStillSwitchesAndSteps()
    {
        _ = new Arena(Game, 1);
        var trail = DataMain.instance.game_hardcore_trails[0].Instantiate<MeshTrail>(Stage.Spawn("ball"));
        // The renderer goes before the trail is first switched on, so both switching and stepping
        // have to cope without it.
        trail.Node.Get<MeshRenderer>().DestroyNow();
        trail.on = true;
        trail.step(0.016f);
        Assert.True(trail.on);

        // The same for a trail built without a template, on a node that was given no renderer.
        var bare = Stage.Spawn("ball").Add(new Trail2001());
        bare.on = true;
        bare.step(0.016f);
        bare.on = false;
        Assert.False(bare.on);
    }

    [Fact]
    public void TheNightFallsLightsNoMoreThanItsSlotsAndGoesWithTheLevel()
    {
        var arena = new Arena(Game, 4, ("4A0", 0, 12));
        var night = Game.All<NightMesh>().Single();
        var material = night.Node.Get<PaintedRenderer>().Material!;
        var neon = Game.All<Block4A>().Single();
        // Finds the neon's halo by place, not by index. A halo takes five floats: x, y, two radii
        // and the strength returned here. The neon's position is turned into 0 to 1 over the
        // field, so a neon at the field's centre gives (0.5, 0.5). Only the first _Count slots are
        // searched, and Single throws if none or more than one lies there.
        float NeonStrength()
        {
            float[] halos = material.Get("_Halos").ToArray();
            var centre = (neon.Node.Position - new Vector2(0, Global.PLAYGROUND_HHEIGHT)) * 0.5f / Global.NIGHT_HSIZE + new Vector2(0.5f);
            int slot = Enumerable.Range(0, (int)material.GetFloat("_Count"))
                .Single(slot => Vector2.Distance(new Vector2(halos[5 * slot], halos[5 * slot + 1]), centre) < 1e-4f);
            return halos[5 * slot + 4];
        }

        // Before the night falls a hit's flash stands still, and the halo takes the neon's own strength.
        Assert.Equal(0, material.Get("_Color")[3]);
        Assert.Equal(2, NeonStrength());
        // The night's picture is a live texture, so no such call may appear while the darkness is
        // 0, and exactly one once night has fallen.
        Assert.DoesNotContain(Game.Draw().Calls.ToArray(), call => call.Texture?.Live is not null);
        arena.Knock(neon);
        Game.Step();
        Assert.Equal(neon.intensity, NeonStrength());

        // Once it has fallen, a flash fades from 3 back to the plain light of 2.
        Game.Wait(Global.NIGHT_START_TIMER);
        Assert.InRange(material.Get("_Color")[3], 0.9f, 1);
        Assert.Single(Game.Draw().Calls.ToArray(), call => call.Texture?.Live is not null);
        Assert.Equal(2, NeonStrength());
        arena.Knock(neon);
        Game.Step();
        Assert.InRange(NeonStrength(), 2.01f, 3);
        Game.WaitUntil(() => NeonStrength() == 2, 2);
        Assert.Equal(3, material.GetFloat("_Count"));
        Assert.Contains(Game.Sounds, sound => sound.StartsWith("sdNeonGlitch"));

        // A heart lost brings the light back for a second, and the night falls again.
        Arena.Level.hearts--;
        Game.Wait(0.8);
        Assert.Equal(0, material.Get("_Color")[3]);
        Game.Wait(0.3);
        Assert.InRange(material.Get("_Color")[3], 0.9f, 1);

        // More balls than there are slots: the halo count has to stop at 39.
        for (int i = 0; i < 45; i++)
            arena.Throw(-5, 5, special: i == 0);
        Game.Step();
        Assert.Equal((39, 0.9f), (material.GetFloat("_Count"), material.Get("_Color")[3]));

        // Gives the check at the end a HoneyMesh to find gone; without one it would pass for
        // nothing.
        Paddle.instance.honeyBall(Paddle.instance.balls[0]);
        Game.Step();
        Assert.Single(Game.All<HoneyMesh>());

        Primary.instance.abortAndGoHome(0);
        Game.WaitUntil(() => !night.IsAlive && !Game.All<Trail>().Any() && !Game.All<ParticleSystem>().Any(), 3);
        Assert.Empty(Game.All<HoneyMesh>());
    }

    [Fact]
    public void RaysPaintThePopupsVeilInTheirOwnPassAndTheVeilPaintsItselfAgainAsThePopupCloses()
    {
        Game.StartFrom();
        PopupReward.open(DataMain.instance.popup_reward_gems, 5);
        var popup = Game.WaitFor<PopupReward>();
        Game.Wait(1);
        var list = Game.Draw();
        uint veil = Assets.Sprite("dimmer")!.Flat!.Value;
        // While the rays are shown, the veil's colour reaches the screen through their material's
        // _Veil, so it must not be drawn a second time by itself.
        Assert.Equal((false, veil), (Draws(list, veil), Color.PackPremultiplied(new Vector4(RaysOf(list).Single().Material!.Get("_Veil")))));
        Assert.Equal(1 - Global.DIMMER_VEIL, list.Surround!.Value.Color.A, 0.01f);

        // No step lies between closing and drawing, so the veil has to take over in the very next
        // picture, without a frame lacking it.
        popup.onOk();
        list = Game.Draw();
        Assert.Equal((true, 0), (Draws(list, veil), RaysOf(list).Count()));
    }

    private static IEnumerable<DrawCall> RaysOf(DrawList list) => list.Calls.ToArray().Where(call => call.Material?.Shader == "rays");

    // A colour without a texture, as a veil of one colour is drawn.
    private static bool Draws(DrawList list, uint color)
    {
        // Vertices of all calls share one array, so each call is looked up by its own range; a
        // textured call tinted in the same colour doesn't count.
        var vertices = list.Vertices.ToArray();
        return list.Calls.ToArray().Any(call => call is { Texture: null, Material: null }
            && vertices[call.First..(call.First + call.Count)].Any(vertex => vertex.Color == color));
    }
}
