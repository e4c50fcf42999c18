/*
 * Describes one picture or video of a script line; VNScriptFile reads the file's single ILLUST
 * object into it and adds it to the line's list.
 */
namespace Quillmoor.Game;

/// <summary>An illustration or a video on a line.</summary>
public sealed class VNIllustData
{
    /// <summary>
    /// Starts at 1, so a record whose TYPE was never set holds 0, which matches no member.
    /// </summary>
    public enum kTYPE
    {
        Illust = 1,
        CutScene = 2,
        CutSceneObj = 3,
        Video = 4,
    }

    public enum kEFFECT
    {
        None = 0,
        FadeOut = 1,
        FadeIn = 2,
        FadeInOut = 3,
        FadeOutIn = 4,
        Tilt = 7,
        ZoomIn = 8,
        ZoomOut = 9,
        ZoomIn3Step = 10,
        ZoomOut3Step = 11,
        ExtremeZoomIn = 12,
        TurnOn = 13,
        TurnOff = 14,
        RotateBottomToRight = 15,
        AppearLeft = 17,
        AppearRight = 18,
    }

    public kTYPE TYPE;
    public string IMAGE_NAME = "";
    public kEFFECT EFFECT;
    public float DURATION;
    public int POS_X;
    public int POS_Y;
    public float VALUE;
}
