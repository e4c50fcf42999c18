namespace Quillmoor.Tools;

/// <summary>What <c>./dev shots</c> tells the journeys that it plays.</summary>
public static class Shots
{
    internal const string FolderVariable = "QUILLMOOR_SHOTS";
    internal const string LanguageVariable = "QUILLMOOR_SHOTS_LANGUAGE";

    /// <summary>Where pictures go; null in an ordinary test run.</summary>
    public static string? Folder => Environment.GetEnvironmentVariable(FolderVariable);

    public static string Language => Environment.GetEnvironmentVariable(LanguageVariable) ?? "English";
}
