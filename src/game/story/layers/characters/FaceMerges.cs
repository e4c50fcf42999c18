namespace Quillmoor.Game;

/// <summary>
/// The faces painted onto their bodies, shared by the character slots. Those of the lines that may come next are
/// painted ahead on a pool thread, so that a line's step need not paint them; one that is not ready when its line comes
/// is painted then, as before, and none is waited for. A face that two lines in a row show is painted once.
/// </summary>
public sealed class FaceMerges : IDisposable
{
    private readonly Dictionary<Key, Merge> m_Merges = [];
    private int m_Round;

    /// <summary>
    /// Starts painting the faces that are not painted or on their way yet, and lets go of those that no slot shows and
    /// that neither this round nor the one before asked for: a line may show its characters only once its backdrop has
    /// changed, after the lines that follow it have been read.
    /// </summary>
    public void Prepare(IEnumerable<(Picture Body, Picture Face, int X, int Y)> wanted)
    {
        m_Round++;
        foreach (var (body, face, x, y) in wanted)
        {
            var key = new Key(body, face, x, y);
            if (!m_Merges.TryGetValue(key, out var merge))
                m_Merges[key] = merge = new Merge(Task.Run(() => MergeCopies(body, face, x, y)));

            merge.Round = m_Round;
        }

        foreach (var (key, merge) in m_Merges.ToList())
        {
            if (merge.Shown == 0 && merge.Round < m_Round - 1)
                Forget(key);
        }
    }

    /// <summary>
    /// The face painted onto the body, for a slot to show until it gives it back with <see cref="Release"/>; painted
    /// now unless it was painted already.
    /// </summary>
    public Picture? Show(Picture body, Picture face, int x, int y)
    {
        var key = new Key(body, face, x, y);
        if (m_Merges.TryGetValue(key, out var merge) && !merge.Painting.IsCompleted)
            Forget(key);

        if (!m_Merges.TryGetValue(key, out merge))
            m_Merges[key] = merge = new Merge(
                Task.FromResult<Picture?>(UIBaseCharacterSlot.CombineTextures(body, face, x, y))
            );
        else if (merge.Painting.IsFaulted)
        {
            Log.Error($"The face {face.Name} could not be painted ahead", merge.Painting.Exception);
            m_Merges[key] = merge = new Merge(
                Task.FromResult<Picture?>(UIBaseCharacterSlot.CombineTextures(body, face, x, y))
            );
        }

        merge.Round = Math.Max(merge.Round, m_Round);
        merge.Shown++;
        return merge.Painting.Result;
    }

    /// <summary>Tells that a slot no longer shows a face that it was given.</summary>
    public void Release(Picture merged)
    {
        foreach (var merge in m_Merges.Values)
        {
            if (merge.Painting.IsCompletedSuccessfully && merge.Painting.Result == merged)
            {
                merge.Shown--;
                return;
            }
        }
    }

    public void Dispose()
    {
        foreach (var key in m_Merges.Keys.ToList())
            Forget(key);
    }

    // Runs on a pool thread, on copies of the pictures of its own.
    private static Picture? MergeCopies(Picture body, Picture face, int x, int y)
    {
        using var bodyCopy = body.DecodeCopy();
        using var faceCopy = face.DecodeCopy();
        return bodyCopy == null || faceCopy == null
            ? null
            : UIBaseCharacterSlot.CombineTextures(bodyCopy, faceCopy, x, y);
    }

    private void Forget(Key key)
    {
        if (!m_Merges.Remove(key, out var merge))
            return;

        // At once when it is painted already, or else as soon as it is.
        merge.Painting.ContinueWith(
            painted =>
            {
                if (painted.IsCompletedSuccessfully)
                    painted.Result?.Dispose();
                else
                    Log.Error($"The face {key.Face.Name} could not be painted ahead", painted.Exception);
            },
            TaskContinuationOptions.ExecuteSynchronously
        );
    }

    private readonly record struct Key(Picture Body, Picture Face, int X, int Y);

    private sealed class Merge(Task<Picture?> painting)
    {
        public Task<Picture?> Painting { get; } = painting;

        /// <summary>How many slots show it.</summary>
        public int Shown { get; set; }

        /// <summary>The last round that asked for it.</summary>
        public int Round { get; set; }
    }
}
