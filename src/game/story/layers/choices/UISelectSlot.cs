/*
 * Turns a touch, or the timeout that calls OnTouch too, into one step of the story. OnTouch locks
 * the whole layer and marks the button; an answer with a reward is requested first and then shown
 * by ShowFavor, one without goes straight to Select. Select waits m_SelectDelayTime, and GoOn
 * records the answer, hides the layer and moves the story on. A failed request unlocks the layer
 * for another try.
 */
namespace Quillmoor.Game;

/// <summary>One answer of a choice: a touch claims its points, shows them, and goes on in its branch.</summary>
public sealed class UISelectSlot : UIBaseSelectSlot
{
    private const float m_SelectDelayTime = 0.35f;
    private const float kWIDTH = 528;

    private Shape m_Plate = null!;
    private Routine? m_RoutineOfSelectDelay;
    private UIFavorEffect? m_FavorEffect;

    public override void UpdateUI(VNSelectData data)
    {
        m_Data = data;
        Show();
        m_RootOfPay.Active = true;
        m_LabelOfText.Text = StoryManager.Instance.GetText(data.BUTTON);
        // A pooled button may still wear the chosen look of its last use.
        Mark(isChosen: false);
    }

    public void OnTouch()
    {
        // The lock belongs to the layer, so a touch on one button also shuts out the others.
        if (Node.GetAbove<UISelect>() is not { IsLocked: false } layer || m_Data is not { } choice)
            return;

        Sfx.Click();
        // Setting this also pauses the countdown, and clearing it resumes it.
        layer.IsLocked = true;
        Mark(isChosen: true);
        if (choice.REWARD.Count == 0)
        {
            Select();
            return;
        }

        NetworkManager.Instance.ReqRewardSelect(
            choice.INDEX,
            ShowFavor,
            failure: () =>
            {
                layer.IsLocked = false;
                Mark(isChosen: false);
                StoryTexts.SayRequestFailed();
            }
        );
    }

    public override void DisposeObject()
    {
        // Otherwise the delay could run on and call GoOn from a slot already in the pool.
        m_RoutineOfSelectDelay?.Stop();
        m_RoutineOfSelectDelay = null;
        base.DisposeObject();

        // The story can be left while the points still rise.
        m_FavorEffect?.DisposeObject();
    }

    internal void Build()
    {
        m_Plate = Node.Plate(kWIDTH, Theme.TouchSize, Palette.White, Theme.Round)
            .Outlined(Palette.Paper, 3)
            .Raised()
            .Named("Choice")
            .Tappable(OnTouch);
        m_RootOfPay = m_Plate.Node.Disc(52, Palette.Paper).At(36 - kWIDTH / 2, 0).Node;
        m_SpriteOfPayIcon = m_RootOfPay.Glyph("Leaf", 32, Palette.Leaf);
        m_LabelOfText = m_Plate.Node.Label("", TypeSize.Body, kWIDTH - 104).OverPicture().At(24, 0);
        (m_LabelOfText.Height, m_LabelOfText.LineSpacing, m_LabelOfText.EffectSize) = (60, 1.15f, 2);
    }

    private void Mark(bool isChosen)
    {
        m_Plate.Gradient = Palette.Lit(isChosen ? Palette.Leaf : Palette.Slate);
        m_SpriteOfPayIcon.SpriteName = isChosen ? "Glyph_Check" : "Glyph_Leaf";
        m_LabelOfText.EffectColor = isChosen ? Palette.DeepLeaf : Palette.Ink;
    }

    private void ShowFavor()
    {
        // The reply can come after the slot was disposed, which sets m_Data to null.
        if (m_Data == null || IsDestroyed)
            return;
        m_FavorEffect = PoolManager.Instance.Pop<UIFavorEffect>()!;
        m_FavorEffect.UpdateUI(m_Data.REWARD, Select);
    }

    private void Select()
    {
        // The effect calls this when it is done, so DisposeObject must no longer dispose it.
        m_FavorEffect = null;
        // A second call while the delay runs starts no other. The choice is captured because
        // m_Data may be cleared before GoOn is through.
        if (m_Data is { } choice)
            m_RoutineOfSelectDelay ??= After(m_SelectDelayTime, () => GoOn(choice));
    }

    private void GoOn(VNSelectData choice)
    {
        // Cleared first, because hiding the layer disposes this slot, and DisposeObject would stop
        // the very routine that is running here.
        m_RoutineOfSelectDelay = null;
        var story = StoryManager.Instance;
        if (!story.IsReplay())
            story.AddSelectIndex(choice.INDEX);
        GameManager.Instance.Hide<UISelect>();
        story.MoveToSelect(story.GetCurrentIndex(), choice.BUTTON + 1);
    }
}
