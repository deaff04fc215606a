/*
 * Draws one effect by weight: a table pairs each effect with its mask bit and rate, the allowed
 * rates are summed, and a random ticket is paid down along the table until it falls below 0.
 */
using static Plonkaroo.Global;
using Effect = Plonkaroo.Drop.enum_effect;
using Mask = Plonkaroo.Drop.enum_effect_mask;

namespace Plonkaroo;

/// <summary>Chooses what a capsule holds.</summary>
public static class BonusRoll
{
    /// <summary>A weighted draw among the effects that a block allows and that would change something, if any.</summary>
    public static Effect draw(Mask a_allowed)
    {
        var (data, game, paddle) = (DataGame.instance, Game.instance, Paddle.instance);
        // A size effect that is the only one allowed keeps its rate even when the paddle is at its
        // limit. Freeze and honey have no entry, so their bits are ignored.
        ReadOnlySpan<(Effect effect, Mask bit, int rate)> odds =
        [
            (Effect.life, Mask.life, game.hearts < HEARTS_MAX ? data.rateLife : 0),
            (Effect.gem, Mask.gem, data.rateGem * (game.hasBoosterInGame(BOOSTER_GEMS_CHANCES) ? BOOSTER_GEMS_CHANCES_VALUE : 1)),
            (Effect.bigger, Mask.bigger, a_allowed == Mask.bigger || !paddle.isSizeMax ? data.rateBigger : 0),
            (Effect.slower, Mask.slower, data.rateSlower),
            (Effect.smaller, Mask.smaller, a_allowed == Mask.smaller || !paddle.isSizeMin ? data.rateSmaller : 0),
            (Effect.faster, Mask.faster, data.rateFaster),
            (Effect.multiball, Mask.multiball, data.rateMultiball),
            (Effect.special, Mask.special, data.rateSpecial),
            (Effect.ball, Mask.ball, data.rateBall),
        ];

        int total = 0;
        foreach (var (_, bit, rate) in odds)
            total += a_allowed.HasFlag(bit) ? rate : 0;

        int ticket = Rng.Int(0, total);
        foreach (var (effect, bit, rate) in odds)
        {
            // With rates 3 and 5, a ticket of 4 drops to 1, then to -4, and picks the second. A
            // rate of 0 can never win.
            if (a_allowed.HasFlag(bit) && (ticket -= rate) < 0)
                return effect;
        }
        return Effect.none;
    }
}
