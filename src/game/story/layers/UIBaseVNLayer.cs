using System.Collections;

namespace Quillmoor.Game;

/// <summary>A layer that plays its part of a story line, and tells the engine once when that is over.</summary>
public abstract class UIBaseVNLayer : SLayer
{
    protected Routine? m_Coroutine;
    protected Action? m_EndCallback;
    protected bool m_IsEnableDirection;

    public static event Action? OnFinishDirectionEvent;

    /// <summary>Whether the layer is still playing its part of the line.</summary>
    public bool EnableDirection
    {
        get => m_IsEnableDirection;
        set
        {
            if (!value)
                OnFinishDirectionEvent?.Invoke();
            m_IsEnableDirection = value;
        }
    }

    public override void Initialization()
    {
        base.Initialization();
        IsEscapeEvent = false;
        IsTopCheckable = false;
    }

    /// <summary>Ends a running direction at once, in the state that it would have reached.</summary>
    public abstract void FinishDirection();

    /// <summary>Drops a running direction without reporting it, for when the story itself is left.</summary>
    public virtual void CancelDirection()
    {
        StopVNCoroutine();
        m_EndCallback = null;
        m_IsEnableDirection = false;
    }

    public bool IsEnableDirection() => m_IsEnableDirection && Node.Active;

    public void StopVNCoroutine()
    {
        m_Coroutine?.Stop();
        m_Coroutine = null;
    }

    public void UpdateEndCallback(Action? endCallback) => m_EndCallback = endCallback;

    public void ExecuteEndCallback() => Callback.RunOnce(ref m_EndCallback);

    /// <summary>Plays the steps as the layer's routine and reports when they end.</summary>
    protected void Direct(IEnumerator steps) => m_Coroutine = Run(ThenReport(steps));

    protected void ReportFinished()
    {
        EnableDirection = false;
        m_Coroutine = null;
        ExecuteEndCallback();
    }

    private IEnumerator ThenReport(IEnumerator steps)
    {
        yield return steps;
        ReportFinished();
    }
}
