/*
 * Slides a handle between two mirrored ends of a track. OnEnableSwitch only raises a flag; while
 * it is up, each OnUpdate advances m_timeToMove and places the handle between the ends. Once the
 * time passes 1, StopSwitching flips m_isOn, raises OnSwichStatus and changes the sprites. Code
 * that sets m_isOn itself must call UpdateHandleState to make it visible.
 */
namespace Selvanto;

/// <summary>An on/off switch whose state changes when its handle arrives at the other end.</summary>
internal sealed class UISlideToggle : Component
{
    /// <summary>How much wider than <see cref="m_toggle"/> the handle's run is.</summary>
    public const float TRACK_STRETCH = 1.65f;

    internal bool m_isOn;
    internal required LayoutRect m_toggle;
    internal required LayoutRect handleTransform;
    internal required float m_handleOffset;

    /// <summary>Slides a second.</summary>
    internal required float m_moveSpeed;

    internal required Sprite m_handleOn;
    internal required Sprite m_handleOff;
    internal required Sprite m_backgroundOn;
    internal required Sprite m_backgroundOff;
    internal required Image m_toggleBackgroundImg;
    internal required Image m_handleImg;
    internal required Image m_imgStatus;

    /// <summary>The icon for on, then the icon for off.</summary>
    internal required Sprite[] m_sprStatus;

    private float m_handleSize;
    private float m_onPosX;
    private float m_offPosX;
    /// <summary>
    /// Progress of the running slide, where 1 is arrival; back to 0 between slides.
    /// </summary>
    private float m_timeToMove;
    private bool m_switching;

    /// <summary>Raised after each completed slide.</summary>
    public event Action? OnSwichStatus;

    public void UpdateHandleState()
    {
        handleTransform.LocalPosition = new Vector3(PositionOf(m_isOn), 0, 0);
        UpdateDisplayState(m_isOn);
    }

    public void UpdateDisplayState(bool isOn)
    {
        m_handleImg.Sprite = isOn ? m_handleOn : m_handleOff;
        m_toggleBackgroundImg.Sprite = isOn ? m_backgroundOn : m_backgroundOff;
        m_imgStatus.Sprite = m_sprStatus[isOn ? 0 : 1];
        m_imgStatus.SizeToSprite();
    }

    /// <summary>Starts a slide, unless one is running.</summary>
    public void OnEnableSwitch() => m_switching = true;

    protected override void OnWake()
    {
        m_handleSize = handleTransform.Size.X;
        // Measured from the middle of the track. A toggle 100 wide with a handle of 40 and an
        // offset of 5 gives 82.5 - 20 - 5 = 57.5, so the ends lie at 57.5 and -57.5.
        m_onPosX = m_toggle.Size.X * TRACK_STRETCH / 2 - m_handleSize / 2 - m_handleOffset;
        m_offPosX = -m_onPosX;
        UpdateHandleState();
    }

    protected override void OnUpdate()
    {
        if (m_switching)
        {
            StartToggling(m_isOn);
        }
    }

    private float PositionOf(bool isOn) => isOn ? m_onPosX : m_offPosX;

    /// <summary>
    /// m_isOn keeps the old state during the slide, so the handle leaves that state's end for the
    /// opposite one.
    /// </summary>
    private void StartToggling(bool status) =>
        handleTransform.LocalPosition = SmoothlyMove(PositionOf(status), PositionOf(!status));

    private Vector3 SmoothlyMove(float startPosX, float endPosX)
    {
        // Scaled by frame time, so the frame rate does not alter the pace: a speed of 4 takes
        // about a quarter of a second.
        m_timeToMove += m_moveSpeed * Clock.DeltaTime;
        // The clamp puts the last frame exactly on the end, however far the time has overshot.
        var x = float.Lerp(startPosX, endPosX, Math.Clamp(m_timeToMove, 0, 1));
        StopSwitching();
        return new Vector3(x, 0, 0);
    }

    private void StopSwitching()
    {
        if (m_timeToMove > 1)
        {
            (m_switching, m_timeToMove, m_isOn) = (false, 0, !m_isOn);
            // The flag, time and state are already reset, so a listener reads the new m_isOn and
            // may start another slide.
            OnSwichStatus?.Invoke();
            UpdateDisplayState(m_isOn);
        }
    }
}
