using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Play;

namespace BilliardBarEscape.Desktop;

/// <summary>Runs the game without a window: fixed 60 Hz frames, as fast as the machine goes.</summary>
public static class HeadlessRun
{
    /// <summary>A play that has not finished after this much game time is stuck.</summary>
    private const double MaxGameSeconds = 30 * 60;

    /// <summary>What a refused play exits with: nothing was played, as for a script that cannot be read.</summary>
    public const int RefusedCode = 2;

    /// <summary>From the command line: SIGTERM and SIGINT end the play as a closed window would.</summary>
    public static int Run(Options options, PlayScript? play = null)
    {
        using var signals = QuitSignals.Listen();
        return Run(options, Console.Out, play, signals: signals);
    }

    /// <summary>
    /// Runs headless and writes the play's result to <paramref name="output"/>; returns the exit
    /// code. A play with a refused line is not started: not a frame runs and the save is not touched.
    /// </summary>
    /// <param name="disk">What the save is written through; the real disk unless a test watches every write.</param>
    public static int Run(Options options, TextWriter output, PlayScript? play = null, IStoreFiles? disk = null, QuitSignals? signals = null)
    {
        play ??= options.PlayFile is null ? null : PlayFile.Load(options.PlayFile);
        if (play is { Refusals.Count: > 0 })
        {
            foreach (var why in play.Refusals)
            {
                output.WriteLine("FAIL " + why);
            }
            output.WriteLine("refused: nothing was played");
            return RefusedCode;
        }
        var session = GameSession.Create(options, audio: null, (options.Width ?? 576, options.Height ?? 1024), play, disk);
        session.Boot();
        var rt = session.Runtime;
        if (session.Player is null)
        {
            // Without a script a headless run shows the first frames and stops, as a smoke test.
            for (var i = 0; i < 120; i++)
            {
                rt.Step(ScriptPlayer.FrameSeconds);
            }
        }
        else
        {
            var player = session.Player;
            while (!player.Finished)
            {
                player.BeforeFrame();
                if (player.Finished)
                {
                    break;
                }
                rt.Step(ScriptPlayer.FrameSeconds);
                if (session.QuitRequested || signals?.TakeRequest() == true)
                {
                    player.Abort("the app quit", appQuit: true);
                }
                else if (rt.Clock.Time > MaxGameSeconds)
                {
                    player.Abort("the play ran for more than 30 minutes of game time");
                }
            }
        }
        rt.Quit();
        return session.Report(output);
    }
}
