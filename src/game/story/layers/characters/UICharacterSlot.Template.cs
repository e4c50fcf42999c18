/*
 * Builds the node tree of a character slot and the clips that move it. Build first fills the
 * position tables that the base class and ShownParts look up, then creates the body with face,
 * eyes, mouth and emotion as its children. Flipbook turns a row of frames into a clip that shows
 * one at a time; OnUpdate replays the eye and mouth clips, while the emotion clip loops by itself.
 */
namespace Quillmoor.Game;

public sealed partial class UICharacterSlot
{
    private const int kGUIDE = 6;
    private const float kTOP = 550;
    private const float kSIDE = 185;
    private const float kEMOTION_X = 180;
    private const float kEMOTION_X_AT_EDGE = 132;

    internal void Build()
    {
        m_ListOfPosition =
        [
            new((int)VNCharacterData.kPOSITION.Center, new Vector2(0, kTOP)),
            new((int)VNCharacterData.kPOSITION.Left, new Vector2(-kSIDE, kTOP)),
            new((int)VNCharacterData.kPOSITION.Right, new Vector2(kSIDE, kTOP)),
        ];
        // Both ends are included, and each code in the range gets the same offsets.
        for (var heroine = (int)kCHARACTER.Char2; heroine <= (int)kCHARACTER.Char5; heroine++)
        {
            SetPosition(CharacterPosition.kTYPE.Face, heroine, new Vector2(0, -270));
            SetPosition(CharacterPosition.kTYPE.Eyes, heroine, new Vector2(0, -260));
            SetPosition(CharacterPosition.kTYPE.Mouth, heroine, new Vector2(0, -330));
        }

        // Pella's body is an empty frame, and each of her faces a whole pose that fills it.
        SetPosition(CharacterPosition.kTYPE.Body, kGUIDE, new Vector2(0, -330));
        // No Eyes or Mouth entry is added for kGUIDE here; ShownParts takes a missing entry as a
        // part not to show.
        SetPosition(CharacterPosition.kTYPE.Face, kGUIDE, new Vector2(0, -240));

        m_TextureOfBody = Node.Figure(0, 0).Named("Body");
        var body = m_TextureOfBody.Node;
        m_WidgetOfFace = body.Area(0, 0).Named("Face");

        m_RootOfEyes = body.Child("Eyes");
        m_TextureOfEyes = Frames(m_RootOfEyes);
        // Five frames of 0.05 s take 0.25 s, then frame 0 stays until the clip ends at 3 s; only
        // then does OnUpdate count down to the next blink.
        m_AnimationOfEyes = Node.Add<ClipPlayer>().Add(Flipbook(m_TextureOfEyes, 3, 0.05f, 0, 1, 2, 1, 0));

        m_RootOfMouth = body.Child("Mouth");
        m_TextureOfMouth = Frames(m_RootOfMouth);
        // Six frames of 0.07 s fill the 0.42 s exactly, so a replay follows without a rest.
        m_AnimationOfMouth = m_RootOfMouth
            .Add<ClipPlayer>()
            .Add(Flipbook(m_TextureOfMouth, 0.42f, 0.07f, 0, 1, 2, 1, 0, 1));

        m_RootOfEmotion = body.Child("Emotion", kEMOTION_X, -110).Hidden();
        m_SpritesOfEmotion = [m_RootOfEmotion.Icon("", 112), m_RootOfEmotion.Icon("", 112)];
        m_RootOfEmotion.PopsIn();
        // AutoPlay must match the name that Flipbook gives its clip. Length 0 makes it loop every
        // 2 * 0.4 = 0.8 s.
        m_RootOfEmotion
            .Add(new ClipPlayer { AutoPlay = nameof(Flipbook) })
            .Add(Flipbook(m_SpritesOfEmotion, 0, 0.4f, 0, 1));
    }

    private static Image[] Frames(Node parent) => [parent.Figure(0, 0), parent.Figure(0, 0), parent.Figure(0, 0)];

    /// <summary>
    /// Shows the frames in the given order and rests on the last; without a length it goes round and round.
    /// </summary>
    private static Clip Flipbook(Widget[] frames, float length, float secondsEach, params int[] order)
    {
        void ShowAt(float time)
        {
            // With 0.05 s each, 0.12 s gives step 2; 1 s gives step 20, capped at the last entry
            // of five, 4.
            var shown = order[Math.Min((int)(time / secondsEach), order.Length - 1)];
            for (var i = 0; i < frames.Length; i++)
                frames[i].Node.Active = i == shown;
        }

        var clip = new Clip(nameof(Flipbook), length > 0 ? length : secondsEach * order.Length) { Loops = length == 0 };
        // The keys run linearly from 0 to the clip's length, so ShowAt receives the elapsed time
        // itself.
        return clip.Track(ShowAt, (0, 0), (clip.Length, clip.Length, Ease.Linear));
    }
}
