namespace Quillmoor.Desktop;

/// <summary>The program cannot start, for a reason that the message puts to the person who ran it in one line.</summary>
public sealed class StartException(string message) : Exception(message)
{
    /// <summary>
    /// What to show the player, who may have started the game from a menu and sees no console, in a window of the
    /// system's as well; null when the reason is only for whoever ran it from a console.
    /// </summary>
    public string? ForPlayer { get; init; }
}
