/*
 * Shows the current partner in the lobby and lets her speak when touched. UpdateCharacter rebuilds
 * everything that depends on the partner: figure, voice lines, name, face, costume and backdrop.
 * OnTouchCharacter picks one of those lines, and HideTalk ends it, after kTALK_TIME or earlier
 * when the lobby is shown or hidden.
 */
namespace Quillmoor.Game;

// The partner, her backdrop and what she says when touched.
public sealed partial class UILobby
{
    private const float kTALK_TIME = 2;

    private readonly List<Node> m_ListOfBGParticle = [];
    private Node m_TransOfCharacter = null!;
    private Panel m_PanelOfCharacterRoot = null!;
    private Image m_TextureOfBackGround = null!;
    private Sprite m_SpriteOfPartner = null!;
    private Node m_RootOfTalk = null!;
    private Label m_LabelOfTalk = null!;
    private Sprite m_SpriteOfNameTag = null!;
    private Label m_LabelOfName = null!;
    private UISpineCharacterSlot? m_Character;
    /// <summary>
    /// Null or empty when the partner has no lobby lines; a touch on her then does nothing.
    /// </summary>
    private List<VoiceData>? m_ListOfCharacterVoice;
    private Routine? m_TalkTimer;

    private static int Partner => Data.UserData.STORY.GetCurrentChar();

    public void OnTouchCharacter()
    {
        if (m_ListOfCharacterVoice is not { Count: > 0 } lines)
            return;

        // Stops the timer of the line before. Otherwise a second touch after 1.5 seconds would
        // have its bubble closed 0.5 seconds later by the first timer.
        HideTalk();
        var line = lines[Xorshift128Plus.GetValue(0, lines.Count)];
        m_LabelOfTalk.Text = Wording.Of(line.INDEX);
        m_RootOfTalk.Active = true;
        SoundManager.Instance.PlayVoice(kBUNDLE.Voice, line.VOICE, ".wav");
        m_Character?.UpdateMouth(true);
        m_TalkTimer = After(kTALK_TIME, HideTalk);
    }

    /// <summary>
    /// Can be called with no line showing: a missing timer or character is skipped.
    /// </summary>
    private void HideTalk()
    {
        m_TalkTimer?.Stop();
        m_TalkTimer = null;
        m_RootOfTalk.Active = false;
        m_Character?.UpdateMouth(false);
    }

    private void UpdateCharacter()
    {
        // The former figure is given up before the next is taken, so a change of partner does not
        // leave two under the same node.
        m_Character?.DisposeObject();
        m_Character = UISpineCharacterSlot.Take(m_TransOfCharacter);
        m_Character.UpdateUI(
            new VNCharacterData { INDEX = Partner, BODY = 1 },
            m_PanelOfCharacterRoot.Depth + 1,
            Node.Layer,
            isRoom: false,
            isSetOrder: false
        );
        m_ListOfCharacterVoice = TableManager.Instance.GetCharacterVoiceData(Partner)?.LOBBY;
        m_LabelOfName.Text = Wording.Of(Partner);
        SpriteManager.Instance.UpdateCharacterSelectNameTag(m_SpriteOfNameTag, Partner);
        SpriteManager.Instance.UpdateFaceChip(m_SpriteOfPartner, Partner);
        UpdateCharacterCostume();
        UpdateCharacterBackGround();
    }

    private void UpdateCharacterCostume() => m_Character?.UpdateCostume($"{Data.GetUserCostumeState(Partner)}");

    private void UpdateCharacterBackGround()
    {
        // Without a row for the partner, the picture already on the backdrop stays.
        if (TableManager.Instance.GetBackGroundData(Partner) is { } place)
            SpriteManager.Instance.UpdateBGTexture(m_TextureOfBackGround, place);

        // The position in the list decides whose weather it is: entry 0 belongs to Char2, entry 1
        // to the value after it. A partner who matches no entry has no weather.
        foreach (var (index, weather) in m_ListOfBGParticle.Index())
            weather.Active = Partner == index + (int)kCHARACTER.Char2;
    }
}
