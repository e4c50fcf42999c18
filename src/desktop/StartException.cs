namespace Quillmoor.Desktop;

/// <summary>The program cannot start, for a reason that the message puts to the person who ran it in one line.</summary>
public sealed class StartException(string message) : Exception(message);
