namespace Selvanto;

/// <summary>The first level's hand: it points at one car after another, in the level's order.</summary>
internal sealed class UI_Tutorial : Component
{
    private const float MOVE_SECONDS = 0.2f;

    /// <summary>The hand's marker, which is on the board and not among the widgets.</summary>
    internal required Transform m_transItemTut;

    internal required Camera m_mainCamera;

    private readonly List<CarController> m_listCars = [];

    /// <param name="cars">At least one.</param>
    public void ShowTut(List<CarController> cars)
    {
        m_listCars.AddRange(cars);
        m_transItemTut.Position = MarkerPointOf(m_listCars.Pop());
        m_transItemTut.Object.SetActive(true);
    }

    public void HideTut() => m_transItemTut.Object.SetActive(false);

    /// <param name="sender">The car that was tapped.</param>
    public void OnSelectCar(object? sender)
    {
        if (m_listCars.Count == 1 || m_listCars.TrueForAll(car => car.IsMovingCar()))
        {
            HideTut();
            return;
        }

        m_listCars.RemoveAll(car => car == sender);
        m_transItemTut.TweenPosition(MarkerPointOf(m_listCars[0]), MOVE_SECONDS);
    }

    protected override void OnStart()
    {
        this.RegisterListener(GameEventID.OnSelectCarTut, OnSelectCar);
        Rect.FollowBoard(m_mainCamera);
    }

    protected override void OnDestroy() => this.RemoveListener(GameEventID.OnSelectCarTut, OnSelectCar);

    private static Vector3 MarkerPointOf(CarController car) =>
        car.Transform.Position + Vector3.UnitX * car.Transform.WorldScale;
}
