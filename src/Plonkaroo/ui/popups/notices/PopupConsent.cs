namespace Plonkaroo;

/// <summary>Asks for consent to the collection of analytics. Once answered it stays in the canvas, inactive.</summary>
public sealed class PopupConsent : FadingPopup
{
    // The consent comes first, or its own event would not be collected.
    public void onOk()
    {
        ManagerPrivacy.instance.setPromptConsent(true);
        Presses.report("consent_ok", SD_UI_CLICK);
        PlayerData.instance.consent = true;
        PlayerData.instance.save(true);
        close();
    }

    public void onTerms()
    {
        ManagerAudio.instance.playSound(SD_UI_CLICK);
        Links.open(Global.URL_TOS);
    }

    protected override void _closed() => Node.Active = false;
}
