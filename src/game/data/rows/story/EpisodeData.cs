/*
 * Describes an episode as a list of ordinary direction parts plus one optional special part, and
 * turns a direction index into a part number. HasDirectionIndex rests on GetDirectionPartNumber,
 * which searches DIRECTION first and SPECIAL after it. The displayed episode label is a separate
 * matter, picked from TextManager by TYPE.
 */
namespace Quillmoor.Game;

/// <summary>A row of EPISODE: one episode of a heroine's story.</summary>
public sealed class EpisodeData
{
    public enum kTYPE
    {
        Episode = 1,
        Give = 2,
        Take = 3,
    }

    public const int SpecialPartNumber = 6;

    private const int NumberText = 50165;
    private const int GiveEndingText = 50182;
    private const int TakeEndingText = 50183;

    public int INDEX;
    public kTYPE TYPE;
    public int ORDER;
    public int CHARACTER;
    public int INDEX_DESC;
    public string VOICE = "";
    public int ENDING_DESC;
    public List<IndexData> DIRECTION = [];
    public EpisodeSpecialData SPECIAL = new();

    public string GetEpisodeNumber() =>
        TYPE switch
        {
            kTYPE.Take => TextManager.Instance.GetBundleText(TakeEndingText),
            kTYPE.Give => TextManager.Instance.GetBundleText(GiveEndingText),
            _ => string.Format(TextManager.Instance.GetBundleText(NumberText), ORDER),
        };

    public bool HasDirectionIndex(int directionIndex) => GetDirectionPartNumber(directionIndex) != 0;

    /// <summary>
    /// The nullable cast makes Min give null on an empty list, where a plain int would throw, so an
    /// episode without parts yields 0. SPECIAL is not counted.
    /// </summary>
    public int GetMinDirectionIndex() => DIRECTION.Min(part => (int?)part.INDEX) ?? 0;

    public int GetMaxDirectionIndex() => DIRECTION.Max(part => (int?)part.INDEX) ?? 0;

    /// <summary>The part's number from 1, or 0 for a direction of another episode.</summary>
    public int GetDirectionPartNumber(int directionIndex)
    {
        var position = DIRECTION.FindIndex(part => part.INDEX == directionIndex);
        if (position >= 0)
            return position + 1;

        // With parts 101 and 102 and special 190, index 102 gives 2, 190 gives 6 and 300 gives 0.
        // The existence check keeps index 0 from matching an absent special part.
        return SPECIAL.isExistSpecial() && SPECIAL.INDEX == directionIndex ? SpecialPartNumber : 0;
    }
}

/// <summary>An episode's special part; a direction of 0 means that it has none.</summary>
public sealed class EpisodeSpecialData
{
    public enum kTYPE
    {
        None = 0,
        Memory = 3,
        Mission = 4,
        Note = 5,
    }

    public kTYPE TYPE;
    public int INDEX;

    public bool isExistSpecial() => INDEX != 0;
}
