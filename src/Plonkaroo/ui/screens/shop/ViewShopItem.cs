namespace Plonkaroo;

/// <summary>
/// An offer, whose object is named by its catalogue id. It stays invisible until it has a price. Its parts lie anywhere under
/// it: "txt_price", and where the template wants them "txt_nb", "txt_old" and "timer".
/// </summary>
public sealed class ViewShopItem : Component
{
    public enum enum_type { gems, welcome }

    private const int SIGN_AFTER_A_SPACE = 3;

    /// <summary>The countdown to the end of the welcome offer.</summary>
    public Timer? timer => _part("timer")?.Children[0].Get<Timer>();

    private string m_store_id => Node.Name;

    private enum_type m_type =>
        m_store_id.StartsWith(Global.WELCOME_PACKAGE_ID, StringComparison.Ordinal) ? enum_type.welcome : enum_type.gems;

    /// <summary>As the current language writes a price, "4.99€" or "4,99 €"; nothing for a price of 0.</summary>
    public static string priceText(float a_price, string a_currency)
    {
        if (a_price == 0)
            return "";
        var format = Strings.numberFormat;
        string sign = a_currency switch { "EUR" => "€", "USD" => "$", _ => a_currency };

        // The space never lets a line break part the amount from its sign.
        string gap = format.CurrencyPositivePattern == SIGN_AFTER_A_SPACE ? "\u00a0" : "";
        return a_price.ToString(format) + gap + sign;
    }

    public void updateDisplay()
    {
        if (m_type == enum_type.welcome)
            timer?.timeout = PlayerData.instance.welcome;
        _updateIfStoreReady();
    }

    /// <summary>A press in the shop, where the welcome pack first shows what it holds.</summary>
    public void onClick()
    {
        if (m_type == enum_type.gems)
        {
            onBuy();
            return;
        }

        ManagerAudio.instance.playSound(SD_UI_CLICK);
        Popups.open<PopupWelcome>(DataMain.instance.popup_welcome, popup => popup.show(), null);
    }

    public void onBuy()
    {
        ManagerAudio.instance.playSound(SD_UI_CLICK);
        ManagerStore.instance.buy(m_store_id);
    }

    protected override void OnCreate() => _updateIfStoreReady();

    protected override void OnEnable() => ManagerStore.instance.readyEvent += _updateIfStoreReady;

    protected override void OnDisable() => ManagerStore.instance.readyEvent -= _updateIfStoreReady;

    private Node? _part(string a_name) => Node.Walk().FirstOrDefault(node => node.Name == a_name);

    private void _write(string a_label, string a_text) => _part(a_label)?.Get<Label>().Text = a_text;

    private void _updateIfStoreReady()
    {
        var listing = ManagerStore.instance.listing;
        var data = ManagerPlayFab.instance.store.GetValueOrDefault(m_store_id);
        if (data is { rc: true })
            data = listing.GetValueOrDefault(m_store_id, data);

        var group = Node.TryGet<CanvasGroup>() ?? Node.Add<CanvasGroup>();
        (group.Alpha, group.Interactable) = (0, false);
        if (data is null or { currency: StoreItem.REAL_MONEY })
            return;

        _write("txt_nb", $"{data.number}");
        _write("txt_price", priceText(data.price_float, data.currency));
        if (m_type == enum_type.welcome && listing.TryGetValue(Global.WELCOME_PACKAGE_REFERENCE_ID, out var gems_alone))
            _write("txt_old", priceText(gems_alone.price_float, data.currency));
        (group.Alpha, group.Interactable) = (1, true);
    }
}
