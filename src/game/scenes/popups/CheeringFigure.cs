namespace Selvanto.Scenes;

/// <summary>A passenger who leaps in and then jumps for joy: a tree of joints, each carrying one drawn part.</summary>
internal static partial class CheeringFigure
{
    private const float SCALE = 1.1f;
    private const float HIP_HEIGHT = 135;

    /// <summary>The figure, hidden. Its origin is on the ground between its feet.</summary>
    public static Animator Build(LayoutRect parent, string entranceName, string idleName)
    {
        var figure = parent.Group("Cheering figure", 0, 0).Hidden();
        figure.LocalScale = new Vector3(SCALE);
        var shadow = figure.Picture("Shadow", GroundShadow).Rect;
        var hips = figure.Group("Hips", 0, 0);
        int[] sides = [-1, 1];
        var legs = Array.ConvertAll(sides, side => hips.Side(side).Joint("Leg", Leg, new(0.35f, 0.85f), 46, 0));
        var torso = hips.Group("Waist", 0, 0);
        var arms = Array.ConvertAll(sides, side => torso.Side(side).Joint("Arm", Arm, new(0.5f, 0.2f), 84, 150));
        var hands = Array.ConvertAll(arms, arm => arm.Joint("Forearm", Forearm, new(0.5f, 0.15f), 0, 88));
        torso.Joint("Torso", Torso, new(0.5f, 0.12f), 0, 0);
        var head = torso.Joint("Head", Head, new(0.5f, 0.08f), 0, 170);

        static Vector3 Up(float height) => new(0, HIP_HEIGHT + height, 0);
        var (squashed, stretched) = (new Vector3(1.1f, 0.88f, 1), new Vector3(0.96f, 1.05f, 1));

        // Both clips end in the crouch that the idle one begins with.
        var entrance = new Clip(entranceName)
            .Move(hips, (0, Up(-120)), (0.3f, Up(130)), (0.6f, Up(-16)))
            .Scale(hips, (0, Vector3.Zero), (0.3f, stretched), (0.6f, squashed))
            .Roll(hips, (0, -40), (0.35f, 8), (0.6f, 0))
            .Scale(shadow, (0, Vector3.Zero), (0.6f, Vector3.One));
        var idle = new Clip(idleName)
            .Move(hips, Twice(Up(-16), Up(64)))
            .Scale(hips, Twice(squashed, stretched))
            .Scale(shadow, Twice(Vector3.One, new Vector3(0.7f)))
            .Roll(torso, (0, 0), (0.35f, 5), (1.05f, -5), (1.4f, 0))
            .Roll(head, (0, 0), (0.45f, 7), (1.1f, -7), (1.4f, 0));
        for (var side = 0; side < sides.Length; side++)
        {
            entrance.Roll(arms[side], (0, -150), (0.3f, -45), (0.6f, -95)).Roll(hands[side], (0, 0), (0.6f, 70));
            entrance.Roll(legs[side], (0, 0), (0.3f, 35), (0.6f, 0));
            idle.Roll(arms[side], Twice(-95f, -58f)).Roll(hands[side], Twice(70f, 18f));
            idle.Roll(legs[side], Twice(0f, 24f));
        }

        return figure.Object.Add(new Animator(entrance, idle));
    }

    /// <summary>The keys of two jumps.</summary>
    private static (float, T)[] Twice<T>(T crouched, T aloft) =>
        [(0, crouched), (0.35f, aloft), (0.7f, crouched), (1.05f, aloft), (1.4f, crouched)];

    /// <summary>Mirrors the left limbs, so that both sides share their parts and their keys.</summary>
    private static LayoutRect Side(this LayoutRect body, int side)
    {
        var mirror = body.Group(side < 0 ? "Left" : "Right", 0, 0);
        mirror.LocalScale = new Vector3(side, 1, 1);
        return mirror;
    }

    /// <summary>A part that turns about its pivot, which lies at an offset from its parent's.</summary>
    private static LayoutRect Joint(this LayoutRect parent, string name, Sprite part, Vector2 pivot, float x, float y)
    {
        var joint = parent.Picture(name, part).At(parent.Pivot, x, y).Rect;
        joint.Pivot = pivot;
        return joint;
    }
}
