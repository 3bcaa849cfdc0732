namespace Selvanto.Platform.Graphics;

/// <summary>An orthographic view the way its object faces, and the light that the scene is seen in.</summary>
public sealed class Camera : Component
{
    /// <summary>How far ahead the camera sees.</summary>
    private const float DEPTH = 100;

    public static Camera? Main => Registry<Camera>.Running is [var first, ..] ? first : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Colour Background { get; init; } = Colour.Black;

    public Lighting Lighting { get; init; } = new(-Vector3.UnitY, Colour.Black, Colour.White, Colour.White);

    /// <summary>From the world to a cube from −1 to 1, whose x and y span the screen.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            Matrix4x4.Invert(Transform.WorldMatrix, out var view);
            return view * Matrix4x4.CreateScale(new Vector3(Vector2.One / HalfView, 2 / DEPTH))
                * Matrix4x4.CreateTranslation(0, 0, -1);
        }
    }

    private Vector2 HalfView => Screen.Size * OrthographicSize / Screen.Height;

    /// <summary>Where a world point appears, as a fraction of the screen from its bottom left.</summary>
    public Vector2 WorldToViewport(Vector3 world) =>
        (Vector3.Transform(world, ViewProjection).AsVector2() + Vector2.One) / 2;

    public Vector2 WorldToScreen(Vector3 world) => WorldToViewport(world) * Screen.Size;

    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = (screenPoint / Screen.Size * 2 - Vector2.One) * HalfView;
        return new Ray(Transform.ToWorld(new Vector3(offset, 0)), Transform.Forward);
    }

    protected override void OnEnable() => Registry<Camera>.Running.Add(this);

    protected override void OnDisable() => Registry<Camera>.Running.Remove(this);
}
