namespace Quillmoor.Server;

/// <summary>The server cannot start, for a reason that the message puts to the person who runs it.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
