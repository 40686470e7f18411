using BilliardBarEscape.Game.Play;

namespace BilliardBarEscape.Desktop;

/// <summary>Runs the game without a window: fixed 60 Hz frames, as fast as the machine goes.</summary>
public static class HeadlessRun
{
    /// <summary>A play that has not finished after this much game time is stuck.</summary>
    private const double MaxGameSeconds = 30 * 60;

    /// <summary>From the command line: SIGTERM and SIGINT end the play as a closed window would.</summary>
    public static int Run(Options options)
    {
        using var signals = QuitSignals.Listen();
        return Run(options, Console.Out, signals);
    }

    /// <summary>Runs headless and writes the play's result to <paramref name="output"/>; returns the exit code.</summary>
    public static int Run(Options options, TextWriter output, QuitSignals? signals = null)
    {
        var session = GameSession.Create(options, audio: null, (options.Width ?? 576, options.Height ?? 1024));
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
                    player.Abort("the app quit");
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
