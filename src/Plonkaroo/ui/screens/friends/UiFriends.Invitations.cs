namespace Plonkaroo;

// The links that invite a friend, and the one that may have invited the player.
public sealed partial class UiFriends
{
    private const string INVITE_KEY = "invite";

    private string m_invite = "";

    private StandardButton m_btn_invite => field ??= m_help_content.Get<StandardButton>("banner/btn_invite");

    public void onInvite()
    {
        Presses.report("friends_invite", SD_UI_CLICK);
        m_btn_invite.disabledAndClickable = true;
        if (PlayerData.instance.player_id is { Length: > 0 } id)
            ManagerFirebase.instance.createDynamicLink($"?{INVITE_KEY}={id}");
    }

    private void _updateBtnInvite() => m_btn_invite.disabledAndClickable = PlayerData.instance.player_id == "";

    private void _onDynamicLinkCreated(string a_link)
    {
        Services.current.share.share(
            Strings.getString("share.invite.title"), Strings.getVal("share.invite.message", Strings.enum_mode.nochange, a_link));
        _updateBtnInvite();
    }

    private void _onDynamicLinkFailed()
    {
        PrimaryManager.instance.showInternetRequired();
        _updateBtnInvite();
    }

    private void _onDynamicLinkReceived(string a_query)
    {
        foreach (string pair in a_query.Split('&'))
        {
            if (pair.Split('=') is [INVITE_KEY, { Length: > 0 } inviter, ..])
                m_invite = inviter;
        }
    }

    /// <summary>The inviter's backend id, or "", from a link that came before the page was built or since.</summary>
    private string _takeInvite()
    {
        ManagerFirebase.instance.checkDynamicLinks();
        string invite = m_invite;
        m_invite = "";
        return invite;
    }
}
