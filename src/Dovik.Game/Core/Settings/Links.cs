namespace Dovik.Game.Core;

/// <summary>The only way in which the game opens anything outside itself.</summary>
public static class Links
{
    public const string TermsFile = "legal/terms.txt";
    public const string PrivacyFile = "legal/privacy.txt";
    public const string CartoonFile = "promo/cartoon.html";

    /// <summary>Opens the terms of use. Where nothing can, the task gives the place of the text.</summary>
    public static Task<string?> OpenTerms() => OpenOrShow(ServiceSettings.Current.TermsUrl, TermsFile);

    /// <summary>Opens the privacy policy. Where nothing can, the task gives the place of the text.</summary>
    public static Task<string?> OpenPrivacy() => OpenOrShow(ServiceSettings.Current.PrivacyUrl, PrivacyFile);

    public static Task<string?> OpenCartoon(string address) => OpenOrShow(address, CartoonFile);

    /// <summary>Opens a web or mail address, and nothing else: a setting must not be able to start a program.</summary>
    public static bool Open(string address)
    {
        if (AsLink(address) is not { } link)
            return false;

        Host.Device.Open(link).Forget();
        return true;
    }

    private static Uri? AsLink(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto"
            ? uri
            : null;

    private static async Task<string?> OpenOrShow(string address, string shippedText)
    {
        var place = AsLink(address) ?? new Uri(Content.PathOf(shippedText));
        if (await Host.Device.Open(place))
            return null;

        return place.IsFile ? place.LocalPath : place.AbsoluteUri;
    }
}
