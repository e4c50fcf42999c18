/*
 * Turns a choice's rewards into one entry per heroine and plays the entries in turn on a single
 * gauge. UpdateUI fills the list and starts ShowNext, which hands itself to the base class as the
 * callback for the end of each rise. When the entries run out it disposes of the object, which
 * returns to the pool and then reports to the caller.
 */
namespace Quillmoor.Game;

/// <summary>Plays the gauge of each heroine whom a choice has pleased, one after another.</summary>
public sealed class UIFavorEffect : UICharacterStoryStateGuage
{
    private readonly List<FavorDirectionData> m_ListOfFavorDirectionData = [];
    private Node m_RootOfGiveParticle = null!;
    private Node m_RootOfTakeParticle = null!;
    private int m_Num;
    private Action? m_Callback;

    public void UpdateUI(List<VNRewardData>? rewardData, Action? callback)
    {
        kTIME = 1;
        m_Callback = callback;
        // Rewards of one heroine are merged: give 2, give 1 and take 4 for the same INDEX become
        // one entry of 3 and 4. With no rewards, ShowNext disposes at once.
        foreach (var rewards in (rewardData ?? []).GroupBy(reward => reward.INDEX))
        {
            int Sum(int type) => rewards.Where(reward => reward.TYPE == type).Sum(reward => reward.QTY);
            m_ListOfFavorDirectionData.Add(new(Sum(VNRewardData.kGIVE), Sum(VNRewardData.kTAKE), rewards.Key));
        }

        // Showing comes first because ShowDirection animates only while running, and the constants
        // must be read before ShowNext computes a fill.
        Show();
        InitConstants();
        ShowNext();
    }

    /// <summary>
    /// Leaves out the base version's callback, which here is ShowNext and would start the next
    /// heroine.
    /// </summary>
    public override void Hide()
    {
        StopRoutines();
        Node.Active = false;
    }

    public override void DisposeObject()
    {
        m_Num = 0;
        m_ListOfFavorDirectionData.Clear();
        PoolManager.Instance.Push<UIFavorEffect>(this);
        Callback.RunOnce(ref m_Callback);
    }

    private void ShowNext()
    {
        if (m_ListOfFavorDirectionData.ElementAtOrDefault(m_Num++) is not { } entry)
        {
            DisposeObject();
            return;
        }

        SetCharacterIndex(entry.characterIndex);
        SetDirectionCallback(ShowNext);
        // Puts this heroine's stored points on the labels, from which ShowDirection reads where
        // the rise starts.
        UpdateGuage(0, 0);
        m_RootOfGiveParticle.Active = entry.obtainGive > 0;
        m_RootOfTakeParticle.Active = entry.obtainTake > 0;
        ShowDirection(entry.obtainGive, entry.obtainTake);
    }

    [Template(Constants.kPREFAB_UI_FAVOR_EFFECT)]
    private void Build()
    {
        var gauge = Theme.Layer(this, StoryDepths.Favor).TopEdge().Child("Gauge", 0, -172);
        gauge.PopsIn();
        BuildGauge(gauge);

        Node Hearts(float x, Color color)
        {
            var hearts = gauge.Burst(14, 180, "Glyph_Heart").At(x, -20);
            (hearts.Colors, hearts.Lifetime) = ([color, color.Lighter(0.5f)], (0.8f, 1.3f));
            return hearts.Node;
        }

        m_RootOfGiveParticle = Hearts(-180, Palette.Give);
        m_RootOfTakeParticle = Hearts(180, Palette.Take);
    }

    private sealed record FavorDirectionData(int obtainGive, int obtainTake, int characterIndex);
}
