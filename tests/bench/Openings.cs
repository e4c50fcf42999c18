using Quillmoor.Game;

namespace Quillmoor.Tests.Bench;

/// <summary>The screens that open from the lobby, timed from the touch to the first frame that shows them.</summary>
public static class Openings
{
    /// <summary>What to touch, what to touch first if anything, and the layer that then shows.</summary>
    public static IReadOnlyList<Opening> FromLobby { get; } =
    [
        new("Draw", null, Showing<UIGacha>),
        new("Room", null, Showing<UIRoom>),
        new("Bag", null, Showing<UIInventory>),
        new("Shop", null, Showing<UIShop>),
        new("Missions", null, Showing<UIMission>),
        new("Cards", null, Showing<UICardList>),
        new("Date", null, Showing<UICharacterStory>),
        new("PVP", null, Showing<UIPVP>),
        new("Research", null, Showing<UIChapter>),
        new("Partner", null, Showing<UISelectCharacterPopup>),
        new(Player.Name, null, Showing<UIProfilePopup>),
        new("Mail", "Menu", Showing<UIMail>),
        new("Settings", "Menu", Showing<UISetting>),
        new("Events", "Menu", Showing<UIEvent>),
    ];

    /// <summary>Opens the screen and returns how long it took, and whether the loading curtain covered it.</summary>
    public static (TimeSpan Time, bool IsCurtained) Open(Player player, Opening opening)
    {
        if (opening.First is { } first)
            player.Tap(first).Pass(0.5f).WaitUntilIdle();

        var point = player.PointOf(opening.Touch);
        var (elapsed, isCurtained) = (TimeSpan.Zero, false);
        var input = player.Stage.Input;

        // Each frame is stepped and drawn, as a window would: for a while before the touch, as the player sees the
        // screen touched, and then, timed, up to and with the first frame that shows what opens.
        player.Host.FrameTimed = _ => { };
        try
        {
            player.Pass(0.5f);
            player.Host.FrameTimed = frame => elapsed += frame;
            input.PressPointer(point);
            for (var frame = 0; ; frame++)
            {
                if (frame == 1)
                    input.ReleasePointer(point);

                player.Host.Step();

                isCurtained |= LoadingManager.Instance.GetLoadingActive();
                var isWaiting =
                    NetworkManager.Instance.GetWorkingNetwork() || LoadingManager.Instance.GetLoadingActive();
                if (frame >= 1 && !isWaiting && opening.IsShown(player))
                    return (elapsed, isCurtained);

                if (frame > 60 * 30)
                    throw new TimeoutException($"Touching {opening.Touch} opened nothing.");
            }
        }
        finally
        {
            player.Host.FrameTimed = null;
        }
    }

    /// <summary>Goes back until the screen is closed, closes the menu it came from, and waits for the lobby.</summary>
    public static void BackToLobby(Player player, Opening opening)
    {
        for (var tries = 0; opening.IsShown(player); tries++)
        {
            if (tries == 10)
            {
                var layers = string.Join(", ", player.Shown<SLayer>().Select(layer => layer.GetType().Name).Distinct());
                throw new InvalidOperationException(
                    $"Back does not close what {opening.Touch} opened; showing {layers}."
                );
            }

            player.Back().Pass(0.5f).WaitUntilIdle();
        }

        // A menu that stays open is closed as it was opened.
        if (opening.First is { } first && player.CanTap(opening.Touch))
            player.Tap(first).Pass(0.5f);

        player.WaitFor<UILobby>();
    }

    private static bool Showing<T>(Player player)
        where T : Component => player.IsShowing<T>();

    public sealed record Opening(string Touch, string? First, Func<Player, bool> IsShown);
}
