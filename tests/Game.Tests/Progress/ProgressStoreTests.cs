/*
 * Pins down how progress is kept as text in a preference store and how that text reads back. Each
 * test builds its own in-memory store, so nothing carries over between them. Flags and hints are
 * loaded explicitly before they are read, and the tests check both the values returned and the raw
 * strings written.
 */
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Tests.Progress;

public class ProgressStoreTests
{
    /// <summary>
    /// The callback fills the preferences before the progress store is built over them, as if an
    /// earlier run had saved them.
    /// </summary>
    private static (ProgressStore Flags, MemoryPreferenceStore Prefs) Store(Action<IPreferenceStore>? saved = null)
    {
        var prefs = new MemoryPreferenceStore();
        saved?.Invoke(prefs);
        return (new ProgressStore(prefs), prefs);
    }

    /// <summary>
    /// Each zero brings its own comma, so pieces join directly: Zeros(2) is "0,0,".
    /// </summary>
    private static string Zeros(int n) => string.Concat(Enumerable.Repeat("0,", n));

    [Fact]
    public void A_new_game_reads_zeros_and_an_empty_inventory()
    {
        var (flags, _) = Store();
        flags.LoadFlags();
        flags.LoadHints();
        Assert.All(Flags.All, f => Assert.Equal(0, flags.Get(f)));
        Assert.Equal(80, Flags.All.Count());
        Assert.False(flags.IsHintUnlocked(0));
        Assert.Empty(flags.LoadCarried());
    }

    [Fact]
    public void Every_flag_change_rewrites_all_80_values_and_flushes()
    {
        var (flags, prefs) = Store();
        flags.LoadFlags();
        // Counted after loading, so only the two Set calls can account for the two extra saves.
        var before = prefs.SaveCount;
        flags.Set(Flag.CueTaken, 1);
        flags.Set(Flag.MugPosition, -1);
        var text = prefs.GetString(SaveKeys.GimmickFlags);
        var pieces = text.Split(',');
        // A comma follows every value, the last included, so 80 values split into 81 pieces with
        // an empty one at the end.
        Assert.Equal(81, pieces.Length);
        Assert.Equal("", pieces[80]);
        Assert.Equal("1", pieces[19]);
        Assert.Equal("-1", pieces[1]);
        Assert.Equal(before + 2, prefs.SaveCount);
    }

    [Theory]
    [InlineData(new int[0], "")]
    [InlineData(new[] { 0 }, "0,")]
    [InlineData(new[] { 3, 14, 26 }, "3,14,26,")]
    public void The_inventory_is_kept_in_order_as_comma_terminated_text(int[] items, string text)
    {
        var (flags, prefs) = Store();
        flags.SaveCarried(items.Select(i => (Item)i));
        Assert.Equal(text, prefs.GetString(SaveKeys.Items));
        Assert.Equal(items, flags.LoadCarried().Select(i => (int)i));
    }

    [Fact]
    public void A_short_hint_list_leaves_the_rest_locked_and_the_next_unlock_writes_all_nine()
    {
        // Eight values for nine hints: index 8 is missing and reads as locked. Unlocking it
        // appends the 1 and leaves the odd 2 at index 7 as it was.
        var (flags, prefs) = Store(p => p.SetString(SaveKeys.HintFlags, "1,1,1,1,1,1,1,2,"));
        flags.LoadHints();
        Assert.True(flags.IsHintUnlocked(6));
        Assert.False(flags.IsHintUnlocked(7));   // 2 is not an unlock
        Assert.False(flags.IsHintUnlocked(8));
        flags.UnlockHint(8);
        Assert.Equal("1,1,1,1,1,1,1,2,1,", prefs.GetString(SaveKeys.HintFlags));
    }

    [Fact]
    public void Damaged_saved_values_read_as_a_new_game_would()
    {
        // "x" is not a number; 7 is no coaster; 99 shots were never made; flag 72 has no meaning and keeps any value.
        var saved = "0,7,x,0," + Zeros(42) + "99," + Zeros(25) + "5," + Zeros(7) + "1,2,3,";
        // By index, the text holds 7 at 1, x at 2, 99 at 46 and 5 at 72. The closing 1,2,3 fall at
        // 80 to 82, past the last flag, so flag 79 must still read 0.
        var (flags, _) = Store(p => p.SetString(SaveKeys.GimmickFlags, saved));
        flags.LoadFlags();
        Assert.Equal(0, flags.Get(Flag.MugPosition));
        Assert.Equal(0, flags.Get(Flag.CoasterShown));
        Assert.Equal(0, flags.Get(Flag.ShotsMade));
        Assert.Equal(5, flags.Get(Flag.Unused72));
        Assert.Equal(0, flags.Get(Flag.Unused79));
        Assert.Equal(0, flags.Get((Flag)200));   // no such flag: logged, not thrown
    }

    [Fact]
    public void The_save_reset_keeps_only_the_privacy_consent()
    {
        foreach (var consent in new[] { 0, 1 })
        {
            var prefs = new MemoryPreferenceStore();
            prefs.SetInt(SaveKeys.PrivacyPolicy, consent);
            prefs.SetInt(SaveKeys.CurrentPlace, 12);
            prefs.SetString(SaveKeys.GimmickFlags, "1,");
            prefs.SetFloat(SaveKeys.Brightness, 2f);
            ProgressStore.ResetSave(prefs);
            Assert.False(prefs.HasKey(SaveKeys.CurrentPlace) || prefs.HasKey(SaveKeys.GimmickFlags) || prefs.HasKey(SaveKeys.Brightness));
            // Only a consent of 1 outlives the reset; a stored 0 is removed with the rest.
            Assert.Equal(consent == 1, prefs.HasKey(SaveKeys.PrivacyPolicy));
        }
    }
}
