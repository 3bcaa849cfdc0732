namespace Selvanto.Achievement;

/// <summary>
/// A threshold on one property, which announces each change between done and not done. A new one is not done until
/// its property is next written.
/// </summary>
internal sealed class Operator
{
    private readonly OperatorModel m_data = new();
    private readonly Property? m_property;
    private int m_currentValue;
    private bool m_isCompleted;

    /// <summary>Without both arguments the operator is empty, and nothing ever moves it.</summary>
    public Operator(OperatorModel? data, Property? property)
    {
        if (data is not null && property is not null)
        {
            (m_data, m_property) = (data, property);
            property.OnValueChanged += OnPropertyChanged;
        }
    }

    public event Action<Operator>? OnOperatorDone;

    public event Action<Operator>? OnOperatorUndone;

    public OperatorModel Data => m_data;

    public string ID => m_data.ID;

    public string PropertyID => m_data.PropertyID;

    public int TargetValue => m_data.TargetValue;

    public bool IsSoloUse => m_data.IsSoloUse;

    /// <summary>The property's value when it was last written.</summary>
    public int CurrentValue => m_currentValue;

    public bool IsCompleted => m_isCompleted;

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
        m_currentValue = property.Value;
        Mark(m_currentValue >= TargetValue);
    }

    private void Mark(bool isDone)
    {
        if (m_isCompleted != isDone)
        {
            m_isCompleted = isDone;
            (isDone ? OnOperatorDone : OnOperatorUndone)?.Invoke(this);
        }
    }
}
