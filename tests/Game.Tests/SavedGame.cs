using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Tests;

/// <summary>A save that resumes the game at one place with some flags set, past the tutorial.</summary>
public static class SavedGame
{
    public static MemoryPreferenceStore At(int place, params (int Flag, int Value)[] flags)
    {
        var values = new int[FlagController.FlagCount];
        foreach (var (flag, value) in flags)
        {
            values[flag] = value;
        }
        var prefs = new MemoryPreferenceStore();
        prefs.SetString(SaveKeys.GimmickFlags, string.Concat(values.Select(v => v + ",")));
        prefs.SetInt(SaveKeys.CurrentPlace, place);
        prefs.SetInt(SaveKeys.FirstBoot, 1);
        return prefs;
    }
}
