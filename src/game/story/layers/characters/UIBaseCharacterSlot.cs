/*
 * Draws one character from a data record and runs her entrance or exit effect. UpdateUI stops what
 * was running, stores the record, fills the parts, shows the slot, and then places it and starts
 * the new effect. The routine Play clears m_IsProgress when the effect has run out, while
 * FinishDirection cuts it short and DisposeObject returns the slot to its pool. The part lists are
 * keyed by character code, but m_ListOfPosition by the stage position's number.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>One character on stage: her picture, her place and her entrance or exit.</summary>
public partial class UIBaseCharacterSlot : SObject
{
    private const float kZOOM_IN_SCALE = 1.5f;

    public Image m_TextureOfBody = null!;

    protected Widget m_WidgetOfFace = null!;
    protected List<VNCharacterPosition> m_ListOfPosition = [];
    protected List<VNCharacterPosition> m_ListOfBodyPosition = [];
    protected List<VNCharacterPosition> m_ListOfFacePosition = [];
    protected List<VNCharacterPosition> m_ListOfEyesPosition = [];
    protected List<VNCharacterPosition> m_ListOfMouthPosition = [];
    protected VNCharacterData? m_Data;

    private bool m_IsProgress;
    private Routine? m_Coroutine;
    private StoryEffect? m_Effect;

    public bool IsProgress() => m_IsProgress;

    /// <summary>
    /// Tests only that the value is declared in the enum, not that UpdateEffect has a case for it.
    /// </summary>
    public bool IsDefinefEffect(VNCharacterData data) => Enum.IsDefined(data.EFFECT);

    public virtual void UpdateUI(VNCharacterData data, int depth)
    {
        // Must come before the flag is set, because StopEffect clears m_IsProgress.
        StopEffect();
        m_IsProgress = true;
        // UpdatePosition and UpdateEffect read m_Data without a null check, so it is stored before
        // they run.
        m_Data = data;

        UpdateBody();
        UpdateFace();
        UpdateEyes();
        UpdateMouth();
        UpdateCostume();
        Show();
        UpdatePosition();
        UpdateEffect();
    }

    public virtual void FinishDirection()
    {
        // Finish needs m_Effect, which StopEffect sets to null, so the order matters.
        m_Effect?.Finish();
        StopEffect();
        m_Data = null;
    }

    public override void DisposeObject()
    {
        StopEffect();
        ClearPictures();
        m_Data = null;
        // Comes last, so that the slot enters the pool with no routine running and no record held.
        PoolManager.Instance.Push<UIBaseCharacterSlot>(this);
    }

    /// <summary>Records where a part of a character stands, for authoring a layout.</summary>
    public void SetPosition(CharacterPosition.kTYPE type, int characterCode, Vector2 position)
    {
        var list = type switch
        {
            CharacterPosition.kTYPE.Body => m_ListOfBodyPosition,
            CharacterPosition.kTYPE.Face => m_ListOfFacePosition,
            CharacterPosition.kTYPE.Eyes => m_ListOfEyesPosition,
            CharacterPosition.kTYPE.Mouth => m_ListOfMouthPosition,
            _ => null,
        };
        // Other types have no list here and are ignored.
        if (list != null)
            SetPosition(list, characterCode, position);
    }

    public void SetPosition(List<VNCharacterPosition> list, int characterCode, Vector2 pos)
    {
        // An existing entry is replaced, so a list filled through here holds one entry per code.
        var at = list.FindIndex(entry => entry.CODE == characterCode);
        if (at < 0)
            list.Add(new(characterCode, pos));
        else
            list[at] = new(characterCode, pos);
    }

    /// <summary>
    /// Gives null for a code without an entry, which callers use to tell a missing part from one at
    /// (0, 0).
    /// </summary>
    protected static Vector2? PositionOf(List<VNCharacterPosition> list, int code) =>
        list.Find(entry => entry.CODE == code)?.POS;

    /// <summary>For a subclass that adds to the finished picture.</summary>
    protected virtual void UpdateCostume() { }

    /// <summary>
    /// A stage position without an entry leaves the node where it stands.
    /// </summary>
    protected virtual void UpdatePosition() =>
        Node.Position = PositionOf(m_ListOfPosition, (int)m_Data!.POSITION) ?? Node.Position;

    protected virtual void UpdateEffect()
    {
        var seconds = StoryEffect.Seconds(m_Data!.DURATION);
        m_Effect = m_Data.EFFECT switch
        {
            VNCharacterData.kEFFECT.FadeOut => Fade(1, 0, seconds),
            VNCharacterData.kEFFECT.FadeIn => Fade(0, 1, seconds),
            VNCharacterData.kEFFECT.ZoomIn => StoryEffect.Zoom(m_TextureOfBody.Node, 1, kZOOM_IN_SCALE, seconds),
            VNCharacterData.kEFFECT.ZoomOut => StoryEffect.Zoom(m_TextureOfBody.Node, kZOOM_IN_SCALE, 1, seconds),
            _ => null,
        };
        // With no effect to wait for, the direction counts as finished at once.
        if (m_Effect == null)
            m_IsProgress = false;
        else
            m_Coroutine = Run(Play(m_Effect));
    }

    private IEnumerator Play(StoryEffect effect)
    {
        yield return effect.Settling().Steps;
        (m_Coroutine, m_IsProgress) = (null, false);
    }

    private StoryEffect Fade(float from, float to, float seconds)
    {
        // Body and face share one alpha, so they fade as a single picture.
        void SetAlpha(float alpha) => m_TextureOfBody.Alpha = m_WidgetOfFace.Alpha = alpha;
        // A fade-out at t = 0.25 gives 1 + (0 - 1) * 0.25 = 0.75; the second delegate sets the end
        // value directly.
        return new(Phase.Over(seconds, t => SetAlpha(float.Lerp(from, to, t))), () => SetAlpha(to));
    }

    private void StopEffect()
    {
        m_Coroutine?.Stop();
        (m_Coroutine, m_Effect, m_IsProgress) = (null, null, false);
    }
}
