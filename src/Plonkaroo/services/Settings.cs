namespace Plonkaroo;

/// <summary>The addresses, ids and keys of an installation. Each has a default that works with no set-up.</summary>
public sealed record Settings
{
    public string bundleId { get; init; } = "com.orvek.plonkaroo";
    public string backendTitleId { get; init; } = "plonkaroo";
    public string advertGameId { get; init; } = "plonkaroo";
    public string advertUnitId { get; init; } = "plonkaroo.rewarded";

    /// <summary>Read by nothing since consent needs no service; a settings file written before may still name it.</summary>
    public string consentAppId { get; init; } = "plonkaroo";

    /// <summary>The four bytes that mask the profile file. A file only reads back under the key that wrote it.</summary>
    public uint playerDataKey { get; init; } = 0x5AC3_17E9;

    /// <summary>Where invitation links lead.</summary>
    public string webAddress { get; init; } = "plonkaroo://play";

    /// <summary>What short links begin with.</summary>
    public string linkDomain { get; init; } = "plonkaroo://go";

    /// <summary>The webhook that receives feedback, or "" for none. It holds a secret, so it is never logged.</summary>
    public string feedbackUrl { get; init; } = "";

    public string storeUrl { get; init; } = _page("about");
    public string termsUrl { get; init; } = _page("terms");
    public string privacyUrl { get; init; } = _page("privacy");
    public string communityUrl { get; init; } = _page("community");
    public string galleryUrl { get; init; } = _page("gallery");
    public string contactUrlEn { get; init; } = _page("contact");
    public string contactUrlFr { get; init; } = _page("contact-fr");

    public override string ToString() => nameof(Settings);

    private static string _page(string a_name) =>
        new Uri(Path.Combine(AppContext.BaseDirectory, "content", "pages", a_name + ".html")).AbsoluteUri;
}
