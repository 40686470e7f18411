using System.Globalization;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Ads;
using BilliardBarEscape.Game.Comforts;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Places.Layout;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;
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
    private readonly IReadOnlyList<PlayLine> _lines;
    private readonly List<Func<bool>> _ops = [];
    private readonly List<string> _soundsSinceCheck = [];
    private readonly List<string> _failures = [];
    private readonly IReadOnlyList<string> _urls;
    private int _next;
    private int _waitFrames;
    private PlayLine? _line;

    /// <param name="script">A play with refused lines plays nothing: its refusals are its failures.</param>
    /// <param name="openedUrls">The links handed to the platform's opener so far.</param>
    public ScriptPlayer(EngineRuntime runtime, PlayScript script, IReadOnlyList<string> openedUrls)
    {
        _rt = runtime;
        _lines = script.Refusals.Count == 0 ? script.Lines : [];
        _failures.AddRange(script.Refusals);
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

    /// <summary>The window's stand-in for a game controller, for "pad" lines; none headless (a button goes straight to the game's keys).</summary>
    public IVirtualGamepad? Gamepad { get; set; }

    /// <summary>Whether the window shows the hand cursor now, for "expect cursor"; none headless (the game's own hover is read).</summary>
    public Func<bool>? HandCursorShown { get; set; }

    public IReadOnlyList<string> Failures => _failures;

    /// <summary>The window's place, size and full-screen state, for "expect window"; none in headless runs.</summary>
    /// <remarks>It gives none while the window still settles (a window manager framing it); "expect window" waits for it.</remarks>
    public Func<(int Left, int Top, int Width, int Height, bool FullScreen)?>? WindowPlacement { get; set; }

    /// <summary>
    /// Ends the run early: lines not yet played count as failures. When the app quit, a plain wait
    /// left over has nothing to check: a play that quits the game (Ctrl+Q, a signal, the Quit
    /// button) may end on a long wait, and the quit can come a frame before that wait begins.
    /// </summary>
    public void Abort(string reason, bool appQuit = false)
    {
        for (var i = _next; i < _lines.Count; i++)
        {
            if (appQuit && _lines[i].Command is PlayCommand.Wait)
            {
                continue;
            }
            _failures.Add(_lines[i].Line.Says($"not played, {reason}"));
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
            Run(_line.Command);
        }
    }

    private void Fail(string seen) => _failures.Add(_line!.Line.Says(seen));

    private void Run(PlayCommand command)
    {
        ForgetCheckedSounds(command);
        switch (command)
        {
            case PlayCommand.Tap tap:
                _ops.Add(() => PressAt(tap.Name));
                _ops.Add(ReleaseAtLastPress);
                break;
            case PlayCommand.TapAt at:
                _ops.Add(() => PressAtPicture(at.X, at.Y));
                _ops.Add(ReleaseAtLastPress);
                break;
            case PlayCommand.Press press:
                _ops.Add(() => PressAt(press.Name));
                break;
            case PlayCommand.Release release:
                _ops.Add(() => ReleaseAt(release.Name));
                break;
            case PlayCommand.Point point:
                _ops.Add(() => PointAt(point.Name));
                break;
            case PlayCommand.SelectItem select:
                _ops.Add(() => SelectItem(select.Item, 0));
                break;
            case PlayCommand.Slide slide:
                Slide(slide.Name, slide.Value);
                break;
            case PlayCommand.Key { Down: true, Up: true } key:
                // Down in one frame, up in the next, and one frame more: whatever press the key
                // makes (on its way down, or on its way up for a tap of Space) has landed before the next line.
                _ops.Add(() => Key(key.Name, down: true));
                _ops.Add(() => Key(key.Name, down: false));
                _ops.Add(() => true);
                break;
            case PlayCommand.Key key:
                _ops.Add(() => Key(key.Name, key.Down));
                break;
            case PlayCommand.PadPlug plug:
                _ops.Add(() =>
                {
                    Gamepad?.Plug(plug.Plugged);
                    return true;
                });
                // The window's controller joins (or leaves) a frame or two later, as a real one does.
                _ops.AddRange(Enumerable.Repeat<Func<bool>>(() => true, PadFrames));
                break;
            case PlayCommand.Pad pad:
                _ops.Add(() => PadButton(pad.Button, down: true));
                _ops.AddRange(Enumerable.Repeat<Func<bool>>(() => true, PadFrames));
                _ops.Add(() => PadButton(pad.Button, down: false));
                _ops.AddRange(Enumerable.Repeat<Func<bool>>(() => true, PadFrames));
                break;
            case PlayCommand.Wait wait:
                var frames = Math.Max(1, (int)Math.Round(wait.Seconds / FrameSeconds));
                _ops.Add(() =>
                {
                    _waitFrames = frames - 1;
                    return true;
                });
                break;
            case PlayCommand.WaitUntil until:
                WaitUntil(until.What, until.Seconds);
                break;
            case PlayCommand.Focus focus:
                _ops.Add(() => Focus(focus.Lost));
                break;
            case PlayCommand.SetFlag set:
                SetFlag(set.Flag, set.Value);
                break;
            case PlayCommand.Expect { What: Expectation.Window } expect:
                _ops.Add(() => AwaitPlacedWindow(expect.What, 0));
                break;
            case PlayCommand.Expect expect:
                var (holds, seen) = Probe(expect.What);
                Check(holds, seen);
                break;
            case PlayCommand.AdsFailToLoad:
                if (_rt.Scenes.FindObjectOfType<AdmobController>()?.Ads is AdSimulator ads)
                {
                    ads.FailEveryLoad();
                }
                else
                {
                    Fail("the ad service has not started");
                }
                break;
            case PlayCommand.Screenshot shot:
                Shoot(shot.File);
                break;
            case PlayCommand.StartGame:
                StartGame();
                break;
        }
    }

    // ---- waiting ----

    /// <summary>Runs frames until the expectation holds, checking before each; fails with what it last saw.</summary>
    private void WaitUntil(Expectation what, float seconds)
    {
        var limit = (int)Math.Ceiling(seconds / FrameSeconds);
        var waited = 0;
        bool Probing()
        {
            var (holds, seen) = Probe(what);
            if (holds)
            {
                return false;
            }
            if (waited++ >= limit)
            {
                Fail(FormattableString.Invariant($"still {seen} after {seconds:0.###} s"));
                return false;
            }
            _ops.Insert(0, Probing);
            return true;
        }
        _ops.Add(Probing);
    }

    /// <summary>
    /// The opening of most plays: once the title's start button shows, tap it, then wait until the
    /// game screen has loaded and run its first frame (the place is started, the music chosen).
    /// </summary>
    private void StartGame()
    {
        WaitUntil(new Expectation.Shown("BtnStart", Visible: true), PlayGrammar.DefaultWaitSeconds);
        _ops.Add(() => PressAt("BtnStart"));
        _ops.Add(ReleaseAtLastPress);
        WaitUntil(new Expectation.Screen(ScreenNames.Game), PlayGrammar.DefaultWaitSeconds);
        _ops.Add(() => true);
    }

    /// <summary>Writes a flag as a place would: into the progress store, saved at once.</summary>
    private void SetFlag(int flag, int value)
    {
        var flags = _rt.Scenes.FindObjectOfType<GameScreenController>()?.Progress;
        if (flags is null)
        {
            Fail("no game screen");
            return;
        }
        flags.Set((Flag)flag, value);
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
    private void Shoot(string file)
    {
        var line = _line!.Line;
        _ops.Add(() =>
        {
            if (Screenshot is null)
            {
                Log.Info($"line {line.Number}: screenshot {file} skipped in a headless run");
                return false;
            }
            _shotPending = true;
            _shotWaited = 0;
            Screenshot(file, error =>
            {
                _shotPending = false;
                if (error is not null)
                {
                    _failures.Add(line.Says(error));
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

    private bool PointAt(string name)
    {
        if (CentreOf(name) is not { } at)
        {
            Fail($"no shown object or control named {name}");
            _ops.Clear();
            return false;
        }
        _rt.Input.Move(at);
        return true;
    }

    private bool PressAt(string name)
    {
        var at = CentreOf(name);
        if (at is null)
        {
            Fail($"no shown object or control named {name}");
            _ops.Clear();
            return false;
        }
        return PressAt(at.Value);
    }

    private bool PressAt(Vec2 at)
    {
        _lastPress = at;
        _rt.Input.Press(at);
        return true;
    }

    /// <summary>Presses where a point of the place picture (768 x 1024, origin top left) is on screen now.</summary>
    private bool PressAtPicture(float x, float y) =>
        PressAt(_rt.Mapping.WorldToScreen(new Vec2(x - PicRect.PictureWidth / 2f, PicRect.PictureHeight / 2f - y)));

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
            _ops.InsertRange(0, [() => PressAt(box), ReleaseAtLastPress]);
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
        _ops.InsertRange(0, [() => PressAt(control), ReleaseAtLastPress, () => SelectItem(item, attempt + 1)]);
        return false;
    }

    private bool AnyItemBoxShown()
    {
        for (var n = 0; n < ItemCatalogue.Count; n++)
        {
            if (_rt.Scenes.Find($"itemBox{n}") is not null)
            {
                return true;
            }
        }
        return false;
    }

    private void Slide(string name, float value)
    {
        var slider = _rt.Scenes.Find(name)?.GetComponent<UISlider>();
        if (slider is null)
        {
            Fail($"no shown slider named {name}");
            return;
        }
        slider.SetByDrag(value);
    }

    /// <summary>Frames a controller's change takes to reach the game in the window (SDL reads it at the next frame's start).</summary>
    private const int PadFrames = 2;

    /// <summary>A controller's button: through the window's own controller, or headless straight to the keys the desktop makes of it.</summary>
    private bool PadButton(string button, bool down)
    {
        if (Gamepad is { } pad)
        {
            pad.Set(button, down);
            return true;
        }
        var key = "Pad" + (button.StartsWith("Stick", StringComparison.Ordinal) ? button["Stick".Length..] : button);
        return Key(key, down);
    }

    /// <summary>A key through the same path as the window's keyboard events.</summary>
    private bool Key(string name, bool down)
    {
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

    /// <summary>Whether the expectation holds now, and what was seen instead when it does not.</summary>
    private (bool Holds, string Seen) Probe(Expectation what)
    {
        switch (what)
        {
            case Expectation.Place place:
                var gc = _rt.Scenes.FindObjectOfType<GameScreenController>();
                return (gc is not null && place.Number == (int)gc.CurrentPlace, gc is null ? "no game screen" : $"place {(int)gc.CurrentPlace}");
            case Expectation.Flag flag:
                var flags = _rt.Scenes.FindObjectOfType<GameScreenController>()?.Progress;
                return flags is null ? (false, "no game screen")
                    : (flags.Get((Flag)flag.Index) == flag.Value, $"flag {NamedIds.FlagName(flag.Index)} is {flags.Get((Flag)flag.Index)}");
            case Expectation.Hint hint:
                var store = _rt.Scenes.FindObjectOfType<GameScreenController>()?.Progress;
                return store is null ? (false, "no game screen")
                    : (store.IsHintUnlocked(hint.Number) == hint.Unlocked, hint.Unlocked ? "locked" : "unlocked");
            case Expectation.Item or Expectation.Selected:
                return ProbeItems(what);
            case Expectation.Screen screen:
                return (_rt.Scenes.ActiveName == screen.Name, $"screen {_rt.Scenes.ActiveName}");
            case Expectation.Shown shown:
                var visible = IsShown(shown.Name);
                return (visible == shown.Visible, visible ? "shown" : "not shown");
            case Expectation.Sprite sprite:
                var so = Named(sprite.Name);
                var path = so?.GetComponent<SpriteRenderer>()?.sprite?.Path ?? so?.GetComponent<UIImage>()?.sprite?.Path;
                return (so is not null && path == sprite.Path, so is null ? "no such object" : $"sprite {path ?? "none"}");
            case Expectation.Text text:
                var t = Named(text.Name)?.GetComponent<UIText>();
                return (t is not null && t.text == text.Value, t is null ? "no such text" : $"text \"{t.text.Replace("\n", "\\n")}\"");
            case Expectation.Pref pref:
                var stored = _rt.Prefs.Peek(pref.Key);
                return (PrefEquals(stored, pref.Value), $"pref {pref.Key} is {Describe(stored)}");
            case Expectation.Sound sound:
                _soundsChecked = true;
                return (_soundsSinceCheck.Contains(sound.Clip) == sound.Heard,
                    _soundsSinceCheck.Count == 0 ? "no sound" : "sounds " + string.Join(", ", _soundsSinceCheck));
            case Expectation.Music music:
                return ProbeMusic(music.Clip);
            case Expectation.Light light:
                var lamp = _rt.Scenes.FindObjectOfType<DirectionalLight>();
                return (lamp is not null && Math.Abs(lamp.intensity - light.Intensity) < 1e-3f,
                    lamp is null ? "no light on this screen" : "light " + lamp.intensity.ToString("0.###", CultureInfo.InvariantCulture));
            case Expectation.Focus focus:
                var ring = _rt.Scenes.FindObjectOfType<KeyboardPlay>()?.Focus;
                return (ring?.Name == focus.Name, "focus " + (ring?.Name ?? "none"));
            case Expectation.Cursor cursor:
                var hand = HandCursorShown?.Invoke() ?? _rt.Hover.Pressable;
                return (hand == cursor.Hand, hand ? "cursor hand" : "cursor arrow");
            case Expectation.Hover hover:
                var lit = _rt.Hover.Control;
                return (lit?.Name == hover.Name, "hover " + (lit?.Name ?? "none"));
            case Expectation.Outlined outline:
                var outlined = _rt.Highlights.Items.Any(h => h.Kind == HighlightKind.Outline && h.Of.Name == outline.Name);
                return (outlined == outline.Drawn, outlined ? "outlined" : "not outlined");
            case Expectation.Volume volume:
                return ProbeVolume(volume.Channel, volume.Value);
            case Expectation.Window window:
                return ProbeWindow(window.Placement);
            case Expectation.Url url:
                return (url.Exact ? _urls.Contains(url.Value) : _urls.Any(u => u.Contains(url.Value, StringComparison.Ordinal)),
                    _urls.Count == 0 ? "no url opened" : "urls " + string.Join(", ", _urls));
            case Expectation.Log log:
                return ProbeLog(log.Value, log.Written);
            default:
                return (false, "an expectation this player does not know");
        }
    }

    /// <summary>Holds the play a frame at a time while the window is still being placed, then checks where it stands.</summary>
    private bool AwaitPlacedWindow(Expectation what, int waited)
    {
        if (WindowPlacement is not null && WindowPlacement() is null && waited < ShotWaitFrames)
        {
            _ops.Insert(0, () => AwaitPlacedWindow(what, waited + 1));
            return true;
        }
        var (holds, seen) = Probe(what);
        Check(holds, seen);
        return false;
    }

    /// <summary>Where the window stands, or full screen; skipped (holding) in a headless run.</summary>
    private (bool, string) ProbeWindow((int Left, int Top, int Width, int Height)? want)
    {
        if (WindowPlacement is null)
        {
            Log.Info($"line {_line!.Line.Number}: expect window skipped in a headless run");
            return (true, "");
        }
        if (WindowPlacement() is not var (left, top, width, height, full))
        {
            return (false, "the window was not placed within ten seconds");
        }
        return (want is null ? full : !full && want == (left, top, width, height), full ? "window full" : $"window {left} {top} {width} {height}");
    }

    /// <summary>The volume a channel plays at now, mute included: "music" or "effects" (the first effect channel).</summary>
    private (bool, string) ProbeVolume(string channel, float want)
    {
        var sound = _rt.Scenes.FindObjectOfType<SoundPlayer>();
        var source = channel == "music" ? sound?.Music : sound?.EffectChannels.FirstOrDefault();
        if (source is null)
        {
            return (false, "no sound player");
        }
        var heard = source.mute ? 0f : source.volume;
        return (Math.Abs(heard - want) < 1e-3f, "volume " + heard.ToString("0.###", CultureInfo.InvariantCulture));
    }

    /// <summary>What the inventory bar holds: an item carried or not, or the item selected.</summary>
    private (bool, string) ProbeItems(Expectation what)
    {
        var bar = _rt.Scenes.FindObjectOfType<InventoryBar>();
        if (bar is null)
        {
            return (false, "no game screen");
        }
        var carried = bar.Carried.Select(i => (int)i).ToList();
        if (what is Expectation.Item item)
        {
            return (carried.Contains(item.Number) == item.Carried,
                "carried " + (carried.Count == 0 ? "nothing" : string.Join(",", carried.Select(NamedIds.ItemName))));
        }
        var selected = bar.Selected is { } s ? (int)s : -1;
        var want = ((Expectation.Selected)what).Number ?? -1;
        return (selected == want, "selected " + (selected < 0 ? "none" : NamedIds.ItemName(selected)));
    }

    private void Check(bool ok, string seen)
    {
        if (!ok)
        {
            Fail(seen);
        }
    }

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

/// <summary>A game controller a play can plug in and press, through the same path as a real one.</summary>
public interface IVirtualGamepad
{
    void Plug(bool plugged);

    /// <summary>A button ("A", "Start", "LB", "Up" ...) or the stick ("StickLeft" ...) down or let go.</summary>
    void Set(string button, bool down);
}
