using System.Globalization;

namespace Selvanto;

internal static class Utils
{
    /// <summary>
    /// Moves a transform from wherever it is when the tween begins. <paramref name="startPos"/> only sets the duration
    /// and, with <paramref name="isRotate"/>, the heading.
    /// </summary>
    public static Tween TweenMoveTransform(
        Transform transToMove,
        Vector3 startPos,
        Vector3 endPos,
        float speed,
        Ease easeType,
        bool isRotate,
        Action? onCompleted = null)
    {
        var way = endPos - startPos;
        var move = transToMove.TweenPosition(endPos, way.Length() / speed).WithEase(easeType).OnComplete(onCompleted);
        var yaw = way.LengthSquared() < 1e-10f ? 0 : Angles.YawOf(way);
        return isRotate ? move.OnStart(() => transToMove.Rotation = Angles.Yaw(yaw)) : move;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        var random = Dice.NewGenerator();
        for (var n = list.Count; n > 1; n--)
        {
            var k = random.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>Commas separate the numbers, so a point marks the decimals in every culture.</summary>
    /// <exception cref="FormatException">A piece is not a number.</exception>
    public static List<float> ConvertStringToFloat(string str) =>
        [.. str.Split(',').Select(piece => float.Parse(piece, NumberStyles.Float, CultureInfo.InvariantCulture))];

    public static Vector3 ConvertStringToVector3(string str) =>
        ConvertStringToFloat(str) is [var x, var y, var z] ? new Vector3(x, y, z) : Vector3.Zero;

    public static Quaternion ConvertStringToQuaternion(string str) =>
        ConvertStringToFloat(str) is [var x, var y, var z, var w] ? new Quaternion(x, y, z, w) : Quaternion.Identity;

    public static string FormatMapNums(int id) => id switch
    {
        < 10 => FormattableString.Invariant($"00{id}"),
        < 100 => $"0{id}",
        < 1000 => $"{id}",
        _ => "null",
    };
}
