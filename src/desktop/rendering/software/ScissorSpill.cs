using Silk.NET.OpenGL;

namespace Selvanto.Desktop.Rendering;

/// <summary>
/// Software GL lets a draw that is confined to a box of a multisampled target through to some samples of the pixels just
/// left of the box and just below it. Where the world's parts are drawn, what blends, such as the town's shadows, is then
/// laid twice on pixels that belong to no part. This keeps those pixels of each part before the parts are drawn, and
/// puts them back after; on a driver that confines a draw exactly, it puts back what was there.
/// </summary>
internal sealed class ScissorSpill(GL gl) : IDisposable
{
    /// <summary>The parts whose edges are kept at first; more make the strips again, with twice the room.</summary>
    private const int FIRST_ROOM = 16;

    private readonly List<(Box Edge, Vector2 At, bool IsRow)> m_kept = [];

    /// <summary>The row below each part, one a row; and the column left of each, one a column.</summary>
    private (OffscreenTarget Rows, OffscreenTarget Columns, int Room)? m_strips;

    /// <summary>Copies the row below and the column left of each part, where the picture has them.</summary>
    /// <param name="parts">
    /// Boxes of the picture, in pixels from its bottom left, further apart than a pixel, as the draw list keeps them: the
    /// pixels kept of one never lie in another.
    /// </param>
    public void Keep(OffscreenTarget picture, List<Box> parts)
    {
        m_kept.Clear();
        var strips = StripsFor(picture.Target.Size, parts.Count);
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (part.Y >= 1)
            {
                var row = new Box(Math.Max(0, part.X - 1), part.Y - 1, part.Max.X - Math.Max(0, part.X - 1), 1);
                m_kept.Add((row, new Vector2(0, i), IsRow: true));
                picture.CopyTo(strips.Rows.Target, row, new Vector2(0, i), withDepth: true);
            }

            if (part.X >= 1)
            {
                var column = new Box(part.X - 1, part.Y, 1, part.Height);
                m_kept.Add((column, new Vector2(i, 0), IsRow: false));
                picture.CopyTo(strips.Columns.Target, column, new Vector2(i, 0), withDepth: true);
            }
        }
    }

    /// <summary>Puts back what <see cref="Keep"/> copied, once the parts are drawn.</summary>
    public void PutBack(OffscreenTarget picture)
    {
        foreach (var (edge, at, isRow) in m_kept)
        {
            var strips = m_strips!.Value;
            (isRow ? strips.Rows : strips.Columns).CopyTo(picture.Target, new Box(at, edge.Size), edge.Min, withDepth: true);
        }

        m_kept.Clear();
    }

    public void Dispose()
    {
        m_strips?.Rows.Dispose();
        m_strips?.Columns.Dispose();
        m_strips = null;
    }

    private (OffscreenTarget Rows, OffscreenTarget Columns, int Room) StripsFor(Vector2 size, int parts)
    {
        if (m_strips is { } strips && strips.Room >= parts && strips.Rows.Target.Width >= size.X + 1
            && strips.Columns.Target.Height >= size.Y)
        {
            return strips;
        }

        // The room doubles, so that a count of parts that creeps up makes the strips again seldom.
        var room = Math.Max(FIRST_ROOM, m_strips?.Room ?? 0);
        while (room < parts)
        {
            room *= 2;
        }

        Dispose();
        m_strips = (new OffscreenTarget(gl, new Vector2(size.X + 1, room), isForSolids: true),
            new OffscreenTarget(gl, new Vector2(room, size.Y), isForSolids: true), room);
        return m_strips.Value;
    }
}
