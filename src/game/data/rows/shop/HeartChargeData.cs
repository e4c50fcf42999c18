namespace Quillmoor.Game;

/// <summary>A row of HEART_CHARGE: the price of the day's n-th heart refill.</summary>
public sealed class HeartChargeData
{
    public int COUNT;
    public int QTY;
    public PayData PAY = new();
}
