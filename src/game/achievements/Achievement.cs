namespace Selvanto.Achievement;

/// <summary>
/// Unlocks when the operators of all its conditions are done. A condition that could not be bound counts as one on
/// which no progress has been made, so such an achievement never unlocks.
/// </summary>
internal sealed class Achievement(AchievementDataModel data)
{
    private readonly Dictionary<OperatorModel, Operator> m_operatorsDic = new(5);
    private AchievementManager? m_manager;
    private AchievementDataModel m_data = data;
    private int m_totalOperator;
    private int m_operatorCompleted;

    public event Action<Achievement>? OnAchievementCompleted;

    /// <summary>The loaded definition itself, so that a save sees every change.</summary>
    public AchievementDataModel Data
    {
        get => m_data;
        set => m_data = value;
    }

    public string ID => m_data.ID;

    public string DisplayName => m_data.Title;

    public string Description => m_data.Description;

    public bool IsUnlocked => m_data.IsUnlocked;

    /// <summary>How many operators were done at the last count.</summary>
    public int NumOperatorCompleted => m_operatorCompleted;

    /// <summary>None for an achievement that was never bound.</summary>
    private IEnumerable<OperatorModel> Conditions => m_data.ListConditions?.Take(m_totalOperator) ?? [];

    /// <summary>Binds the conditions, unless the definition is unlocked already.</summary>
    public static Achievement? CreateAchievement(AchievementDataModel? data, AchievementManager? manager)
    {
        if (data is null || !manager.IsAlive())
        {
            return null;
        }

        var achievement = new Achievement(data) { m_manager = manager };
        if (!data.IsUnlocked)
        {
            achievement.Initialize();
        }

        return achievement;
    }

    /// <summary>Binds the conditions in order, as far as the first whose property is not registered.</summary>
    public void Initialize()
    {
        if (m_data.ListConditions is not { } conditions)
        {
            return;
        }

        m_operatorsDic.Clear();
        m_operatorCompleted = 0;
        m_totalOperator = conditions.Count;
        foreach (var condition in conditions)
        {
            if (m_manager?.AddOperator(condition) is not { } op)
            {
                return;
            }

            op.SetOperatorCompleteCallBack(OnOperatorCompleted);
            op.SetOperatorUndoneCallback(OnOperatorUndone);
            m_operatorsDic[condition] = op;
        }
    }

    public void OnOperatorCompleted(Operator op) => TryUnlockAchievement();

    /// <summary>What was unlocked stays unlocked.</summary>
    public void OnOperatorUndone(Operator op)
    {
    }

    public void TryUnlockAchievement()
    {
        m_operatorCompleted = Conditions.Count(condition => OperatorOf(condition) is { IsCompleted: true });
        if (m_operatorCompleted == m_totalOperator)
        {
            m_data.IsUnlocked = true;
            OnAchievementCompleted?.Invoke(this);
        }
    }

    /// <summary>From 0 to 1, with every condition weighing the same.</summary>
    public float GetCurrentProgress() =>
        Conditions.Sum(condition => ProgressOf(OperatorOf(condition)) / m_totalOperator);

    /// <summary>The sum of the values over the sum of the targets, as in "10/15".</summary>
    public string GetProgressString()
    {
        var values = Conditions.Sum(condition => (long)(OperatorOf(condition)?.CurrentValue ?? 0));
        var targets = Conditions.Sum(condition => (long)condition.TargetValue);
        return FormattableString.Invariant($"{Math.Min(values, targets)}/{targets}");
    }

    /// <summary>Clears both flags and resets the properties of its conditions.</summary>
    public void Reset()
    {
        (m_data.IsUnlocked, m_data.IsClaimed) = (false, false);
        foreach (var condition in Conditions)
        {
            OperatorOf(condition)?.Reset();
        }
    }

    private static float ProgressOf(Operator? op) => op switch
    {
        { IsCompleted: true } => 1,
        { TargetValue: > 0 } => Math.Clamp((float)op.CurrentValue / op.TargetValue, 0, 1),
        _ => 0,
    };

    private Operator? OperatorOf(OperatorModel condition) => m_operatorsDic.GetValueOrDefault(condition);
}
