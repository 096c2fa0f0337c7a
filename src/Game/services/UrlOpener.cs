using Engine;

namespace Game;

/// <summary>
/// The game's way to open a web address. Only absolute http and https addresses go out; anything else
/// (another scheme, a file path, text that is not an address) is logged and dropped.
/// </summary>
public static class UrlOpener
{
    public static IUrlOpener Opener { get; set; } = new DesktopUrlOpener();

    /// <summary>True when the address went to the opener.</summary>
    public static bool Open(string url)
    {
        if (!IsWebAddress(url))
        {
            Log.Warning($"Not opening '{url}': only http and https addresses are opened.");
            return false;
        }
        Opener.Open(url);
        return true;
    }

    public static bool IsWebAddress(string url)
        => !string.IsNullOrWhiteSpace(url)
           && url == url.Trim()
           && !url.Any(char.IsControl)
           && Uri.TryCreate(url, UriKind.Absolute, out var uri)
           && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
           && !string.IsNullOrEmpty(uri.Host);

    /// <summary>The game's page in the store, from the build's store-page form and application identifier.</summary>
    public static string StorePage()
    {
        var s = LocalServices.Settings;
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, s.StorePageFormat, Uri.EscapeDataString(s.ApplicationId ?? ""));
        }
        catch (FormatException)
        {
            Log.Error($"The store page form '{s.StorePageFormat}' is not a valid form; no store page.");
            return null;
        }
    }
}
