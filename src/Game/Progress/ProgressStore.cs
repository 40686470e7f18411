using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Items;

namespace BilliardBarEscape.Game.Progress;

/// <summary>
/// The progress store: the 80 gimmick flags, the nine hint unlocks and the carried items, each
/// written through to the preference store and flushed at every change.
/// </summary>
public sealed class ProgressStore(IPreferenceStore prefs)
{
    public const int HintCount = 9;

    private readonly int[] _flags = new int[Flags.Count];
    private readonly int[] _hints = new int[HintCount];

    private IPreferenceStore Prefs => prefs;

    /// <summary>Reads the 80 flags; a saved value a flag cannot hold (a damaged save) reads as 0.</summary>
    public void LoadFlags()
    {
        LoadFixed(SaveKeys.GimmickFlags, _flags);
        foreach (var flag in Flags.All)
        {
            var (min, max) = Flags.ValidRange(flag);
            var i = (int)flag;
            if (_flags[i] < min || _flags[i] > max)
            {
                Log.Warn($"saved flag {i} is {_flags[i]}, outside {min}..{max}; reading it as 0");
                _flags[i] = 0;
            }
        }
    }

    /// <summary>
    /// Told of every flag the game reads or writes, and of every look at the selected item. The
    /// dead-end search learns from it which flags an action depends on and sets, and whether the
    /// item in hand matters to it, so that it plays each action once for all the states that agree
    /// on them.
    /// </summary>
    public IProgressObserver? Observer { get; set; }

    public int Get(Flag flag)
    {
        if (!InRange((int)flag, Flags.Count, "retFlagNo"))
        {
            return 0;
        }
        Observer?.Read((int)flag);
        return _flags[(int)flag];
    }

    /// <summary>Sets a flag and saves all 80 at once.</summary>
    public void Set(Flag flag, int value)
    {
        if (!InRange((int)flag, Flags.Count, "saveFlag"))
        {
            return;
        }
        _flags[(int)flag] = value;
        Observer?.Wrote((int)flag);
        Prefs.SetString(SaveKeys.GimmickFlags, IntListText.Write(_flags));
        Prefs.Save();
    }

    public void LoadHints() => LoadFixed(SaveKeys.HintFlags, _hints);

    /// <summary>Unlocks hint <paramref name="hint"/> for good (until a new game) and saves the nine.</summary>
    public void UnlockHint(int hint)
    {
        if (!InRange(hint, HintCount, "saveHintFlg"))
        {
            return;
        }
        _hints[hint] = 1;
        Prefs.SetString(SaveKeys.HintFlags, IntListText.Write(_hints));
        Prefs.Save();
    }

    public bool IsHintUnlocked(int hint) => InRange(hint, HintCount, "retHintStatus") && _hints[hint] == 1;

    /// <summary>The carried items as saved; a number that is no item (a damaged save) is left out with a log line.</summary>
    public List<Item> LoadCarried()
    {
        var text = Prefs.GetString(SaveKeys.Items, "");
        // A carried item has no position to keep: a damaged piece is left out rather than read as the Mug.
        var numbers = text.Length == 0 ? [] : IntListText.Read(text, SaveKeys.Items, dropUnreadable: true);
        var unknown = numbers.RemoveAll(n => !ItemCatalogue.IsItem(n));
        if (unknown > 0)
        {
            Log.Warn($"the saved items held {unknown} number(s) that are no item; they are left out");
        }
        return [.. numbers.Select(n => (Item)n)];
    }

    public void SaveCarried(IEnumerable<Item> items)
    {
        Prefs.SetString(SaveKeys.Items, IntListText.Write(items.Select(i => (int)i)));
        Prefs.Save();
    }
    /// <summary>
    /// A new game: everything goes back to its default except the privacy-policy consent, which is
    /// kept when it was given, and the player's own settings (volume, language, window). Nothing
    /// is flushed here.
    /// </summary>
    public static void ResetSave(IPreferenceStore prefs)
    {
        var consent = prefs.GetInt(SaveKeys.PrivacyPolicy, 0);
        var settings = OptionKeys.All.Where(prefs.HasKey).Select(k => (Key: k, Value: prefs.Peek(k))).ToList();
        prefs.DeleteAll();
        if (consent == 1)
        {
            prefs.SetInt(SaveKeys.PrivacyPolicy, 1);
        }
        foreach (var (key, value) in settings)
        {
            prefs.Put(key, value);
        }
    }

    private void LoadFixed(string key, int[] into)
    {
        var pieces = IntListText.Read(Prefs.GetString(key, IntListText.Write(into)), key);
        for (var i = 0; i < into.Length && i < pieces.Count; i++)
        {
            into[i] = pieces[i];
        }
    }

    private static bool InRange(int index, int count, string what)
    {
        if (index >= 0 && index < count)
        {
            return true;
        }
        Log.Error($"{what}: index {index} is outside 0..{count - 1}");
        return false;
    }
}

/// <summary>Hears which flags the game reads and writes, and when a place asks for the selected item (see <see cref="ProgressStore.Observer"/>).</summary>
public interface IProgressObserver
{
    void Read(int flag);

    void Wrote(int flag);

    void AskedSelectedItem();
}
