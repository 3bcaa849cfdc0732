using System.Globalization;

namespace Selvanto;

/// <summary>
/// Lists every field of the debug record and of the live remote configuration, and applies each edit at once. The
/// rows are built once, and are not read from the records again.
/// </summary>
internal class GMManager : UIPopUp
{
    internal required LayoutRect m_contentParent;

    /// <summary>A heading, whose first child is its text.</summary>
    internal required ObjectTemplate m_lable;

    /// <summary>A row with a text input, whose first child is the field's name.</summary>
    internal required ObjectTemplate m_inputField;

    /// <summary>A row with a toggle, whose second child is the field's name.</summary>
    internal required ObjectTemplate m_toggle;

    private RemoteConfigDataModel m_remoteConfigData = null!;
    private SVDebugDataModel m_gameConfigData = null!;

    public void CreateDataConfig() => CreateSection("Debug Config", m_gameConfigData, SVDebugDataModel.Fields);

    public void CreateDataRemote() => CreateSection("Remote Config", m_remoteConfigData, RemoteConfigDataModel.Fields);

    /// <summary>Saves the debug record. Remote edits last only until that record is next loaded.</summary>
    public override void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        base.ClosePopUp(hasSound, closeByButtonBack);
        SVGameConfig.Instance.SaveDebug();
    }

    protected override void OnWake()
    {
        m_remoteConfigData = GameManager.Instance.RemoteConfigData;
        m_gameConfigData = SVGameConfig.Instance.DebugConfig;
        CreateDataConfig();
        CreateDataRemote();
    }

    /// <summary>The value that a text stands for, or null when it is none of that type.</summary>
    private static object? Parse(string text, TypeCode type) => type switch
    {
        TypeCode.Int32 => int.TryParse(text, CultureInfo.InvariantCulture, out var integer) ? integer : null,
        TypeCode.Single => float.TryParse(text, NumberStyles.Float, CultureOf(type), out var number) ? number : null,
        _ => text,
    };

    /// <summary>Decimals are shown and typed the developer's own way.</summary>
    private static CultureInfo CultureOf(TypeCode type) =>
        type == TypeCode.Single ? CultureInfo.CurrentCulture : CultureInfo.InvariantCulture;

    private void CreateSection(string heading, object record, IReadOnlyList<RecordField> fields)
    {
        AddRow(m_lable, heading, labelIndex: 0);
        foreach (var field in fields)
        {
            if (field.Type is TypeCode.Boolean)
            {
                AddToggleRow(record, field);
            }
            else if (field.Type is TypeCode.Int32 or TypeCode.Single or TypeCode.String)
            {
                AddInputRow(record, field);
            }
        }
    }

    private void AddToggleRow(object record, RecordField field)
    {
        var toggle = AddRow(m_toggle, field.Name, labelIndex: 1).FindAll<Toggle>()[0];
        toggle.Object.Name = field.Name;
        toggle.IsOn = field.Read(record) is true;
        toggle.Changed += isOn => field.Write(record, isOn);
    }

    private void AddInputRow(object record, RecordField field)
    {
        var input = AddRow(m_inputField, field.Name, labelIndex: 0).FindAll<TextInput>()[0];
        input.Object.Name = field.Name;
        input.IsInteger = field.Type == TypeCode.Int32;
        input.Value = Convert.ToString(field.Read(record), CultureOf(field.Type)) ?? "";
        input.Changed += text =>
        {
            if (Parse(text, field.Type) is { } value)
            {
                field.Write(record, value);
            }
        };
    }

    /// <summary>Hangs a row below the others, and makes the contents that much taller.</summary>
    private SceneObject AddRow(ObjectTemplate template, string label, int labelIndex)
    {
        var row = template.Instantiate(m_contentParent);
        row.Transform.Children[labelIndex].Object.Get<Text>().Value = label;
        row.Rect.AnchoredPosition -= Vector2.UnitY * m_contentParent.Size.Y;
        m_contentParent.ExtraSize += Vector2.UnitY * row.Rect.Size.Y;
        return row;
    }
}
