/*
 * Each update checks whether a ball is about to finish the level, and slows time and zooms for as
 * long as that holds. The flag m_slow_motion lets the sound play once per spell, and the return to
 * normal speed run once.
 */
namespace Plonkaroo;

// Time slows down and the camera closes in while a ball is about to finish the level.
public sealed partial class Game
{
    private const float SLOW_MOTION_SCALE = 0.1f;

    private bool m_slow_motion;

    private void _updateSlowMotion()
    {
        if (!UiTest.instance.slowmo || !_isVictoryNear())
        {
            if (m_slow_motion)
                _endSlowMotion();
            return;
        }

        if (!m_slow_motion)
            ManagerAudio.instance.playSound(SD_SLOW_MOTION);
        m_slow_motion = true;
        Time.Scale = SLOW_MOTION_SCALE;
        // Repeated each update, so the aim follows the blocks that are left; the 0 lets the zoom
        // ease in.
        if (UiTest.instance.zoom)
            Primary.instance.zoomOn(_centreOfRemaining(), 0, Global.FX_CAM_ZOOM_SPEED, Global.FX_CAM_ZOOM_MAX);
    }

    private void _endSlowMotion()
    {
        m_slow_motion = false;
        Time.Scale = 1;
        Primary.instance.zoomOff();
    }

    private bool _isVictoryNear()
    {
        // Stays null unless exactly one block remains and the setting is on; then only willEndSoon
        // counts.
        var last = m_remaining is [var only] && UiTest.instance.almost ? only : null;
        foreach (var ball in balls)
        {
            if (ball.willEndSoon || (last is not null && _grazes(ball, last)))
                return true;
        }
        return false;
    }

    private static bool _grazes(Ball a_ball, Block a_block)
    {
        // A ball in a flower's mouth goes nowhere, and the whole spin would crawl.
        if (!a_ball.Node.Active)
            return false;
        // Distance from the block's edges on each axis, negative inside: 1.2 from the centre of a
        // block with half-width 1 gives 0.2.
        var gap = Vector2.Abs(a_ball.Node.Position - a_block.Node.Position) - new Vector2(a_block.hWidth, a_block.hHeight);
        return gap is { X: < Global.BALL_ALMOST_MARGIN, Y: < Global.BALL_ALMOST_MARGIN } && a_block.canGiveVictoryTo(a_ball);
    }

    private Vector2 _centreOfRemaining()
    {
        var centre = Vector2.Zero;
        foreach (var block in m_remaining)
            centre += block.Node.WorldPosition / m_remaining.Count;
        return centre;
    }
}
