/*
 * Checks the geometry of the scene: how a child's pose follows its parent's, and what a ray hits
 * among box colliders. Poses are compared through AssertNear, since rotations leave small rounding
 * errors.
 */
namespace Selvanto.Tests;

public class SpaceTests
{
    [Fact]
    public void A_child_follows_its_parent_and_can_change_parents_where_it_stands()
    {
        using var app = TestApp.Empty();
        var parent = new SceneObject("parent").Transform;
        var child = new SceneObject("child", parent).Transform;
        child.LocalPosition = Vector3.UnitZ;
        AssertNear(Vector3.UnitZ, child.Position);

        (parent.Position, parent.Rotation, parent.LocalScale) = (new Vector3(1, 0, 0), Angles.Yaw(90), new Vector3(2));
        // The child's (0, 0, 1) is doubled by the scale, turned onto X by the yaw and moved by the
        // parent: 2 + 1 = 3.
        AssertNear(new Vector3(3, 0, 0), child.Position);

        child.SetParent(null, keepWorldPose: true);
        AssertNear(new Vector3(3, 0, 0), child.LocalPosition);
        AssertNear(Vector3.UnitX, child.Forward);
        AssertNear(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void A_ray_sees_the_nearest_enabled_box_where_it_is_now_but_not_the_one_it_starts_in()
    {
        using var app = TestApp.Empty();
        // The boxes are 4 deep, so the one at 5 begins at 3 and the one at 0 encloses the ray's
        // origin. The far box is created before the near one, so creation order cannot give the
        // right answer.
        var (_, far, near) = (BoxAt(0), BoxAt(9), BoxAt(5));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.Equal(new RayHit(near, new Vector3(0, 0, 3), 3), ray.Cast());
        Assert.Null(ray.Cast(maxDistance: 2.9f));

        near.Transform.Rotation = Angles.Yaw(90);
        // Turned by 90 degrees, the box shows its width of 1 along the ray and begins at 5 - 0.5 =
        // 4.5.
        Assert.Equal(4.5f, ray.Cast()!.Value.Distance, precision: 4);

        near.Enabled = false;
        Assert.Same(far, ray.Cast()?.Collider);

        far.Transform.Position += Vector3.UnitX;
        // The far box now begins at x = 0.5, beside the ray.
        Assert.Null(ray.Cast());
    }

    private static BoxCollider BoxAt(float z)
    {
        var box = new SceneObject("box").Add(new BoxCollider { Size = new Vector3(1, 1, 4) });
        box.Transform.Position = new Vector3(0, 0, z);
        return box;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, not {actual}.");
}
