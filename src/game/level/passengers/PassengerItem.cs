/*
 * Shows a passenger as the look of its colour id, swapping looks beneath one parent while the
 * passenger itself stays. The queue calls InitPassenger after spawning, OnSort to recolour over
 * time, and OnMoveToCarCompleted when the walk to a seat ends.
 */
namespace Selvanto;

/// <summary>One passenger. It builds each colour's look the first time it shows it, and keeps it.</summary>
internal sealed class PassengerItem : Component
{
    private const float SEATED_SCALE = 1.5f;
    private const int BLINK_COLOURS = 10;

    internal MeshRenderer? m_meshRenderer;
    internal Material? m_itemMaterial;
    internal required Transform m_transItemParent;

    private readonly Dictionary<int, SceneObject> m_dictItems = [];
    private int m_id;
    private GameGlobalConfig? m_globalConfig;
    private SceneObject? m_objMainItem;

    /// <summary>The colour id.</summary>
    public int Id => m_id;

    /// <summary>The latest walk that the queue sent this passenger on.</summary>
    public Tween? Walk { get; set; }

    /// <summary>
    /// False before the first walk too. The queue reads it to decide whether a replaced walk must
    /// come off its count of moving passengers.
    /// </summary>
    public bool IsWalking => Walk is { IsPlaying: true };

    private GameGlobalConfig Config => m_globalConfig ??= GameGlobalConfig.Required;

    public void InitPassenger(int id)
    {
        m_id = id;
        SetMainItemVisual(id);
    }

    public void SetMainItemVisual(int id)
    {
        m_objMainItem?.SetActive(false);
        // A miss sets m_objMainItem to null, so an id without a look in the palette leaves the
        // passenger with nothing to show.
        if (!m_dictItems.TryGetValue(id, out m_objMainItem) && Config.ColorConfig.GetItem(id) is { } look)
        {
            m_dictItems[id] = m_objMainItem = look.Instantiate(m_transItemParent);
            m_objMainItem.Transform.LocalRotation = Quaternion.Identity;
            // Scaled on creation alone, because multiplying a cached look again would compound.
            m_objMainItem.Transform.LocalScale *= Config.PassengerItemScale;
        }

        m_objMainItem?.Transform.LocalPosition = Vector3.Zero;
        m_objMainItem?.SetActive(true);
    }

    public void OnMoveToCarCompleted(CarController car)
    {
        car.OnPassengerItemMoveToCarCompleted();
        Transform.SetParent(car.Transform, keepWorldPose: true);
        Transform.LocalScale = new Vector3(SEATED_SCALE);
    }

    public void OnSort(int targetColorId) => StartRoutine(
        IERandomColorOverTime(Config.BoosterConfig.SortDuration, Config.BoosterConfig.BlinkCount, targetColorId));

    /// <summary>The colour id changes at once; only the look takes its time.</summary>
    public IEnumerator<Wait> IERandomColorOverTime(float duration, int steps, int targetColorId)
    {
        m_id = targetColorId;
        // With a duration of 1 and 5 steps, four random looks last 0.2 each and the final one
        // comes at about 0.8.
        for (var i = 0; i < steps - 1; i++)
        {
            SetMainItemVisual(Dice.Range(1, BLINK_COLOURS + 1));
            yield return Wait.Seconds(duration / steps);
        }

        SetMainItemVisual(targetColorId);
    }
}
