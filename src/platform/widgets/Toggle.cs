namespace Selvanto.Platform.Widgets;

/// <summary>A tick box.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised whenever the state changes, by a tap or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public required SceneObject Tick { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Tick.SetActive(value);
                Changed?.Invoke(value);
            }
        }
    }

    internal override void Click() => IsOn = !IsOn;

    protected override void OnWake() => Tick.SetActive(IsOn);
}
