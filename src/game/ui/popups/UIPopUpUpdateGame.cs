/*
 * Opens the new version's address when the player agrees, then logs the click and closes, with
 * events of its own for being shown and closed.
 */
using Selvanto.Platform.Services;

namespace Selvanto;

/// <summary>Sends the player to the store page of a newer version.</summary>
internal sealed class UIPopUpUpdateGame : UIPopUp
{
    public void OnButtonUpdate()
    {
        // The address is read at the click, so it is the one the configuration holds at that
        // moment.
        WebLinks.Open(GameManager.Instance.RemoteConfigData.URLNewGame);
        TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_UPDATE_GAME_CLICK);
        ClosePopUp();
    }

    protected override void TrackingShowPopup() =>
        TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_UPDATE_GAME_SHOW);

    protected override void TrackingClosePopup() =>
        TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_UPDATE_GAME_CLOSE);
}
