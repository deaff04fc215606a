using static Plonkaroo.Global;

namespace Plonkaroo;

/// <summary>What a ball wears: its frames for each pose, their size, and its trail.</summary>
/// <param name="frames">By <see cref="Ball.enum_sprite"/>.</param>
/// <param name="moveRadius">Half the length of the flying sprite.</param>
/// <param name="hitRadius">Half the length of the squashed sprite.</param>
internal sealed record BallLook(
    Sprite?[][] frames, float frameDuration, float moveRadius, float hitRadius, Template trail, bool shimmers)
{
    public int frameCount => frames[(int)Ball.enum_sprite.move].Length;

    public static BallLook ofWorld(DataWorld a_world) => new(
        _poses(pose => _worldFrames(a_world, pose)),
        a_world.frameDuration, a_world.specialMoveRadius, a_world.specialHitRadius,
        DataMain.instance.game_world_trail[a_world.index], shimmers: false);

    public static BallLook ofSkin(int a_skin)
    {
        int pack = Helpers.getPackOfSkin(a_skin);
        var main = DataMain.instance;
        return new BallLook(
            _poses(pose => _spriteOrFrames($"{BALL_SPRITE_PREFIX}{a_skin}_{pose}")),
            BALL_DEFAULT_FRAME_DURATION, BALL_MOVE_DEFAULT_RADIUS, BALL_HIT_DEFAULT_RADIUS,
            pack == SKIN_PACK_HARDCORE ? main.game_hardcore_trails[Helpers.getIndexInPack(a_skin)] : main.game_trail,
            shimmers: pack == SKIN_PACK_EXCLUSIVE);
    }

    /// <summary>A pose with fewer frames than the flight goes round them again; one without any shows nothing.</summary>
    public Sprite? sprite(Ball.enum_sprite a_pose, int a_frame) =>
        frames[(int)a_pose] is { Length: > 0 } sprites ? sprites[a_frame % sprites.Length] : null;

    private static Sprite?[][] _poses(Func<Ball.enum_sprite, Sprite?[]> a_frames) =>
        [.. Enum.GetValues<Ball.enum_sprite>().Select(pose => pose == Ball.enum_sprite.none ? [] : a_frames(pose))];

    private static Sprite?[] _worldFrames(DataWorld a_world, Ball.enum_sprite a_pose)
    {
        string name = $"{a_world.index + 1}{BALL_SPRITE_PREFIX}_{a_pose}";
        int count = a_pose == Ball.enum_sprite.hit ? 1 : a_world.animationFrames;
        return [.. Enumerable.Range(1, count).Select(number => Worlds.instance.getSprite(a_world.id, $"{name}_{number:0000}"))];
    }

    private static Sprite?[] _spriteOrFrames(string a_name)
    {
        if (PrimaryManager.instance.getGameSprite(a_name) is { } single)
            return [single];
        var frames = new List<Sprite>();
        while (PrimaryManager.instance.getGameSprite($"{a_name}_{frames.Count + 1:0000}") is { } frame)
            frames.Add(frame);
        return [.. frames];
    }
}
