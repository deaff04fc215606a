namespace Plonkaroo;

/// <summary>The game's button. It can be greyed yet take presses, which it answers with the error sound.</summary>
public sealed class StandardButton : MultimageButton
{
    public Action? handler;

    private bool m_disabledAndClickable;
    private enum_disabled_type m_disabledType;
    private bool? m_last_info;
    private bool? m_last_disabled;

    public StandardButton() => Clicked += _onClick;

    public enum enum_disabled_type
    {
        /// <summary>Only the tint of its states.</summary>
        standard,

        /// <summary>Grey pictures and texts.</summary>
        desaturated,

        /// <summary>Grey, and its child "info" shows while it is greyed but clickable.</summary>
        info,
    }

    /// <summary>The handler runs even while the button is greyed but clickable.</summary>
    public bool keepHandler { get; set; }

    public bool disabledAndClickable
    {
        get => m_disabledAndClickable;
        set
        {
            m_disabledAndClickable = value;
            _updateState();
        }
    }

    public enum_disabled_type disabledType
    {
        get => m_disabledType;
        set
        {
            m_disabledType = value;
            if (IsRunning)
                _updateState();
        }
    }

    protected override void OnStateTransition(SelectionState a_state, bool a_instant)
    {
        base.OnStateTransition(a_state, a_instant);
        _updateState();
    }

    private void _onClick()
    {
        if (m_disabledAndClickable)
            ManagerAudio.instance.playSound(SD_UI_ERROR);
        if (!m_disabledAndClickable || keepHandler)
            handler?.Invoke();
    }

    private void _updateState()
    {
        if (m_disabledType == enum_disabled_type.info && m_last_info != m_disabledAndClickable && Node.Find("info") is { } info)
        {
            m_last_info = info.Active = m_disabledAndClickable;
            m_last_disabled = null;
        }

        bool greyed = !Interactable || m_disabledAndClickable;
        if (m_disabledType == enum_disabled_type.standard || m_last_disabled == greyed)
            return;
        m_last_disabled = greyed;
        Disableable.apply(Node, greyed);
    }
}
