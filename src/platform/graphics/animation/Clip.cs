namespace Selvanto.Platform.Graphics;

/// <summary>
/// A named animation of transforms, which may be the joints of a figure. Keys are pairs of a time in seconds and a
/// value, in order; between two the value eases in and out. The clip lasts until its latest key.
/// </summary>
public sealed class Clip(string name)
{
    private readonly List<(Action<Vector3> Set, (float Time, Vector3 Value)[] Keys)> m_tracks = [];

    public string Name => name;

    public float Duration { get; private set; }

    public Clip Move(Transform joint, params (float Time, Vector3 LocalPosition)[] keys) =>
        AddTrack(value => joint.LocalPosition = value, keys);

    public Clip Scale(Transform joint, params (float Time, Vector3 LocalScale)[] keys) =>
        AddTrack(value => joint.LocalScale = value, keys);

    /// <summary>Turns a joint; a value's x, y and z are pitch, yaw and roll in degrees.</summary>
    public Clip Turn(Transform joint, params (float Time, Vector3 Degrees)[] keys) =>
        AddTrack(value => joint.LocalRotation = Angles.Euler(value.X, value.Y, value.Z), keys);

    /// <summary>Turns a joint in the plane of the screen.</summary>
    public Clip Roll(Transform joint, params (float Time, float Degrees)[] keys) =>
        Turn(joint, [.. keys.Select(key => (key.Time, new Vector3(0, 0, key.Degrees)))]);

    internal void Pose(float time)
    {
        foreach (var (set, keys) in m_tracks)
        {
            var next = 0;
            while (next < keys.Length - 1 && keys[next].Time < time)
            {
                next++;
            }

            var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
            var progress = to.Time > from.Time ? Math.Min(1, (time - from.Time) / (to.Time - from.Time)) : 1;
            set(Vector3.Lerp(from.Value, to.Value, Ease.InOutSine.At(progress)));
        }
    }

    private Clip AddTrack(Action<Vector3> set, (float Time, Vector3 Value)[] keys)
    {
        m_tracks.Add((set, keys));
        Duration = Math.Max(Duration, keys[^1].Time);
        return this;
    }
}
