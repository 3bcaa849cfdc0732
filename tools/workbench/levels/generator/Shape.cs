namespace Selvanto.Workbench.Levels;

/// <summary>An outline for cars to fill, drawn in shapes.txt. It stands in the middle of the lot.</summary>
internal sealed class Shape
{
    /// <summary>The side of a cell, in board units. Every car, with its gap, covers a whole number of cells.</summary>
    public const float CELL = 0.4f;

    /// <summary>The side of one character of a drawing, in cells: as wide as a car.</summary>
    public const int BLOCK = 2;

    private readonly string[] m_rows;
    private readonly Symmetry m_symmetry;

    private Shape(string name, string[] rows)
    {
        Name = name;
        m_rows = rows;
        Whole = new Patch(0, 0, rows[0].Length * BLOCK, rows.Length * BLOCK);
        Blocks = rows.Sum(row => row.Count('#'));
        var mirrored = rows.Select(row => string.Concat(row.Reverse())).ToList();
        m_symmetry = mirrored.SequenceEqual(rows) ? Symmetry.Mirror
            : mirrored.SequenceEqual(rows.Reverse()) ? Symmetry.HalfTurn
            : Symmetry.None;
    }

    public static IReadOnlyList<Shape> All { get; } = Load();

    public string Name { get; }

    public Patch Whole { get; }

    public int Blocks { get; }

    public bool Covers((int X, int Y) cell) => m_rows[cell.Y / BLOCK][cell.X / BLOCK] == '#';

    /// <summary>The patch that matches this one in the shape's other half.</summary>
    public Patch Image(Patch patch) => patch with
    {
        X = m_symmetry == Symmetry.None ? patch.X : Whole.Width - patch.X - patch.Width,
        Y = m_symmetry == Symmetry.HalfTurn ? Whole.Height - patch.Y - patch.Height : patch.Y,
    };

    /// <summary>The image of something that stands on a patch.</summary>
    public Spot Image(Patch patch, Spot spot) => new(Centre(Image(patch)), m_symmetry switch
    {
        Symmetry.Mirror => spot.Ahead with { X = -spot.Ahead.X },
        Symmetry.HalfTurn => -spot.Ahead,
        _ => spot.Ahead,
    });

    /// <summary>The middle of a patch, on the board.</summary>
    public Vector2 Centre(Patch patch) => new(
        (Lot.Bounds.Left + Lot.Bounds.Right + (2 * patch.X + patch.Width - Whole.Width) * CELL) / 2,
        (Lot.Bounds.Bottom + Lot.Bounds.Top - (2 * patch.Y + patch.Height - Whole.Height) * CELL) / 2);

    private static List<Shape> Load()
    {
        var text = File.ReadAllText(Path.Combine(Repository.Root, "tools/workbench/levels/generator/shapes.txt"));
        return
        [
            .. from paragraph in text.Split("\n\n")
               where !paragraph.StartsWith("//", StringComparison.Ordinal)
               let lines = paragraph.Split('\n', StringSplitOptions.RemoveEmptyEntries)
               select new Shape(lines[0], lines[1..]),
        ];
    }

    private enum Symmetry
    {
        None,
        Mirror,
        HalfTurn,
    }
}
