/*
 * Runs the achievement manager inside a full test app and checks what a restart keeps: progress,
 * unlocks, claims and the daily reset. Start boots the app and initializes the manager, and
 * Restart first gives a pending save time to land, then starts again. The manager and the profile
 * are reached through their instances, so tests look values up afresh after each restart.
 */
using Selvanto.Achievement;

namespace Selvanto.Tests;

public sealed class AchievementSavingTests
{
    private static AchievementManager Manager => AchievementManager.Instance;

    [Fact]
    public void Every_shipped_achievement_can_be_unlocked()
    {
        using var app = new TestApp();
        Start(app);

        // One amount far above the targets is logged for each property, so a definition that stays
        // locked has a condition no property can meet.
        Manager.GetAllPropertiesData().ForEach(property => Manager.LogAchievement(property.ID, 1_000_000));

        // Assert.All passes on an empty list, so this also catches a tag that no achievement
        // carries.
        Assert.All(Enum.GetValues<AchievementTag>(), tag => Assert.NotEmpty(Manager.GetAchievementData(tag)));
        Assert.All(Manager.GetAchievementData(), definition => Assert.True(definition.IsUnlocked, definition.ID));
    }

    [Fact]
    public void Progress_and_a_claim_survive_a_restart()
    {
        using var app = new TestApp();
        Start(app);
        Manager.LogAchievement("level_won", 10);
        Claim("first_fare");

        Restart(app);
        // The second claim must pay nothing. If the restart lost the first one, the coins would
        // end above 50.
        Claim("first_fare");

        Assert.Equal("10/5050", Manager.GetAchievementProgressString("traffic_warden"));
        Assert.True(Manager.GetAchievement("first_fare")!.Data is { IsUnlocked: true, IsClaimed: true });
        Assert.Equal(50, ProfileManager.Instance.Coin);
    }

    [Fact]
    public void New_day_resets_the_daily_achievements_for_good_and_leaves_the_others()
    {
        using var app = new TestApp();
        app.Now = new DateTime(2026, 12, 31, 9, 0, 0);
        Start(app);
        Manager.LogAchievement("daily_level_won", 3);
        Manager.LogAchievement("level_won", 3);
        Claim("daily_commute");
        Restart(app);
        // A restart on the same day must keep the count, or the reset checked below would prove
        // nothing.
        Assert.Equal(3, Manager.GetPropertyValue("daily_level_won"));

        app.Now = app.Now.AddDays(1);
        Restart(app);
        // The second restart shows that the reset itself was saved; otherwise the old count of 3
        // would come back here.
        Restart(app);

        Assert.Equal((0, 3), (Manager.GetPropertyValue("daily_level_won"), Manager.GetPropertyValue("level_won")));
        Assert.True(Manager.GetAchievement("daily_commute")!.Data is { IsUnlocked: false, IsClaimed: false });
    }

    [Theory]
    [InlineData("{ damaged")]
    [InlineData("""{ "ListProperty": [null], "ListAchievements": [null] }""")]
    public void Damaged_saved_texts_count_as_no_progress(string text)
    {
        using var app = TestApp.Empty();
        // Both saved texts must be set before Initialize, which reads them.
        ProfileManager.Instance.AchievementUserValue = ProfileManager.Instance.AchievementPropertiesValue = text;

        Manager.Initialize();

        Assert.Equal("0/1", Manager.GetAchievementProgressString("first_fare"));
    }

    private static void Claim(string id) => Manager.ClaimAchievement(Manager.GetAchievement(id)!.Data);

    /// <summary>Starts the achievements during a level, where a save that is not forced is dropped.</summary>
    private static void Start(TestApp app)
    {
        app.Boot();
        app.Run(0.5f);
        Manager.Initialize();
    }

    /// <summary>Lets a pending save land, and kills the run.</summary>
    private static void Restart(TestApp app)
    {
        app.Run(0.5f);
        Start(app);
    }
}
