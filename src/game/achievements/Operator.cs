namespace Selvanto.Achievement;

/// <summary>
/// A threshold on one property, which announces each change between done and not done. A new one is not done until
/// its property is next written.
/// </summary>
internal sealed class Operator
{
    private readonly Property? m_property;

    /// <summary>Without both arguments the operator is empty, and nothing ever moves it.</summary>
    public Operator(OperatorModel? data, Property? property)
    {
        if (data is not null && property is not null)
        {
            (Data, m_property) = (data, property);
            property.OnValueChanged += OnPropertyChanged;
        }
    }

    public event Action<Operator>? OnOperatorDone;

    public event Action<Operator>? OnOperatorUndone;

    public OperatorModel Data { get; } = new();

    public string ID => Data.ID;

    public string PropertyID => Data.PropertyID;

    public int TargetValue => Data.TargetValue;

    public bool IsSoloUse => Data.IsSoloUse;

    /// <summary>The property's value when it was last written.</summary>
    public int CurrentValue { get; private set; }

    public bool IsCompleted { get; private set; }

    public void MarkDone() => Mark(isDone: true);

    public void MarkUndone() => Mark(isDone: false);

    /// <summary>Resets the property too, and every other operator on it follows.</summary>
    public void Reset()
    {
        MarkUndone();
        m_property?.Reset();
    }

    public void SetOperatorCompleteCallBack(Action<Operator>? callback) => Attach(ref OnOperatorDone, callback);

    public void SetOperatorUndoneCallback(Action<Operator>? callback) => Attach(ref OnOperatorUndone, callback);

    private void Attach(ref Action<Operator>? listeners, Action<Operator>? callback)
    {
        if (!IsSoloUse || listeners is null)
        {
            listeners += callback;
        }
    }

    private void OnPropertyChanged(Property property)
    {
        CurrentValue = property.Value;
        Mark(CurrentValue >= TargetValue);
    }

    private void Mark(bool isDone)
    {
        if (IsCompleted != isDone)
        {
            IsCompleted = isDone;
            (isDone ? OnOperatorDone : OnOperatorUndone)?.Invoke(this);
        }
    }
}
