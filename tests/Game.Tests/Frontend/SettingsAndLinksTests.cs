/*
 * Checks what AppSettings.Load returns for the shipped, a missing, a damaged and a partial file,
 * and the exact strings AppLinks builds. The made-up files go through LoadText, which gives each
 * case its own temporary directory, so the cases share no state. Expected values come largely from
 * a fresh AppSettings, which ties the defaults in code to the file in src/Desktop: changing one
 * without the other fails here.
 */
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Frontend;

namespace BilliardBarEscape.Tests.Frontend;

public class SettingsAndLinksTests
{
    /// <summary>
    /// Null text leaves the file unwritten, so Load is given a path that does not exist.
    /// </summary>
    private static AppSettings LoadText(string? text)
    {
        var dir = Directory.CreateTempSubdirectory("bbe-settings-").FullName;
        try
        {
            var file = Path.Combine(dir, "appsettings.json");
            if (text is not null)
            {
                File.WriteAllText(file, text);
            }
            return AppSettings.Load(file);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void The_shipped_settings_file_holds_the_shipped_values()
    {
        var shipped = AppSettings.Load(Path.Combine(Tests.Plays.PlayTests.RepoRoot, "src", "Desktop", "appsettings.json"));
        // Taking the shipped AdSimulator into the expected value leaves this line to judge the
        // other settings; the ad settings are compared by themselves next.
        Assert.Equal(new AppSettings() with { AdSimulator = shipped.AdSimulator }, shipped);
        Assert.Equal(new BilliardBarEscape.Game.Ads.AdSimulatorSettings(), shipped.AdSimulator);
        Assert.Equal("com.tolvane.marrowgate", shipped.StorePackageId);
    }

    /// <summary>
    /// An array and a bare null are valid JSON but no settings object, and must end in the same
    /// defaults as broken text.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void A_missing_or_damaged_file_gives_the_shipped_settings(string? text)
    {
        var log = new LogCapture();
        AppSettings read;
        using (log)
        {
            read = LoadText(text);
        }
        var lines = log.Lines;
        Assert.Equal(new AppSettings().StoreWebHost, read.StoreWebHost);
        Assert.Equal(new AppSettings().AdAppId, read.AdAppId);
        Assert.Contains(lines, l => l.Contains("settings", StringComparison.Ordinal));
    }

    [Fact]
    public void A_partial_file_keeps_the_other_values_and_a_blank_host_falls_back()
    {
        // The lower-case storeWebHost must still reach StoreWebHost, and the nested object sets
        // FailToLoad while VideoSeconds keeps its 5.
        var read = LoadText("""{ "storeWebHost": "store.example", "TwitterHost": "  ", "AdSimulator": { "FailToLoad": true } }""");
        Assert.Equal("store.example", read.StoreWebHost);
        Assert.Equal("twitter.com", read.TwitterHost);
        Assert.Equal("com.tolvane.marrowgate", read.StorePackageId);
        Assert.True(read.AdSimulator.FailToLoad);
        Assert.Equal(5f, read.AdSimulator.VideoSeconds);
    }

    [Fact]
    public void Links_encode_their_query_and_the_store_link_falls_back_to_the_web_page()
    {
        Assert.Equal("market://details?id=com.tolvane.marrowgate", AppLinks.Link("market", "details", ("id", "com.tolvane.marrowgate")));
        Assert.Equal("https://play.google.com/store/apps/details?id=com.tolvane.marrowgate", AppLinks.StorePage("com.tolvane.marrowgate"));
        // Unencoded, the & would start a second parameter; the space becomes %20, not a plus sign.
        Assert.Equal("https://play.google.com/store/apps/details?id=a%26b%3Dc%20d", AppLinks.StorePage("a&b=c d"));
        // The slash ending the host and the one starting the path merge into one, and # becomes
        // %23 so that it does not begin a fragment.
        Assert.Equal("https://h.example/p?text=%E8%84%B1%E5%87%BA%20%23bar", AppLinks.Https("h.example/", "/p", ("text", "脱出 #bar")));
        Assert.Equal("https://tolvane.example/privacypolicy/privacypolicyja", AppLinks.PrivacyPolicy(japanese: true));
        Assert.Equal("https://x.example/a", AppLinks.OnDesktop("https://x.example/a"));
    }
}
