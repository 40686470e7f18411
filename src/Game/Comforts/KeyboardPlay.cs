using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Comforts;

/// <summary>
/// Play by keyboard, and the tap areas shown on request. Every key ends in a pointer press and
/// release on a control or tap area that a press can reach (see <see cref="TapTargets"/>), so the
/// buttons, dialog mode and the tap rule decide what happens exactly as for a click:
/// arrows or A / D / S press the turn and back buttons; Tab and Shift+Tab move a focus ring
/// through what can be pressed, in reading order, and Enter (or a short tap of Space) presses it;
/// Left and Right move a focused slider; I opens and closes the item bar, 1 to 4 press the boxes
/// of its page, Page Up / Page Down turn its pages; Escape presses the close button of the topmost
/// dialog, or the menu button when none is open. While Space is held, or while the menu's switch
/// is on, every reachable thing gets an outline. A game controller comes as keys of its own (the
/// desktop names them): the d-pad or stick ("PadUp" ... "PadRight") moves the ring to the nearest
/// thing that way (left and right move a focused slider), A presses what the ring is on, B closes
/// the dialog on top or steps back, the shoulders turn left and right, Start opens the menu (or
/// closes the dialog on top) and Y opens and closes the item bar. It lives for the whole run, on
/// the boot screen's object that survives screen changes.
/// </summary>
public sealed class KeyboardPlay : Component, IPerFrame
{
    /// <summary>A Space shorter than this is a tap (it presses the focus); longer, it only shows the outlines.</summary>
    public const float SpaceTapSeconds = 0.3f;

    private GameObject? _focus;
    private double _spaceDownAt = -1;
    private bool _drawn;

    /// <summary>A key handed a press to the pointer last frame, so the press seen now is the key's, not the mouse's.</summary>
    private bool _pressing;

    /// <summary>What the focus ring is on, or none.</summary>
    public GameObject? Focus => _focus is { activeInHierarchy: true, IsDestroyed: false } ? _focus : null;

    public override void Awake() => Runtime.Scenes.DontDestroyOnLoad(gameObject);

    public void Update()
    {
        var rt = Runtime;
        var keys = rt.Keys;
        if (rt.Input.PressedThisFrame && !_pressing)
        {
            // The player reached for the mouse: the ring steps aside until Tab is pressed again.
            _focus = null;
        }
        _pressing = false;
        List<TapTarget>? targets = null;
        List<TapTarget> Targets() => targets ??= TapTargets.Find(rt);
        foreach (var key in keys.WentDown)
        {
            OnKey(key, Targets(), keys.IsDown("Shift"));
            targets = null;
        }
        foreach (var key in keys.WentUp)
        {
            if (Is(key, "Space") && _spaceDownAt >= 0 && rt.Clock.Time - _spaceDownAt < SpaceTapSeconds && _focus is not null)
            {
                PressFocus(Targets());
            }
            if (Is(key, "Space"))
            {
                _spaceDownAt = -1;
            }
        }
        var outlines = keys.IsDown("Space") || rt.Prefs.GetInt(OptionKeys.ShowTapAreas, 0) == 1;
        if (_focus is not null && (!_focus.activeInHierarchy || _focus.IsDestroyed))
        {
            _focus = null;
        }
        if (!outlines && _focus is null)
        {
            if (_drawn)
            {
                rt.Highlights.Clear();
                _drawn = false;
            }
            return;
        }
        Draw(rt, Targets(), outlines);
    }

