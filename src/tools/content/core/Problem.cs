namespace Quillmoor.Tools.Content;

/// <summary>A fault in the content: the file, the row or line within it when there is one, and what is wrong.</summary>
public sealed record Problem(string File, string? Row, string Message)
{
    public override string ToString() => Row == null ? $"{File}: {Message}" : $"{File}, {Row}: {Message}";
}

/// <summary>Stops the making of one asset or the reading of one file, and is reported as its problem.</summary>
public sealed class ContentException(Problem problem) : Exception(problem.ToString())
{
    public ContentException(string file, string message)
        : this(new Problem(file, null, message)) { }

    public Problem Problem => problem;
}
