namespace Selvanto;

/// <summary>How a popup makes its entrance.</summary>
internal enum PopUpAppearType
{
    None = 0,
    MoveDownToUp = 1,
    MoveUpToDown = 2,
    ScaleSmallToBig = 3,

    /// <summary>Grows out of a given point while it moves to the middle of the screen.</summary>
    ScaleFromButton = 4,
}
