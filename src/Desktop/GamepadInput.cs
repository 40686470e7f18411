using BilliardBarEscape.Engine;
using Microsoft.Xna.Framework;
using KeyboardInput = BilliardBarEscape.Engine.KeyboardInput;
using Microsoft.Xna.Framework.Input;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// A game controller (SDL's, through MonoGame) as keys the game knows: the d-pad and the left stick
/// are "PadUp", "PadDown", "PadLeft" and "PadRight", repeated while held as a key is; A, B, Y, Start
/// and the shoulders are "PadA", "PadB", "PadY", "PadStart", "PadLB" and "PadRB". The game's
/// keyboard player turns them into presses (see KeyboardPlay). The first controller plugged in
/// plays; one unplugged while a button is held lets it go, and one plugged in while playing is
/// taken up at once.
/// </summary>
public sealed class GamepadInput
{
    /// <summary>How far the stick must lean to count as a direction.</summary>
    private const float StickLean = 0.5f;

    /// <summary>A direction held this long repeats, then at this beat.</summary>
    private const double RepeatAfter = 0.45;
    private const double RepeatEvery = 0.18;

    private static readonly (Buttons Button, string Key)[] ButtonKeys =
    [
        (Buttons.A, "PadA"),
        (Buttons.B, "PadB"),
        (Buttons.Y, "PadY"),
        (Buttons.Start, "PadStart"),
        (Buttons.LeftShoulder, "PadLB"),
        (Buttons.RightShoulder, "PadRB"),
    ];

    private static readonly string[] Directions = ["PadUp", "PadDown", "PadLeft", "PadRight"];

    private readonly HashSet<string> _held = [];
    private readonly Dictionary<string, double> _repeatAt = [];
    private int? _playing;
    private string? _name;

    /// <summary>The controller that plays, by name, or none.</summary>
    public string? Connected => _name;

    /// <summary>Reads the controllers and hands what changed to the game's keys; <paramref name="now"/> in seconds.</summary>
    public void Frame(KeyboardInput keys, double now)
    {
        var index = _playing is { } p && GamePad.GetState(p).IsConnected ? p : FirstConnected();
        if (index != _playing)
        {
            if (_playing is not null)
            {
                Log.Info("gamepad unplugged: " + _name);
                ReleaseAll(keys);
            }
            _playing = index;
            _name = index is { } i ? GamePad.GetCapabilities(i).DisplayName ?? "a controller" : null;
            if (_name is not null)
            {
                Log.Info("gamepad plugged in: " + _name);
            }
        }
        if (_playing is not { } playing)
        {
            return;
        }
        var state = GamePad.GetState(playing);
        foreach (var (button, key) in ButtonKeys)
        {
            Hold(keys, key, state.IsButtonDown(button), now, repeats: false);
        }
        var stick = state.ThumbSticks.Left;
        Hold(keys, "PadUp", state.DPad.Up == ButtonState.Pressed || stick.Y > StickLean, now, repeats: true);
        Hold(keys, "PadDown", state.DPad.Down == ButtonState.Pressed || stick.Y < -StickLean, now, repeats: true);
        Hold(keys, "PadLeft", state.DPad.Left == ButtonState.Pressed || stick.X < -StickLean, now, repeats: true);
        Hold(keys, "PadRight", state.DPad.Right == ButtonState.Pressed || stick.X > StickLean, now, repeats: true);
    }

    /// <summary>The window lost the focus: nothing stays held.</summary>
    public void ReleaseAll(KeyboardInput keys)
    {
        foreach (var key in _held)
        {
            keys.Up(key);
        }
        _held.Clear();
        _repeatAt.Clear();
    }

    private void Hold(KeyboardInput keys, string key, bool down, double now, bool repeats)
    {
        if (down && _held.Add(key))
        {
            keys.Down(key);
            _repeatAt[key] = now + RepeatAfter;
        }
        else if (down && repeats && now >= _repeatAt[key])
        {
            keys.Down(key);
            _repeatAt[key] = now + RepeatEvery;
        }
        else if (!down && _held.Remove(key))
        {
            keys.Up(key);
        }
    }

    private static int? FirstConnected()
    {
        for (var i = 0; i < 4; i++)
        {
            if (GamePad.GetState(i).IsConnected)
            {
                return i;
            }
        }
        return null;
    }
}
