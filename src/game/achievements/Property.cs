namespace Selvanto.Achievement;

/// <summary>A named counter that tells its listeners of every write, even one that changes nothing.</summary>
internal sealed class Property(PropertyModel data)
{
    public Property(string id, int initialValue, int value)
        : this(new PropertyModel { ID = id, InitValue = initialValue }) => Value = value;

    public event Action<Property>? OnValueChanged;

    /// <summary>The loaded record itself, so that a save sees every change.</summary>
    public PropertyModel Data { get; set; } = data;

    public string ID
    {
        get => Data.ID;
        set => Data.ID = value;
    }

    public int InitialValue
    {
        get => Data.InitValue;
        set => Data.InitValue = value;
    }

    public int Value
    {
        get => Data.CurrentValue;
        set
        {
            Data.CurrentValue = value;
            OnValueChanged?.Invoke(this);
        }
    }

    public void Reset() => Value = InitialValue;
}
