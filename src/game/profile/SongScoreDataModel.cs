namespace Selvanto;

/// <summary>The player's best result on one song.</summary>
internal sealed class SongScoreDataModel
{
    public int ID;
    public int Score;
    public int Star;
}
