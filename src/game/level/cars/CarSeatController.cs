namespace Selvanto;

/// <summary>A car's seats. Each is reserved when its passenger sets off, and taken when they sit down.</summary>
internal sealed class CarSeatController : Component
{
    /// <summary>The seats' anchors, in the order in which they are given out.</summary>
    internal required IReadOnlyList<Transform> m_transSeats;

    private int m_totalItem;
    private int m_totalEmptySeat;

    public int TotalSeat => m_transSeats.Count;

    /// <summary>The seats that nobody has reserved.</summary>
    public int TotalSeatLeft => m_totalEmptySeat;

    /// <summary>True once every passenger has sat down.</summary>
    public bool IsFullSeat => m_totalItem == TotalSeat;

    public bool HasEmptySeat => m_totalEmptySeat > 0;

    public void InitSeats() => (m_totalItem, m_totalEmptySeat) = (0, TotalSeat);

    /// <summary>Reserves the next seat.</summary>
    public void AddNewItemToSeat() => m_totalEmptySeat--;

    /// <summary>Records that a passenger has sat down.</summary>
    public void AddItem() => m_totalItem++;

    /// <summary>Where the seat that was reserved last is, in the world.</summary>
    public Vector3 EmptySeatPosition() => m_transSeats[TotalSeat - 1 - m_totalEmptySeat].Position;
}
