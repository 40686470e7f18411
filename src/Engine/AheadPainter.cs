using System.Collections.Concurrent;

namespace BilliardBarEscape.Engine;

/// <summary>
/// Worker threads that paint pictures before they are asked for. They take a plan (a step that
/// works out which pictures will likely be wanted next, run on a worker because it may take a
/// while) and a queue of pictures to paint, the most wanted first; what they finish is handed to
/// the game thread, which alone touches sprites, the store and the host's textures. A worker
/// paints one picture on its own core (<see cref="OnWorker"/> tells the painter not to spread
/// out), so the game thread always has the rest of the machine.
/// </summary>
internal sealed class AheadPainter : IDisposable
{
    [ThreadStatic]
    private static bool _onWorker;

    private readonly Func<string, PictureScale, SpritePixels?> _paint;
    private readonly object _gate = new();
    private readonly List<(string Path, PictureScale Scale)> _queue = [];
    private readonly List<(string Path, PictureScale Scale)> _first = [];
    private readonly ConcurrentQueue<Finished> _finished = new();
    private readonly Thread[] _threads;
    private Func<IReadOnlyList<string>>? _plan;
    private readonly HashSet<(string Path, PictureScale Scale)> _running = [];
    private int _busy;
    private bool _stopping;

    /// <summary>Whether the calling thread is one of the painters ahead (a painter then paints on this core only).</summary>
    public static bool OnWorker => _onWorker;

    public AheadPainter(Func<string, PictureScale, SpritePixels?> paint, int workers)
    {
        _paint = paint;
        _threads = new Thread[Math.Max(1, workers)];
        for (var i = 0; i < _threads.Length; i++)
        {
            _threads[i] = new Thread(Work) { IsBackground = true, Name = "paint ahead " + i, Priority = ThreadPriority.BelowNormal };
            _threads[i].Start();
        }
    }

    /// <summary>What a worker finished: a plan's pictures, or one picture painted (none when it could not be).</summary>
    public abstract record Finished;

    public sealed record Planned(IReadOnlyList<string> Paths) : Finished;

    public sealed record Painted(string Path, PictureScale Scale, SpritePixels? Pixels) : Finished;

    /// <summary>Nothing waits, no worker is busy, and nothing finished waits to be taken.</summary>
    public bool Idle
    {
        get
        {
            lock (_gate)
            {
                return _queue.Count == 0 && _first.Count == 0 && _plan is null && _busy == 0 && _finished.IsEmpty;
            }
        }
    }

    /// <summary>Runs <paramref name="plan"/> on a worker next, instead of any plan not started yet.</summary>
    public void Plan(Func<IReadOnlyList<string>> plan)
    {
        lock (_gate)
        {
            _plan = plan;
            Monitor.Pulse(_gate);
        }
    }

    /// <summary>Paints these pictures, in this order, instead of those of the last plan not started yet.</summary>
    public void Paint(IEnumerable<(string Path, PictureScale Scale)> pictures)
    {
        lock (_gate)
        {
            _queue.Clear();
            // One being painted now is not painted twice.
            _queue.AddRange(pictures.Where(p => !_running.Contains(p) && !_first.Contains(p)));
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Paints this picture before everything waiting (a picture on screen at a new scale).</summary>
    public void PaintFirst(string path, PictureScale scale)
    {
        lock (_gate)
        {
            _first.RemoveAll(q => q.Path == path);
            _first.Add((path, scale));
            Monitor.Pulse(_gate);
        }
    }

    /// <summary>Takes what the workers have finished since the last call.</summary>
    public bool TryTake(out Finished finished) => _finished.TryDequeue(out finished!);

    private void Work()
    {
        _onWorker = true;
        while (true)
        {
            Func<IReadOnlyList<string>>? plan = null;
            (string Path, PictureScale Scale) job = ("", PictureScale.One);
            lock (_gate)
            {
                while (!_stopping && _plan is null && _queue.Count == 0 && _first.Count == 0)
                {
                    Monitor.Wait(_gate);
                }
                if (_stopping)
                {
                    return;
                }
                if (_first.Count > 0)
                {
                    job = _first[0];
                    _first.RemoveAt(0);
                }
                else if (_plan is not null)
                {
                    plan = _plan;
                    _plan = null;
                }
                else
                {
                    job = _queue[0];
                    _queue.RemoveAt(0);
                }
                if (plan is null)
                {
                    _running.Add(job);
                }
                _busy++;
            }
            try
            {
                _finished.Enqueue(plan is not null ? new Planned(plan()) : new Painted(job.Path, job.Scale, _paint(job.Path, job.Scale)));
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.Error($"painting ahead failed ({(plan is not null ? "the plan" : job.Path)}): {e.Message}");
                _finished.Enqueue(plan is not null ? new Planned([]) : new Painted(job.Path, job.Scale, null));
            }
            finally
            {
                lock (_gate)
                {
                    _busy--;
                    _running.Remove(job);
                }
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stopping = true;
            _queue.Clear();
            _first.Clear();
            _plan = null;
            Monitor.PulseAll(_gate);
        }
    }
}
