namespace Quillmoor.Game;

/// <summary>A heroine on a banner, with the tweens that bring her in from one side.</summary>
public sealed record CharImageInfo(
    GachaCharImageData.kCharDirection DIRECTION,
    Image TEXTURE,
    PositionTween TWEEN_POSITON,
    AlphaTween TWEEN_ALPHA
)
{
    public void SetActive(bool isActive)
    {
        foreach (var tween in (Tween[])[TWEEN_POSITON, TWEEN_ALPHA])
        {
            tween.Rewind();
            tween.Enabled = isActive;
        }
    }
}
