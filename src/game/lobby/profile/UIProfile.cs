/*
 * Builds the lobby corner and keeps it up to date. Initialization sends each kNOTIFY value through
 * Notify, so the first fill and a later refresh take the same path. Other screens send a single
 * value when its data has changed, as the picture grid does with UpdateProfile. A tap anywhere on
 * the corner pushes UIProfilePopup.
 */
namespace Quillmoor.Game;

/// <summary>The lobby's corner with the player's picture, level and name.</summary>
public sealed class UIProfile : SLayer
{
    private Label m_LabelOfLevel = null!;
    private Label m_LabelOfNickname = null!;
    private UIProfileSlot m_Slot = null!;

    /// <summary>
    /// Initialization walks all values of this enum, so a new part needs only a field and a case in
    /// Notify to be filled at the start.
    /// </summary>
    public enum kNOTIFY
    {
        UpdateLevel = 0,
        UpdateName = 1,
        UpdateProfile = 2,
    }

    // Without the base set-up the corner takes no Back key and is never the top layer.
    public override void Initialization()
    {
        foreach (var part in Enum.GetValues<kNOTIFY>())
            Notify(part);
    }

    public override void Notify(Enum value)
    {
        var data = DataManager.Instance;
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.UpdateLevel:
                m_LabelOfLevel.Text = $"{data.GetUserLevel()}";
                break;
            case kNOTIFY.UpdateName:
                m_LabelOfNickname.Text = data.GetUserNickname();
                break;
            case kNOTIFY.UpdateProfile:
                // The null callback leaves the slot without an action of its own, since the whole
                // corner is tappable.
                m_Slot.UpdateUI(TableManager.Instance.GetProfileData(data.UserData.PROFILE.INDEX), null);
                break;
        }
    }

    public void OnTouchProfile() => GameManager.Instance.Push<UIProfilePopup>(Constants.kPREFAB_UI_PROFILE_POPUP);

    public override void OnEscapeEvent() => GameManager.Instance.Pop<UIProfile>();

    [Template(Constants.kPREFAB_UI_PROFILE)]
    private void Build()
    {
        var corner = Theme.Layer(this, Depths.LobbyBars).TopEdge().Area(312, 96).Named("Profile").At(-180, -144).Node;
        corner.Plate(296, 76, Palette.Paper, Theme.Round).Raised().At(8, 0);
        m_Slot = corner.Child("Picture", -110, 0).Add<UIProfileSlot>();
        // The slot is built by hand at 92 across, not taken from the pool, so it gets no touch
        // widget that could compete with the corner's.
        m_Slot.Build(92);

        corner
            .Label(ProfileTexts.LevelPrefix, TypeSize.Small, 40)
            .InBold()
            .Colored(Palette.Leaf)
            .FromLeft()
            .At(-52, 17);
        m_LabelOfLevel = corner.Label("", TypeSize.Small, 60).InBold().Colored(Palette.Leaf).FromLeft().At(-18, 17);
        m_LabelOfNickname = corner.Label("", TypeSize.Body, 190).InBold().FromLeft().At(-52, -13);
        corner.Widget!.Tappable(OnTouchProfile);
    }
}
