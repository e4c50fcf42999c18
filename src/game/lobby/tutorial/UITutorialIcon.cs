using kDIRECTION = Quillmoor.Game.TutorialArrowData.kDIRECTION;

namespace Quillmoor.Game;

/// <summary>The tutorial's arrow. As drawn it points down, with its tip at its origin.</summary>
public sealed class UITutorialIcon : SObject
{
    private static int s_Showing;

    /// <summary>True while the tour's arrow points at something, so that no other arrow doubles it.</summary>
    public static bool IsPointing => s_Showing > 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        s_Showing++;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        s_Showing--;
    }

    public void UpdateUI(TutorialArrowData arrow)
    {
        if (arrow.DIRECTION == kDIRECTION.None)
            return;

        Node.Angle = arrow.DIRECTION switch
        {
            kDIRECTION.Upper => 180,
            kDIRECTION.Left => -90,
            kDIRECTION.Right => 90,
            kDIRECTION.UpperLeft => -135,
            kDIRECTION.UpperRight => 135,
            kDIRECTION.BottomLeft => -45,
            kDIRECTION.BottomRight => 45,
            _ => 0,
        };
        Node.Position = FixedPosition.GetOffset((FixedPosition.kTYPE)arrow.TYPE) + new Vector2(arrow.X, arrow.Y);
        Show();
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UITutorialIcon>(this);

    [Template(Constants.kPREFAB_UI_TUTORIAL_ICON)]
    private void Build() => Theme.Layer(this, Depths.Tutorial + 10).Icon("Tutorial_Arrow", 104).At(0, 52).Node.Bobs(18);
}
