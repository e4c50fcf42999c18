/*
 * Multiplies the scale of its node by a vector picked from GameManager's Ratio, at wake or after
 * the delay, then destroys itself because a second run would multiply again.
 */
namespace Quillmoor.Game;

/// <summary>Scales its node once by the screen-fit ratio, and removes itself.</summary>
public sealed class FixedRatio : SObject
{
    public float kSTART_DELAY;
    public kTYPE m_Type;

    public enum kTYPE
    {
        FitToRatio = 0,
        FitToPortrait = 1,
        FitToHorizontal = 2,
        FitToTablet = 3,
    }

    public void UpdateFixedRatio()
    {
        var ratio = GameManager.Instance.Ratio;
        // For FitToTablet, a ratio of (1.3, 1) leaves the scale as it is, while (1, 1.2) stretches
        // the height alone.
        Node.Scale *= m_Type switch
        {
            kTYPE.FitToRatio => ratio,
            kTYPE.FitToPortrait => new Vector2(ratio.Y),
            kTYPE.FitToHorizontal => new Vector2(ratio.X),
            kTYPE.FitToTablet => ratio.X > ratio.Y ? new Vector2(ratio.Y) : ratio,
            _ => Vector2.One,
        };
        DisposeObject();
    }

    public override void DisposeObject() => Destroy();

    protected override void OnWake() => this.NowOrAfter(kSTART_DELAY, UpdateFixedRatio);
}
