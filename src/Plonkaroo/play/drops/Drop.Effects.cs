namespace Plonkaroo;

// What catching a drop does, beyond what the paddle does to itself.
public partial class Drop
{
    public enum enum_effect { none, faster, slower, bigger, smaller, ball, multiball, life, gem, freeze, honey, special = 100 }

    /// <summary>The meaning of <see cref="DataBlock.bonusMask"/>.</summary>
    [Flags]
    public enum enum_effect_mask
    {
        faster = 1,
        slower = 2,
        bigger = 4,
        smaller = 8,
        ball = 16,
        multiball = 32,
        life = 64,
        gem = 128,
        freeze = 256,
        honey = 512,
        special = 1024,
    }

    /// <summary>A copy, so that the balls which an effect adds are not touched by it.</summary>
    private static List<Ball> flyingBalls => Game.instance.balls.FindAll(ball => !ball.onPaddle);

    private void _applyEffect()
    {
        var game = Game.instance;
        switch (m_effect)
        {
            case enum_effect.faster: flyingBalls.ForEach(ball => ball.speed++); break;
            case enum_effect.slower: flyingBalls.ForEach(ball => ball.speed--); break;
            case enum_effect.multiball: flyingBalls.ForEach(ball => ball.split()); break;
            case enum_effect.ball: game.addBall(Ball.enum_type.standard, null, null); break;
            case enum_effect.special: game.addBall(Ball.enum_type.special, null, null); break;
            case enum_effect.life: game.hearts++; break;
            case enum_effect.gem: PlayerData.instance.gems++; break;
        }
    }

    private void _playCatchSound()
    {
        // Freezing and honey are heard from the paddle.
        if (m_effect is enum_effect.freeze or enum_effect.honey)
            return;
        ManagerAudio.instance.playSound(m_effect switch
        {
            enum_effect.smaller when m_type == enum_type.specific => SD_PADDLE_BREAK,
            enum_effect.special => Game.instance.world % 2 == 0 ? SD_BONUS_SPECIAL_1 : SD_BONUS_SPECIAL_2,
            _ => SD_BOSTER_COLLECT + (int)m_effect,
        });
    }
}
