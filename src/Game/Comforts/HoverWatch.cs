using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Game.Comforts;

/// <summary>
/// Keeps <see cref="EngineRuntime.Hover"/> up to date: what the pointer rests on that a press would
/// reach now (<see cref="TapTargets.PressableAt"/>), so the window shows a hand there and lights a
/// hovered button. It looks again when the pointer moves or is pressed, and a few times a second
/// otherwise (a dialog opening under a resting pointer); a pointer at rest costs no frame, since
/// nothing it sets changes. When a key is pressed the keyboard's ring leads: the lit button goes
/// out until the pointer moves again, so the two never point at different things at once.
/// It lives for the whole run, on the boot screen's object that survives screen changes.
/// </summary>
public sealed class HoverWatch : Component, IPerFrame
{
    /// <summary>Frames between two looks while the pointer rests.</summary>
    public const int RestingRecheckFrames = 10;

    private int _sinceLook = RestingRecheckFrames;
    private bool _keysLead;

    public override void Awake() => Runtime.Scenes.DontDestroyOnLoad(gameObject);

    public void Update()
    {
        var rt = Runtime;
        var input = rt.Input;
        if (rt.Keys.WentDown.Count > 0)
        {
            _keysLead = true;
            _sinceLook = RestingRecheckFrames;
        }
        else if (input.MovedThisFrame)
        {
            _keysLead = false;
        }
        if (!input.MovedThisFrame && !input.PressedThisFrame && !input.ReleasedThisFrame && ++_sinceLook < RestingRecheckFrames)
        {
            return;
        }
        _sinceLook = 0;
        var (control, pressable) = TapTargets.PressableAt(rt, input.PointedAt);
        rt.Hover.Set(_keysLead ? null : control, pressable);
    }
}
