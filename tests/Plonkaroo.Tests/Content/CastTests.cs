/*
 * Checks the game's characters against the real content: that each skin has its sprites, and that
 * each rig animation moves and loops smoothly. The host runs for the length of one test, and
 * faults it reports are gathered in the same list as those the animation test finds.
 */
using Plonkaroo.Content;

namespace Plonkaroo.Tests;

public sealed class CastTests : IDisposable
{
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("plonkaroo-cast-").FullName;
    private readonly List<string> _faults = [];

    public CastTests()
    {
        Host.Start(new Platform(Path.Combine(AppContext.BaseDirectory, "content"), _dataFolder), 720, 1280);
        Faults.Reported += _faults.Add;
    }

    /// <summary>
    /// A property of Rigs holds one template or a sequence of them, so new rigs are covered without
    /// a change here.
    /// </summary>
    private static IEnumerable<Template> AllRigs => typeof(Rigs).GetProperties()
        .SelectMany(property => property.GetValue(null) as IEnumerable<Template> ?? [(Template)property.GetValue(null)!]);

    public void Dispose()
    {
        // The event is static, so a handler left behind would outlive this test.
        Faults.Reported -= _faults.Add;
        Host.Stop();
        Directory.Delete(_dataFolder, recursive: true);
    }

    [Fact]
    public void EverySkinHasItsPortraitAndEveryPose()
    {
        // Numbers start at 1 in the first pack and at SKIN_PACK_MAX + 1 in the second; skin 0
        // belongs to no pack.
        var skins = Global.MAX_SKINS
            .SelectMany((count, pack) => Enumerable.Range(pack * Global.SKIN_PACK_MAX + 1, count))
            .Prepend(0);

        var sprites = skins.SelectMany(id => new[]
        {
            $"skin_{id:D4}", $"V{id}_idle", $"V{id}_left", $"V{id}_right", $"V{id}_hit",
            Assets.FindSprite($"V{id}_move") is null ? $"V{id}_move_0001" : $"V{id}_move",
        });

        Assert.DoesNotContain(sprites, name => Assets.FindSprite(name) is null);
    }

    [Fact]
    public void EveryAnimationFindsItsPartsMovesThemAndLoopsWithoutAJump()
    {
        foreach (var template in AllRigs)
        {
            var armature = template.Build().Children[0];
            foreach (var (name, clip) in armature.Get<Rig>().Animations)
            {
                var player = new ClipPlayer(armature);
                // Without looping the clip stays at its last pose, which can then be compared with
                // its first.
                player.Play(clip, loop: false);
                var start = VisibleCorners(armature);
                player.Advance(clip.Length * 0.3f);
                Assert.True(Moved(start, VisibleCorners(armature)).Any(), $"{template}, {name}: nothing moves");

                player.Advance(clip.Length);
                if (clip.Loop)
                    _faults.AddRange(Moved(start, VisibleCorners(armature)).Select(part => $"{name}: {part.Path} jumps"));
                player.Stop();
            }
        }

        Assert.Empty(_faults);
    }

    /// <summary>
    /// A point away from the part's origin is followed, so that turning and scaling show as well as
    /// shifting.
    /// </summary>
    private static Dictionary<Node, Vector2> VisibleCorners(Node armature) => armature.Walk(includeInactive: false)
        .Where(part => part.TryGet<Image>() is { Color.A: > 0.05f })
        .ToDictionary(part => part, part => part.ToWorld(new Vector2(20)));

    /// <summary>
    /// Parts visible in just one of the two poses are left out, and a distance of up to 1 passes as
    /// still.
    /// </summary>
    private static IEnumerable<Node> Moved(Dictionary<Node, Vector2> before, Dictionary<Node, Vector2> after) =>
        before.Keys.Where(part => after.TryGetValue(part, out var now) && Vector2.Distance(before[part], now) > 1);
}
