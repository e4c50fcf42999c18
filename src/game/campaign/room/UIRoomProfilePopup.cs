/*
 * Shows a heroine's profile, in which a line is readable once its condition is met and is
 * otherwise a placeholder with a hint of what opens it. Build creates the rows, and UpdateUI walks
 * through the profile orders and fills the matching label and hint. A line revealed for the first
 * time also gets a pooled glitter effect, placed under its row. The numeric value of
 * kPROFILE_ORDER ties together the profile data, the hints, the captions, the row positions and
 * the first-showing marks, so changing it affects them all.
 */
namespace Quillmoor.Game;

/// <summary>A heroine's profile, whose lines are revealed as her story is read.</summary>
public sealed class UIRoomProfilePopup : AnimatedPopup
{
    /// <summary>
    /// The text index shown in place of a line that is still hidden.
    /// </summary>
    private const int kINDEX_QUESTION_MARK = 99;
    /// <summary>
    /// The distance between the first-showing marks of one heroine and the next; more than ten
    /// lines each would run into the next heroine's marks.
    /// </summary>
    private const int kLOCATIONS_PER_HEROINE = 10;

    private Label m_LabelOfTitleName = null!;
    private Label m_LabelOfName = null!;
    private Label m_LabelOfNickName = null!;
    private Label m_LabelOfBirth = null!;
    private Label m_LabelOfLike = null!;
    private Label m_LabelOfHate = null!;
    private Label m_LabelOfPlay = null!;
    private Label m_LabelOfInterest = null!;
    private Label m_LabelOfDoctor = null!;
    private Label m_LabelOfReview = null!;
    private Sprite m_SprietOfSD = null!;
    private RoomData m_RoomData = null!;
    /// <summary>
    /// Filled by Build, one hint per row, and read by profile order, so its positions must match
    /// the enum values.
    /// </summary>
    private readonly List<Label> m_ListOfOpensWith = [];

    public void UpdateUI(RoomData roomData)
    {
        m_RoomData = roomData;
        SpriteManager.Instance.UpdateRoomProfileSD(m_SprietOfSD, roomData.INDEX);
        m_LabelOfNickName.Text = Wording.Of(roomData.NICKNAME);
        // Reads the nickname label, which must therefore be filled first.
        m_LabelOfTitleName.Text = Wording.Of(RoomTexts.ProfileOf, m_LabelOfNickName.Text);
        m_LabelOfName.Text = Wording.Of(roomData.INDEX);
        m_LabelOfName.Color = Palette.Heroine(roomData.INDEX);
        m_LabelOfDoctor.Text = DataManager.Instance.GetUserNickname();

        foreach (var order in Enum.GetValues<RoomData.kPROFILE_ORDER>())
        {
            var label = LabelOf(order);
            // The condition decides the text, colour, hint and effect together, so a row cannot
            // show a line and its hint at once.
            var isRevealed = roomData.TryConditionOfProfile(order, out var line);
            label.Text = Wording.Of(isRevealed ? line : kINDEX_QUESTION_MARK);
            label.Color = isRevealed ? Palette.Ink : Palette.Disabled;
            m_ListOfOpensWith[(int)order].Text = isRevealed ? "" : OpensWith(roomData, order);
            if (isRevealed)
                CheckDirection(order, label);
        }
    }

    /// <summary>The date whose reading reveals a hidden line, as her list of dates names it.</summary>
    private static string OpensWith(RoomData roomData, RoomData.kPROFILE_ORDER order)
    {
        // A profile entry that is missing is looked up as 0. When the lookup finds no episode the
        // hint stays empty, and the row shows the placeholder alone.
        var direction = roomData.PROFILE.ElementAtOrDefault((int)order)?.IF ?? 0;
        if (TableManager.Instance.GetEpisodeDataHasIndex(direction) is not { } episode)
            return "";
        return Wording.Of(
            RoomTexts.OpensWithPart,
            episode.GetEpisodeNumber(),
            episode.GetDirectionPartNumber(direction)
        );
    }

    public override void DisposeObject()
    {
        // An effect that is still playing would go down with the popup.
        GameManager.Instance.DisposeObjectList(Node.GetBelow<UIRoomProfileDirection>().ToList());
        base.DisposeObject();
    }

