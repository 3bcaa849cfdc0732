using System.Reflection;

namespace Selvanto;

/// <summary>One public field of a configuration record, for those that fill or edit it by name.</summary>
internal sealed class RecordField(FieldInfo info)
{
    public string Name => info.Name;

    /// <summary>String, Boolean, Int32 or Single.</summary>
    public TypeCode Type => System.Type.GetTypeCode(info.FieldType);

    /// <summary>The record's fields in declaration order.</summary>
    public static IReadOnlyList<RecordField> Of<TRecord>() =>
    [
        .. typeof(TRecord).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(info => info.MetadataToken)
            .Select(info => new RecordField(info)),
    ];

    public object? Read(object record) => info.GetValue(record);

    public void Write(object record, object? value) => info.SetValue(record, value);
}
