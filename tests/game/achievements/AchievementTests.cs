/*
 * Checks the achievement rules on small definitions made by hand. The constructor registers two
 * properties and records the ID of each unlock in order. Tests build conditions with Reach,
 * register them with Define, then move the properties and compare the record, the progress or the
 * coins. xUnit creates the class anew for each case, so no case sees another's unlocks.
 */
using Selvanto.Achievement;

namespace Selvanto.Tests;

public sealed class AchievementTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the test app exists before the manager's
    /// instance is read.
    /// </summary>
    private readonly TestApp m_app = TestApp.Empty();
    private readonly AchievementManager m_manager = AchievementManager.Instance;
    private readonly List<string> m_unlocked = [];

    public AchievementTests()
    {
        // One ID is the start of the other on purpose: "star1" with target 5 and "star" with
        // target 15 both join to "star15".
        m_manager.InitializeProperties([new() { ID = "star" }, new() { ID = "star1" }]);
        m_manager.OnAchievementUnlocked += achievement => m_unlocked.Add(achievement.ID);
    }

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Progress is the mean of the conditions, each capped at 1, while the text adds the raw
    /// values. With 7 of 5 and 3 of 10 that is (1 + 0.3) / 2 = 0.65 and 7 + 3 = "10/15". With 3 and
    /// 12 the text is full at "15/15", yet the first condition is short and nothing unlocks.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 0.65f, "10/15", false)]
    [InlineData(3, 12, 0.8f, "15/15", false)]
    [InlineData(5, 10, 1, "15/15", true)]
    public void Every_condition_must_be_done_and_each_weighs_the_same(
        int first, int second, float progress, string text, bool isUnlocked)
    {
        var definition = Define("both", Reach("star", 5), Reach("star1", 10));

        m_manager.SetPropertyValue("star", first);
        m_manager.SetPropertyValue("star1", second);

        Assert.Equal(progress, m_manager.GetAchievementProgress("both"), precision: 5);
        Assert.Equal(text, m_manager.GetAchievementProgressString("both"));
        // The last value is the opposite of the unlock because nothing is claimed here: an
        // unlocked achievement still waiting for its claim makes it false.
        Assert.Equal((isUnlocked, !isUnlocked), (definition.IsUnlocked, m_manager.IsAchievementCompletedHasClaimed()));
    }

    [Fact]
    public void Conditions_whose_ids_only_look_alike_keep_their_own_operators()
    {
        var (five, fifteen) = (Reach("star1", 5), Reach("star", 15));
        Define("five", five);
        Define("fifteen", fifteen);

        m_manager.LogAchievement("star1", 5);
        Assert.Equal(["five"], m_unlocked);
        m_manager.LogAchievement("star", 15);

        Assert.Equal(["five", "fifteen"], m_unlocked);
        // The IDs really do collide, so the unlocks above show that conditions are not shared by
        // ID.
        Assert.Equal(("star15", "star15"), (five.ID, fifteen.ID));
    }

    [Theory]
    [InlineData(false, new[] { "first", "second" })]
    [InlineData(true, new[] { "first" })]
    public void Shared_condition_tells_everyone_unless_it_is_for_solo_use(bool isSoloUse, string[] unlocked)
    {
        Define("first", new OperatorModel { PropertyID = "star", TargetValue = 1, IsSoloUse = isSoloUse });
        Define("second", Reach("star", 1));

        m_manager.LogAchievement("star");
        // The value rises from 1 to 2 with the target already met, which must not announce an
        // unlock again.
        m_manager.LogAchievement("star");

        Assert.Equal(unlocked, m_unlocked);
    }

    [Fact]
    public void Unlock_outlasts_a_falling_property_and_is_announced_again_when_it_recovers()
    {
        var definition = Define("stars", Reach("star", 2));

        m_manager.SetPropertyValue("star", 2);
        // Falling below the target keeps the unlock but re-arms the condition, so the next rise to
        // 2 is announced a second time.
        m_manager.SetPropertyValue("star", 1);
        Assert.True(definition.IsUnlocked);
        m_manager.SetPropertyValue("star", 2);

        Assert.Equal(["stars", "stars"], m_unlocked);
    }

    [Fact]
    public void Condition_on_an_unknown_property_never_unlocks_and_a_zero_target_is_no_NaN()
    {
        Define("broken", Reach("star", 1), Reach("missing", 1));
        Define("free", Reach("star1", 0));

        m_manager.LogAchievement("star");
        m_manager.LogAchievement("missing");

        Assert.Empty(m_unlocked);
        // An unknown property reads as -1 but adds 0 to the text, so 1 + 0 of 1 + 1 gives "1/2".
        Assert.Equal("1/2", m_manager.GetAchievementProgressString("broken"));
        Assert.Equal((0, -1), (m_manager.GetAchievementProgress("free"), m_manager.GetPropertyValue("missing")));
    }

    [Fact]
    public void Claim_pays_its_coins_once_whatever_record_is_passed()
    {
        List<RewardDataModel> rewards =
            [new() { Type = RewardType.Coin, Value = 50 }, new() { Type = RewardType.Life, Value = 1 }];
        Define("paid", Reach("star", 1)).ListReward = rewards;
        var announcements = 0;
        m_manager.RegisterListener(SVEventID.AchievementDisplayStatus, _ => announcements++);

        // Each pass hands over a new record with the same rewards, so only the manager's own entry
        // for the ID can stop the second claim and the unregistered one.
        foreach (var id in (string[])["paid", "paid", "unregistered"])
        {
            m_manager.ClaimAchievement(new AchievementDataModel { ID = id, ListReward = rewards });
        }

        Assert.Equal((50, 1), (ProfileManager.Instance.Coin, announcements));
    }

    private static OperatorModel Reach(string property, int target) =>
        new() { PropertyID = property, TargetValue = target };

    /// <summary>
    /// Returns the same object that was registered, so a test can read IsUnlocked from it later.
    /// </summary>
    private AchievementDataModel Define(string id, params List<OperatorModel> conditions)
    {
        var definition = new AchievementDataModel { ID = id, ListConditions = conditions };
        m_manager.AddAchievement(definition);
        return definition;
    }
}
