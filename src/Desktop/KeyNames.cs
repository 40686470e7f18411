using Microsoft.Xna.Framework.Input;

namespace BilliardBarEscape.Desktop;

/// <summary>The game's names for MonoGame's keys: the number row and the keypad are "1" to "9", either Shift is "Shift".</summary>
public static class KeyNames
{
    public static string Of(Keys key) => key switch
    {
        >= Keys.D0 and <= Keys.D9 => ((char)('0' + (key - Keys.D0))).ToString(),
        >= Keys.NumPad0 and <= Keys.NumPad9 => ((char)('0' + (key - Keys.NumPad0))).ToString(),
        Keys.LeftShift or Keys.RightShift => "Shift",
        Keys.LeftControl or Keys.RightControl => "Control",
        Keys.LeftAlt or Keys.RightAlt => "Alt",
        _ => key.ToString(),
    };
}
