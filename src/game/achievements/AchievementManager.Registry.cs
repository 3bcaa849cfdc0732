namespace Selvanto.Achievement;

// What is registered, and in which order.
internal sealed partial class AchievementManager
{
    private List<string> m_AchievementsIDs = [];
    private List<string> m_OperatorsIDs = [];
    private List<string> m_PropertiesIDs = [];
    private Dictionary<string, Achievement> m_achievementsDic = [];
    private Dictionary<(string PropertyID, int TargetValue), Operator> m_operatorsDic = [];
    private Dictionary<string, Property> m_Properties = [];
    private Dictionary<AchievementTag, List<Achievement>> m_achievementsByTagDic = [];
    private Dictionary<AchievementTag, List<Property>> m_PropertiesByTagDic = [];

    public Dictionary<string, Achievement> AchievementsDic
    {
        get => m_achievementsDic;
        set => m_achievementsDic = value;
    }

    /// <summary>Not keyed by id: "star1" with target 5 and "star" with target 15 are both "star15".</summary>
    public Dictionary<(string PropertyID, int TargetValue), Operator> OperatorsDic
    {
        get => m_operatorsDic;
        set => m_operatorsDic = value;
    }

    public Dictionary<string, Property> PropertiesDic
    {
        get => m_Properties;
        set => m_Properties = value;
    }

    public void InitializeVariable()
    {
        (m_AchievementsIDs, m_achievementsDic, m_achievementsByTagDic) = ([], [], []);
        (m_PropertiesIDs, m_Properties, m_PropertiesByTagDic) = ([], [], []);
        (m_OperatorsIDs, m_operatorsDic) = ([], []);
    }

    public void InitializeProperties(List<PropertyModel> props) => props.ForEach(data => AddAchievementProperty(data));

    public void InitializeAchievements(List<AchievementDataModel> achs) => achs.ForEach(AddAchievement);

    /// <summary>The first record of an id stands.</summary>
    public Property? AddAchievementProperty(PropertyModel? propData)
    {
        if (propData is null)
        {
            return null;
        }

        if (!m_Properties.TryGetValue(propData.ID, out var property))
        {
            m_Properties[propData.ID] = property = new Property(propData);
            m_PropertiesIDs.Add(propData.ID);
            ListOf(m_PropertiesByTagDic, propData.Tag).Add(property);
        }

        return property;
    }

    /// <summary>The first definition of an id stands.</summary>
    public void AddAchievement(AchievementDataModel? data)
    {
        if (data is null
            || m_achievementsDic.ContainsKey(data.ID)
            || Achievement.CreateAchievement(data, this) is not { } achievement)
        {
            return;
        }

        achievement.OnAchievementCompleted += OnAchievementCompleted;
        m_achievementsDic[data.ID] = achievement;
        m_AchievementsIDs.Add(data.ID);
        ListOf(m_achievementsByTagDic, data.Tag).Add(achievement);
    }

    /// <summary>The one operator for this property and target, or null when the property is not registered.</summary>
    public Operator? AddOperator(OperatorModel? data)
    {
        if (data is null)
        {
            return null;
        }

        data.ID = FormattableString.Invariant($"{data.PropertyID}{data.TargetValue}");
        var key = (data.PropertyID, data.TargetValue);
        if (!m_operatorsDic.TryGetValue(key, out var op) && GetProperty(data.PropertyID) is { } property)
        {
            m_operatorsDic[key] = op = new Operator(data, property);
            m_OperatorsIDs.Add(data.ID);
        }

        return op;
    }

    private static List<T> ListOf<T>(Dictionary<AchievementTag, List<T>> byTag, AchievementTag tag) =>
        byTag.TryGetValue(tag, out var list) ? list : byTag[tag] = [];
}
