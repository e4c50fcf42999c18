namespace Quillmoor.Game;

/// <summary>The text codes that many screens share. These stand in both the local and the bundle table.</summary>
public static class CommonTexts
{
    public const int Confirm = 50000;
    public const int Cancel = 50001;
    public const int QuitQuestion = 50007;
    public const int Quit = 50008;
    public const int QuitTitle = 50009;
    public const int Notice = 50012;
}
