using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Tests.Engine;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("bbe-prefs-").FullName;

    private string File1 => Path.Combine(_dir, "prefs.json");

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void Values_survive_a_restart_with_their_types()
    {
        var store = new FilePreferenceStore(File1);
        store.SetInt("currentPlace", 12);
        store.SetFloat("bslider", 1.5f);
        store.SetString("itemFlag", "3,14,26,");
        store.Save();

        var again = new FilePreferenceStore(File1);
        Assert.Equal(12, again.GetInt("currentPlace"));
        Assert.Equal(1.5f, again.GetFloat("bslider"));
        Assert.Equal("3,14,26,", again.GetString("itemFlag"));
        // A key read as another type gives the default, as the phone's store does.
        Assert.Equal(-1, again.GetInt("bslider", -1));
        Assert.Equal("x", again.GetString("currentPlace", "x"));
        Assert.False(File.Exists(File1 + ".tmp"));
    }

    [Fact]
    public void A_file_saved_with_a_byte_order_mark_is_still_read()
    {
        File.WriteAllText(File1, "{\"ints\": {\"currentPlace\": 7}}", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        var store = new FilePreferenceStore(File1);
        Assert.Null(store.SetAsidePath);
        Assert.Equal(7, store.GetInt("currentPlace"));
    }

    [Fact]
    public void Unsaved_writes_do_not_reach_the_file()
    {
        var store = new FilePreferenceStore(File1);
        store.SetInt("a", 1);
        store.Save();
        store.SetInt("a", 2);
        Assert.Equal(1, new FilePreferenceStore(File1).GetInt("a"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"ints\": 5}")]
    [InlineData("")]
    [InlineData("{\"ints\": {\"currentPlace\": 3, \"currentPlace\": 4}}")]
    public void A_damaged_file_is_kept_aside_and_the_game_starts_new(string content)
    {
        File.WriteAllText(File1, content);
        var store = new FilePreferenceStore(File1);
        Assert.False(store.HasKey("currentPlace"));
        Assert.NotNull(store.SetAsidePath);
        Assert.Equal(content, File.ReadAllText(store.SetAsidePath!));
        store.SetInt("currentPlace", 3);
        store.Save();
        Assert.Equal(3, new FilePreferenceStore(File1).GetInt("currentPlace"));
    }

    [Fact]
    public void Unreadable_single_values_are_left_out_and_the_rest_is_kept()
    {
        File.WriteAllText(File1, """{"ints": {"a": 1.5, "b": 7, "c": "x"}, "floats": {"f": "NaN", "g": 0.5}, "strings": {"s": 3, "t": "ok"}}""");
        var store = new FilePreferenceStore(File1);
        Assert.Null(store.SetAsidePath);
        Assert.Equal(7, store.GetInt("b"));
        Assert.Equal(0.5f, store.GetFloat("g"));
        Assert.Equal("ok", store.GetString("t"));
        Assert.False(store.HasKey("a") || store.HasKey("c") || store.HasKey("f") || store.HasKey("s"));
    }

    [Fact]
    public void Delete_all_empties_the_store()
    {
        var store = new FilePreferenceStore(File1);
        store.SetInt("a", 1);
        store.SetString("b", "x");
        store.DeleteAll();
        store.Save();
        var again = new FilePreferenceStore(File1);
        Assert.False(again.HasKey("a") || again.HasKey("b"));
    }
}
