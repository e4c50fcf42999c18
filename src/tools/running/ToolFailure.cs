namespace Quillmoor.Tools;

/// <summary>Ends a command with one line for the developer and a non-zero exit code.</summary>
internal sealed class ToolFailure(string message) : Exception(message);
