using System.Runtime.InteropServices;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Play;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// A game controller made inside SDL (its virtual joystick, on the library MonoGame loaded), so a
/// play can plug one in, press its buttons and pull it out through the very path a real controller
/// takes: SDL's controller events, MonoGame's GamePad, <see cref="GamepadInput"/>, the game's keys.
/// Its buttons are SDL's controller buttons in SDL's order, its axes the two sticks and triggers.
/// </summary>
public sealed class VirtualGamepad : IVirtualGamepad
{
    private const int GameControllerType = 1;
    private const int ButtonCount = 15;
    private const int AxisCount = 6;

    /// <summary>SDL's controller buttons by their number.</summary>
    private static readonly Dictionary<string, int> Buttons = new()
    {
        ["A"] = 0,
        ["B"] = 1,
        ["Y"] = 3,
        ["Start"] = 6,
        ["LB"] = 9,
        ["RB"] = 10,
        ["Up"] = 11,
        ["Down"] = 12,
        ["Left"] = 13,
        ["Right"] = 14,
    };

    /// <summary>The left stick pushed all the way: its axis (0 across, 1 down) and which end.</summary>
    private static readonly Dictionary<string, (int Axis, short Value)> Stick = new()
    {
        ["StickLeft"] = (0, short.MinValue),
        ["StickRight"] = (0, short.MaxValue),
        ["StickUp"] = (1, short.MinValue),
        ["StickDown"] = (1, short.MaxValue),
    };

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Attach(int type, int axes, int buttons, int hats);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Detach(int deviceIndex);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr Open(int deviceIndex);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Close(IntPtr joystick);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetButton(IntPtr joystick, int button, byte value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetAxis(IntPtr joystick, int axis, short value);

    private readonly Attach? _attach = SdlLibrary.Function<Attach>("SDL_JoystickAttachVirtual");
    private readonly Detach? _detach = SdlLibrary.Function<Detach>("SDL_JoystickDetachVirtual");
    private readonly Open? _open = SdlLibrary.Function<Open>("SDL_JoystickOpen");
    private readonly Close? _close = SdlLibrary.Function<Close>("SDL_JoystickClose");
    private readonly SetButton? _setButton = SdlLibrary.Function<SetButton>("SDL_JoystickSetVirtualButton");
    private readonly SetAxis? _setAxis = SdlLibrary.Function<SetAxis>("SDL_JoystickSetVirtualAxis");
    private int _device = -1;
    private IntPtr _joystick;

    public void Plug(bool plugged)
    {
        if (plugged && _joystick == IntPtr.Zero && _attach is not null && _open is not null)
        {
            _device = _attach(GameControllerType, AxisCount, ButtonCount, 0);
            _joystick = _device >= 0 ? _open(_device) : IntPtr.Zero;
            Log.Info(_joystick != IntPtr.Zero ? "a play's controller is plugged in" : "the play's controller could not be made");
        }
        else if (!plugged && _joystick != IntPtr.Zero)
        {
            _close?.Invoke(_joystick);
            _detach?.Invoke(_device);
            (_joystick, _device) = (IntPtr.Zero, -1);
            Log.Info("the play's controller is unplugged");
        }
    }

    public void Set(string button, bool down)
    {
        if (_joystick == IntPtr.Zero)
        {
            Log.Info($"pad {button}: no controller is plugged in");
            return;
        }
        if (Buttons.TryGetValue(button, out var b))
        {
            _setButton?.Invoke(_joystick, b, down ? (byte)1 : (byte)0);
        }
        else if (Stick.TryGetValue(button, out var s))
        {
            _setAxis?.Invoke(_joystick, s.Axis, down ? s.Value : (short)0);
        }
    }
}
