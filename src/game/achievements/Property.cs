namespace Selvanto.Achievement;

/// <summary>A named counter that tells its listeners of every write, even one that changes nothing.</summary>
internal sealed class Property(PropertyModel data)
{
    private PropertyModel m_Data = data;

    public Property(string id, int initialValue, int value)
        : this(new PropertyModel { ID = id, InitValue = initialValue }) => Value = value;

    public event Action<Property>? OnValueChanged;

    /// <summary>The loaded record itself, so that a save sees every change.</summary>
    public PropertyModel Data
    {
        get => m_Data;
        set => m_Data = value;
    }

    public string ID
    {
        get => m_Data.ID;
        set => m_Data.ID = value;
    }

    public int InitialValue
    {
        get => m_Data.InitValue;
        set => m_Data.InitValue = value;
    }

    public int Value
    {
        get => m_Data.CurrentValue;
        set
        {
            m_Data.CurrentValue = value;
            OnValueChanged?.Invoke(this);
        }
    }

    public void Reset() => Value = InitialValue;
}
