/*
 * Adds to the typed text box what the game's story needs. UpdateUI puts the player's name into the
 * text, picks the name plate, lets the base class lay out and type the line, and then passes it to
 * the backlog. The base class calls back into GetText, UpdateName and UpdateTorso, which rely on
 * m_Data and the chosen plate. OnLateUpdate shows or hides the next mark.
 */
namespace Quillmoor.Game;

/// <summary>The game's text box, with the player's name, the speaker's face and the backlog.</summary>
public sealed partial class UIScript : UIBaseScript
{
    public enum kNOTIFY
    {
        CheckAuto = 0,
    }

    private const string kNICKNAME = "{0}";

    private Node m_RootOfFaceChip = null!;
    private Sprite m_SpriteOfFaceChip = null!;
    private Node m_ObjectOfPlayerName = null!;
    private Node m_ObjectOfDefaultName = null!;
    private Label m_LabelOfPlayerName = null!;
    private Label m_LabelOfDefaultName = null!;
    private Shape m_PlateOfDefaultName = null!;
    private Node m_RootOfNextMark = null!;

    /// <summary>Puts the player's name into the line's text, for good.</summary>
    public static void CheckUserName(VNScriptData data)
    {
        // The result is stored in the data, so later readers of the line see the name too.
        // ReplaceJosa comes after the name is in, because a particle's form depends on the word
        // before it.
        var text = data.GetLocalizedText();
        if (text.Contains(kNICKNAME))
            data.SetLocalizedText(Josa.ReplaceJosa(text.Replace(kNICKNAME, DataManager.Instance.GetUserNickname())));
    }

    public static string NameOf(int nameCode) =>
        nameCode == VNScriptData.kPLAYER ? DataManager.Instance.GetUserNickname() : Wording.Of(nameCode);

    public override void Initialization()
    {
        base.Initialization();
        // The pause after typing is on at first; a CheckAuto notice then ties it to auto mode.
        m_IsEndTypingDelay = true;
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.CheckAuto)
            m_IsEndTypingDelay = StoryManager.Instance.Auto != kAUTO.None;
    }

    public override void UpdateUI(VNScriptData data, bool isSkip, Action? endCallback)
    {
        CheckUserName(data);

        // Both plates go off first; UpdateName in the base class then turns the chosen one on,
        // unless the line is narration.
        m_ObjectOfPlayerName.Active = m_ObjectOfDefaultName.Active = false;
        (m_RootOfName, m_LabelOfName) =
            data.NAME_INDEX == VNScriptData.kPLAYER
                ? (m_ObjectOfPlayerName, m_LabelOfPlayerName)
                : (m_ObjectOfDefaultName, m_LabelOfDefaultName);

        base.UpdateUI(data, isSkip, endCallback);
        UILog.AddLog(StoryManager.Instance.GetCurrentIndex(), data);
    }

    protected override string GetText() => m_Data!.GetLocalizedText();

    protected override void UpdateName()
    {
        base.UpdateName();
        var code = m_Data!.NAME_INDEX;
        // The base class has just written the wording for the code, so the nickname must be set
        // after it.
        if (code == VNScriptData.kPLAYER && VNTools.UsesBundles)
            m_LabelOfName.Text = NameOf(code);
        m_PlateOfDefaultName.Gradient = Palette.Lit(Palette.Heroine(code));
        m_LabelOfTalkBoxScript.Color = code == VNScriptData.kNARRATION ? Palette.DeepLeaf : Palette.Ink;
    }

    protected override void UpdateTorso(int faceChip)
    {
        m_RootOfFaceChip.Active = faceChip != 0;
        (m_LabelOfTalkBoxScript.Node.Position, m_LabelOfTalkBoxScript.Width) =
            faceChip != 0
                ? (kFACE_CHIP_LABEL_POSIION, kFACE_CHIP_LABEL_WIDTH)
                : (kDEFAULT_LABEL_POSITION, kDEFAULT_LABEL_WIDTH);
        if (faceChip != 0)
            SpriteManager.Instance.UpdateFaceChip(m_SpriteOfFaceChip, faceChip);
    }

    /// <summary>
    /// The mark waits until the line's direction is over, and stays hidden in auto mode.
    /// </summary>
    protected override void OnLateUpdate() =>
        m_RootOfNextMark.Active = !EnableDirection && StoryManager.Instance is { IsReading: true, Auto: kAUTO.None };
}
