using System.Text.Json.Serialization;

namespace Selvanto.Achievement;

/// <summary>One counter that conditions test.</summary>
internal sealed class PropertyModel
{
    public string ID = "";
    public int CurrentValue;

    /// <summary>What a reset puts back.</summary>
    public int InitValue;

    public AchievementTag Tag;

    public void Copy(PropertyModel model) =>
        (ID, CurrentValue, InitValue, Tag) = (model.ID, model.CurrentValue, model.InitValue, model.Tag);
}

/// <summary>The counters, as they ship and as the player record holds them.</summary>
internal sealed class PropertyModelList : IJsonOnDeserialized
{
    public List<PropertyModel> ListProperty = [];

    void IJsonOnDeserialized.OnDeserialized() => Json.RefuseNulls(ListProperty);
}
