using System.Globalization;

namespace Selvanto.Platform.Widgets;

/// <summary>A field that takes the keyboard when it is tapped, until Enter, Escape or a tap elsewhere.</summary>
public sealed class TextInput : Control
{
    private const string CARET = "|";
    private const int MAX_LENGTH = 500;

    static TextInput() => App.OnReset(() => Focused = null);

    /// <summary>Raised whenever the text changes, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The field that has the keyboard.</summary>
    public static TextInput? Focused { get; private set; }

    public required Text Label { get; init; }

    /// <summary>Shown while the field is empty and does not have the keyboard.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>A longer text shows only its end, instead of shrinking until nobody can read it.</summary>
    public int MaxShown { get; init; } = int.MaxValue;

    /// <summary>Only digits and a leading minus can be typed.</summary>
    public bool IsInteger { get; set; }

    public string Value
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Show();
                Changed?.Invoke(value);
            }
        }
    } = "";

    internal override void Click()
    {
        Focused = this;
        Show();
    }

    internal void Type(string text)
    {
        if (IsInteger)
        {
            var sign = Value.Length == 0 && text.StartsWith('-') ? "-" : "";
            text = sign + string.Concat(text.Where(char.IsAsciiDigit));
        }

        if (Value.Length + text.Length <= MAX_LENGTH)
        {
            Value += text;
        }
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Value.Length > 0)
        {
            Value = Value[..StringInfo.ParseCombiningCharacters(Value)[^1]];
        }
        else if (key is Key.Enter or Key.Escape)
        {
            EndEditing();
        }
    }

    internal void EndEditing()
    {
        if (Focused == this)
        {
            Focused = null;
            Show();
        }
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => EndEditing();

    private void Show()
    {
        var shown = Value.Length > MaxShown ? $"…{Value[^MaxShown..]}" : Value;
        Label.Value = Focused == this ? shown + CARET : shown;
        Placeholder?.SetActive(Label.Value.Length == 0);
    }
}
