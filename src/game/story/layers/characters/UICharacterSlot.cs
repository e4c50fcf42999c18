namespace Quillmoor.Game;

/// <summary>
/// A character of the game's stories: she wears her saved costume, blinks, talks and shows her feelings.
/// </summary>
public sealed partial class UICharacterSlot : UIBaseCharacterSlot
{
    private const int kEYE_ANIMATION_MAX_FACE_INDEX = 89;
    private const int kDEFAULT_BODY = 1;

    private Node m_RootOfEmotion = null!;
    private Sprite[] m_SpritesOfEmotion = [];
    private ClipPlayer m_AnimationOfEyes = null!;
    private ClipPlayer m_AnimationOfMouth = null!;
    private float m_DelayForEyes = 1;

    // The base forgets its record when it is finished at once, and has none while the costume is being saved.
    private VNCharacterData? m_Character;

    public override void UpdateUI(VNCharacterData data, int depth)
    {
        m_Character = data;
        if (data.BODY != 0)
        {
            // A costume that could not be saved is still the one that the line asks for.
            StoryManager.Instance.SaveCostume(data, DrawIfStillOnStage, DrawIfStillOnStage);
            return;
        }
        data.BODY = SavedBody(data);
        Draw(data, depth);

        void DrawIfStillOnStage()
        {
            if (m_Character == data && !IsDestroyed)
                Draw(data, depth);
        }
    }

    public void UpdateCostumeBody()
    {
        // One who still waits for her own costume to be saved is drawn by that reply.
        if (m_Character is not { } data || !Node.Active || data.BODY == SavedBody(data))
            return;
        data.BODY = SavedBody(data);
        Draw(data, 0);
    }

    public override void DisposeObject()
    {
        m_Character = null;
        base.DisposeObject();
    }

    protected override void OnUpdate()
    {
        if (m_RootOfEyes.Active && !m_AnimationOfEyes.IsPlaying && (m_DelayForEyes -= Clock.Delta) < 0)
        {
            m_DelayForEyes = Chance.Between(0.1f, 1);
            m_AnimationOfEyes.Play();
        }

        m_RootOfMouth.Active = StoryManager.Instance.GetIsScriptDirection();
        if (m_RootOfMouth.Active && !m_AnimationOfMouth.IsPlaying)
            m_AnimationOfMouth.Play();
    }

    /// <summary>Also decodes the emotion that the character shows in the line.</summary>
    public override void PrepareParts(VNCharacterData data)
    {
        base.PrepareParts(data);
        if (data.EMOTION != 0)
            SpriteManager.Instance.PrepareEmotion(data.EMOTION, m_SpritesOfEmotion.Length);
    }

    protected override (bool Eyes, bool Mouth) ShownParts(VNCharacterData data) =>
        (PositionOf(m_ListOfEyesPosition, data.INDEX) != null, PositionOf(m_ListOfMouthPosition, data.INDEX) != null);

    protected override int BodyOf(VNCharacterData data) => data.BODY != 0 ? data.BODY : SavedBody(data);

    private static int SavedBody(VNCharacterData data) =>
        StoryManager.Instance.GetSavedCostumes().Find(costume => costume.CHARACTER_INDEX == data.INDEX)?.BODY_INDEX
        ?? kDEFAULT_BODY;

    private void Draw(VNCharacterData data, int depth)
    {
        (m_IsEyesDirection, m_IsMouthDirection) = ShownParts(data);
        base.UpdateUI(data, depth);

        m_RootOfMouth.Active = m_IsActiveMouth;
        m_RootOfEyes.Active = m_IsEyesImg && data.FACE <= kEYE_ANIMATION_MAX_FACE_INDEX;
        m_AnimationOfEyes.States[0].Clip.Sample(0);
        if (data.EMOTION != 0)
            SpriteManager.Instance.UpdateEmotion(m_SpritesOfEmotion, data.EMOTION);
        m_RootOfEmotion.Active = data.EMOTION != 0;

        // At the right of the stage the balloon would leave the canvas.
        m_RootOfEmotion.X = data.POSITION == VNCharacterData.kPOSITION.Right ? kEMOTION_X_AT_EDGE : kEMOTION_X;
    }
}
