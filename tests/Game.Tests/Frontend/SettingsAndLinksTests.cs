/*
 * Checks how the application settings are read from JSON, how outgoing links are put together, and
 * how SingletonComponent finds its one instance in a running game. The settings tests write a text
 * to a temporary file through LoadText and compare the result with the defaults of a new
 * AppSettings. The singleton tests build small games with TestRuntime or a bare EngineRuntime, and
 * read captured log lines for what the lookup reports.
 */
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Frontend;

namespace BilliardBarEscape.Tests.Frontend;

public class SettingsAndLinksTests
{
    /// <summary>
    /// Null means that no file is written, so Load gets a path where nothing exists; other text is
    /// written as it stands, even when it is not JSON. The directory is removed in the finally
    /// block, also when Load throws.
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
        // The simulator settings are copied over from the file, so this line compares the
        // remaining values; the next line compares the simulator settings by themselves.
        Assert.Equal(new AppSettings() with { AdSimulator = shipped.AdSimulator }, shipped);
        Assert.Equal(new BilliardBarEscape.Game.Ads.AdSimulatorSettings(), shipped.AdSimulator);
        Assert.Equal("com.tolvane.marrowgate", shipped.StorePackageId);
    }

    /// <summary>
    /// Four ways to have no usable settings: no file, broken syntax, valid JSON of the wrong shape,
    /// and the JSON literal null, which parses without error but yields no object. Each must give
    /// the defaults and leave a log line that mentions the settings.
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
        // The keys mix a small and a capital first letter, and both are taken. The nested object
        // is partial as well: it sets FailToLoad, while VideoSeconds keeps its default of 5.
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
        // The value holds characters with a meaning in a query. Encoded, & becomes %26, = becomes
        // %3D and the space %20, so the id stays one parameter instead of splitting in two.
        Assert.Equal("https://play.google.com/store/apps/details?id=a%26b%3Dc%20d", AppLinks.StorePage("a&b=c d"));
        // The host ends with a slash and the path begins with one; the link must hold a single
        // slash between them.
        Assert.Equal("https://h.example/p?text=%E8%84%B1%E5%87%BA%20%23bar", AppLinks.Https("h.example/", "/p", ("text", "脱出 #bar")));
        Assert.Equal("https://tolvane.example/privacypolicy/privacypolicyja", AppLinks.PrivacyPolicy(japanese: true));
        Assert.Equal("https://x.example/a", AppLinks.OnDesktop("https://x.example/a"));
    }
}

public class SingletonComponentTests
{
    /// <summary>
    /// Counts its Init calls, which shows both that the found instance is initialised once and that
    /// a duplicate is not initialised.
    /// </summary>
    private sealed class Counted : SingletonComponent<Counted>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    [Fact]
    public void The_first_instance_is_found_initialised_once_and_a_second_is_reported_but_kept()
    {
        var log = new LogCapture();
        Counted? first = null;
        Counted? second = null;
        EngineRuntime rt;
        using (log)
        {
            rt = TestRuntime.With(s =>
            {
                // The order of adding decides the outcome: "a" comes first and becomes the
                // instance, "b" is the duplicate.
                first = s.Add(new GameObject("a")).AddComponent(new Counted());
                second = s.Add(new GameObject("b")).AddComponent(new Counted());
            });
        }
        var lines = log.Lines;
        Assert.Same(first, Counted.Instance);
        Assert.Same(first, Counted.Instance);
        // Still 1 after repeated lookups: finding the instance again must not initialise it again.
        Assert.Equal(1, first!.Inits);
        Assert.Equal(0, second!.Inits);
        Assert.Single(lines, l => l == "error: Counted is duplicated");
        Assert.False(second.IsDestroyed);
        Assert.Equal(2, rt.Scenes.FindObjectsOfType<Counted>().Count());
    }

    [Fact]
    public void The_instance_found_last_does_not_keep_a_finished_game_alive()
    {
        var finished = FoundInAGameThatThenEnds();
        // Objects with finalizers outlive the first collection, so the finalizers are run and a
        // second collection frees what they held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(finished.TryGetTarget(out _), "the lookup still holds the game it found its instance in");
    }

    // In a method of its own, so that nothing on the test's stack holds the game.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference<EngineRuntime> FoundInAGameThatThenEnds()
    {
        var rt = TestRuntime.With(s => s.Add(new GameObject("a")).AddComponent(new Counted()));
        // The lookup has to succeed while the game runs; without it there would be no found
        // instance that could keep the game alive, and the test would prove nothing.
        Assert.NotNull(Counted.Instance);
        rt.Quit();
        // Another game starts on this thread, as a restart in the same process does.
        TestRuntime.With(_ => { });
        // A weak reference lets the caller ask whether the game is gone without keeping it alive
        // itself.
        return new WeakReference<EngineRuntime>(rt);
    }

    [Fact]
    public void With_no_instance_the_lookup_logs_and_a_review_request_does_nothing()
    {
        var log = new LogCapture();
        var platform = new RecordingPlatform("English");
        var rt = new EngineRuntime(new MemoryPreferenceStore(), new TinyPictures(), new NoClips(), platform);
        rt.Scenes.Register("empty", _ => { });
        rt.Boot("empty");
        using (log)
        {
            // The null-conditional call skips the request when the lookup finds nothing, so the
            // log gets its error line and no page is opened.
            ReviewManager.Instance?.RequestReview();
        }
        Assert.Contains("error: ReviewManager is nothing", log.Lines);
        Assert.Empty(platform.OpenedUrls);
    }
}
