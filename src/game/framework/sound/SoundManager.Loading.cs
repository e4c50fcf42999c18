namespace Quillmoor.Game;

// Clips are read and decoded on a pool thread, so that a sound asked for in a frame costs that frame nothing; what
// asked for a clip uses it as it arrives, at the start of a later step, unless its source has been stopped or given
// another sound meanwhile. The uses of one source keep the order they were asked in. A failed load is not
// remembered: the clip may be asked for before its bundle has arrived.
public sealed partial class SoundManager
{
    // The loads on their way, by the cache they fill and where they read from.
    private readonly Dictionary<(Dictionary<string, AudioClip> Cache, string From), Task<AudioClip?>> m_Arriving = [];
    private readonly Queue<Waiting> m_BGMQueue = [];
    private readonly Queue<Waiting> m_EffectQueue = [];
    private readonly Queue<Waiting> m_StoryEffectQueue = [];

    private IEnumerable<Queue<Waiting>> Queues => [m_BGMQueue, m_EffectQueue, m_StoryEffectQueue];

    private void WithBundled(
        Queue<Waiting> queue,
        Dictionary<string, AudioClip> cache,
        (string Bundle, string Folder, string Extension) file,
        string? key,
        Action<AudioClip?>? use
    ) =>
        WithClip(
            queue,
            (cache, $"{file.Bundle}:{file.Folder}{key}"),
            key,
            () => Resources.LoadBundleAsync<AudioClip>(file.Bundle, file.Folder + key, file.Extension),
            use
        );

    private void WithBuiltIn(
        Queue<Waiting> queue,
        Dictionary<string, AudioClip> cache,
        string folder,
        string? key,
        Action<AudioClip?>? use
    ) => WithClip(queue, (cache, folder + key), key, () => Resources.LoadResourceAsync<AudioClip>(folder + key), use);

    /// <summary>
    /// Hands the clip to the use, after the uses asked for before it on the same queue, now if it is loaded or else
    /// as it arrives, and null if it cannot be had; a null use only loads it.
    /// </summary>
    private void WithClip(
        Queue<Waiting> queue,
        (Dictionary<string, AudioClip> Cache, string From) source,
        string? key,
        Func<Task<AudioClip?>> load,
        Action<AudioClip?>? use
    )
    {
        var isKnown = string.IsNullOrEmpty(key) || source.Cache.ContainsKey(key);
        if (use != null)
        {
            var clip = string.IsNullOrEmpty(key) ? null : source.Cache.GetValueOrDefault(key);
            queue.Enqueue(new Waiting(source, use) { HasArrived = isKnown, Clip = clip });
        }

        if (isKnown || m_Arriving.ContainsKey(source))
        {
            PlayArrived(queue);
            return;
        }

        var loading = load();
        m_Arriving[source] = loading;
        if (loading.IsCompleted)
        {
            // Nothing to wait for, as when the bundle is not there.
            Took(source, key!, loading, loading.Result);
            return;
        }

        Stage.Background.Run(
            _ => loading,
            clip => Took(source, key!, loading, clip),
            failure =>
            {
                Log.Error($"The sound {source.From} cannot be loaded", failure);
                Took(source, key!, loading, null);
            }
        );
    }

    private void Took(
        (Dictionary<string, AudioClip> Cache, string From) source,
        string key,
        Task<AudioClip?> loading,
        AudioClip? clip
    )
    {
        // Forgotten clips are neither kept nor played when they arrive late.
        if (m_Arriving.GetValueOrDefault(source) != loading)
            return;

        m_Arriving.Remove(source);
        if (clip != null)
            source.Cache[key] = clip;

        foreach (var queue in Queues)
        {
            foreach (var waiting in queue.Where(waiting => !waiting.HasArrived && waiting.Source == source))
                (waiting.HasArrived, waiting.Clip) = (true, clip);

            PlayArrived(queue);
        }
    }

    private static void PlayArrived(Queue<Waiting> queue)
    {
        while (queue.TryPeek(out var first) && first.HasArrived)
            queue.Dequeue().Use(first.Clip);
    }

    private void ForgetArriving()
    {
        m_Arriving.Clear();
        foreach (var queue in Queues)
            queue.Clear();
    }

    private sealed record Waiting((Dictionary<string, AudioClip> Cache, string From) Source, Action<AudioClip?> Use)
    {
        public bool HasArrived { get; set; }
        public AudioClip? Clip { get; set; }
    }
}
