using System.Text.Json.Serialization;

namespace Selvanto;

/// <summary>A level file in the old, short-key layout, which only the converter reads.</summary>
internal sealed class LevelDataOld : IJsonOnDeserialized
{
    public required List<VD> VD;

    /// <summary>The passengers' colour ids, in queue order.</summary>
    public required List<int> pc;

    // This runs before a missing list is refused.
    void IJsonOnDeserialized.OnDeserialized() => Json.RefuseNulls(VD ?? []);
}

/// <summary>One car or garage of an old level file.</summary>
internal sealed class VD
{
    /// <summary>The type codes.</summary>
    public required List<int> t;

    /// <summary>The position, as "x,y,z".</summary>
    public required string p;

    /// <summary>The rotation, as "x,y,z,w".</summary>
    public required string r;

    /// <summary>The colour ids.</summary>
    public required List<int> c;

    /// <summary>True for a garage.</summary>
    public bool g;
}
