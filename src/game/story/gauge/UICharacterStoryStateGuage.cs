using System.Collections;

namespace Quillmoor.Game;

/// <summary>A heroine's give and take points, as two bars that grow apart from their total.</summary>
public partial class UICharacterStoryStateGuage : SObject
{
    private const float kMOVE_UP_AMOUNT = 20;
    private const float kREST_AFTER_RISE = 0.5f;

    // The take sparkle sits a little inside the bar's end, where the rounded fill still shows.
    private const float kTAKE_EFFECT_INSET = 5;

    // The "+N" colour starts far above opaque, so that it shows whole until the very end of its rise.
    private const float kDIRECTION_START_ALPHA = 100;

    private Label m_LabelOfTotal = null!;
    private Label m_LabelOfGive = null!;
    private Label m_LabelOfTake = null!;
    private Sprite m_SpriteOfGiveGuage = null!;
    private Sprite m_SpriteOfTakeGuage = null!;
    private Particles m_ParticleOfGive = null!;
    private Particles m_ParticleOfTake = null!;
    private Node m_TransOfGiveEffect = null!;
    private Node m_TransOfTakeEffect = null!;
    private Node m_TransOfGiveDirection = null!;
    private Node m_TransOfTakeDirection = null!;
    private Label m_LabelOfGiveDirection = null!;
    private Label m_LabelOfTakeDirection = null!;
    private int m_CurrentCharIndex;
    protected float kTIME = 2;
    private float kMAX_VALUE;
    private float kGUAGE_WIDTH;
    private Vector2 kPOS_GIVE_GUAGE;
    private Vector2 kPOS_TAKE_GUAGE;
    private Vector2? kPOS_GIVE_OBTAIN;
    private Vector2? kPOS_TAKE_OBTAIN;
    private Action? m_DirectionCallback;

    private int Give => DataManager.Instance.GetUserGiveState(m_CurrentCharIndex);
    private int Take => DataManager.Instance.GetUserTakeState(m_CurrentCharIndex);

    public void Initialization(int index)
    {
        SetCharacterIndex(index);
        m_LabelOfTotal.Text = m_LabelOfGive.Text = m_LabelOfTake.Text = "0";
        InitConstants();
        StartParticle();
        UpdateGuage(0, 0);
    }

    /// <summary>Reads the bar's limit from the tables and the places of the bars and their "+N" from the template.</summary>
    public void InitConstants()
    {
        kMAX_VALUE = TableManager.Instance.GetValue(Constants.kVALUE_GIVE_TAKE_GAUGE_MAX);
        kGUAGE_WIDTH = m_SpriteOfGiveGuage.Width;
        kPOS_GIVE_GUAGE = m_SpriteOfGiveGuage.Node.Position;
        kPOS_TAKE_GUAGE = m_SpriteOfTakeGuage.Node.Position;

        // A "+N" ends its rise above its start, so its start is read from the template only once.
        kPOS_GIVE_OBTAIN ??= m_TransOfGiveDirection.Position;
        kPOS_TAKE_OBTAIN ??= m_TransOfTakeDirection.Position;
    }

    public void SetCharacterIndex(int index) => m_CurrentCharIndex = index;

    /// <summary>Sets what runs once when the rise has ended, or the gauge is hidden.</summary>
    public void SetDirectionCallback(Action? action) => m_DirectionCallback = action;

    public void StartParticle()
    {
        m_ParticleOfGive.Play();
        m_ParticleOfTake.Play();
    }

    public void StopParticle()
    {
        m_ParticleOfGive.Stop();
        m_ParticleOfTake.Stop();
    }

    public void ResetDirectionObject() => m_TransOfGiveDirection.Active = m_TransOfTakeDirection.Active = false;

    public float CaculateFillAmount(float value) => MathF.Min(value / kMAX_VALUE, 1);

    /// <summary>Shows the heroine's points less these, at once.</summary>
    public void UpdateGuage(int obtainGive, int obtainTake)
    {
        ResetDirectionObject();
        var (give, take) = (Give - obtainGive, Take - obtainTake);
        m_LabelOfGive.Text = $"{give}";
        m_LabelOfTake.Text = $"{take}";
        m_LabelOfTotal.Text = $"{give + take}";
        FillGive(CaculateFillAmount(give));
        FillTake(CaculateFillAmount(take));
        m_TransOfTakeEffect.X -= kTAKE_EFFECT_INSET;
    }

