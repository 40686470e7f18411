using System.Globalization;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Game.Play;

// What the checks look at beyond a single object: names scoped to a place, the clips and log lines
// since the last check, the music, and the focus lost and regained.
public sealed partial class ScriptPlayer
{
    private const string PlacePrefix = "place";

    private readonly List<string> _logSinceCheck = [];
    private IDisposable? _logWatch;
    private int _loopThread;
    private bool _soundsChecked;
    private bool _paused;

    // ---- names ----

    /// <summary>
    /// The object a check names. "place{N}/name" is that object in place N, shown or not. A plain name
    /// is the current place's object of that name when it has one (every place has its own "bgDiff3"),
    /// else the shown object of that name, else any object of that name.
    /// </summary>
    private GameObject? Named(string name)
    {
        var slash = name.IndexOf('/');
        if (slash >= 0)
        {
            var inPlace = name[(slash + 1)..];
            return PlaceHost(name[..slash])?.SelfAndDescendants().FirstOrDefault(o => o.Name == inPlace);
        }
        var game = _rt.Scenes.FindObjectOfType<GameScreenController>();
        var current = game is not null && (int)game.CurrentPlace is >= 0 and < GameScreenController.PlaceCount ? game.Places[(int)game.CurrentPlace].gameObject : null;
        return current?.SelfAndDescendants().FirstOrDefault(o => o.Name == name) ?? _rt.Scenes.Find(name) ?? _rt.Scenes.FindAny(name);
    }

    /// <summary>The objects of place N named "place{N}", or none when there is no such built place.</summary>
    private GameObject? PlaceHost(string scope)
    {
        if (!scope.StartsWith(PlacePrefix, StringComparison.Ordinal)
            || !int.TryParse(scope[PlacePrefix.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            || n >= GameScreenController.PlaceCount)
        {
            return null;
        }
        return _rt.Scenes.FindObjectOfType<GameScreenController>()?.Places[n].gameObject;
    }

    /// <summary>Shown on screen: a plain name anywhere, "place{N}/name" in place N only.</summary>
    private bool IsShown(string name) =>
        name.Contains('/') ? Named(name)?.activeInHierarchy == true : _rt.Scenes.Find(name) is not null;

    // ---- sounds and music ----

    /// <summary>
    /// The clips that "expect sound" and "expect no-sound" look at are those started since the last
    /// such line; a run of them in a row looks at the same clips.
    /// </summary>
    private void ForgetCheckedSounds(PlayCommand next)
    {
        if (_soundsChecked && next is not (PlayCommand.Expect { What: Expectation.Sound } or PlayCommand.WaitUntil { What: Expectation.Sound }))
        {
            _soundsSinceCheck.Clear();
            _soundsChecked = false;
        }
    }

    /// <summary>The music playing now (its clip's name), or none for silence.</summary>
    private (bool, string) ProbeMusic(string? clip)
    {
        var music = _rt.Scenes.FindObjectOfType<SoundPlayer>()?.Music;
        var playing = music is { isPlaying: true } ? music.clip?.name : null;
        return (playing == clip, "music " + (playing ?? "none"));
    }

    // ---- log ----

    /// <summary>
    /// Keeps the log lines the game writes on its own loop, for the lines that look at the log; only
    /// a play that has one listens. Lines other threads write (another game in the same process) are
    /// not kept.
    /// </summary>
    private void WatchLog()
    {
        if (!_lines.Any(l => l.Command is PlayCommand.Expect { What: Expectation.Log } or PlayCommand.WaitUntil { What: Expectation.Log }))
        {
            return;
        }
        _loopThread = Environment.CurrentManagedThreadId;
        _logWatch = Log.AddSink(line =>
        {
            if (Environment.CurrentManagedThreadId == _loopThread)
            {
                _logSinceCheck.Add(line);
            }
        });
    }

    private void StopWatchingLog()
    {
        _logWatch?.Dispose();
        _logWatch = null;
    }

    /// <summary>
    /// Whether a line containing the text was written after the line the previous "log" found. A
    /// "log" that holds moves that mark past the line it found; a "no-log" leaves it.
    /// </summary>
    private (bool, string) ProbeLog(string text, bool written)
    {
        var at = _logSinceCheck.FindIndex(line => line.Contains(text, StringComparison.Ordinal));
        if (!written)
        {
            return (at < 0, at < 0 ? "" : $"logged \"{_logSinceCheck[at]}\"");
        }
        if (at < 0)
        {
            return (false, _logSinceCheck.Count == 0 ? "nothing logged" : $"not logged; the last line was \"{_logSinceCheck[^1]}\"");
        }
        _logSinceCheck.RemoveRange(0, at + 1);
        return (true, "");
    }

    // ---- focus ----

    /// <summary>The window loses the focus ("pause") or regains it ("resume"), as the window reports it.</summary>
    private bool Focus(bool lost)
    {
        if (lost == _paused)
        {
            Fail(lost ? "already paused" : "not paused");
            return false;
        }
        _paused = lost;
        _rt.Pause(lost);
        return true;
    }
}
