namespace Quillmoor.Game;

/// <summary>The panel depths of the story's own layers, from back to front; all lie under the popups.</summary>
public static class StoryDepths
{
    public const int Background = Depths.Show;
    public const int Characters = Depths.Show + 10;
    public const int Illustrations = Depths.Show + 20;
    public const int ScreenEffect = Depths.Show + 70;
    public const int Text = Depths.Show + 80;
    public const int Choices = Depths.Show + 90;
    public const int Debug = Depths.Show + 100;
    public const int Options = Depths.Show + 110;
    public const int Favor = Depths.Show + 120;
    public const int TitleCard = Depths.Show + 130;
    public const int Results = Depths.Show + 200;
}