    /// <summary>Rises from the points on display to the heroine's points plus these.</summary>
    public void ShowDirection(int obtainGive, int obtainTake)
    {
        if (
            !IsRunning
            || !int.TryParse(m_LabelOfGive.Text, out var give)
            || !int.TryParse(m_LabelOfTake.Text, out var take)
        )
        {
            UpdateGuage(0, 0);
            return;
        }

        Sfx.Play(kSFX.GAUGE_UP);
        StopRoutines();
        Run(Rise(give, Give + obtainGive, take, Take + obtainTake));
    }

    /// <summary>Ends a rise; the gauge itself stays on, for its owner to hide.</summary>
    public override void Hide()
    {
        Callback.RunOnce(ref m_DirectionCallback);
        StopRoutines();
        UpdateGuage(0, 0);
    }

    public override void DisposeObject() { }

    private void FillGive(float fill)
    {
        m_SpriteOfGiveGuage.FillAmount = fill;
        m_TransOfGiveEffect.Position = kPOS_GIVE_GUAGE with { X = kPOS_GIVE_GUAGE.X - fill * kGUAGE_WIDTH };
    }

    private void FillTake(float fill)
    {
        m_SpriteOfTakeGuage.FillAmount = fill;
        m_TransOfTakeEffect.Position = kPOS_TAKE_GUAGE with { X = kPOS_TAKE_GUAGE.X + fill * kGUAGE_WIDTH };
    }

    private static void Count(Label label, int from, int to, float k) =>
        label.Text = $"{(int)(from + (to - from) * k)}";

    private static void MoveUp(Node place, Label words, Vector2 start, float k)
    {
        place.Position = start + new Vector2(0, kMOVE_UP_AMOUNT * k);
        words.Alpha = MathF.Min(float.Lerp(kDIRECTION_START_ALPHA, 0, k), 1);
    }

    private static void StartDirection(Node place, Label words, Vector2 start, int gain)
    {
        words.Text = $"+{gain}";
        MoveUp(place, words, start, 0);
        place.Active = true;
    }

    private IEnumerator Rise(int giveFrom, int giveTo, int takeFrom, int takeTo)
    {
        var (isGive, isTake) = (giveFrom != giveTo, takeFrom != takeTo);
        if (isGive || isTake)
        {
            var (giveStart, takeStart) = (kPOS_GIVE_OBTAIN!.Value, kPOS_TAKE_OBTAIN!.Value);
            var (giveFill, takeFill) = (CaculateFillAmount(giveFrom), CaculateFillAmount(takeFrom));
            var (giveEnd, takeEnd) = (CaculateFillAmount(giveTo), CaculateFillAmount(takeTo));
            if (isGive)
                StartDirection(m_TransOfGiveDirection, m_LabelOfGiveDirection, giveStart, giveTo - giveFrom);
            if (isTake)
                StartDirection(m_TransOfTakeDirection, m_LabelOfTakeDirection, takeStart, takeTo - takeFrom);

            yield return Phase.Over(
                kTIME,
                k =>
                {
                    if (isGive)
                    {
                        MoveUp(m_TransOfGiveDirection, m_LabelOfGiveDirection, giveStart, k);
                        FillGive(float.Lerp(giveFill, giveEnd, k));
                        Count(m_LabelOfGive, giveFrom, giveTo, k);
                    }

                    if (isTake)
                    {
                        MoveUp(m_TransOfTakeDirection, m_LabelOfTakeDirection, takeStart, k);
                        FillTake(float.Lerp(takeFill, takeEnd, k));
                        Count(m_LabelOfTake, takeFrom, takeTo, k);
                    }

                    Count(m_LabelOfTotal, giveFrom + takeFrom, giveTo + takeTo, k);
                }
            );
            ResetDirectionObject();
        }

        yield return YieldManager.Instance.GetYield(kREST_AFTER_RISE);
        Callback.RunOnce(ref m_DirectionCallback);
    }
}
