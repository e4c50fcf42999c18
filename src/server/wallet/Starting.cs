namespace Quillmoor.Server;

/// <summary>What a new account holds, beside full hearts and PVP tickets.</summary>
public static class Starting
{
    public const int Diamonds = 300;
    public const int Coins = 5000;
    public const int IdCards = 3;
}
