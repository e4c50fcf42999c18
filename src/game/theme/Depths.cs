namespace Quillmoor.Game;

/// <summary>
/// The panel depths of the layers, from back to front. Back goes to the deepest open layer, so one that opens over
/// another needs a greater depth; a layer's own inner panels stay within 49 of it.
/// </summary>
public static class Depths
{
    public const int Title = 50;
    public const int Lobby = 100;
    public const int LobbyBars = 200;

    /// <summary>A screen opened from the lobby.</summary>
    public const int Screen = 300;

    /// <summary>A screen opened from another, such as one card from the card list.</summary>
    public const int Subscreen = 400;

    /// <summary>The shop and the inventory, which other screens open over themselves.</summary>
    public const int Shop = 500;

    public const int TopBar = 600;

    /// <summary>What takes the whole canvas, top bar included: a story, a report, a draw, a battle.</summary>
    public const int Show = 700;

    public const int Popup = 1000;
    public const int SecondPopup = 1100;
    public const int ThirdPopup = 1200;
    public const int Reward = 1300;

    /// <summary>From here up, layers share the render layer of the tutorial's lifted targets.</summary>
    public const int Tutorial = 2000;

    public const int Curtain = 2500;

    /// <summary>The common message popups.</summary>
    public const int Message = 3000;

    public const int Busy = 3500;

    /// <summary>What a phone would draw over the game: ads, offerwalls, sign-in and consent forms.</summary>
    public const int System = 4000;

    public const int Toast = 5000;
    public const int TouchEffect = 9000;
}
