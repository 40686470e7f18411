using System.Text;

namespace BilliardBarEscape.Game.Frontend;

/// <summary>
/// The settings that identify the app to outside services. The desktop app reads them from its
/// settings file; these defaults are what it ships with.
/// </summary>
public sealed record AppSettings
{
    public string PrivacyPolicyHost { get; init; } = "tolvane.example";

    public static AppSettings Current { get; set; } = new();
}

/// <summary>The links the game opens, built from the settings; query values are encoded.</summary>
public static class AppLinks
{
    public static string PrivacyPolicy(bool japanese) =>
        Https(AppSettings.Current.PrivacyPolicyHost, japanese ? "/privacypolicy/privacypolicyja" : "/privacypolicy");

    /// <summary>An https link to a path on a host, with query values encoded.</summary>
    public static string Https(string host, string path, params (string Key, string Value)[] query)
    {
        var sb = new StringBuilder("https://").Append(host.Trim().TrimEnd('/')).Append(path);
        for (var i = 0; i < query.Length; i++)
        {
            sb.Append(i == 0 ? '?' : '&').Append(Uri.EscapeDataString(query[i].Key)).Append('=').Append(Uri.EscapeDataString(query[i].Value));
        }
        return sb.ToString();
    }
}
