using System.Text;

namespace BilliardBarEscape.Game.Frontend;

/// <summary>The links the game opens, built from the settings; query values are encoded.</summary>
public static class AppLinks
{
    private static AppSettings Settings => AppSettings.Current;

    public static string PrivacyPolicy(bool japanese) =>
        Https(Settings.PrivacyPolicyHost, japanese ? "/privacypolicy/privacypolicyja" : "/privacypolicy");

    /// <summary>The app's page in the store, as the desktop can open it.</summary>
    public static string StorePage(string packageId) => OnDesktop(Link("market", "details", ("id", packageId)));

    public static string Tweet() => Https(Settings.TwitterHost, "/intent/tweet", ("text", ""));

    /// <summary>LINE's text share with nothing filled in.</summary>
    public static string LineShare() => Https(Settings.LineHost, "/R/msg/text/") + "?";

    /// <summary>
    /// The desktop has no store app: a phone-only store link ("market://details?id=...") becomes the
    /// store's web page for the same app. Any other link stays as it is.
    /// </summary>
    public static string OnDesktop(string link)
    {
        const string market = "market://";
        if (!link.StartsWith(market, StringComparison.OrdinalIgnoreCase))
        {
            return link;
        }
        return "https://" + Host(Settings.StoreWebHost) + "/store/apps/" + link[market.Length..];
    }

    /// <summary>An https link to a path on a host, with query values encoded.</summary>
    public static string Https(string host, string path, params (string Key, string Value)[] query) =>
        "https://" + Host(host) + path + Query(query);

    /// <summary>A link of any scheme: scheme://path?query, query values encoded.</summary>
    public static string Link(string scheme, string path, params (string Key, string Value)[] query) =>
        scheme + "://" + path + Query(query);

    private static string Host(string host) => host.Trim().TrimEnd('/');

    private static string Query((string Key, string Value)[] query)
    {
        var sb = new StringBuilder();
        for (var i = 0; i < query.Length; i++)
        {
            sb.Append(i == 0 ? '?' : '&').Append(Uri.EscapeDataString(query[i].Key)).Append('=').Append(Uri.EscapeDataString(query[i].Value));
        }
        return sb.ToString();
    }
}
