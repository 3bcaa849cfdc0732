/*
 * Plays one seeded game from launch to result. Play sets the game up and turns any exception into
 * a fault; Run alternates a tap of the HastyPlayer with frames of random length, and Step hands
 * each frame to the Referee of the current level. Launch, player, ads and frames draw from one
 * Random, so adding, removing or reordering a draw changes the game that a seed gives.
 */
using Selvanto.Ads;
using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Soak;

/// <summary>One game of a soak. The level, the frame times, the ads and every tap follow from the seed.</summary>
internal sealed class SoakGame
{
    private const float SHORTEST_FRAME = 0.004f;
    private const float LONGEST_FRAME = 0.1f;
    private const float PLAY_SECONDS = 100;

    /// <summary>How long the level after a win is played, for leftovers of the last one to show.</summary>
    private const float ENCORE_SECONDS = 5;

    private const float SETTLE_SECONDS = 60;

    private static readonly ScreenShape[] m_screens = [new(1080, 1920), new(1080, 2400), new(1536, 2048)];

    /// <summary>
    /// Repeats serve as weights: 4 of the 8 entries are Watched, so half of the ads run normally.
    /// </summary>
    private static readonly AdOutcome[] m_outcomes =
    [
        AdOutcome.Watched, AdOutcome.Watched, AdOutcome.Watched, AdOutcome.Watched, AdOutcome.RewardJustAfterClose,
        AdOutcome.ClosedEarly, AdOutcome.FailsToDisplay, AdOutcome.RewardTooLate,
    ];

    private readonly HeadlessGame m_game;
    private readonly Random m_random;
    private readonly HastyPlayer m_player;
    private readonly List<Milestone> m_milestones = [];
    private Referee? m_referee;
    /// <summary>
    /// On the real-time clock. Leaving a won level moves it to ENCORE_SECONDS from then, which can
    /// shorten or lengthen the game.
    /// </summary>
    private double m_endTime = PLAY_SECONDS;

    private SoakGame(HeadlessGame game, int seed)
    {
        (m_game, m_random) = (game, new Random(seed));
        m_player = new HastyPlayer(game, m_random);
    }

    /// <summary>True when nothing more will happen on the board until the player acts.</summary>
    private bool IsAtRest =>
        !App.IsPaused && !Stage.IsLoading && !AdsManager.Instance.IsRewardedOutstanding && m_game.IsStill;

    public static SoakResult Play(int seed)
    {
        using var game = new HeadlessGame();
        var soak = new SoakGame(game, seed);
        try
        {
            soak.Launch();
            soak.Run();
            return new SoakResult(seed, soak.m_milestones, Fault: null);
        }
        catch (Exception fault)
        {
            // A broken rule explains itself, so its message is enough; any other exception is
            // reported with its stack trace. The milestones reached so far are kept.
            var what = fault is BrokenRuleException ? fault.Message : fault.ToString();
            return new SoakResult(seed, soak.m_milestones, $"level {game.Level?.Level}, frame {Clock.Frame}: {what}");
        }
    }

    private void Launch()
    {
        // Drawn here and not inside the lambda, so that the draws do not depend on when or how
        // often Configure is called.
        var (screen, seed) = (m_random.Pick(m_screens), m_random.Next());
        m_game.Configure = options => options with { Screen = screen, Seed = seed };
        var ads = m_game.UseAds();
        ads.Loads = _ => m_random.Chance(0.9);
        ads.Outcome = _ =>
        {
            ads.Latency = m_random.Chance(0.3) ? m_random.Between(0.3f, 2) : 0;
            return m_random.Pick(m_outcomes);
        };

        // Half of the games are on the small early levels, which more often get as far as their last passengers.
        m_game.FrameSeconds = LONGEST_FRAME;
        // The upper bound is exclusive: levels 1 to 15 in half of the games, 1 to 110 in the rest.
        m_game.OpenLevel(m_random.Next(1, m_random.Chance(0.5) ? 16 : 111));
        GameManager.Instance.RemoteConfigData.RewardedCanSkip = m_random.Chance(0.3);

        Count(GameEventID.OnUseBoosterShuffle, _ => Milestone.Shuffled);
        // Sort and revive share this event; an argument of true marks a revive.
        Count(GameEventID.OnUseBoosterSort, isRevive => isRevive is true ? Milestone.Revived : Milestone.Sorted);
        Count(GameEventID.OnUseBoosterVip, _ => Milestone.Vip);
    }

    private void Count(string eventId, Func<object?, Milestone> milestone) =>
        EventDispatcher.Instance.RegisterListener(eventId, argument => m_milestones.Add(milestone(argument)));

    private void Run()
    {
        while (Clock.RealTime < m_endTime)
        {
            var pause = m_player.Act();
            m_game.IsOnline = m_random.Chance(0.97);
            // About one tap in ten is followed by short frames only, of 4 to 20 milliseconds.
            var longestFrame = m_random.Chance(0.1) ? 0.02f : LONGEST_FRAME;
            // A pause lasts 0.8 seconds at most, so the deadline matters only when waiting for
            // rest. With a null pause, until is null too and goes unused.
            var (until, deadline) = (Clock.RealTime + pause, Clock.RealTime + SETTLE_SECONDS);
            // Steps at least once, so that the queued tap gets a frame before the board is asked
            // whether it rests.
            do
            {
                Step(longestFrame, deadline);
            }
            while (pause is null ? !IsAtRest : Clock.RealTime < until);
        }

        // Lets the last taps play out, so that the checks for a board at rest run once more before
        // the game counts as passed.
        for (var deadline = Clock.RealTime + SETTLE_SECONDS; !IsAtRest;)
        {
            Step(LONGEST_FRAME, deadline);
        }
    }

    private void Step(float longestFrame, double deadline)
    {
        m_game.Step(m_random.Between(SHORTEST_FRAME, longestFrame));
        // True on the first step and whenever a level has been replaced. Only a replacement adds a
        // milestone: Replayed if the old level was still being played, Reloaded if it was over.
        if (m_referee?.Level != m_game.Level)
        {
            if (m_referee is not null)
            {
                var leftAs = m_referee.Level.GameState;
                m_milestones.Add(leftAs == GameState.Playing ? Milestone.Replayed : Milestone.Reloaded);
                m_endTime = leftAs == GameState.Win ? Clock.RealTime + ENCORE_SECONDS : m_endTime;
            }

            m_referee = new Referee(m_game.Level, m_milestones.Add);
        }

        // Comes after the swap, so that a new level is checked from its first frame and a level
        // already left is not checked again.
        m_referee.CheckFrame(IsAtRest);
        BrokenRuleException.Unless(Clock.RealTime < deadline, "the board never comes to rest");
    }
}
