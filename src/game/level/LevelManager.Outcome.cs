/*
 * Both checks act only while the state is Playing, so the first outcome reached is the one that is
 * logged and shown, once, until a revive reopens play.
 */
namespace Selvanto;

// Winning and losing.
internal sealed partial class LevelManager
{
    private const float POPUP_DELAY = 1;

    public void CheckWinLevel()
    {
        // Cars that leave after the win also call this, and the state check turns them away.
        if (PassengersLeft != 0 || GameState != GameState.Playing)
        {
            return;
        }

        TrackingManager.Instance.LogLevelCompleted(m_level);
        GameState = GameState.Win;
        // Only the profile moves on here; m_level keeps the number just played until the next
        // load.
        ProfileManager.Instance.Level++;
        ShowResultLater<UI_PopUpWin>(GameDataFilePath.UI_POPUP_WIN);
    }

    public void CheckLoseLevel()
    {
        // A held lock or a moving passenger may still change the board, so a full one is not
        // judged yet.
        if (GameState != GameState.Playing || IsUsingBooster || HasItemMoving || !IsGridlocked())
        {
            return;
        }

        TrackingManager.Instance.LogLevelFail(m_level);
        GameState = GameState.Lose;
        ShowResultLater<UI_PopUpLose>(GameDataFilePath.UI_POPUP_LOSE);
    }

    public void OnRevive()
    {
        GameState = GameState.Playing;
        // Without the lock, the board, still gridlocked, could be judged lost again before the
        // queue is sorted.
        IsUsingBooster = true;
    }

    /// <summary>A bay that is only reserved still holds hope: its car may take the front passenger.</summary>
    private bool IsGridlocked() =>
        m_parkingAreaController.IsAllParkingPointHasCar()
        && m_parkingAreaController.HasEveryCarArrived
        && m_passengerItemController.CheckLoseAtAtStart();

    private void ShowResultLater<T>(string resourcePath)
        where T : UIPopUp =>
        new Sequence(Transform).AppendInterval(POPUP_DELAY).AppendCallback(() =>
            UIPopUpManager.Instance?.CreatePopUp<T>(resourcePath, PopUpAppearType.MoveUpToDown, isBoardFull: true));
}
