/*
 * Runs a laying callback once to fill three mesh builders, then lets Build place the finished
 * meshes under a new root object as often as needed.
 */
namespace Selvanto.Scenes;

/// <summary>Things that never move, merged into three meshes for a camera that never turns.</summary>
internal sealed class Scenery
{
    private readonly Mesh m_solids;
    private readonly Mesh m_ground;
    private readonly Mesh m_shadows;

    public Scenery(Vector3 viewDirection, Action<Site> lay)
    {
        var site = new Site(new MeshBuilder(), new MeshBuilder(), new MeshBuilder());
        lay(site);
        // Only the solids depend on the view direction, so a camera facing another way needs a
        // Scenery of its own.
        m_solids = site.Solids.ToMesh(viewDirection);
        m_ground = site.Ground.ToMesh();
        m_shadows = site.Shadows.ToMesh();
    }

    public Transform Build(Transform? parent, string name)
    {
        var root = new SceneObject(name, parent).Transform;
        root.AddMesh("Solids", m_solids, Surfaces.Matt, Surfaces.SCENERY_ORDER);
        root.AddMesh("Ground", m_ground, Surfaces.Plain, Surfaces.SCENERY_ORDER);
        root.AddShadow(m_shadows);
        return root;
    }
}
