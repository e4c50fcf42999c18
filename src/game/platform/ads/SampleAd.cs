/*
 * Shows a full-screen sample ad and reports, when it closes, whether its countdown ran out. Play
 * stores the caller's choices and builds the page; OnStart then runs the countdown, which fills
 * the gauge and at its end swaps it for a finishing button. The corner glyph, that button and the
 * back action share OnBack, so an ad can be closed early, and IsWatched is what tells an early
 * close from a full view.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>A full-screen sample ad: a poster, a short countdown and Close.</summary>
public sealed class SampleAd : SystemSheet
{
    private const int kTEXT_COUNTDOWN = 49020;
    private const int kTEXT_EARNED = 49021;
    private const int kTEXT_CLOSE = 49022;
    private const int kTEXT_SAMPLE_AD = 49023;

    /// <summary>Each poster has a name and, under the next code, a slogan.</summary>
    private const int kTEXT_FIRST_POSTER = 49030;
    private const int kPOSTER_COUNT = 3;

    private Action<bool> m_OnClosed = null!;
    private ProgressBar m_Progress = null!;
    private Label m_LabelOfStatus = null!;
    private Node m_RootOfCountdown = null!;
    private Node m_RootOfFinished = null!;
    private bool m_IsRewarded;

    public bool IsWatched { get; private set; }

    /// <param name="onClosed">Learns whether the ad was watched to its end.</param>
    public static void Play(int turn, bool isRewarded, Action<bool> onClosed) =>
        Open<SampleAd>(ad =>
        {
            (ad.m_IsRewarded, ad.m_OnClosed) = (isRewarded, onClosed);
            // Runs after the two fields are set, because Build reads m_IsRewarded to pick the
            // finishing button's text. The remainder cycles the posters: turn 4 gives 4 % 3 = 1,
            // which shows SampleAd_2 with its name at 49032 and its slogan at 49033.
            ad.Build(turn % kPOSTER_COUNT);
        });

    protected override void OnStart() => Run(CountDown(SampleServiceSetting.Instance.m_AdSeconds));

    protected override void OnBack()
    {
        // The sheet is disposed before the callback runs, so whatever the callback starts does not
        // find this ad still open.
        DisposeObject();
        m_OnClosed(IsWatched);
    }

    private IEnumerator CountDown(float seconds)
    {
        yield return Phase.Over(
            seconds,
            share =>
            {
                // The gauge fills for both kinds of ad, but the label stays empty unless there is
                // a reward. Seconds left are rounded up: with 5 seconds and a share of 0.5, 2.5
                // are left and 3 is shown.
                m_Progress.Value = share;
                if (m_IsRewarded)
                    m_LabelOfStatus.Text = string.Format(
                        Wording.Local(kTEXT_COUNTDOWN).Text,
                        MathF.Ceiling(seconds * (1 - share))
                    );
            }
        );
        IsWatched = true;
        (m_RootOfCountdown.Active, m_RootOfFinished.Active) = (false, true);
    }

    private void Build(int poster)
    {
        Node.Wash(Palette.Ink).Blocking();
        var picture = Node.Picture(Theme.Canvas.X, Theme.Canvas.Y).Showing(kBUNDLE.Banner, $"SampleAd_{poster + 1}");
        picture.Node.Add(
            new ScaleTween
            {
                From = Vector2.One,
                To = new Vector2(1.06f),
                Duration = 6,
                Ease = Ease.Out,
            }
        );
        Node.Sparkles(720, 1000, perSecond: 6).At(0, 120);

        var top = Node.TopEdge();
        top.Chip(Wording.Local(kTEXT_SAMPLE_AD), Palette.Amber, -256, -60);
        top.GlyphButton("Close", OnBack).At(300, -60);

        var card = Node.BottomEdge().Plate(Theme.ContentWidth, 312, Palette.Paper, 32).Raised().At(0, 180).Node;
        var words = kTEXT_FIRST_POSTER + 2 * poster;
        card.Label(Wording.Local(words), TypeSize.Hero, 608).InBold().Colored(Palette.DeepLeaf).At(0, 96);
        card.Label(Wording.Local(words + 1), TypeSize.Body, 608).At(0, 32);

        m_RootOfCountdown = card.Child("Countdown", 0, -76);
        m_LabelOfStatus = m_RootOfCountdown.Label("", TypeSize.Body, 560).InBold().Colored(Palette.Muted).At(0, 20);
        m_Progress = m_RootOfCountdown.Gauge(560, 20, Palette.Gold).At(0, -28);

        m_RootOfFinished = card.Child("Finished", 0, -76).Hidden();
        m_RootOfFinished.Button(Wording.Local(m_IsRewarded ? kTEXT_EARNED : kTEXT_CLOSE), OnBack, width: 480);
        m_RootOfFinished.Burst(18, 200);
    }
}
