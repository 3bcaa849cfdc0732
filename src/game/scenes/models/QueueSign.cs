/*
 * Builds the queue's sign as one unlit mesh on two posts, with a live number in front of it. The
 * face is tilted to the board's camera, and the number takes the same tilt and the same centre, so
 * the two stay aligned.
 */
using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>The sign by the front of the queue that counts the passengers left.</summary>
internal static class QueueSign
{
    public static readonly Vector3 Foot = new(-4.42f, 0, 6.3f);

    /// <summary>
    /// Must stay above m_mesh: static fields are set in the order they are written, and AddSign
    /// reads this one while m_mesh is being made.
    /// </summary>
    private static readonly Vector3 m_boardCentre = new(0, 1.25f, 0);
    private static readonly Mesh m_mesh = Surfaces.Model(AddSign, Surfaces.ViewDirection);
    private static readonly Mesh m_shadow = Surfaces.ShadowOf(Contour.Box(1.1f, 0.06f).Moved(0.1f, 0.05f), 0.14f);

    /// <summary>Stands the sign in its place on the board, and returns its number.</summary>
    public static WorldText Build(Transform board)
    {
        var sign = board.AddChild("Queue sign", Foot);
        sign.AddShadow(m_shadow);
        sign.AddMesh("Board", m_mesh, Surfaces.Plain);

        // Moved right to leave room for the person, and 0.05 towards the camera to clear the
        // face's layers, which end at 0.03.
        var count = sign.AddChild("Count", m_boardCentre + new Vector3(0.19f, 0, 0) - Surfaces.ViewDirection * 0.05f);
        count.LocalRotation = Surfaces.FacingCamera;
        return count.Object.Add(new WorldText { Style = new TextStyle(0.46f, World.Chalk), Size = new(0.78f, 0.6f) });
    }

    private static void AddSign(MeshBuilder mesh)
    {
        mesh.At(-0.4f, 0, 0).In(World.Iron).Cylinder(0.05f, 1);
        mesh.At(0.4f, 0, 0).In(World.Iron).Cylinder(0.05f, 1);

        var face = mesh.At(m_boardCentre).Turned(pitch: BoardLayout.CAMERA_PITCH - 90);
        var board = Contour.Box(1.44f, 0.78f, 0.2f, steps: 4);
        // The layers rise by 0.01 from shade to rim to panel to person, so that each covers the
        // last.
        face.In(World.PavingJoint.Darker(0.2f)).Fill(board.Moved(0, -0.06f));
        face.In(World.Chalk).Fill(board, 0.01f);
        face.In(World.Iron.Darker(0.25f)).Fill(board.Grown(-0.06f), 0.02f);

        var person = face.At(-0.41f, 0.03f, 0).In(Gold);
        person.Fill(Contour.Circle(0.1f, 14).Moved(0, 0.11f));
        person.Fill(Contour.Box(0.3f, 0.2f, 0.09f, steps: 3).Moved(0, -0.11f));
    }
}
