using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Game.Progress;

/// <summary>
/// The progress store: the 80 gimmick flags, the nine hint unlocks and the carried items, each
/// written through to the preference store and flushed at every change.
/// </summary>
public sealed class FlagController : Component
{
    public const string KEY_FLAG = "gimmickFlag";
    public const string HINT_FLAG = "hintFlag";
    public const string KEY_ITEMS = "itemFlag";
    public const string KEY_COASTER = "coasterFlag";

    public const int FlagCount = 80;
    public const int HintCount = 9;

    [ThreadStatic]
    private static FlagController? mInstance;

    /// <summary>
    /// Told of every flag the game reads or writes on this thread, and of every look at the selected
    /// item. The dead-end search learns from it which flags an action depends on and sets, and
    /// whether the item in hand matters to it, so that it plays each action once for all the states
    /// that agree on them.
    /// </summary>
    [ThreadStatic]
    public static IFlagObserver? Observer;

    public int[] flagNo = new int[FlagCount];
    public int[] hintID = new int[HintCount];
    public int coasterNo = -1;

    private IPreferenceStore Prefs => Runtime.Prefs;

    /// <summary>The one progress store of the loaded screens; "Flag err" when there is none.</summary>
    public static FlagController? Instance
    {
        get
        {
            var current = EngineRuntime.Current;
            if (mInstance is null || mInstance.IsDestroyed || current is null || mInstance.gameObject.Runtime != current)
            {
                mInstance = current?.Scenes.FindObjectOfType<FlagController>();
                if (mInstance is null)
                {
                    Log.Info("Flag err");
                }
            }
            return mInstance;
        }
    }

    public void loadFlag()
    {
        LoadFixed(KEY_FLAG, flagNo);
        for (var i = 0; i < FlagCount; i++)
        {
            var (min, max) = Flags.ValidRange(i);
            if (flagNo[i] < min || flagNo[i] > max)
            {
                Log.Warn($"saved flag {i} is {flagNo[i]}, outside {min}..{max}; reading it as 0");
                flagNo[i] = 0;
            }
        }
    }

    /// <summary>Sets flag <paramref name="_placeNo"/> (the index) to <paramref name="_flagNo"/> (the value) and saves all 80.</summary>
    public void saveFlag(int _placeNo, int _flagNo)
    {
        if (!InRange(_placeNo, FlagCount, "saveFlag"))
        {
            return;
        }
        flagNo[_placeNo] = _flagNo;
        Observer?.Wrote(_placeNo);
        Prefs.SetString(KEY_FLAG, IntListText.Write(flagNo));
        Prefs.Save();
    }

    public int retFlagNo(int _flagNo)
    {
        if (!InRange(_flagNo, FlagCount, "retFlagNo"))
        {
            return 0;
        }
        Observer?.Read(_flagNo);
        return flagNo[_flagNo];
    }

    public void loadHintFlag() => LoadFixed(HINT_FLAG, hintID);

    public void saveHintFlg(int _hintNo, int _val)
    {
        if (!InRange(_hintNo, HintCount, "saveHintFlg"))
        {
            return;
        }
        hintID[_hintNo] = _val;
        Prefs.SetString(HINT_FLAG, IntListText.Write(hintID));
        Prefs.Save();
    }

    public bool retHintStatus(int _hintNo) => InRange(_hintNo, HintCount, "retHintStatus") && hintID[_hintNo] == 1;

    public List<int> loadItemFlag()
    {
        var text = Prefs.GetString(KEY_ITEMS, "");
        // A carried item has no position to keep: a damaged piece is left out rather than read as the Mug.
        return text.Length == 0 ? [] : IntListText.Read(text, KEY_ITEMS, dropUnreadable: true);
    }

    public void saveItemFlag(IEnumerable<int> _items)
    {
        Prefs.SetString(KEY_ITEMS, IntListText.Write(_items));
        Prefs.Save();
    }

    public void loadCoasterFlag() => coasterNo = Prefs.GetInt(KEY_COASTER, -1);

    public void saveCoasterFlag(int _cNO)
    {
        Prefs.SetInt(KEY_COASTER, _cNO);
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
            switch (value)
            {
                case int i:
                    prefs.SetInt(key, i);
                    break;
                case float f:
                    prefs.SetFloat(key, f);
                    break;
                case string text:
                    prefs.SetString(key, text);
                    break;
            }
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

/// <summary>Hears which flags the game reads and writes, and when a place asks for the selected item (see <see cref="FlagController.Observer"/>).</summary>
public interface IFlagObserver
{
    void Read(int flag);

    void Wrote(int flag);

    void AskedSelectedItem();
}
