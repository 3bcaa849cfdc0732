namespace Selvanto;

// Driving: straight ahead, round the lane to the road at the top, into a bay, and away when full.
internal sealed partial class CarController
{
    public const float PARKED_YAW = 27;

    // Effects that a Vip car wears until it reaches its bay.
    internal Transform? m_transFxVip;
    private Transform? m_transFxVipSeleted;

    private float m_speed;

    // The board's edges, and which of them this drive has dealt with.
    private float m_xLeft, m_xRight, m_zTop, m_zBottom;
    private bool m_triggerLeft, m_triggerRight, m_triggerTop, m_triggerBottom;

    private Transform? m_enterPoint;
    private Transform? m_stopPoint;
    private ParkingCarPoint? m_parkingCarPoint;

    /// <summary>The bay that the car reserved. It remembers it after leaving.</summary>
    public ParkingCarPoint? ParkingCarPoint => m_parkingCarPoint;

    public void CheckMoveForward()
    {
        if (m_rayCastPointCheckCount == m_raycastPoints.Count)
        {
            MoveForward();
        }
    }

    public void MoveForward()
    {
        // Collider off first: a garage this car was blocking must see a clear exit when the signal arrives.
        m_boxCollider.Enabled = false;
        (m_enterPoint, m_stopPoint, m_parkingCarPoint) = ParkingAreaController.Instance.GetFreeParkingPoint(this);
        if (m_parkingCarPoint is null)
        {
            Common.LogTag(CAR_LOG_TAG, "No bay is free.");
            m_boxCollider.Enabled = true;
            return;
        }

        StartRoutine(IEMoveForward(onMoveToVipSpaceDone: null));
        GarageController.GarageSpawnCar?.Invoke();
    }

    public void MoveCarToVipSpace(Action onMoveToVipSpaceDone)
    {
        (m_enterPoint, m_stopPoint, m_parkingCarPoint) = ParkingAreaController.Instance.GetVipSpacePoint(this);
        if (m_parkingCarPoint is null)
        {
            m_boxCollider.Enabled = true;
            LevelManager.Instance.IsUsingVipCar = false;
            LevelManager.Instance.ReleaseBoosterLock();
            return;
        }

        StartRoutine(IEMoveForward(onMoveToVipSpaceDone));
    }

    /// <summary>Turns the car at an edge that it has passed, and puts it back on the lane that it overshot.</summary>
    public void CheckBoundaries(Action? onMoveToVipSpaceDone)
    {
        var at = Transform.Position;

        // A side lane rules out the bottom one, which would turn a car that passed the corner away for good.
        if (at.X < m_xLeft && !m_triggerLeft)
        {
            m_triggerLeft = m_triggerBottom = true;
            Turn(at with { X = m_xLeft }, 0);
        }
        else if (at.Z < m_zBottom && !m_triggerBottom)
        {
            m_triggerBottom = true;
            Turn(at with { Z = m_zBottom }, at.X > (m_xLeft + m_xRight) / 2 ? 90 : -90);
        }
        else if (at.X > m_xRight && !m_triggerRight)
        {
            m_triggerRight = m_triggerBottom = true;
            Turn(at with { X = m_xRight }, 0);
        }
        else if (at.Z > m_zTop && !m_triggerTop)
        {
            m_triggerTop = true;
            Transform.Position = at with { Z = m_zTop };
            StopAllRoutines();
            MoveToParkingPoint(onMoveToVipSpaceDone);
        }
    }

    public void ChangeRotation(Quaternion rotation) => Transform.Rotation = rotation;

    public void MoveToParkingPoint(Action? onMoveToVipSpaceDone)
    {
        SetCarStatus(false);
        EndPulse();
        Transform.LocalScale = m_globalConfig.CarParkingScale;
        DriveThrough(m_enterPoint!, m_stopPoint!).OnComplete(onMoveToVipSpaceDone is null
            ? OnCompletedMoveToParkingPoint
            : () => OnReachedVipSpace(onMoveToVipSpaceDone));
    }

    public void OnCompletedMoveToParkingPoint()
    {
        ParkingAreaController.Instance.AddNewCarToParking(this);
        Transform.LocalRotation = Angles.Yaw(PARKED_YAW);
    }

    public void OnCarExit(Transform transExitPoint)
    {
        SoundManager.Instance.PlaySound(SoundName.CAR_MOVING_2);
        DriveThrough(m_parkingCarPoint!.EnterPoint, transExitPoint).OnComplete(() =>
        {
            Object.SetActive(false);
            LevelManager.Instance.CheckWinLevel();
        });
    }

    private static void Despawn(ref Transform? effect)
    {
        if (effect is not null)
        {
            Pool.Despawn(effect.Object);
            effect = null;
        }
    }

    /// <summary>Runs until the top edge stops it.</summary>
    private IEnumerator<Wait> IEMoveForward(Action? onMoveToVipSpaceDone)
    {
        SoundManager.Instance.PlaySound(SoundName.CAR_MOVING_2);
        while (true)
        {
            Transform.Position += Transform.Forward * m_speed * Clock.DeltaTime;
            CheckBoundaries(onMoveToVipSpaceDone);
            yield return Wait.NextFrame;
        }
    }

    private void Turn(Vector3 position, float yaw)
    {
        Transform.Position = position;
        ChangeRotation(Angles.Yaw(yaw));
    }

    private Tween DriveThrough(Transform via, Transform end) =>
        Route.Follow(Transform, m_speed, isRotate: true, Transform.Position, via.Position, end.Position);

    private void OnReachedVipSpace(Action onMoveToVipSpaceDone)
    {
        onMoveToVipSpaceDone();
        Transform.LocalRotation = Angles.Yaw(PARKED_YAW);
        Despawn(ref m_transFxVip);
        Despawn(ref m_transFxVipSeleted);
    }
}
