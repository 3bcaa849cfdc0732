/*
 * Shows popups, each created once and then reused. The overloads that take a path load the
 * template first, and all of them end in the first CreatePopUp. It finds or creates the instance,
 * moves it to the front and starts its entrance. m_listPopUp holds the known popups, the latest
 * shown first, and m_fullScale the size each was created with.
 */
namespace Selvanto;

// Showing a popup, and its entrance.
internal sealed partial class UIPopUpManager
{
    private const float APPEAR_SECONDS = 0.4f;
    /// <summary>
    /// Both heights are local, and the entrance ends at 0. The way down is 1500 units and the way
    /// up 1000, so in equal time a popup falls faster than it rises.
    /// </summary>
    private const float BELOW_SCREEN = -1000;
    private const float ABOVE_SCREEN = 1500;
    private const float SMALL_SCALE = 0.7f;
    private const float BUTTON_SCALE = 0.2f;

    /// <summary>Shows a popup in front of its layer. Only its first showing picks the layer and scale.</summary>
    /// <param name="pos">The world point that <see cref="PopUpAppearType.ScaleFromButton"/> grows from.</param>
    /// <param name="keepScale">False shrinks the popup on a screen that is squatter than a phone's.</param>
    public SceneObject CreatePopUp(
        ObjectTemplate obj,
        PopUpAppearType appearType = PopUpAppearType.None,
        float timeAnimationAppear = APPEAR_SECONDS,
        Vector3 pos = default,
        bool keepScale = true,
        bool hasBlackBG = true,
        bool isBoardFull = false)
    {
        // False leaves the background as it is, so one that is already up behind another popup
        // stays.
        if (hasBlackBG)
        {
            m_objBlackBG.SetActive(true);
        }

        // Popups are known by name, so an instance has to keep its template's name, and two
        // templates of the same name would share one instance.
        var popUp = m_listPopUp.Find(known => known.Name == obj.Name);
        if (popUp is null)
        {
            popUp = obj.Instantiate(isBoardFull ? m_tranBoardFull : m_tranParent);
            // The scale is also stored, because ScaleSmallToBig needs the full size at a time when
            // LocalScale may be halfway through a tween.
            popUp.Transform.LocalScale = m_fullScale[popUp] = keepScale ? Vector3.One : m_targetScale;
        }

        // Takes a known popup out of its old place, so that it is never listed twice. For a new
        // one this does nothing.
        m_listPopUp.Remove(popUp);
        m_listPopUp.Insert(0, popUp);
        popUp.Transform.BringToFront();
        popUp.SetActive(true);
        PlayEntrance(popUp.Transform, appearType, timeAnimationAppear, pos);
        return popUp;
    }

    /// <exception cref="ArgumentException">No template has that path.</exception>
    public SceneObject CreatePopUp(
        string resourcesPath,
        PopUpAppearType appearType = PopUpAppearType.None,
        float timeAnimationAppear = APPEAR_SECONDS,
        Vector3 pos = default,
        bool keepScale = true,
        bool hasBlackBG = true,
        bool isBoardFull = false) =>
        CreatePopUp(Load(resourcesPath), appearType, timeAnimationAppear, pos, keepScale, hasBlackBG, isBoardFull);

    /// <summary>
    /// T is the component wanted from the popup's object, which saves the caller a Get of its own.
    /// </summary>
    public T CreatePopUp<T>(
        ObjectTemplate obj,
        PopUpAppearType appearType = PopUpAppearType.None,
        float timeAnimationAppear = APPEAR_SECONDS,
        Vector3 pos = default,
        bool keepScale = true,
        bool hasBlackBG = true,
        bool isBoardFull = false)
        where T : class =>
        CreatePopUp(obj, appearType, timeAnimationAppear, pos, keepScale, hasBlackBG, isBoardFull).Get<T>();

    public T CreatePopUp<T>(
        string resourcesPath,
        PopUpAppearType appearType = PopUpAppearType.None,
        float timeAnimationAppear = APPEAR_SECONDS,
        Vector3 pos = default,
        bool keepScale = true,
        bool hasBlackBG = true,
        bool isBoardFull = false)
        where T : class =>
        CreatePopUp<T>(Load(resourcesPath), appearType, timeAnimationAppear, pos, keepScale, hasBlackBG, isBoardFull);

    /// <summary>
    /// Runs before anything is shown, so a wrong path throws without leaving the dark background
    /// up.
    /// </summary>
    private static ObjectTemplate Load(string resourcesPath) => Content.LoadTemplate(resourcesPath)
        ?? throw new ArgumentException($"No popup has the path \"{resourcesPath}\".", nameof(resourcesPath));

    private void PlayEntrance(Transform popUp, PopUpAppearType appearType, float seconds, Vector3 origin)
    {
        // None has no case: the popup simply appears with the position and scale it already has.
        switch (appearType)
        {
            case PopUpAppearType.MoveDownToUp or PopUpAppearType.MoveUpToDown:
                var startY = appearType == PopUpAppearType.MoveDownToUp ? BELOW_SCREEN : ABOVE_SCREEN;
                // X is centred at once and only Y is animated; Z keeps its value.
                popUp.LocalPosition = popUp.LocalPosition with { X = 0, Y = startY };
                popUp.TweenLocalY(0, seconds).WithEase(Ease.OutQuad);
                break;

            // From the full scale, not the one reached so far: a popup reopened while it grows must not shrink.
            case PopUpAppearType.ScaleSmallToBig:
                // With a full scale of 1 it grows from 0.7 to 1. Reopened at 0.85 and measured
                // from there, it would start at 0.595 and stop at 0.85.
                var scale = m_fullScale[popUp.Object];
                popUp.LocalScale = scale * SMALL_SCALE;
                popUp.TweenScale(scale, seconds).WithEase(Ease.OutQuad);
                break;

            case PopUpAppearType.ScaleFromButton:
                // A world position, as is the zero it moves to. When the caller gives no point,
                // origin is zero too and the popup grows on the spot.
                popUp.Position = origin;
                popUp.LocalScale = new Vector3(BUTTON_SCALE, BUTTON_SCALE, 1);
                popUp.TweenScale(m_targetScale, seconds).WithEase(Ease.InOutQuad);
                // Shares its duration and easing with the scale, so the popup reaches the middle
                // just as it reaches its size.
                popUp.TweenPosition(Vector3.Zero, seconds).WithEase(Ease.InOutQuad);
                break;
        }
    }
}
