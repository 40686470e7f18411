using System.Globalization;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Ads;
using BilliardBarEscape.Game.Comforts;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Game.Play;

/// <summary>
/// Plays a script through the real game loop: it presses and releases the pointer at the centre of
/// what a line names, waits game time, and checks what the player would see. The host calls
/// <see cref="BeforeFrame"/> once before every frame until <see cref="Finished"/>.
/// </summary>
public sealed partial class ScriptPlayer
{
    private readonly EngineRuntime _rt;
    private readonly List<ScriptLine> _lines;
    private readonly List<Func<bool>> _ops = [];
    private readonly List<string> _soundsSinceCheck = [];
    private readonly List<string> _failures = [];
    private readonly IReadOnlyList<string> _urls;
    private int _next;
    private int _waitFrames;
    private ScriptLine? _line;

    /// <param name="openedUrls">The links handed to the platform's opener so far.</param>
    public ScriptPlayer(EngineRuntime runtime, List<ScriptLine> lines, IReadOnlyList<string> openedUrls)
    {
        _rt = runtime;
        _lines = lines.Where(l => l.Command != "pref").ToList();
        _urls = openedUrls;
        runtime.OnClipStarted(clip => _soundsSinceCheck.Add(clip));
        WatchLog();
    }

    public const float FrameSeconds = 1f / 60f;

    public bool Finished
    {
        get => _finished;
        private set
        {
            _finished = value;
            StopWatchingLog();
        }
    }

    private bool _finished;

    /// <summary>
    /// Takes a screenshot of the next drawn frame into a file. The host calls the action once it is
    /// done: with null when the picture is saved, with the reason when it cannot be, which fails the
    /// screenshot's line. The play waits for it, so no shot is lost or taken late however often the
    /// host draws. None in headless runs.
    /// </summary>
    public Action<string, Action<string?>>? Screenshot { get; set; }

    public IReadOnlyList<string> Failures => _failures;

    /// <summary>
    /// The window's place, size and full-screen state, for "expect window"; none in headless runs.
    /// It gives none while the window still settles (a window manager framing it), and the line waits.
    /// </summary>
    public Func<(int Left, int Top, int Width, int Height, bool FullScreen)?>? WindowPlacement { get; set; }

