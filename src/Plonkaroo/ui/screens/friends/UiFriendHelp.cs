/*
 * Shows how much energy a request has gathered, as a bar and a count. The page calls updateDisplay
 * with the data and the maximum, then showGift when a gift has gone through. Both lead to
 * _updateEnergy, which sets the bar at once the first time and animates later changes. _endFill is
 * the one way out of an animation, whether it completes, is replaced or the row is disabled.
 */
namespace Plonkaroo;

/// <summary>A request for energy, with a bar of what it has brought. A friend's has a button to give some.</summary>
public sealed class UiFriendHelp : UiFriendRow
{
    private int m_energy_max;
    /// <summary>
    /// Null until an amount has been drawn, which tells a first display from a change worth
    /// animating.
    /// </summary>
    private int? m_last_energy;
    private float m_bar_float;
    private Tween? m_filling;

    private StandardButton? m_btn_help => Node.Find("btn_help")?.Get<StandardButton>();

    private RectNode m_bar_progress => field ??= Node["progress/fill"].AsRect;

    public void updateDisplay(FriendData a_data, int a_max, bool a_helpable)
    {
        _show(a_data);
        m_energy_max = a_max;
        _updateEnergy(a_data.help_amount);
        // Also greyed when the request is full, so nobody gives to a friend at 10 of 10.
        m_btn_help?.disabledAndClickable = !a_helpable || a_data.help_amount >= a_max;
    }

    public void disableHelp() => m_btn_help?.disabledAndClickable = true;

    /// <summary>Fills the bar with the gift just given.</summary>
    public void showGift(int a_amount)
    {
        disableHelp();
        _updateEnergy(a_amount);
    }

    public void onHelp()
    {
        ManagerFirebase.instance.trackEvent("friends_help");
        disableHelp();
        ManagerPlayFab.instance.requestHelpGive(ManagerFB.instance.names.GetValueOrDefault(ManagerFB.instance.fbId), m_data.id);
    }

    protected override void OnDisable() => _endFill();

    private void _updateEnergy(int a_amount)
    {
        // The maximum is 0 until the help status arrives. Leaving here then avoids a division by
        // zero and keeps the first real amount from being animated.
        if (a_amount == m_last_energy || m_energy_max <= 0)
            return;
        bool watched = m_last_energy is not null && IsRunning;
        // This must run before m_last_energy changes: it settles the bar on the old target, from
        // where the new fill starts.
        _endFill();
        m_last_energy = a_amount;
        if (!watched)
        {
            _setBar(a_amount);
            return;
        }

        m_bar_progress.Children[0].Active = true;
        ManagerAudio.instance.playSound(SD_QUEST_BAR_FILL);
        // The time is the share of the bar to cover, in seconds: from 2 to 4 of 10 takes 0.2,
        // unless the minimum is longer.
        float seconds = MathF.Max(MathF.Abs(m_bar_float - a_amount) / m_energy_max, Global.FX_BAR_FILL_DURATION_MIN);
        m_filling = Tween.To(() => m_bar_float, _setBar, a_amount, seconds).SetEase(Ease.Linear).OnComplete(_endFill);
    }

    private void _endFill()
    {
        if (m_filling is null)
            return;
        m_filling.Kill();
        m_filling = null;
        // Snaps to the target, so a fill cut short by OnDisable still ends on the right amount.
        _setBar(m_last_energy!.Value);
        m_bar_progress.Children[0].Active = false;
        ManagerAudio.instance?.stopSound(SD_QUEST_BAR_FILL);
    }

    private void _setBar(float a_energy)
    {
        m_bar_float = a_energy;
        m_bar_progress.AnchorMax = m_bar_progress.AnchorMax with { X = Math.Clamp(a_energy / m_energy_max, 0, 1) };
        // Below one whole unit the fill is hidden, matching the text, which drops the fraction.
        m_bar_progress.Active = a_energy >= 1;
        Node.Get<Label>("progress/txt").Text = $"{(int)a_energy}/{m_energy_max}";
    }
}