    /// <summary>Keys (and a controller's buttons) that press one control, by its name.</summary>
    private static readonly Dictionary<string, string> Presses = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Down"] = "MoveBtnCenter",
        ["S"] = "MoveBtnCenter",
        ["I"] = "BtnItemBoxes",
        ["PageUp"] = "BtnPrevItemPage",
        ["PageDown"] = "BtnNextItemPage",
        ["PadLB"] = "MoveBtnLeft",
        ["PadRB"] = "MoveBtnRight",
        ["PadY"] = "BtnItemBoxes",
    };

    private void OnKey(string key, List<TapTarget> targets, bool shift)
    {
        if (Presses.TryGetValue(key, out var control))
        {
            Press(targets, control);
            return;
        }
        switch (key.ToUpperInvariant())
        {
            case "LEFT" or "A":
                if (!Nudge(targets, -1))
                {
                    Press(targets, "MoveBtnLeft");
                }
                break;
            case "RIGHT" or "D":
                if (!Nudge(targets, 1))
                {
                    Press(targets, "MoveBtnRight");
                }
                break;
            case "TAB":
                MoveFocus(targets, shift ? -1 : 1);
                break;
            case "ENTER":
                PressFocus(targets);
                break;
            case "SPACE":
                // The system repeats a held key; only its first press starts the tap's clock.
                if (_spaceDownAt < 0)
                {
                    _spaceDownAt = Runtime.Clock.Time;
                }
                break;
            case "1" or "2" or "3" or "4":
                PressBox(targets, key[0] - '1');
                break;
            case "ESCAPE" or "PADSTART":
                Escape(targets);
                break;
            case "PADUP":
                StepFocus(targets, 0, -1);
                break;
            case "PADDOWN":
                StepFocus(targets, 0, 1);
                break;
            case "PADLEFT":
                if (!Nudge(targets, -1))
                {
                    StepFocus(targets, -1, 0);
                }
                break;
            case "PADRIGHT":
                if (!Nudge(targets, 1))
                {
                    StepFocus(targets, 1, 0);
                }
                break;
            case "PADA":
                // With the ring on nothing, the first press shows it; the next one presses.
                if (Focus is null)
                {
                    MoveFocus(targets, 1);
                }
                else
                {
                    PressFocus(targets);
                }
                break;
            case "PADB":
                Back(targets);
                break;
        }
    }

    /// <summary>A controller's B: the close button of the topmost dialog; with none open, the back button.</summary>
    private void Back(List<TapTarget> targets)
    {
        if (!CloseTopDialog(targets))
        {
            Press(targets, "MoveBtnCenter");
        }
    }

    /// <summary>
    /// The ring goes to the nearest thing that way, on screen (x right, y down), one a little to the
    /// side counting more than one straight ahead; it stays where it is when nothing lies that way.
    /// With the ring on nothing it goes to the first thing in reading order.
    /// </summary>
    private void StepFocus(List<TapTarget> targets, int dx, int dy)
    {
        var from = targets.FindIndex(t => t.Object == Focus);
        if (from < 0)
        {
            MoveFocus(targets, 1);
            return;
        }
        var at = targets[from].Rect.Center;
        var best = -1;
        var bestScore = float.MaxValue;
        for (var i = 0; i < targets.Count; i++)
        {
            var d = targets[i].Rect.Center - at;
            var ahead = (d.X * dx) + (d.Y * dy);
            var aside = MathF.Abs((d.X * dy) - (d.Y * dx));
            if (i == from || ahead <= 1f)
            {
                continue;
            }
            var score = ahead + (2 * aside);
            if (score < bestScore)
            {
                (best, bestScore) = (i, score);
            }
        }
        if (best >= 0)
        {
            _focus = targets[best].Object;
        }
    }

    private static bool Is(string key, string name) => string.Equals(key, name, StringComparison.OrdinalIgnoreCase);

    /// <summary>The close button of the topmost dialog; with none open, the menu button.</summary>
    private void Escape(List<TapTarget> targets)
    {
        if (!CloseTopDialog(targets) && Runtime.Scenes.FindObjectOfType<GameScreenController>() is { IsDialogMode: false })
        {
            Press(targets, "BtnMenu");
        }
    }

    /// <summary>Presses the close button of the topmost dialog that has one; false when none is open.</summary>
    private bool CloseTopDialog(List<TapTarget> targets)
    {
        if (ClosableDialog.Topmost(Runtime) is not { } dialog)
        {
            return false;
        }
        Press(targets, dialog.closeButton);
        return true;
    }

    private void PressBox(List<TapTarget> targets, int index)
    {
        var row = Runtime.Scenes.FindObjectOfType<InventoryBar>()?.Row;
        var boxes = row?.Children.Where(b => b.activeSelf && !b.IsDestroyed).ToList() ?? [];
        if (index < boxes.Count)
        {
            Press(targets, boxes[index].Name);
        }
    }

    private void MoveFocus(List<TapTarget> targets, int step)
    {
        if (targets.Count == 0)
        {
            _focus = null;
            return;
        }
        var at = _focus is null ? -1 : targets.FindIndex(t => t.Object == _focus);
        if (at < 0)
        {
            at = step > 0 ? 0 : targets.Count - 1;
        }
        else
        {
            at = (at + step + targets.Count) % targets.Count;
        }
        _focus = targets[at].Object;
    }

    private void PressFocus(List<TapTarget> targets)
    {
        if (_focus is not null && targets.FirstOrDefault(t => t.Object == _focus) is { Object: not null } focused && focused.Slider is null)
        {
            Tap(focused.PressAt);
        }
    }

    /// <summary>A focused slider moves a tenth of its range, as a short drag would.</summary>
    private bool Nudge(List<TapTarget> targets, int direction)
    {
        if (_focus is null || targets.FirstOrDefault(t => t.Object == _focus).Slider is not { } slider)
        {
            return false;
        }
        slider.SetByDrag(slider.value + (direction * (slider.maxValue - slider.minValue) / 10f));
        return true;
    }

    private void Press(List<TapTarget> targets, string name)
    {
        if (TapTargets.Named(targets, name) is { } target)
        {
            Tap(target.PressAt);
        }
    }

    /// <summary>A press and its release at one pixel, handed to the pointer for the next frame.</summary>
    private void Tap(Vec2 at)
    {
        Runtime.Input.Press(at);
        Runtime.Input.Release(at);
        _pressing = true;
    }

    private void Draw(EngineRuntime rt, List<TapTarget> targets, bool outlines)
    {
        rt.Highlights.Clear();
        foreach (var t in targets)
        {
            if (outlines)
            {
                rt.Highlights.Add(t.Object, t.Rect, HighlightKind.Outline);
            }
            if (t.Object == _focus)
            {
                rt.Highlights.Add(t.Object, t.Rect, HighlightKind.Focus);
            }
        }
        _drawn = true;
    }
}
