using System.Collections;

namespace Quillmoor.Game;

// The show of a draw: two films, a fade to white, the cards one by one, and all of them together.
public sealed partial class UIGacha
{
    private const float m_LimitVideoPercent = 90;

    private readonly List<AlphaTween> m_ListOfFadeTween = [];
    private Node m_RootOfVideo = null!;
    private VideoPlayer m_StartPlayer = null!;
    private VideoPlayer m_ScanPlayer = null!;
    private Node m_RootOfFadeInWhite = null!;
    private Routine? m_Film;
    private kGACHA_VIDEO m_GachaVideoType = kGACHA_VIDEO.START;
    private List<UserCardData> m_ListOfGachaResult = [];
    private int m_GachaIndex;

    /// <summary>Each name is that of a film's file.</summary>
    public enum kGACHA_VIDEO
    {
        START = 1,
        SCAN1 = 2,
        SCAN2 = 3,
        SCAN3 = 4,
    }

    public void OnTouchMovieSkip()
    {
        // The fade's end starts the reveal, so it must run only once.
        if (m_RootOfFadeInWhite.Active)
            return;
        m_RootOfFadeInWhite.Active = true;
        m_ListOfFadeTween.ForEach(tween => tween.PlayForward());
    }

    /// <summary>Runs when the screen has turned white.</summary>
    public void OnEventResetVideoPlayer()
    {
        m_Film?.Stop();
        m_StartPlayer.Ended -= PlayVideo2;
        PrintGachaResultOneCard();
        m_RootOfVideo.Active = false;
        m_GachaVideoType = kGACHA_VIDEO.START;
    }

    /// <summary>Runs when the white has cleared again.</summary>
    public void OnEventResetTween()
    {
        m_ListOfFadeTween.ForEach(tween => tween.Rewind());
        m_RootOfFadeInWhite.Active = false;
    }

    private IEnumerator PlayVideo()
    {
        IsEscapeEvent = false;

        // The frame that merged the reply has done enough; the films, the music and the cards' pictures start in the
        // next one.
        yield return null;
        UIGachaCardAppearance.Prepare(m_ListOfGachaResult);
        SoundManager.Instance.PlayBGM(kBUNDLE.BGM, nameof(kBGM.GACHA));
        Prepare(m_StartPlayer);
        SetVideoWithCardGrade(m_ListOfGachaResult);
        Prepare(m_ScanPlayer);
        m_StartPlayer.Ended += PlayVideo2;
        yield return Wait.Until(() => m_StartPlayer.IsPrepared && m_ScanPlayer.IsPrepared);
        m_StartPlayer.Play();
    }

    private void Prepare(VideoPlayer player)
    {
        player.Clip = ResourceManager.Instance.LoadResource<VideoClip>($"Video/Gacha/{m_GachaVideoType}");
        player.Volume = DataManager.Instance.SettingData.SFX_VOLUMN;
        player.Prepare();
    }

    private void SetVideoWithCardGrade(List<UserCardData> results)
    {
        // A plain loop: the highest grade through a comparer of optional grades would be compiled on the reply's frame.
        CardData.kGRADE? highest = null;
        foreach (var card in results)
            if (card.GetData()?.GRADE is { } grade && (highest == null || grade > highest))
                highest = grade;

        m_GachaVideoType = highest switch
        {
            CardData.kGRADE.SSR => kGACHA_VIDEO.SCAN3,
            CardData.kGRADE.SR => kGACHA_VIDEO.SCAN2,
            _ => kGACHA_VIDEO.SCAN1,
        };
    }

    private void PlayVideo2()
    {
        m_ScanPlayer.Play();
        m_StartPlayer.Stop();
        m_Film = Run(FadeBeforeTheEnd());
    }

    private IEnumerator FadeBeforeTheEnd()
    {
        var fadeFrame = (int)(m_LimitVideoPercent * m_ScanPlayer.FrameCount / 100);
        yield return Wait.Until(() => m_ScanPlayer.Frame >= fadeFrame || !m_ScanPlayer.IsPlaying);
        OnTouchMovieSkip();
    }

    private void PrintGachaResultOneCard()
    {
        if (m_GachaIndex == m_ListOfGachaResult.Count)
        {
            PrintGachaResultAll();
            return;
        }

        GameManager.Instance.Push<UIGachaCardAppearance>(
            reveal =>
            {
                Sfx.Play(kSFX.GET_GACHA);
                GameManager.Instance.Hide<UIGachaTopBar>();
                reveal.UpdateUI(m_ListOfGachaResult[m_GachaIndex++]);
                if (m_GachaIndex == m_ListOfGachaResult.Count)
                    UIGachaResult.Prepare(m_ListOfGachaResult);
            },
            Constants.kPREFAB_UI_GACHA_RESULT_ONE_CARD
        );
    }

    private void PrintGachaResultAll()
    {
        GameManager.Instance.Push<UIGachaResult>(
            result =>
            {
                Sfx.Play(kSFX.GACHA_RESULT);
                result.SetGachaType(m_GachaType);
                result.UpdateUI(m_ListOfGachaResult);
            },
            Constants.kPREFAB_UI_GACHA_RESULT
        );
        UpdateUI();
        IsEscapeEvent = true;
    }
}
