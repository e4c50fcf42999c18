using System.Collections;

namespace Quillmoor.Game;

/// <summary>The curtain that hides a change of screens behind a tip and a picture, and waits for the server.</summary>
public sealed partial class UILoading : SLayer
{
    private const float kDURING = 0.5f;
    private const float kFADE_TIME = 0.5f;
    private const float kRESTART_DELAY = 0.1f;

    private readonly List<IFadeable> m_ListOfFadeColor = [];
    private readonly List<IFadeable> m_ListOfFastFadeColor = [];
    private float m_InterpolationOfAlpha;
    private Label m_LabelOfTip = null!;
    private Image m_TextureOfMain = null!;
    private Action? m_LoadingCallback;
    private Action? m_EndCallback;
    private Routine? m_CurrentCoroutine;
    private (LoadingData? Tip, LoadingData? Picture)? m_NextRows;

    public override void Initialization()
    {
        base.Initialization();
        if (m_InterpolationOfAlpha == 0)
            m_InterpolationOfAlpha = 1;

        Hide();
    }

    public void ShowLoading(Action? loadingCallback, Action? endCallback)
    {
        var (tip, picture) = m_NextRows ?? DrawRows();
        m_NextRows = null;
        UpdateTipLabel(tip);
        UpdateLoadingTexture(picture);
        Show();
        Sfx.Play(kSFX.LOADING);

        var wasRunning = CheckCoroutine();
        SetCallback(loadingCallback, endCallback);
        m_CurrentCoroutine = Run(Curtain(wasRunning ? kRESTART_DELAY : 0));
    }

    /// <summary>
    /// Draws the next curtain's tip and picture now and starts decoding its pictures, for a screen from which the
    /// player is likely to leave under the curtain: its postcard is about a screen large, and decoding it in the frame
    /// that lowers the curtain would hold that frame up.
    /// </summary>
    public void PrepareNext()
    {
        if (Node.Active)
            return;

        var (tip, picture) = m_NextRows ??= DrawRows();
        UpdateTipLabel(tip);
        UpdateLoadingTexture(picture);
        Node.PreparePictures();
    }

    // The tip and the picture come from rows drawn apart.
    private (LoadingData? Tip, LoadingData? Picture) DrawRows() => (DrawRow(), DrawRow());

    public void SetCallback(Action? loadingCallback, Action? endCallback) =>
        (m_LoadingCallback, m_EndCallback) = (loadingCallback, endCallback);

    public void SetEndCallback(Action? callback) => m_EndCallback += callback;

    public bool GetActive() => Node.Active;

    /// <summary>Ends a running curtain, with the callbacks that it still owes, and tells whether there was one.</summary>
    private bool CheckCoroutine()
    {
        var wasRunning = m_CurrentCoroutine != null;

        // A callback may itself ask for a curtain, which is then ended in the same way.
        while (m_CurrentCoroutine is { } running)
        {
            running.Stop();
            m_CurrentCoroutine = null;
            ActionLoadingCallback();
            ActionEndCallback();
        }

        return wasRunning;
    }

    private IEnumerator Curtain(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        var fastTime = kFADE_TIME * GetReciprocalFloat(m_InterpolationOfAlpha);
        yield return Phase.Over(fastTime, t => Fade(t / m_InterpolationOfAlpha, t));
        SetColorAlpha(1);
        ActionLoadingCallback();

        yield return Wait.Seconds(Math.Clamp(kDURING + kFADE_TIME - fastTime, 0, kDURING));
        yield return Wait.While(LoadingManager.Instance.EndNetworkAccess);
        yield return Phase.Over(kFADE_TIME, t => Fade(1 - t, 1 - t / m_InterpolationOfAlpha));

        SoundManager.Instance.PauseEffect();
        m_CurrentCoroutine = null;
        Hide();
        ActionEndCallback();
    }

    private void UpdateTipLabel(LoadingData? row)
    {
        if (row != null)
            m_LabelOfTip.Text = Wording.Of(row.STRING_INDEX);
    }

    private void UpdateLoadingTexture(LoadingData? row)
    {
        if (row == null || !Enum.TryParse<kBUNDLE>(row.BUNDLE_NAME, out var bundle))
            return;

        m_TextureOfMain.Showing(bundle, row.IMAGE);
        m_TextureOfPella.Showing(kBUNDLE.UICharacter, "Pella_1");
    }

    private void ActionLoadingCallback() => RunGuarded(ref m_LoadingCallback);

    private void ActionEndCallback() => RunGuarded(ref m_EndCallback);

    private void Fade(float normal, float fast)
    {
        SetColorAlpha(m_ListOfFadeColor, Ease.InOut.Apply(normal));
        SetColorAlpha(m_ListOfFastFadeColor, Ease.InOut.Apply(fast));
    }

    private void SetColorAlpha(float alpha) => Fade(alpha, alpha);

    private static void SetColorAlpha(List<IFadeable> listOfFadeObj, float alpha)
    {
        foreach (var element in listOfFadeObj)
            element.Alpha = alpha;
    }

    private static float GetReciprocalFloat(float f) => 1 / f;

    private static LoadingData? DrawRow()
    {
        var rows = TableManager.Instance.GetLoadingDatas();
        return rows.ElementAtOrDefault(Chance.Next(0, rows.Count));
    }

    // A screen that fails to open must not leave the curtain down for good.
    private static void RunGuarded(ref Action? callback)
    {
        try
        {
            Callback.RunOnce(ref callback);
        }
        catch (Exception exception)
        {
            Log.Error("A callback of the loading curtain failed", exception);
        }
    }
}
