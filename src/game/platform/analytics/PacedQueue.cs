namespace Quillmoor.Game;

/// <summary>Lets queued entries out in order, one for each interval that passes while any are waiting.</summary>
public sealed class PacedQueue<T>(float interval, Action<T> send)
{
    private readonly Queue<T> m_Queue = new();
    private float m_Tick;

    public void Add(T entry, bool isImmediate)
    {
        if (isImmediate)
            send(entry);
        else
            m_Queue.Enqueue(entry);
    }

    public void Clear() => m_Queue.Clear();

    /// <summary>Runs once a frame.</summary>
    public void Step()
    {
        if (m_Queue.Count == 0)
            return;

        m_Tick += Clock.Delta;
        if (m_Tick < interval)
            return;

        m_Tick -= interval;
        send(m_Queue.Dequeue());
    }
}
