using System.CommandLine;
using Selvanto.Desktop;
using Selvanto.Workbench.Driving;
using static SDL.SDL3;

namespace Selvanto.Workbench.Bench;

/// <summary>
/// The real desktop host, with its frame loop and limiter, in a process of its own that scripts itself from within. It
/// notes its first level's first frame and, if asked, plays that level through every booster to the next. Then it
/// writes a report in its data folder, and goes on until it is killed. It runs nothing else: no solver, no bench.
/// </summary>
internal static class HostedGame
{
    private const string COMMAND = "hosted";
    private const string REPORT = "hosted.json";

    private static readonly TimeSpan m_patience = TimeSpan.FromMinutes(5);

    public static Command Create()
    {
        var level = new Option<int?>("--level") { Description = "Set the profile's level first." };
        var plays = new Option<bool>("--play") { Description = "Play the level through, and load the next." };
        var dataFolder = new Option<string>("--data-dir") { Required = true };
        var command = new Command(COMMAND, "Run the game in its window, scripted for the bench.")
        {
            level, plays, dataFolder,
        };
        command.Hidden = true;
        command.SetAction(parsed =>
            Host(parsed.GetRequiredValue(dataFolder), parsed.GetValue(level), parsed.GetValue(plays)));
        return command;
    }

    /// <summary>Starts the process, and waits for its report. The process is killed before this returns.</summary>
    /// <param name="level">Replaces the profile's level.</param>
    /// <param name="plays">Plays the level to its win with every booster, and loads the next.</param>
    public static Report Run(string dataFolder, int? level = null, bool plays = false)
    {
        List<string> arguments = [COMMAND, .. level is { } number ? ["--level", $"{number}"] : Array.Empty<string>()];
        if (plays)
        {
            arguments.Add("--play");
        }

        var file = Path.Combine(dataFolder, REPORT);
        var startedAt = DateTime.UtcNow;
        using var game = GameProcess.Start(GameProcess.WORKBENCH, dataFolder, display: null, [.. arguments]);
        game.Await(() => File.Exists(file), meanwhile: null, "report", m_patience);
        var report = Json.Read<Report>(File.ReadAllText(file))! with
        {
            StartedAt = startedAt,
            PeakMemory = game.PeakMemory,
        };
        return report.Window == $"{FrameBench.WIDTH}x{FrameBench.HEIGHT}" ? report
            : throw new InvalidOperationException($"The window was {report.Window}, so its figures would not compare.");
    }

    private static void Host(string dataFolder, int? level, bool plays)
    {
        var script = new Script(Path.Combine(dataFolder, REPORT), plays);
        DesktopHost.Run(new Launch(KerbsideGame.Definition)
        {
            DataFolder = dataFolder,
            ContentFolder = Repository.ContentFolder,
            AfterWake = () =>
            {
                FitWindow();
                PlayCommand.ApplySwitches(level, isDebug: false);
            },
            AfterFrame = script.AfterFrame,
        });
    }

    /// <summary>The window opens to suit the display, and the bench measures at one size.</summary>
    private static unsafe void FitWindow()
    {
        var window = SDL_GL_GetCurrentWindow();
        SDL_SetWindowSize(window, FrameBench.WIDTH, FrameBench.HEIGHT);
        SDL_SyncWindow(window);
    }

    private static unsafe string WindowSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(SDL_GL_GetCurrentWindow(), &width, &height);
        return $"{width}x{height}";
    }

    /// <summary>What the process saw of itself, and what the bench saw of the process.</summary>
    /// <param name="FirstFrameAt">When the first level was on screen.</param>
    /// <param name="FirstFrameMs">The whole frame that first showed it.</param>
    /// <param name="Window">The window's size in pixels then.</param>
    /// <param name="Boosters">What the play used, if there was one.</param>
    public sealed record Report(DateTime FirstFrameAt, double FirstFrameMs, string Window, string[] Boosters)
    {
        /// <summary>Just before the process was started.</summary>
        public DateTime StartedAt { get; init; }

        /// <summary>The most that the process held at once, in bytes.</summary>
        public long PeakMemory { get; init; }

        public double SecondsToFirstFrame => (FirstFrameAt - StartedAt).TotalSeconds;
    }

    private sealed class Script(string file, bool plays)
    {
        private Report? m_report;
        private BoosterPlay? m_play;
        private bool m_hasReported;
        private bool m_hasLoaded;

        public void AfterFrame(TimeSpan took)
        {
            if (m_report is null)
            {
                if (Stage.ActiveScene.Index != SceneID.MainGame)
                {
                    return;
                }

                // The host shows a new scene in the frame after the one that activated it.
                if (!m_hasLoaded)
                {
                    m_hasLoaded = true;
                    return;
                }

                m_report = new Report(DateTime.UtcNow, took.TotalMilliseconds, WindowSize(), []);
                m_play = plays ? new BoosterPlay(goesOn: true) : null;
            }

            m_play?.Act();
            if (!m_hasReported && m_play?.IsOver != false)
            {
                m_hasReported = true;

                // Renamed into place, so that the bench never reads half of it.
                File.WriteAllText($"{file}.new", Json.Write(m_report with { Boosters = [.. m_play?.Used ?? []] }));
                File.Move($"{file}.new", file);
            }
        }
    }
}