    /// <summary>
    /// REVIEW has no case of its own and is reached through the default, as would be any order
    /// added without one.
    /// </summary>
    private Label LabelOf(RoomData.kPROFILE_ORDER order) =>
        order switch
        {
            RoomData.kPROFILE_ORDER.BIRTH => m_LabelOfBirth,
            RoomData.kPROFILE_ORDER.LIKE => m_LabelOfLike,
            RoomData.kPROFILE_ORDER.HATE => m_LabelOfHate,
            RoomData.kPROFILE_ORDER.PLAY => m_LabelOfPlay,
            RoomData.kPROFILE_ORDER.INTEREST => m_LabelOfInterest,
            _ => m_LabelOfReview,
        };

    private void CheckDirection(RoomData.kPROFILE_ORDER order, Label label)
    {
        var heroine = m_RoomData.INDEX - (int)kCHARACTER.Char2;
        // Gives a separate mark to each pair of heroine and line, counted from Char2. For the
        // index after Char2 and order 2, the offset is 10 * 1 + 2 = 12.
        var location = IsUIDirectionData.kLocation.OMRA_PROFILE_1 + kLOCATIONS_PER_HEROINE * heroine + (int)order;
        // MarkFirstShowing both asks and records, so the effect plays once per line and not on
        // later openings. The effect hangs under the row, where DisposeObject can find it.
        if (DataManager.Instance.MarkFirstShowing(location))
            PoolManager.Instance.Pop<UIRoomProfileDirection>(label.Node.Parent)!.Show(label.WorldRect.Center);
    }

    [Template(Constants.kPREFAB_UI_ROOM_PROFILE_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, "", height: 1000);
        m_LabelOfTitleName = frame.Title;

        var head = frame.Body.Child("Head", 0, frame.Top - 124);
        m_SprietOfSD = head.Plate(216, 248, Palette.Cream).At(-180, 0).Node.Sprite("", 174, 232);
        m_LabelOfName = head.Label("", TypeSize.Hero, 330).InBold().FromLeft().At(-44, 84);
        m_LabelOfNickName = head.Label("", TypeSize.Body, 330).FromLeft().At(-44, 28);
        head.Divider(332).At(122, -12);
        head.Label(RoomTexts.Colleague, TypeSize.Small, 330).Colored(Palette.Muted).FromLeft().At(-44, -48);
        m_LabelOfDoctor = head.Label("", TypeSize.Large, 330).InBold().FromLeft().WithEllipsis().At(-44, -88);
        // The nickname is the player's own text, so it is shown as typed and not read as markup.
        m_LabelOfDoctor.UsesMarkup = false;

        frame
            .Body.Label(RoomTexts.ProfileHint, TypeSize.Small, frame.InnerWidth)
            .Colored(Palette.Muted)
            .At(0, frame.Bottom + 16);

        // These calls must follow the enum's numeric order, since each one appends its hint to
        // m_ListOfOpensWith.
        m_LabelOfBirth = Line(RoomData.kPROFILE_ORDER.BIRTH);
        m_LabelOfLike = Line(RoomData.kPROFILE_ORDER.LIKE);
        m_LabelOfHate = Line(RoomData.kPROFILE_ORDER.HATE);
        m_LabelOfPlay = Line(RoomData.kPROFILE_ORDER.PLAY);
        m_LabelOfInterest = Line(RoomData.kPROFILE_ORDER.INTEREST);
        m_LabelOfReview = Line(RoomData.kPROFILE_ORDER.REVIEW);

        Label Line(RoomData.kPROFILE_ORDER order)
        {
            // Rows are 80 high and 88 apart, which leaves a gap of 8. Order 0 sits at 308 below
            // the frame's top and order 2 at 484.
            var row = frame.Body.Card(frame.InnerWidth, 80).At(0, frame.Top - 308 - 88 * (int)order).Node;
            // Captions are found by adding the order to the first one, so their text numbers must
            // be consecutive and in the same order.
            row.Label(RoomTexts.FirstProfileCaption + (int)order, TypeSize.Small, 130)
                .InBold()
                .Colored(Palette.Leaf)
                .FromLeft()
                .At(-268, 0);
            m_ListOfOpensWith.Add(
                row.Label("", TypeSize.Small, 200).InBold().Colored(Palette.Rose).FromRight().At(268, 0)
            );
            return row.Label("", TypeSize.Small, 400).Lines(2).FromLeft().At(-128, 0);
        }
    }
}
