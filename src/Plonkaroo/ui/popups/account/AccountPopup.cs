namespace Plonkaroo;

/// <summary>A form that sends one request to the backend, and takes no press until the answer has come.</summary>
public abstract class AccountPopup : FadingPopup
{
    protected const int PASSWORD_LENGTH_MIN = 6;

    private bool m_waiting;
    private bool m_typing;

    protected Node m_frame => Node.Children[0];

    /// <summary>The name of the button that sends the request.</summary>
    protected abstract string actionName { get; }

    /// <summary>Every input holds enough for the request to be worth sending.</summary>
    protected abstract bool isComplete { get; }

    /// <summary>The backend client would send the request, and so answer it.</summary>
    protected virtual bool canSend => ManagerPlayFab.instance.canUseAccount;

    protected virtual bool locksInputs => true;

    protected string m_email => _input("email").Text.Trim();

    private StandardButton m_action => m_frame.Get<StandardButton>(actionName);

    private List<TextInput> m_inputs => field ??= Node.GetAll<TextInput>();

    public override void show()
    {
        base.show();
        m_inputs.Find(input => input.Text == "")?.Focus();
    }

    public void onValueChanged() => m_action.disabledAndClickable = m_waiting || !isComplete;

    protected override void OnCreate()
    {
        base.OnCreate();
        _listen();
        onValueChanged();
    }

    // An input lets go of the focus on the enter key, so it is last frame's focus that tells whom the key was meant for.
    protected override void OnLateUpdate()
    {
        if (m_typing && Keyboard.Strokes.Any(stroke => stroke.Key == EditKey.Enter))
            m_action.OnPointerClick();
        m_typing = m_inputs.Exists(input => input.HasFocus);
    }

    protected override void OnDestroy() => _closing();

    /// <summary>Subscribes to the answers; <see cref="FadingPopup._closing"/> must unsubscribe.</summary>
    protected abstract void _listen();

    protected TextInput _input(string a_name) => m_frame[a_name].Children[0].Get<TextInput>();

    protected void _send(string a_event, Action<ManagerPlayFab> a_request)
    {
        if (!m_interactable)
            return;
        Presses.report(a_event, SD_UI_CLICK);
        if (!canSend)
        {
            PrimaryManager.instance.showInternetRequired();
            return;
        }

        _setWaiting(true);
        a_request(ManagerPlayFab.instance);
    }

    /// <summary>Shows the backend's refusal and stays open, or tells of the success and closes.</summary>
    /// <param name="a_error">Null or empty for a success.</param>
    /// <param name="a_success">What follows "msg." and "title." in the keys of the success message; null for none.</param>
    protected void _answered(string? a_error, string? a_success)
    {
        _setWaiting(false);
        if (!string.IsNullOrEmpty(a_error))
        {
            Core.instance.message(true, a_error, Strings.getString("title.error"), Strings.getString("button.ok"), null, null, true);
        }
        else if (a_success is not null)
        {
            Core.instance.notify($"msg.{a_success}", $"title.{a_success}");
            close();
        }
    }

    /// <summary>The handler of a button that closes the popup, perhaps for another.</summary>
    protected void _leave(string a_event, ManagerAudio.enum_sound_index a_sound, Action? a_next = null)
    {
        if (!_takePress())
            return;
        Presses.report(a_event, a_sound);
        a_next?.Invoke();
        close();
    }

    private void _setWaiting(bool a_waiting)
    {
        (m_waiting, m_interactable) = (a_waiting, !a_waiting);
        m_frame["waiting"].Active = a_waiting;
        Node.GetAll<StandardButton>().ForEach(button => button.disabledAndClickable = a_waiting);
        m_inputs.ForEach(input => input.Interactable = !(a_waiting && locksInputs));
        onValueChanged();
    }
}
