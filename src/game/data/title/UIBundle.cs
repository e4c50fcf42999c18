/*
 * Brings the bundles up to date through a chain of callbacks: GetServerData fetches the server
 * data, CheckBundleData asks the bundle manager what is needed, and OnBundleResult chooses a
 * download, a load, the next step or a retry. m_State, m_CurrentProceedIndex and m_MaxProceedIndex
 * hold the phase and the position in it, and BeginPhase sets them together. The chain ends in
 * EndLoadBunlde, which sets Complete before it pops the layer, because DisposeObject tells the
 * title to go on only in that state.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>Over the title: fetches the server data, brings the bundles up to date and closes when they are loaded.</summary>
public sealed partial class UIBundle : SLayer
{
    private const int kMAX_GAUGE_WIDTH = 600;
    private const int kSENTENCEMIN = 50100;
    private const int kSENTENCEMAX = 50109;
    /// <summary>
    /// Turns bytes into units of 1024 * 1024, so 3145728 bytes are shown as 3.
    /// </summary>
    private const double Byte2Mega = 1d / 1048576;
    private const float m_TimeOfChangeSentence = 4;

    // Keeps a content host that fails at once from being asked sixty times a second.
    private const float kRETRY_DELAY = 1;

    private Node m_RootOfProgressBar = null!;
    private Label m_LabelOfProgressBar = null!;
    private Widget m_SpriteOfProgressBar = null!;
    private Label m_LabelOfSentence = null!;
    private kSTATE m_State;
    private int m_CurrentProceedIndex;
    private int m_MaxProceedIndex;
    private ServerData m_ServerData = null!;
    private long m_MaxSize;
    /// <summary>
    /// Bytes of each download in the order in which they are fetched, so that m_CurrentProceedIndex
    /// can index it directly.
    /// </summary>
    private int[] m_BundleSizes = [];

    public enum kSTATE
    {
        None = 0,
        Download = 1,
        Load = 2,
        Complete = 3,
    }

    private static BundleManager Bundles => BundleManager.Instance;

    public override void Initialization()
    {
        base.Initialization();
        m_RootOfProgressBar.Active = false;
        Run(RotateTips());

        // The bar shows the downloads; a spinner over it would say nothing more.
        GameManager.Instance.Notify<UIBaseNetworkProgress>(UIBaseNetworkProgress.kNOTIFY.DisconnectDownloadProgress);
        GetServerData();
    }

    public override void DisposeObject()
    {
        // Undoes the disconnect of Initialization whether or not the update was completed.
        GameManager.Instance.Notify<UIBaseNetworkProgress>(UIBaseNetworkProgress.kNOTIFY.ConnectDownloadProgress);

        // A restart closes the layer halfway; the title must not read tables from bundles that are not there.
        if (m_State == kSTATE.Complete)
            GameManager.Instance.Notify<UITitle>(UITitle.kNOTIFY.CompleteBundle);
        StopRoutines();
        base.DisposeObject();
    }

    private IEnumerator RotateTips()
    {
        // The loop has no exit of its own; the layer stops it with StopRoutines when it is
        // disposed.
        while (true)
        {
            UpdateSentence();
            yield return YieldManager.Instance.GetYield(m_TimeOfChangeSentence);
        }
    }

    private void UpdateSentence() =>
        m_LabelOfSentence.Text = TextManager.Instance.GetRandomLocalText(kSENTENCEMIN, kSENTENCEMAX);

    private void GetServerData()
    {
        // Without bundles the server is not asked at all, yet the layer still ends as Complete, so
        // the title goes on as usual.
        if (AssetBundleSetting.Instance.GetBundleType() == kBUNDLE_TYPE.None)
        {
            EndLoadBunlde();
            return;
        }

        NetworkManager.Instance.ReqGetServerData(isError =>
        {
            if (isError)
                GetServerData();
            else if (CheckOldVersion())
                ShowStorePopup();
            else
                CheckBundleData();
        });
    }

    /// <summary>A server that has no version row for this client no longer serves it either.</summary>
    private static bool CheckOldVersion() =>
        DataManager.Instance.ServerData is { ESSENTIAL_VERSION: > Constants.kVERSION } or { VERSION: null };

    private void ShowStorePopup() =>
        MainPopupManager.Instance.ShowLocalConfirmPopup(
            TitleTexts.UpdateTitle,
            TitleTexts.UpdateMessage,
            () => UtilManager.Instance.OpenURL(DataManager.Instance.ServerData.URL, GetServerData),
            isDontEscapeEvent: true
        );

    private void CheckBundleData()
    {
        m_ServerData = DataManager.Instance.ServerData;
        // A retry comes through here again, so the packets of the earlier attempt are reset before
        // a new list is requested.
        Bundles.ResetLoadPacket();
        Bundles.ResetDownloadPacket();
        // VERSION cannot be null here: CheckOldVersion returns true for a missing version, and
        // that branch shows the store popup instead of calling this method.
        Bundles.Initialization(
            m_ServerData.VERSION!.BUNDLE_VERSION,
            true,
            ServerSettings.Current.ContentAddress.ToString()
        );
        Bundles.ReqBundleData("BundleData.json", false, OnBundleResult);
    }

    private void OnBundleResult(BundleManager.kRESULT_TYPE result)
    {
        switch (result)
        {
            case BundleManager.kRESULT_TYPE.NeedToAll or BundleManager.kRESULT_TYPE.NeedToPart:
                ShowDownloadPopup();
                break;
            case BundleManager.kRESULT_TYPE.ProceedToTheNext:
                ProceedToTheNext();
                break;
            // An error starts again from the server data rather than from the bundle that failed;
            // the next BeginPhase puts the index back to 0.
            case BundleManager.kRESULT_TYPE.Error:
                After(kRETRY_DELAY, GetServerData);
                break;
            default:
                LoadBundle();
                break;
        }
    }

    private void ShowDownloadPopup() =>
        MainPopupManager.Instance.ShowYesNoActionPopup(
            Wording.Local(TitleTexts.DownloadTitle),
            string.Format(Wording.Local(TitleTexts.DownloadMessage).Text, Math.Ceiling(Bundles.GetDownloadSize())),
            DownloadBundle,
            UtilManager.Instance.KillApp
        );

    private void DownloadBundle()
    {
        // Comes before the first UpdateDownloadUI, which reads the index that BeginPhase resets.
        BeginPhase(kSTATE.Download, Bundles.GetDownloadPacketCount());

        // The downloads run from the end of the list.
        m_BundleSizes = [.. Bundles.GetDownloadSizes().Reverse()];
        // Adding as long matters, since a Sum over int throws an OverflowException once the total
        // passes 2147483647 bytes.
        m_MaxSize = m_BundleSizes.Sum(size => (long)size);
        UpdateDownloadUI(0);
        Bundles.ReqBundleDownload(UpdateDownloadUI);
    }

    private void LoadBundle()
    {
        BeginPhase(kSTATE.Load, Bundles.GetLoadPacketCount());
        // With nothing to load the layer finishes at once, and UpdateLoadUI does not have to
        // divide by zero steps.
        if (m_MaxProceedIndex == 0)
        {
            EndLoadBunlde();
            return;
        }

        UpdateLoadUI(0);
        Bundles.ReqBundleLoad(UpdateLoadUI);
    }

    private void BeginPhase(kSTATE state, int steps)
    {
        (m_State, m_CurrentProceedIndex, m_MaxProceedIndex) = (state, 0, steps);
        m_RootOfProgressBar.Active = true;
    }

    private void ProceedToTheNext()
    {
        // Counts the finished step first. With three steps the index goes to 1 and 2, and the
        // third call reaches 3 and ends the phase: a finished download leads to the load, a
        // finished load closes the layer.
        var isDone = ++m_CurrentProceedIndex >= m_MaxProceedIndex;
        if (m_State == kSTATE.Download && isDone)
            LoadBundle();
        else if (m_State == kSTATE.Download)
            UpdateDownloadUI(0);
        else if (isDone)
            EndLoadBunlde();
        else
            UpdateLoadUI(0);
    }

    private void EndLoadBunlde()
    {
        m_State = kSTATE.Complete;
        m_RootOfProgressBar.Active = false;
        GameManager.Instance.Pop<UIBundle>();
    }

    private void UpdateDownloadUI(float per)
    {
        // Without sizes, or past the last of them, progress is measured in steps instead of bytes,
        // which avoids a division by zero and an index out of range.
        if (m_MaxSize == 0 || m_CurrentProceedIndex >= m_BundleSizes.Length)
        {
            UpdateLoadUI(per);
            return;
        }

        // Whole sizes of the finished downloads plus the finished share of the current one. With
        // sizes 100, 300 and 600, index 1 and per 0.5 this gives 100 + 150 = 250 of 1000, so 25
        // percent and a gauge width of 150.
        var done =
            m_BundleSizes[..m_CurrentProceedIndex].Sum(size => (long)size)
            + (long)(m_BundleSizes[m_CurrentProceedIndex] * per);
        var ratio = (float)done / m_MaxSize;
        ShowProgress(
            ratio,
            string.Format(
                Wording.Local(TitleTexts.Downloading).Text,
                (int)(ratio * 100),
                done * Byte2Mega,
                m_MaxSize * Byte2Mega
            )
        );
    }

    private void UpdateLoadUI(float per)
    {
        // Each step counts the same whatever its size: index 1 with per 0.5 of 4 steps gives
        // 0.375, shown as 37 because the cast cuts off the fraction.
        var ratio = MathF.Min((m_CurrentProceedIndex + per) / m_MaxProceedIndex, 1);
        ShowProgress(
            ratio,
            string.Format(
                Wording.Local(TitleTexts.Loading).Text,
                (int)(ratio * 100),
                m_CurrentProceedIndex,
                m_MaxProceedIndex
            )
        );
    }

    private void ShowProgress(float ratio, string text)
    {
        // The cap is for the download ratio, which arrives here unlimited; the load ratio has
        // already been held to 1.
        m_SpriteOfProgressBar.Width = (int)(MathF.Min(ratio, 1) * kMAX_GAUGE_WIDTH);
        m_LabelOfProgressBar.Text = text;
    }
}
