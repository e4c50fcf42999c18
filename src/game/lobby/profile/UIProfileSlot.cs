/*
 * Shows a round picture with two marks, each switched by making its node active or not. The
 * template method builds the touchable slot that the picture grid takes from the pool, while a
 * template that holds a single picture calls Build itself. One of the two must run before the
 * marks or UpdateUI are used, since they work on the nodes made there.
 */
namespace Quillmoor.Game;

/// <summary>A round profile picture, with the marks of the chosen one and of the one in use.</summary>
public sealed class UIProfileSlot : SObject
{
    public const float kSIZE = 128;

    private Image m_TextureOfProfile = null!;
    private Node m_RootOfCheck = null!;
    private Node m_RootOfApplied = null!;
    private Action<UIProfileSlot>? m_OnTouchCallback;
    private ProfileData? m_Data;

    public ProfileData? Data => m_Data;

    public bool IsCheck
    {
        get => m_RootOfCheck.Active;
        set => m_RootOfCheck.Active = value;
    }

    public bool IsApplied
    {
        get => m_RootOfApplied.Active;
        set => m_RootOfApplied.Active = value;
    }

    /// <summary>
    /// Runs when a slot is taken and again when it is returned, so no mark, row or callback passes
    /// from one use to the next.
    /// </summary>
    public void Init() => (IsCheck, IsApplied, m_Data, m_OnTouchCallback) = (false, false, null, null);

    /// <summary>Shows the row's picture, or the default one without a row.</summary>
    public void UpdateUI(ProfileData? profileData, Action<UIProfileSlot>? onTouchCallback)
    {
        (m_Data, m_OnTouchCallback) = (profileData, onTouchCallback);
        SpriteManager.Instance.UpdateProfile(m_TextureOfProfile, profileData?.PROFILE_NAME);
    }

    public void OnTouch() => m_OnTouchCallback?.Invoke(this);

    public override void DisposeObject()
    {
        // Cleared before going back, so that a waiting slot does not hold on to the popup through
        // its callback.
        Init();
        PoolManager.Instance.Push<UIProfileSlot>(this);
    }

    /// <summary>Builds a picture that takes no touches, for a template that holds one.</summary>
    public void Build(float size)
    {
        Node.Disc(size, Palette.White).Raised();
        // Leaves a rim of 4 all round: a size of 128 gives a picture of 120 with a corner of 60, a
        // full circle.
        m_TextureOfProfile = Node.Picture(size - 8, size - 8, size / 2 - 4);

        var ring = Node.Disc(size + 8, Palette.Leaf).Outlined(Palette.Leaf, 6).Named("Check").Hidden();
        // Left unfilled so that the picture shows through the ring.
        ring.IsFilled = false;
        m_RootOfCheck = ring.Node;
        // At 0.37 of the size on both axes the tick lies about 0.52 of the size from the middle,
        // so it sits on the rim at any size.
        var tick = m_RootOfCheck.Disc(40, Palette.Leaf).Outlined(Palette.White, 3).At(size * 0.37f, size * 0.37f);
        tick.Node.Glyph("Check", 28, Palette.White);
        // The chip's parent is what is hidden and kept, so IsApplied switches the chip as a whole.
        m_RootOfApplied = Node.Chip(ProfileTexts.InUse, Palette.Rose, 0, 6 - size / 2).Node.Parent!.Hidden();
    }

    [Template(Constants.kPREFAB_UI_PROFILE_SLOT)]
    private void BuildTouchable()
    {
        Node.Add(new Widget { Size = new Vector2(kSIZE) }).Tappable(OnTouch);
        Build(kSIZE);
    }
}
