/*
 * Carries the background picture and its effect for one script line, as the BG of a VNStoryData.
 */
namespace Quillmoor.Game;

/// <summary>A line's background; an empty name keeps the current one.</summary>
public sealed class VNBackgroundData
{
    /// <summary>
    /// Numbers are not shared with VNIllustData.kEFFECT: 13 is HorizontalRotate here but TurnOn
    /// there.
    /// </summary>
    public enum kEFFECT
    {
        None = 0,
        FadeOut = 1,
        FadeIn = 2,
        FadeInOut = 3,
        FadeOutIn = 4,
        Flicker = 5,
        Tilt = 7,
        ZoomIn = 8,
        ZoomOut = 9,
        ZoomIn3Step = 10,
        ZoomOut3Step = 11,
        ExtremeZoomIn = 12,
        HorizontalRotate = 13,
        VerticalRotate = 14,
        Reset = 15,
        LookLeft = 17,
        LookRight = 18,
        LookAround = 19,
    }

    public string IMAGE_NAME = "";
    public kEFFECT EFFECT;
    public float DURATION;
    public float VALUE;
}
