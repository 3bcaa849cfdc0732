/*
 * Checks the triangles that MeshBuilder produces: which way they face, what area they cover and
 * which are dropped for a fixed view. TrianglesOf runs a modelling action on a new builder and
 * returns each triangle's corners with a front vector taken from their winding order.
 */
namespace Selvanto.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// Each solid must enclose the origin, because the test tells outside from inside by the
    /// direction away from it. Solids that stand on their base are therefore lowered by half their
    /// height of 2.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> m_solids = new()
    {
        ["sphere"] = mesh => mesh.Sphere(1),
        ["block"] = mesh => mesh.At(0, -1, 0).Block(1, 2, 3),
        ["rounded box"] = mesh => mesh.At(0, -1, 0).RoundedBox(1, 2, 3, 0.3f),
        ["squashed and turned"] = mesh => mesh.Turned(30, 70, 10).Scaled(3, 0.5f, 1).At(0, -1, 0).Cylinder(1, 2),
    };

    /// <summary>
    /// Passes names, not the modelling actions, so that each case is readable in the test results.
    /// </summary>
    public static TheoryData<string> Solids => [.. m_solids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void Solid_shows_its_outside_and_is_lit_from_there(string solid)
    {
        var triangles = TrianglesOf(m_solids[solid]);

        Assert.NotEmpty(triangles);
        Assert.All(triangles, triangle => Assert.All(triangle.Corners, corner =>
        {
            Assert.True(Vector3.Dot(triangle.Front, corner.Position) > 0);
            Assert.True(Vector3.Dot(triangle.Front, corner.Normal) > 0);
        }));
    }

    [Theory]
    [InlineData(0, 8)]
    [InlineData(0.25f, 11.75f)]
    public void Outline_with_a_notch_is_covered_exactly_once(float growth, float area)
    {
        var notched = new Contour(
            new(0, 0), new(0, 3), new(1, 3), new(1, 2), new(2, 2), new(2, 3), new(3, 3), new(3, 0));

        var triangles = TrianglesOf(mesh => mesh.Fill(notched.Grown(growth)));

        // The front vector is twice as long as the triangle's area, hence the half. The outline
        // covers 9 - 1 = 8; grown by 0.25 it covers 3.5 * 3.5 less a notch of 0.5 * 1, or 11.75.
        Assert.Equal(area, triangles.Sum(triangle => triangle.Front.Y / 2), 3);
        Assert.All(triangles, triangle => Assert.True(triangle.Front.Y > 0));
    }

    [Fact]
    public void Mesh_for_one_view_keeps_only_the_faces_that_it_can_see()
    {
        var triangles = TrianglesOf(mesh => mesh.Block(1, 1, 1), viewDirection: new Vector3(1, -1, 1));

        // A face is seen when its front points against the view direction (1, -1, 1), which leaves
        // -X, -Z and +Y. Distinct merges the triangles of one face.
        Assert.Equal(
            [-Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY],
            triangles.Select(triangle => triangle.Front).Distinct().OrderBy(front => (front.X, front.Z)));
    }

    private static List<(Vertex[] Corners, Vector3 Front)> TrianglesOf(
        Action<MeshBuilder> model, Vector3 viewDirection = default)
    {
        var builder = new MeshBuilder();
        model(builder);
        var mesh = builder.ToMesh(viewDirection);
        return
        [
            .. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3).Select(corners => (
                corners,
                Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position))),
        ];
    }
}
