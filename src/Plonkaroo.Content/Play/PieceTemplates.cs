namespace Plonkaroo.Content;

/// <summary>The things that move on the playfield: the paddle, the blocks that are more than a sprite, and the drops.</summary>
internal static class PieceTemplates
{
    public static void Bind(DataMain data)
    {
        data.game_paddle = new("paddle", PaddleTemplate.Build);
        data.game_blocks = [new("1A1", RockTemplate.Build), new("3A1", FlowerTemplate.Build), new("3B1", HiveTemplate.Build)];
        data.game_bonus = new("bonus", DropTemplates.Capsule);
        data.game_drop_1A = new("drop_1A", DropTemplates.Rock);
        data.game_drop_sf = new("drop_sf", DropTemplates.Snowflake);
        data.game_drop_honey = new("drop_honey", DropTemplates.Honey);
        data.mat_neon_sprite = new Material("neon");
        data.mat_frost = new Material("frost");
    }
}
