namespace Quillmoor.Game;

/// <summary>A line's screen effect, with an optional overlay picture.</summary>
public sealed class VNScreenData
{
    public enum kEFFECT
    {
        None = 0,
        FadeOut = 1,
        FadeIn = 2,
        FadeInOut = 3,
        FadeOutIn = 4,
        Flicker = 5,
        FlashOut = 7,
        Bounce = 13,
        Shaking = 21,
    }

    public string IMAGE_NAME = "";
    public kEFFECT EFFECT;
    public float DURATION;
    public float VALUE;
}
