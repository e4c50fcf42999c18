/*
 * Shows one chest of the star gauge and pays it out when touched. UpdateUI resets the pooled
 * object for its chest; OnTouch starts the opening and sends the request, whose answer runs Open
 * to settle the chest and fly the prize to the top bar. EndFlight tidies up, called by Open at its
 * end or by OnDisable when the chest is put away early. Whether the chest is ready or taken is
 * asked of DataManager each time and not stored here.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>A chest on a chapter's star gauge, which bobs while it waits to be opened.</summary>
public sealed class UIChapterRewardSlot : SObject
{
    private const string kABLE_NAME = "Btn_Reward";
    private const string kDISABLE_NAME = "Btn_Reward_Disabled";
    private const float kMOVE_TIME = 0.8f;
    private static readonly Vector2 kDEFAULT_PARTICLE_POS = new(0, 45);

    private Sprite m_Sprite = null!;
    private Sprite m_SpriteOfPrize = null!;
    private Label m_LabelOfQTY = null!;
    private Node m_RootOfCheck = null!;
    private PositionTween m_TweenOfActive = null!;
    private Animator m_Animator = null!;
    private Node m_RootOfGetAnimation = null!;
    private Node m_RootOfGetParticle = null!;
    /// <summary>
    /// Null from DisposeObject until the next UpdateUI.
    /// </summary>
    private ChapterRewardData? m_Data;
    private int m_IfNum;
    private int m_CurrentChapterNum;
    private Vector2 m_PosOfDefault;

    /// <param name="ifNum">The chest's position in the chapter's rewards, by which the server knows it.</param>
    public void UpdateUI(ChapterRewardData data, int ifNum, int chapterNum, Vector2 defaultPos)
    {
        (m_Data, m_IfNum, m_CurrentChapterNum, m_PosOfDefault) = (data, ifNum, chapterNum, defaultPos);
        m_RootOfGetAnimation.Active = m_RootOfGetParticle.Active = m_Animator.Enabled = false;
        m_RootOfGetParticle.Position = kDEFAULT_PARTICLE_POS;
        // Clears the tilt and size that a clip cut short may have left on the sprite.
        m_Sprite.Node.ResetTransform();
        UpdateIcon();
        SpriteManager.Instance.UpdateItem(m_SpriteOfPrize, data.INDEX);
        m_LabelOfQTY.Text = $"{data.IF}";

        // The tween sets the whole position, so both its ends need this chest's x; otherwise
        // bobbing would pull it back to the x from Build.
        m_TweenOfActive.From = m_TweenOfActive.From with { X = defaultPos.X };
        m_TweenOfActive.To = m_TweenOfActive.To with { X = defaultPos.X };
        m_TweenOfActive.Rewind();
        m_TweenOfActive.Enabled = IsActive();
        Node.Position = defaultPos;
        Show();
    }

    public bool IsChecked() => DataManager.Instance.IsObtainedReward(m_CurrentChapterNum, m_IfNum);

    /// <summary>
    /// With no data the comparison is against null and comes out false, so an empty slot is never
    /// ready.
    /// </summary>
    public bool IsActive() =>
        !IsChecked() && DataManager.Instance.GetUserChapterStarNum(m_CurrentChapterNum) >= m_Data?.IF;

    public void OnTouch()
    {
        if (m_Data is not { } chest || !IsActive())
        {
            Sfx.Play(kSFX.BUTTON_CANCEL);
            return;
        }

        Sfx.Play(kSFX.LEVEL_REWARDS);
        // The bob has to stop, since Open moves the same position. The clip starts now, without
        // waiting for the server's answer.
        m_TweenOfActive.Enabled = false;
        m_RootOfGetAnimation.Active = m_Animator.Enabled = true;
        NetworkManager.Instance.ReqChapterReward(
            m_CurrentChapterNum,
            m_IfNum,
            () => Run(Open(chest)),
            () => GameManager.Instance.Notify<UIChapter>(UIChapter.kNOTIFY.UpdateRewardInfo)
        );
    }

    public override void DisposeObject()
    {
        (m_Data, m_IfNum, m_CurrentChapterNum, m_Animator.Enabled) = (null, 0, 0, false);
        PoolManager.Instance.Push<UIChapterRewardSlot>(this);
    }

    // A chest that is put away in mid-flight has paid all the same.
    protected override void OnDisable()
    {
        if (m_RootOfGetAnimation.Active || m_RootOfGetParticle.Active)
            EndFlight();
    }

    /// <summary>
    /// Two questions give three looks: with too few stars the disabled picture, when ready the able
    /// one, and once taken the disabled one with a check mark.
    /// </summary>
    private void UpdateIcon()
    {
        SpriteManager.Instance.UpdateCommon(m_Sprite, IsActive() ? kABLE_NAME : kDISABLE_NAME);
        m_RootOfCheck.Active = IsChecked();
    }

    private IEnumerator Open(ChapterRewardData chest)
    {
        // Settles the chest from wherever the bob stopped: going from y 29 to 25, it stands at 27
        // halfway through the clip.
        for (var from = Node.Position; m_Animator.NormalizedTime < 1; )
        {
            Node.Position = Vector2.Lerp(from, m_PosOfDefault, m_Animator.NormalizedTime);
            yield return null;
        }

        UpdateIcon();
        UIToast.Say($"{Wording.Of(chest.INDEX)} {chest.QTY.ParseToQtyFormat()}");
        (m_RootOfGetAnimation.Active, m_RootOfGetParticle.Active) = (false, true);
        // World positions are used because the prize and the top bar hang under different parents.
        // Without a top bar the target is the start, and the prize stays in place for its 0.8
        // seconds.
        var start = m_RootOfGetParticle.WorldPosition;
        var target = GameManager.Instance.GetObject<UITopbar>()?.GetDiaPos() ?? start;
        yield return Phase.Over(kMOVE_TIME, t => m_RootOfGetParticle.WorldPosition = Vector2.Lerp(start, target, t));
        EndFlight();
    }

    /// <summary>
    /// Switching both roots off also keeps OnDisable from ending the same flight a second time.
    /// </summary>
    private void EndFlight()
    {
        m_RootOfGetAnimation.Active = m_RootOfGetParticle.Active = false;
        m_RootOfGetParticle.Position = kDEFAULT_PARTICLE_POS;
        UpdateIcon();
        GameManager.Instance.Notify<UITopbar>(UITopbar.kNOTIFY.UpdateAll);
    }

    [Template(Constants.kPREFAB_UI_CHAPTER_REWARD_SLOT)]
    private void Build()
    {
        Node.Add(new Widget { Size = new Vector2(Theme.TouchSize, 96) }).Tappable(OnTouch);
        m_RootOfGetAnimation = Node.Child("Opening").Hidden();
        m_RootOfGetAnimation.Rays(170);
        m_RootOfGetAnimation.Burst(14, 90);
        m_Sprite = Node.Icon(kDISABLE_NAME, 72);
        m_RootOfCheck = Node.Disc(32, Palette.Leaf).Outlined(Palette.Paper, 3).At(24, 18).Node;
        m_RootOfCheck.Glyph("Check", 20, Palette.White);
        Node.Icon(StarRow.kLIT, 24).At(-14, -52);
        m_LabelOfQTY = Node.Label("", TypeSize.Small, 40).InBold().FromLeft().At(1, -53);

        m_RootOfGetParticle = Node.Child("Prize").Hidden();
        // One above the top bar's depth, so the prize is not hidden as it arrives there.
        m_RootOfGetParticle.Add(new Panel { Depth = Depths.TopBar + 1 });
        m_RootOfGetParticle.Sparkles(30, 30, 40).IsInWorldSpace = true;
        m_SpriteOfPrize = m_RootOfGetParticle.Icon("", 56, SpriteManager.kATLAS.Item);

        m_TweenOfActive = Node.At(0, 25).Bobs(8);
        // The sprite swings for 0.4 seconds, swells to 1.35 at 0.5 and is back at 1 by 0.7, when
        // the clip ends and Open goes on.
        m_Animator = Node.Add<Animator>()
            .Add(
                new Clip("Open", 0.7f)
                    .Angle(m_Sprite.Node, (0, 0), (0.1f, 12), (0.2f, -12), (0.3f, 10), (0.4f, 0))
                    .Scale(m_Sprite.Node, (0.3f, 1), (0.5f, 1.35f, Ease.Out), (0.7f, 1))
            );
    }
}