    /// <summary>Writes the script's "pref" lines into the store before the first screen loads.</summary>
    public static List<string> ApplyPrefs(IEnumerable<ScriptLine> lines, IPreferenceStore store)
    {
        var errors = new List<string>();
        foreach (var l in lines.Where(l => l.Command == "pref"))
        {
            var (key, type, value) = (l.Arg(0), l.Arg(1), l.Arg(2));
            var ok = type switch
            {
                "int" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) => Do(() => store.SetInt(key, i)),
                "float" when float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) => Do(() => store.SetFloat(key, f)),
                "string" => Do(() => store.SetString(key, value)),
                _ => false,
            };
            if (!ok || l.Args.Count < 3)
            {
                errors.Add($"line {l.Number}: {l.Text}: expected pref <key> int|float|string <value>");
            }
        }
        // On disk before the first screen loads, as if an earlier run had left it (or failed to).
        store.Flush();
        return errors;
    }

    private static bool Do(Action a)
    {
        a();
        return true;
    }

    /// <summary>Ends the run early (the app quit): lines not yet played count as failures.</summary>
    public void Abort(string reason)
    {
        for (var i = _next; i < _lines.Count; i++)
        {
            _failures.Add($"line {_lines[i].Number}: {_lines[i].Text}: not played, {reason}");
        }
        _next = _lines.Count;
        _ops.Clear();
        Finished = true;
    }

    /// <summary>Decides the input of the coming frame and checks expectations on the way.</summary>
    public void BeforeFrame()
    {
        if (Finished)
        {
            return;
        }
        if (_waitFrames > 0)
        {
            _waitFrames--;
            return;
        }
        while (true)
        {
            while (_ops.Count > 0)
            {
                var op = _ops[0];
                _ops.RemoveAt(0);
                if (op())
                {
                    return;
                }
            }
            if (_next >= _lines.Count)
            {
                Finished = true;
                return;
            }
            _line = _lines[_next++];
            Run(_line);
        }
    }

    private void Fail(string seen) => _failures.Add($"line {_line!.Number}: {_line.Text}: {seen}");

    private void Run(ScriptLine l)
    {
        ForgetCheckedSounds(l);
        switch (l.Command)
        {
            case "tap":
                _ops.Add(() => PressAt(l.Arg(0), out _));
                _ops.Add(() => ReleaseAtLastPress());
                break;
            case "press":
                _ops.Add(() => PressAt(l.Arg(0), out _));
                break;
            case "release":
                _ops.Add(() => ReleaseAt(l.Arg(0)));
                break;
            case "select-item":
                if (int.TryParse(l.Arg(0), out var item))
                {
                    _ops.Add(() => SelectItem(item, 0));
                }
                else
                {
                    Fail("select-item needs an item number");
                }
                break;
            case "slide":
                Slide(l.Arg(0), l.Arg(1));
                break;
            case "key":
                // Down in one frame, up in the next, and one frame more: whatever press the key
                // makes (on its way down, or on its way up for a tap of Space) has landed before the next line.
                _ops.Add(() => Key(l.Arg(0), down: true));
                _ops.Add(() => Key(l.Arg(0), down: false));
                _ops.Add(() => true);
                break;
            case "key-down":
                _ops.Add(() => Key(l.Arg(0), down: true));
                break;
            case "key-up":
                _ops.Add(() => Key(l.Arg(0), down: false));
                break;
            case "wait":
                if (float.TryParse(l.Arg(0), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0)
                {
                    var frames = Math.Max(1, (int)Math.Round(seconds / FrameSeconds));
                    _ops.Add(() =>
                    {
                        _waitFrames = frames - 1;
                        return true;
                    });
                }
                else
                {
                    Fail("wait needs a number of seconds");
                }
                break;
            case "pause":
            case "resume":
                _ops.Add(() => Focus(lost: l.Command == "pause"));
                break;
            case "expect":
                Expect(l);
                break;
            case "ads":
                // "ads fail-to-load": from now on every video load fails, as the settings' FailToLoad does.
                if (l.Arg(0) == "fail-to-load" && _rt.Scenes.FindObjectOfType<AdmobController>()?.ads is AdSimulator ads)
                {
                    ads.FailEveryLoad();
                }
                else
                {
                    Fail("expected ads fail-to-load, with the ad service started");
                }
                break;
            case "screenshot":
                Shoot(l);
                break;
            default:
                Fail("unknown command");
                break;
        }
    }

    // ---- screenshots ----

    /// <summary>How long a play waits for the host to draw a screenshot's frame: ten seconds of frames.</summary>
    private const int ShotWaitFrames = 600;

    private bool _shotPending;
    private int _shotWaited;

    /// <summary>
    /// Hands the screenshot to the host, then holds the play a frame at a time until the host has
    /// drawn and saved it. A busy machine may run several frames before it draws one; the lines after
    /// the screenshot wait for it, and a second screenshot never takes the place of the first.
    /// </summary>
    private void Shoot(ScriptLine l)
    {
        var file = l.Arg(0);
        _ops.Add(() =>
        {
            if (Screenshot is null)
            {
                Log.Info($"line {l.Number}: screenshot {file} skipped in a headless run");
                return false;
            }
            _shotPending = true;
            _shotWaited = 0;
            Screenshot(file, error =>
            {
                _shotPending = false;
                if (error is not null)
                {
                    _failures.Add($"line {l.Number}: {l.Text}: {error}");
                }
            });
            return true;
        });
        _ops.Add(AwaitShot);
    }

    private bool AwaitShot()
    {
        if (!_shotPending)
        {
            return false;
        }
        if (++_shotWaited > ShotWaitFrames)
        {
            _shotPending = false;
            Fail("the frame was not drawn within ten seconds");
            return false;
        }
        _ops.Insert(0, AwaitShot);
        return true;
    }

    // ---- pointer ----

    private Vec2 _lastPress;

    /// <summary>The window pixel at the centre of a shown UI control or scene object, or none.</summary>
    public Vec2? CentreOf(string name)
    {
        var o = _rt.Scenes.Find(name);
        if (o is null)
        {
            return null;
        }
        var mapping = _rt.Mapping;
        var rect = o.GetComponent<UiRect>();
        if (rect is not null)
        {
            return mapping.UiToScreen(rect.Resolve(mapping.UiCanvasSize).Center);
        }
        var collider = o.GetComponent<BoxCollider2D>();
        return mapping.WorldToScreen(collider is not null ? collider.WorldBounds.Center : o.WorldPosition);
    }

    private bool PressAt(string name, out bool found)
    {
        var at = CentreOf(name);
        found = at is not null;
        if (at is null)
        {
            Fail($"no shown object or control named {name}");
            _ops.Clear();
            return false;
        }
        _lastPress = at.Value;
        _rt.Input.Press(at.Value);
        return true;
    }

    private bool ReleaseAtLastPress()
    {
        _rt.Input.Release(_lastPress);
        return true;
    }

    private bool ReleaseAt(string name)
    {
        var at = CentreOf(name);
        if (at is null)
        {
            Fail($"no shown object or control named {name}");
            at = _lastPress;
        }
        _rt.Input.Release(at.Value);
        return true;
    }

    /// <summary>Taps item n's box as a player would: open the bar, turn the pages, tap the box.</summary>
    private bool SelectItem(int item, int attempt)
    {
        var box = $"itemBox{item}";
        if (_rt.Scenes.Find(box) is not null)
        {
            _ops.InsertRange(0, [() => PressAt(box, out _), ReleaseAtLastPress]);
            return false;
        }
        if (attempt >= 12)
        {
            Fail($"item {item} has no box to tap (is it carried?)");
            return false;
        }
        string? control = null;
        if (_rt.Scenes.Find("BtnNextItemPage") is null || attempt == 0 && _rt.Scenes.Find("BtnItemBoxes") is not null && !AnyItemBoxShown())
        {
            control = "BtnItemBoxes";
        }
        else if (attempt <= 5)
        {
            control = "BtnPrevItemPage";
        }
        else
        {
            control = "BtnNextItemPage";
        }
        _ops.InsertRange(0, [() => PressAt(control, out _), ReleaseAtLastPress, () => SelectItem(item, attempt + 1)]);
        return false;
    }

    private bool AnyItemBoxShown()
    {
        for (var n = 0; n < 29; n++)
        {
            if (_rt.Scenes.Find($"itemBox{n}") is not null)
            {
                return true;
            }
        }
        return false;
    }

    private void Slide(string name, string valueText)
    {
        var slider = _rt.Scenes.Find(name)?.GetComponent<UISlider>();
        if (slider is null)
        {
            Fail($"no shown slider named {name}");
            return;
        }
        if (!float.TryParse(valueText, NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
        {
            Fail("slide needs a value");
            return;
        }
        slider.SetByDrag(v);
    }

    /// <summary>A key through the same path as the window's keyboard events.</summary>
    private bool Key(string name, bool down)
    {
        if (name.Length == 0)
        {
            Fail("key needs a key name");
            return false;
        }
        if (down)
        {
            _rt.Keys.Down(name);
        }
        else
        {
            _rt.Keys.Up(name);
        }
        return true;
    }

    // ---- expectations ----

    private void Expect(ScriptLine l)
    {
        var what = l.Arg(0);
        var a1 = l.Arg(1);
        var a2 = l.Arg(2);
        switch (what)
        {
            case "place":
                var gc = _rt.Scenes.FindObjectOfType<GamesceneController>();
                Check(gc is not null && Int(a1) == gc.currentPlace, gc is null ? "no game screen" : $"place {gc.currentPlace}");
                break;
            case "flag":
                var flags = _rt.Scenes.FindObjectOfType<FlagController>();
                var fi = Int(a1);
                Check(flags is not null && fi is >= 0 and < FlagController.FlagCount && flags.flagNo[fi] == Int(a2),
                    flags is null ? "no game screen" : fi is >= 0 and < FlagController.FlagCount ? $"flag {fi} is {flags.flagNo[fi]}" : "no such flag");
                break;
            case "hint-unlocked":
                var store = _rt.Scenes.FindObjectOfType<FlagController>();
                Check(store is not null && store.retHintStatus(Int(a1)), store is null ? "no game screen" : "locked");
                break;
            case "hint-locked":
                var hints = _rt.Scenes.FindObjectOfType<FlagController>();
                Check(hints is not null && !hints.retHintStatus(Int(a1)), hints is null ? "no game screen" : "unlocked");
                break;
            case "carried":
            case "not-carried":
            case "selected":
                ExpectItem(what, Int(a1));
                break;
            case "screen":
                Check(_rt.Scenes.ActiveName == a1, $"screen {_rt.Scenes.ActiveName}");
                break;
            case "shown":
                Check(IsShown(a1), "not shown");
                break;
            case "hidden":
                Check(!IsShown(a1), "shown");
                break;
            case "sprite":
                var so = Named(a1);
                var path = so?.GetComponent<SpriteRenderer>()?.sprite?.Path ?? so?.GetComponent<UIImage>()?.sprite?.Path;
                Check(so is not null && (a2 == "none" ? path is null : path == a2), so is null ? "no such object" : $"sprite {path ?? "none"}");
                break;
            case "text":
                var t = Named(a1)?.GetComponent<UIText>();
                Check(t is not null && t.text == a2, t is null ? "no such text" : $"text \"{t.text.Replace("\n", "\\n")}\"");
                break;
            case "pref":
                var stored = _rt.Prefs.Peek(a1);
                Check(PrefEquals(stored, a2), $"pref {a1} is {Describe(stored)}");
                break;
            case "sound":
            case "no-sound":
                var heard = _soundsSinceCheck.Contains(a1);
                Check(what == "sound" ? heard : !heard, _soundsSinceCheck.Count == 0 ? "no sound" : "sounds " + string.Join(", ", _soundsSinceCheck));
                _soundsChecked = true;
                break;
            case "music":
                ExpectMusic(a1);
                break;
            case "light":
                var light = _rt.Scenes.FindObjectOfType<DirectionalLight>();
                var want = float.TryParse(a1, NumberStyles.Float, CultureInfo.InvariantCulture, out var w) ? w : float.NaN;
                Check(light is not null && Math.Abs(light.intensity - want) < 1e-3f,
                    light is null ? "no light on this screen" : "light " + light.intensity.ToString("0.###", CultureInfo.InvariantCulture));
                break;
            case "focus":
                var focus = _rt.Scenes.FindObjectOfType<KeyboardPlay>()?.Focus;
                Check(a1 == "none" ? focus is null : focus?.Name == a1, "focus " + (focus?.Name ?? "none"));
                break;
            case "outlined":
            case "not-outlined":
                var outlined = _rt.Highlights.Items.Any(h => h.Kind == HighlightKind.Outline && h.Of.Name == a1);
                Check(outlined == (what == "outlined"), outlined ? "outlined" : "not outlined");
                break;
            case "volume":
                ExpectVolume(a1, a2);
                break;
            case "window":
                _ops.Add(() => ExpectWindow(l, 0));
                break;
            case "url":
                Check(_urls.Any(u => u.Contains(a1, StringComparison.Ordinal)), _urls.Count == 0 ? "no url opened" : "urls " + string.Join(", ", _urls));
                break;
            case "url-exact":
                Check(_urls.Contains(a1), _urls.Count == 0 ? "no url opened" : "urls " + string.Join(", ", _urls));
                break;
            case "log":
                ExpectLog(a1);
                break;
            default:
                Fail("unknown expectation");
                break;
        }
    }

    /// <summary>"expect window L T W H" (where it is, not full screen) or "expect window full".</summary>
    private bool ExpectWindow(ScriptLine l, int waited)
    {
        if (WindowPlacement is null)
        {
            Log.Info($"line {l.Number}: expect window skipped in a headless run");
            return false;
        }
        if (WindowPlacement() is not var (left, top, width, height, full))
        {
            if (waited >= ShotWaitFrames)
            {
                Fail("the window was not placed within ten seconds");
                return false;
            }
            _ops.Insert(0, () => ExpectWindow(l, waited + 1));
            return true;
        }
        var seen = full ? "window full" : $"window {left} {top} {width} {height}";
        Check(l.Arg(1) == "full" ? full : !full && Int(l.Arg(1)) == left && Int(l.Arg(2)) == top && Int(l.Arg(3)) == width && Int(l.Arg(4)) == height, seen);
        return false;
    }

    /// <summary>The volume a channel plays at now, mute included: "music" or "effects" (the first effect channel).</summary>
    private void ExpectVolume(string channel, string value)
    {
        var sound = _rt.Scenes.FindObjectOfType<SoundController>();
        var source = channel switch
        {
            "music" => sound?.BGMsource,
            "effects" => sound?.SEsource.FirstOrDefault(),
            _ => null,
        };
        if (source is null)
        {
            Fail(sound is null ? "no sound player" : "expected volume music|effects <value>");
            return;
        }
        var heard = source.mute ? 0f : source.volume;
        var want = float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var w) ? w : float.NaN;
        Check(Math.Abs(heard - want) < 1e-3f, "volume " + heard.ToString("0.###", CultureInfo.InvariantCulture));
    }

    /// <summary>What the inventory bar holds: an item carried or not, or the item selected (-1: none).</summary>
    private void ExpectItem(string what, int item)
    {
        var bar = _rt.Scenes.FindObjectOfType<ItemController>();
        if (bar is null)
        {
            Fail("no game screen");
            return;
        }
        var carried = "carried " + (bar.m_items.Count == 0 ? "nothing" : string.Join(",", bar.m_items));
        switch (what)
        {
            case "carried":
                Check(bar.m_items.Contains(item), carried);
                break;
            case "not-carried":
                Check(!bar.m_items.Contains(item), carried);
                break;
            default:
                Check(bar.retItemSelectNo() == item, $"selected {bar.retItemSelectNo()}");
                break;
        }
    }

    private void Check(bool ok, string seen)
    {
        if (!ok)
        {
            Fail(seen);
        }
    }

    private static int Int(string s) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : int.MinValue;

    private static bool PrefEquals(object? stored, string expected) => stored switch
    {
        int i => int.TryParse(expected, NumberStyles.Integer, CultureInfo.InvariantCulture, out var e) && e == i,
        float f => float.TryParse(expected, NumberStyles.Float, CultureInfo.InvariantCulture, out var e) && Math.Abs(e - f) < 1e-4f,
        string s => s == expected,
        null => expected == "none",
        _ => false,
    };

    private static string Describe(object? v) => v switch
    {
        null => "not set",
        float f => f.ToString("0.###", CultureInfo.InvariantCulture),
        string s => $"\"{s}\"",
        _ => Convert.ToString(v, CultureInfo.InvariantCulture) ?? "?",
    };
}
