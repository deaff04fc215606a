/*
 * Forwards each name to a property of the current Settings object, looked up again at every read,
 * so a replaced object takes effect at once and Services.current has to be set before the first
 * read.
 */
namespace Plonkaroo;

// What an installation may change in its settings.
public static partial class Global
{
    public static uint PLAYER_DATA_KEY => settings.playerDataKey;
    public static string BUNDLE_ID => settings.bundleId;
    public static string PLAYFAB_TITLE_ID => settings.backendTitleId;
    public static string FIREBASE_DYNAMIC_LINK => settings.webAddress;
    public static string FIREBASE_DYNAMIC_LINK_PREFIX => settings.linkDomain;
    public static string URL_STORE => settings.storeUrl;
    /// <summary>
    /// Shares storeUrl with URL_STORE, so no setting can send the two to different pages.
    /// </summary>
    public static string URL_RATE => settings.storeUrl;
    public static string URL_TOS => settings.termsUrl;
    public static string URL_PRIVACY => settings.privacyUrl;
    public static string URL_LINK_FACEBOOK => settings.communityUrl;
    public static string URL_LINK_INSTAGRAM => settings.galleryUrl;
    public static string URL_CONTACT_EN => settings.contactUrlEn;
    public static string URL_CONTACT_FR => settings.contactUrlFr;

    private static Settings settings => Services.current.settings;
}
