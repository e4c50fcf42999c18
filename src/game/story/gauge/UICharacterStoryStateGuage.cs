using System.Collections;

namespace Quillmoor.Game;

/// <summary>A heroine's give and take points, as two bars that grow apart from their total.</summary>
public partial class UICharacterStoryStateGuage : SObject
{
    private const float kMOVE_UP_AMOUNT = 20;
    private const float kREST_AFTER_RISE = 0.5f;

    protected float kTIME = 2;
    protected GaugeSide m_Give = null!;
    protected GaugeSide m_Take = null!;

    private Label m_LabelOfTotal = null!;
    private int m_CurrentCharIndex;
    private float kMAX_VALUE;
    private Action? m_DirectionCallback;

    private int Give => DataManager.Instance.GetUserGiveState(m_CurrentCharIndex);
    private int Take => DataManager.Instance.GetUserTakeState(m_CurrentCharIndex);

    public void Initialization(int index)
    {
        SetCharacterIndex(index);
        InitConstants();
        StartParticle();
        UpdateGuage(0, 0);
    }

    public void InitConstants() => kMAX_VALUE = TableManager.Instance.GetValue(Constants.kVALUE_GIVE_TAKE_GAUGE_MAX);

    public void SetCharacterIndex(int index) => m_CurrentCharIndex = index;

    /// <summary>Sets what runs once when the rise has ended, or the gauge is hidden.</summary>
    public void SetDirectionCallback(Action? action) => m_DirectionCallback = action;

    public void StartParticle()
    {
        m_Give.Particle.Play();
        m_Take.Particle.Play();
    }

    public void StopParticle()
    {
        m_Give.Particle.Stop();
        m_Take.Particle.Stop();
    }

    public void ResetDirectionObject() => m_Give.Gain.Node.Active = m_Take.Gain.Node.Active = false;

    public float CaculateFillAmount(float value) => MathF.Min(value / kMAX_VALUE, 1);

    /// <summary>Shows the heroine's points less these, at once.</summary>
    public void UpdateGuage(int obtainGive, int obtainTake)
    {
        ResetDirectionObject();
        ShowValues(Give - obtainGive, Take - obtainTake);
    }

    /// <summary>Rises from the points on display to the heroine's points plus these.</summary>
    public void ShowDirection(int obtainGive, int obtainTake)
    {
        if (
            !IsRunning
            || !int.TryParse(m_Give.Value.Text, out var give)
            || !int.TryParse(m_Take.Value.Text, out var take)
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

    private void ShowValues(float give, float take)
    {
        m_Give.Show((int)give, CaculateFillAmount(give));
        m_Take.Show((int)take, CaculateFillAmount(take));
        m_LabelOfTotal.Text = $"{(int)(give + take)}";
    }

    private IEnumerator Rise(int giveFrom, int giveTo, int takeFrom, int takeTo)
    {
        if (giveFrom != giveTo || takeFrom != takeTo)
        {
            yield return Phase.Over(
                kTIME,
                k =>
                {
                    ShowValues(float.Lerp(giveFrom, giveTo, k), float.Lerp(takeFrom, takeTo, k));
                    m_Give.ShowGain(giveTo - giveFrom, kMOVE_UP_AMOUNT * k);
                    m_Take.ShowGain(takeTo - takeFrom, kMOVE_UP_AMOUNT * k);
                }
            );
            ResetDirectionObject();
        }

        yield return YieldManager.Instance.GetYield(kREST_AFTER_RISE);
        Callback.RunOnce(ref m_DirectionCallback);
    }
}
