namespace Plonkaroo;

/// <summary>The Garden: a honeyed paddle glues the balls, until a special one eats the honey.</summary>
public sealed class GameW3() : GameWS(3)
{
    public static GameW3 instance => field ??= new GameW3();

    public override ManagerAudio.enum_sound_index ballHitPaddle(Ball a_ball)
    {
        var paddle = Paddle.instance;
        if (paddle.isHoneyed && a_ball.isSpecial)
        {
            ManagerAudio.instance.playHoneyEat();
            paddle.unhoney();
        }
        else if (paddle.isHoneyed)
        {
            ManagerAudio.instance.playSound(SD_HONEY_ENTER);
            paddle.honeyBall(a_ball);
        }
        return base.ballHitPaddle(a_ball);
    }
}
