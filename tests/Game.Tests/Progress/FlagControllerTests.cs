/*
 * Checks how FlagController turns saved preference text into flags, hint unlocks and the
 * inventory, and writes them back. Store builds a controller inside a test runtime over an
 * in-memory preference store, and hands back both, so a test can act on the one and read the raw
 * text in the other. Tests that read flags or hints call the matching load method first. Lists are
 * saved as text with a comma after every value, the last included.
 */
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Tests.Progress;

public class FlagControllerTests
{
    /// <summary>
    /// The optional callback fills the preferences before the runtime is built, so the controller
    /// finds them from its start, as it would an existing save.
    /// </summary>
    private static (FlagController Flags, MemoryPreferenceStore Prefs) Store(Action<IPreferenceStore>? saved = null)
    {
        var prefs = new MemoryPreferenceStore();
        saved?.Invoke(prefs);
        FlagController? flags = null;
        TestRuntime.With(s => flags = s.Add(new GameObject("FlagController")).AddComponent(new FlagController()), prefs);
        return (flags!, prefs);
    }

    /// <summary>
    /// Zeros(3) gives "0,0,0,", so pieces can be joined without adding separators.
    /// </summary>
    private static string Zeros(int n) => string.Concat(Enumerable.Repeat("0,", n));

    [Fact]
    public void A_new_game_reads_zeros_and_an_empty_inventory()
    {
        var (flags, _) = Store();
        flags.loadFlag();
        flags.loadHintFlag();
        Assert.All(flags.flagNo, v => Assert.Equal(0, v));
        Assert.Equal(80, flags.flagNo.Length);
        Assert.False(flags.retHintStatus(0));
        Assert.Empty(flags.loadItemFlag());
    }

    [Fact]
    public void Every_flag_change_rewrites_all_80_values_and_flushes()
    {
        var (flags, prefs) = Store();
        flags.loadFlag();
        // Counted after loading, so the difference below covers just the two saveFlag calls.
        var before = prefs.SaveCount;
        flags.saveFlag(19, 1);
        flags.saveFlag(1, -1);
        var text = prefs.GetString(FlagController.KEY_FLAG);
        var pieces = text.Split(',');
        // 80 values, each followed by a comma, split into 81 pieces, the last one empty.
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
        flags.saveItemFlag(items);
        Assert.Equal(text, prefs.GetString(FlagController.KEY_ITEMS));
        Assert.Equal(items, flags.loadItemFlag());
    }

    [Fact]
    public void A_short_hint_list_leaves_the_rest_locked_and_the_next_unlock_writes_all_nine()
    {
        // Eight values for nine hints: index 7 holds 2 and index 8 is missing.
        var (flags, prefs) = Store(p => p.SetString(FlagController.HINT_FLAG, "1,1,1,1,1,1,1,2,"));
        flags.loadHintFlag();
        Assert.True(flags.retHintStatus(6));
        Assert.False(flags.retHintStatus(7));   // 2 is not an unlock
        Assert.False(flags.retHintStatus(8));
        flags.saveHintFlg(8, 1);
        // The 2 at index 7 is written back unchanged, although it reads as locked.
        Assert.Equal("1,1,1,1,1,1,1,2,1,", prefs.GetString(FlagController.HINT_FLAG));
    }

    [Fact]
    public void Damaged_saved_values_read_as_a_new_game_would()
    {
        // "x" is not a number; 7 is no coaster; 99 shots were never made; flag 72 has no meaning and keeps any value.
        var saved = "0,7,x,0," + Zeros(42) + "99," + Zeros(25) + "5," + Zeros(7) + "1,2,3,";
        // By index, the text holds 7 at 1, "x" at 2, 99 at 46 and 5 at 72; the zeros end at 79,
        // and 1, 2, 3 are surplus values at 80 to 82.
        var (flags, _) = Store(p => p.SetString(FlagController.KEY_FLAG, saved));
        flags.loadFlag();
        Assert.Equal(0, flags.retFlagNo(Flags.MugPosition));
        Assert.Equal(0, flags.retFlagNo(Flags.CoasterShown));
        Assert.Equal(0, flags.retFlagNo(Flags.ShotsMade));
        Assert.Equal(5, flags.retFlagNo(72));
        // The surplus values must not spill into the last real flag.
        Assert.Equal(0, flags.retFlagNo(79));
        Assert.Equal(0, flags.retFlagNo(200));   // no such flag: logged, not thrown
    }

    [Fact]
    public void The_save_reset_keeps_only_the_privacy_consent()
    {
        // A stored consent of 0 is removed like the rest; only a 1 survives the reset.
        foreach (var consent in new[] { 0, 1 })
        {
            var prefs = new MemoryPreferenceStore();
            prefs.SetInt(SaveKeys.PrivacyPolicy, consent);
            prefs.SetInt(SaveKeys.CurrentPlace, 12);
            prefs.SetString(SaveKeys.GimmickFlags, "1,");
            prefs.SetFloat(SaveKeys.Brightness, 2f);
            FlagController.ResetSave(prefs);
            // The three keys cover an int, a string and a float entry.
            Assert.False(prefs.HasKey(SaveKeys.CurrentPlace) || prefs.HasKey(SaveKeys.GimmickFlags) || prefs.HasKey(SaveKeys.Brightness));
            Assert.Equal(consent == 1, prefs.HasKey(SaveKeys.PrivacyPolicy));
        }
    }
}
