namespace Quillmoor.Game;

/// <summary>Shares one wait for each duration, so that routines which pause often allocate nothing.</summary>
public sealed class YieldManager : SingletonObject<YieldManager>
{
    private readonly Dictionary<float, Wait> m_YieldDic = [];

    public Wait GetYield(float time)
    {
        if (!m_YieldDic.TryGetValue(time, out var wait))
            m_YieldDic[time] = wait = Wait.Seconds(time);

        return wait;
    }

    public void Clear() => m_YieldDic.Clear();
}
