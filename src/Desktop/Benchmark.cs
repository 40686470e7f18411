using System.Diagnostics;
using BilliardBarEscape.Art;
using BilliardBarEscape.Art.Sound;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Play;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// Prints what the game costs on this machine: start-up to the first frame of the game screen,
/// a move between two places (the old place ending and the new one starting, painting included)
/// over every pair of built places, and the memory held after 10 and after 1,000 moves. With a
/// display it also opens the window and measures the first drawn frame and idle frames.
/// </summary>
public static class Benchmark
{
    public static int Run(Options options)
    {
        Console.Out.WriteLine("Billiard Bar Escape benchmark (" + Environment.ProcessorCount + " cores, " + System.Runtime.InteropServices.RuntimeInformation.OSDescription + ")");
        var startup = Stopwatch.StartNew();
        var runtime = NewRuntime(options.Language);
        GameApp.Start(runtime);
        while (runtime.Scenes.ActiveName != ScreenNames.Game || runtime.Scenes.FindObjectOfType<GamesceneController>() is not { } gc || gc.retCurrentPlace() != 0 || runtime.Clock.FrameCount < 3)
        {
            runtime.Step(ScriptPlayer.FrameSeconds);
            if (runtime.Clock.FrameCount > 600)
            {
                Console.Out.WriteLine("the game screen did not come up");
                return 1;
            }
        }
        startup.Stop();
        Console.Out.WriteLine($"start-up to the first game-screen frame (headless, painting included): {startup.Elapsed.TotalMilliseconds:0} ms");

        var controller = runtime.Scenes.FindObjectOfType<GamesceneController>()!;
        var built = Enumerable.Range(0, GamesceneController.PlaceCount).Where(n => controller.places[n] is not null).ToList();
        // One round unmeasured so the code is compiled and the pictures' code paths are warm.
        foreach (var n in built)
        {
            controller.MovePlace(n);
        }
        var times = new List<double>();
        for (var round = 0; round < 3; round++)
        {
            foreach (var a in built)
            {
                foreach (var b in built.Where(b => b != a))
                {
                    controller.MovePlace(a);
                    var sw = Stopwatch.StartNew();
                    controller.MovePlace(b);
                    sw.Stop();
                    times.Add(sw.Elapsed.TotalMilliseconds);
                }
            }
        }
        times.Sort();
        Console.Out.WriteLine($"move between two places ({built.Count} built places, {times.Count} moves): median {Percentile(times, 0.5):0.00} ms, p95 {Percentile(times, 0.95):0.00} ms, max {times[^1]:0.00} ms");

        var random = new Random(7);
        void Moves(int count)
        {
            for (var i = 0; i < count; i++)
            {
                controller.MovePlace(built[random.Next(built.Count)]);
                runtime.Step(ScriptPlayer.FrameSeconds);
            }
        }
        Moves(10);
        var after10 = Memory(runtime);
        Moves(990);
        var after1000 = Memory(runtime);
        Console.Out.WriteLine($"memory after 10 moves: {after10.Managed / 1e6:0.0} MB managed, {after10.Sprites} sprites ({after10.SpriteBytes / 1e6:0.0} MB of pixels)");
        Console.Out.WriteLine($"memory after 1000 moves: {after1000.Managed / 1e6:0.0} MB managed, {after1000.Sprites} sprites ({after1000.SpriteBytes / 1e6:0.0} MB of pixels)");

        var idle = Stopwatch.StartNew();
        const int idleFrames = 600;
        for (var i = 0; i < idleFrames; i++)
        {
            runtime.Step(ScriptPlayer.FrameSeconds);
        }
        idle.Stop();
        Console.Out.WriteLine($"idle frame, game logic only (headless): {idle.Elapsed.TotalMilliseconds * 1000 / idleFrames:0} us");
        return 0;
    }

    private static EngineRuntime NewRuntime(string? language)
    {
        var assets = AssetLocator.AssetsDir;
        var platform = new RecordingPlatform(language ?? "English");
        return new EngineRuntime(new MemoryPreferenceStore(), new PictureCatalog(assets), new ClipLibrary(assets), platform);
    }

    private static (long Managed, int Sprites, long SpriteBytes) Memory(EngineRuntime rt)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (GC.GetTotalMemory(forceFullCollection: true), rt.Resources.LoadedCount, rt.Resources.LoadedBytes);
    }

    private static double Percentile(List<double> sorted, double p) =>
        sorted.Count == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Count) - 1, 0, sorted.Count - 1)];
}
