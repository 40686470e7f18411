/*
 * Tests how a runtime's ResourceSystem keeps, reuses and repaints pictures, by watching which
 * calls reach the painter behind it. ScaledPictures is that painter: it counts its loads and notes
 * the threads, so a test can tell a kept picture from a fresh painting. The tests with workers get
 * their system from PaintingAhead, plan pictures or change the scale, and call WaitUntilIdle
 * before they look at the outcome. They dispose the system in a finally block, so a failed
 * assertion does not skip that.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Tests.Engine;

/// <summary>Pictures kept within a budget, painted ahead on workers, and painted again when the window's scale changes.</summary>
public class PaintingAheadTests
{
    [Fact]
    public void Pictures_let_go_are_kept_within_the_budget_and_shown_again_without_painting()
    {
        var pictures = new ScaledPictures();
        SpriteRenderer? renderer = null;
        var rt = TestRuntime.With(s => renderer = s.Add(new GameObject("r")).AddComponent(new SpriteRenderer()), pictures: pictures);
        var res = rt.Resources;
        res.Store.Budget = 3 * ScaledPictures.Bytes;
        var shown = res.Load("shown")!;
        renderer!.sprite = shown;
        // Each picture is let go as soon as it is loaded, so "a" has been unused the longest when
        // room runs out.
        foreach (var path in new[] { "a", "b", "c" })
        {
            res.Release(res.Load(path));
        }
        res.UnloadUnusedAssets();
        // Four paintings, room for three: the one let go longest ago gives way; the one shown never does.
        Assert.Equal(3 * ScaledPictures.Bytes, res.Store.Bytes);
        Assert.True(shown.IsLoaded);
        Assert.Equal(["shown"], res.LoadedPaths);
        var painted = pictures.Loads;
        // Neither of these is released here, so "c" is still in use when the last part lets it go.
        Assert.NotNull(res.Load("c")!.Pixels);
        Assert.NotNull(res.Load("b")!.Pixels);
        Assert.Equal(painted, pictures.Loads);
        res.Load("a");
        Assert.Equal(painted + 1, pictures.Loads);

        // Without a budget (headless) nothing is kept: a picture let go is painted again.
        res.Store.Budget = 0;
        res.Release(res.Load("c"));
        res.Load("c");
        // One more painting for "a" and one for "c" since the count was taken.
        Assert.Equal(painted + 2, pictures.Loads);
    }

    [Fact]
    public void Pictures_planned_ahead_are_painted_on_workers_and_then_shown_at_once()
    {
        var pictures = new ScaledPictures();
        var res = PaintingAhead(pictures, workers: 2);
        try
        {
            res.PlanAhead(() => ["next", "after", "missing/x"]);
            WaitUntilIdle(res);
            // The count is taken once the workers are done, so a later rise comes from Load having
            // to paint by itself.
            var onTheSpot = res.LoadsFromSource;
            Assert.NotNull(res.Load("next"));
            Assert.NotNull(res.Load("after"));
            Assert.Equal(onTheSpot, res.LoadsFromSource);
            // This has to come before "fails" is loaded below, because that load paints on the
            // test's own thread.
            Assert.DoesNotContain(Environment.CurrentManagedThreadId, pictures.Threads);

            // A painter that fails on a worker costs that picture only: it is painted on the spot, or is none.
            res.PlanAhead(() => ["fails", "later"]);
            WaitUntilIdle(res);
            Assert.NotNull(res.Load("later"));
            // The painter throws here a second time, and Load turns that into null. This is the
            // one extra load from source counted below.
            Assert.Null(res.Load("fails"));
            Assert.Equal(onTheSpot + 1, res.LoadsFromSource);
        }
        finally
        {
            res.Dispose();
        }
    }

    [Fact]
    public void A_picture_shown_at_a_new_scale_is_painted_again_ahead_and_replaces_the_old_one()
    {
        var pictures = new ScaledPictures();
        var res = PaintingAhead(pictures, workers: 1);
        try
        {
            var sprite = res.Load("a")!;
            var old = sprite.Painting!;
            var texture = new Texture();
            sprite.Native = texture;
            res.Scale = new PictureScale(2f);
            sprite.ShownAt(2f);
            WaitUntilIdle(res);
            Assert.Equal(2f, sprite.Painting!.Scale);
            // The picture keeps its size of 4 x 4 units while its pixels double: 4 * 2 = 8 across.
            Assert.Equal((4, 4), (sprite.Width, sprite.Height));
            Assert.Equal(8, sprite.Painting.PixelWidth);
            Assert.True(texture.Disposed, "the old painting's texture is freed");
            Assert.NotSame(old, sprite.Painting);
        }
        finally
        {
            res.Dispose();
        }
    }

    /// <summary>A runtime's pictures with room for ten and painting ahead on <paramref name="workers"/> threads.</summary>
    private static ResourceSystem PaintingAhead(ScaledPictures pictures, int workers)
    {
        var res = TestRuntime.With(_ => { }, pictures: pictures).Resources;
        res.Store.Budget = 10 * ScaledPictures.Bytes;
        res.StartPaintingAhead(workers);
        return res;
    }

    private static void WaitUntilIdle(ResourceSystem res)
    {
        var watch = Stopwatch.StartNew();
        res.TakePaintedAhead();
        while (!res.AheadIdle)
        {
            // The limit turns a stuck worker into a failed test instead of a run that hangs.
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), "the workers never finished");
            Thread.Sleep(5);
            res.TakePaintedAhead();
        }
    }

    /// <summary>4 x 4 pictures at any scale, "fails" throwing and "missing/..." none, noting on which threads they are painted.</summary>
    private sealed class ScaledPictures : ISpriteSource
    {
        /// <summary>
        /// Bytes of one painting at scale 1: 4 x 4 pixels of four bytes, 64. At scale 2 a painting
        /// takes 8 * 8 * 4 = 256.
        /// </summary>
        public const long Bytes = 4 * 4 * 4;

        private int _loads;

        public int Loads => _loads;

        public ConcurrentBag<int> Threads { get; } = [];

        public SpritePixels? Load(string path) => Load(path, PictureScale.One);

        public SpritePixels? Load(string path, PictureScale scale)
        {
            // Counted before the path is looked at, so loads that throw or give null count too.
            // Two workers may be here at once, hence the interlocked add.
            Interlocked.Increment(ref _loads);
            Threads.Add(Environment.CurrentManagedThreadId);
            if (path == "fails")
            {
                throw new InvalidOperationException("this painter always fails");
            }
            if (path.StartsWith("missing/", StringComparison.Ordinal))
            {
                return null;
            }
            // Rounded up to whole pixels: a scale of 1.1 gives 4.4 and so 5 pixels a side, while
            // the picture's own size stays 4.
            var side = (int)MathF.Ceiling(4 * scale.PixelsPerUnit);
            return new SpritePixels(side, side, new byte[side * side * 4]) { Scale = scale.PixelsPerUnit, PictureWidth = 4, PictureHeight = 4 };
        }

        public (int Width, int Height)? SizeOf(string path) => (4, 4);
    }

    private sealed class Texture : IDisposable
    {
        public bool Disposed { get; private set; }

        public void Dispose() => Disposed = true;
    }
}
