/*
 * Sends a password reset for the e-mail typed in the form. The static open stores the address
 * before calling show, which copies it into the input; onReset then sends whatever the input
 * holds. The answer comes back through resetPasswordEvent, which _listen subscribes and _closing
 * removes.
 */
namespace Plonkaroo;

/// <summary>Asks the backend for a recovery e-mail.</summary>
public sealed class PopupForgotPassword : AccountPopup
{
    /// <summary>What the input starts with.</summary>
    public string email = "";

    protected override string screenName => "forgot_password";

    protected override string actionName => "reset";

    protected override bool isComplete => m_email != "";

    public static void open(string a_email) => Popups.open<PopupForgotPassword>(DataMain.instance.popup_forgot_password, popup =>
    {
        popup.email = a_email;
        popup.show();
    }, null);

    public override void show()
    {
        _input("email").Text = email;
        // Hiding and unhiding use the node's name as their key, so the node must keep its name
        // while the popup is open.
        PrimaryManager.instance.hideHidables(Node.Name);
        base.show();
    }

    public void onReset() => _send("forgot_reset", backend => backend.resetPassword(m_email));

    public void onClose() => _leave("forgot_close", SD_UI_CLOSE);

    protected override void _listen() => ManagerPlayFab.instance.resetPasswordEvent += _onAnswer;

    protected override void _closing()
    {
        // With no manager instance left, the removal is skipped instead of throwing.
        ManagerPlayFab.instance?.resetPasswordEvent -= _onAnswer;
        if (IsAlive)
            PrimaryManager.instance.unhideHidables(Node.Name);
    }

    private void _onAnswer(string? a_error) => _answered(a_error, "forgot.success");
}
