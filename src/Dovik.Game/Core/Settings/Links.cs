namespace Dovik.Game.Core;

/// <summary>The only way in which the game opens anything outside itself.</summary>
public static class Links
{
    public const string TermsFile = "legal/terms.txt";
    public const string PrivacyFile = "legal/privacy.txt";
    public const string CartoonFile = "promo/cartoon.html";

    public static void OpenTerms() => OpenOrShow(ServiceSettings.Current.TermsUrl, TermsFile);

    public static void OpenPrivacy() => OpenOrShow(ServiceSettings.Current.PrivacyUrl, PrivacyFile);

    public static void OpenCartoon(string address) => OpenOrShow(address, CartoonFile);

    /// <summary>Opens a web or mail address, and nothing else: a setting must not be able to start a program.</summary>
    public static bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
            return false;

        Host.Device.Open(uri);
        return true;
    }

    private static void OpenOrShow(string address, string shippedText)
    {
        if (!Open(address))
            Host.Device.Open(new Uri(Content.PathOf(shippedText)));
    }
}
