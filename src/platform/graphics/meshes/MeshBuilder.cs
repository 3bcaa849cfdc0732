namespace Selvanto.Platform.Graphics;

/// <summary>
/// Gathers shapes into one mesh. Placing or painting gives a new builder that adds to the same mesh and leaves this
/// one as it was, so a part is modelled about its own origin and put wherever its builder stands.
/// </summary>
public sealed partial record MeshBuilder
{
    private readonly List<Vertex> m_corners = [];

    private Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;

    private Matrix4x4 NormalPlacement { get; init; } = Matrix4x4.Identity;

    private Func<Vector3, Colour> Colouring { get; init; } = _ => Colour.White;

    private Func<Vector3, Vector2> Mapping { get; init; } = _ => Vector2.Zero;

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => this with { Placement = Matrix4x4.CreateTranslation(offset) * Placement };

    public MeshBuilder Turned(float yaw = 0, float pitch = 0, float roll = 0)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Angles.Euler(pitch, yaw, roll));
        return this with { Placement = turn * Placement, NormalPlacement = turn * NormalPlacement };
    }

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z) => this with
    {
        Placement = Matrix4x4.CreateScale(x, y, z) * Placement,
        NormalPlacement = Matrix4x4.CreateScale(1 / x, 1 / y, 1 / z) * NormalPlacement,
    };

    public MeshBuilder In(Colour colour) => In(_ => colour);

    /// <summary>Shades from one colour to another between two heights.</summary>
    public MeshBuilder In(Colour low, Colour high, float from, float to) =>
        In(point => low.Mix(high, Math.Clamp((point.Y - from) / (to - from), 0, 1)));

    /// <summary>Colours each corner by where it lies in its shape's own space.</summary>
    public MeshBuilder In(Func<Vector3, Colour> colouring) => this with { Colouring = colouring };

    /// <summary>Takes every corner's texture from one point: a swatch of an atlas.</summary>
    public MeshBuilder Mapped(Vector2 texturePoint) => Mapped(_ => texturePoint);

    public MeshBuilder Mapped(Func<Vector3, Vector2> mapping) => this with { Mapping = mapping };

    /// <param name="viewDirection">For a mesh that is only ever seen one way: leaves out whatever faces away.</param>
    public Mesh ToMesh(Vector3 viewDirection = default)
    {
        var numbers = new Dictionary<Vertex, int>();
        var indices = new List<int>(m_corners.Count);
        for (var first = 0; first < m_corners.Count; first += 3)
        {
            var (a, b, c) = (m_corners[first].Position, m_corners[first + 1].Position, m_corners[first + 2].Position);
            var front = Vector3.Cross(b - a, c - a);
            if (front.LengthSquared() < 1e-14f || Vector3.Dot(front, viewDirection) > 0)
            {
                continue;
            }

            for (var corner = first; corner < first + 3; corner++)
            {
                numbers.TryAdd(m_corners[corner], numbers.Count);
                indices.Add(numbers[m_corners[corner]]);
            }
        }

        var vertices = new Vertex[numbers.Count];
        foreach (var (vertex, number) in numbers)
        {
            vertices[number] = vertex;
        }

        return new Mesh(vertices, [.. indices]);
    }

    private Vertex Corner(Vector3 point, Vector3 normal) => new(
        Vector3.Transform(point, Placement),
        Vector3.Normalize(Vector3.TransformNormal(normal, NormalPlacement)),
        Mapping(point),
        Colouring(point).ToRgba());

    private void AddTriangle(Vertex a, Vertex b, Vertex c) => m_corners.AddRange(a, b, c);

    /// <summary>Joins two closed rings of as many corners.</summary>
    private void AddBand(Vertex[] lower, Vertex[] upper)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            AddTriangle(lower[i], lower[next], upper[next]);
            AddTriangle(lower[i], upper[next], upper[i]);
        }
    }
}
