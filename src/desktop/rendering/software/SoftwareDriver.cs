using Silk.NET.OpenGL;

namespace Selvanto.Desktop.Rendering;

/// <summary>
/// What the game knows of software GL, which draws it where there is no graphics card: what its work costs, measured
/// there, how it lays out its buffers, and what it needs before it loads. With a graphics card none of it does harm.
/// </summary>
internal static class SoftwareDriver
{
    /// <summary>What one draw costs next to one pixel of a part, and one triangle of it, measured in software GL.</summary>
    public const float DRAW_COST = 400;

    public const float TRIANGLE_COST = 4;

    /// <summary>
    /// What a part costs apart from its pixels and draws, in pixels' worth: in software GL each part's copies and
    /// change of clip cost about as much as drawing this many pixels.
    /// </summary>
    public const float PART_COST = 20000;

    /// <summary>
    /// What showing a box of the picture costs apart from its pixels, in pixels' worth: merging its samples is a draw of
    /// its own, and showing it a request to the window system.
    /// </summary>
    public const float SHOWN_BOX_COST = 2000;

    /// <summary>Software GL lays a buffer out in squares of this many pixels a side, and rounds its sides up to them.</summary>
    private const int TILE = 64;

    /// <summary>A sample of the colour, and one of the depth, each take four bytes.</summary>
    private const int SAMPLE_BYTES = 4;

    /// <summary>
    /// Keeps the memory that is freed, and caps the threads that the driver starts. It comes first in the process,
    /// before any window opens: the driver counts its threads as it loads, and the C library keeps its usual threshold
    /// for large blocks only if it is told to keep freed memory before anything large is freed.
    /// </summary>
    public static void SetUp()
    {
        NativeHeap.KeepFreedMemory();
        RasteriserThreads.Limit();
    }

    /// <summary>About the bytes that the driver takes for each of the two buffers of a target for solids.</summary>
    public static long BytesOfBuffer(GL gl, Vector2 size) =>
        (long)(Math.Ceiling(size.X / TILE) * TILE * Math.Ceiling(size.Y / TILE) * TILE) * SAMPLE_BYTES
        * Math.Max(1, OffscreenTarget.SamplesOf(gl));
}
