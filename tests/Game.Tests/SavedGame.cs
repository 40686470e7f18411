using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Tests;

/// <summary>A save that resumes the game at one place with some flags set, past the tutorial.</summary>
public static class SavedGame
{
    public static MemoryPreferenceStore At(PlaceId place, params (Flag Flag, int Value)[] flags)
    {
        var values = new int[Flags.Count];
        foreach (var (flag, value) in flags)
        {
            values[(int)flag] = value;
        }
        var prefs = new MemoryPreferenceStore();
        prefs.SetString(SaveKeys.GimmickFlags, string.Concat(values.Select(v => v + ",")));
        prefs.SetInt(SaveKeys.CurrentPlace, (int)place);
        prefs.SetInt(SaveKeys.FirstBoot, 1);
        return prefs;
    }
}
