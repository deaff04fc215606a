namespace Plonkaroo;

/// <summary>A drop of honey, which splashes on the paddle.</summary>
public sealed class DropHoney : Drop
{
    protected override void _hit()
    {
        base._hit();
        DataMain.instance.game_crumbs_honey.spawnBeside(Node, new Vector2(Node.X, Global.PADDLE_TOP));
    }
}
