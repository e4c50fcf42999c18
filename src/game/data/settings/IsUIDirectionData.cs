/*
 * Records shown effects as numbers in DID_LIST, which DataManager loads and saves through
 * PreferenceManager. DataManager.MarkFirstShowing calls HasDirection first, and only on false adds
 * the location and saves.
 */
namespace Quillmoor.Game;

/// <summary>The one-time effects and explanations that this device has already shown.</summary>
public sealed class IsUIDirectionData
{
    public enum kLocation
    {
        ROOM_CAPTURE = 20,
        REPORT_CLEAR = 5131,
        OMRA_PROFILE_1 = 8000,
        OMRA_PROFILE_2 = 8001,
        OMRA_PROFILE_3 = 8002,
        OMRA_PROFILE_4 = 8003,
        OMRA_PROFILE_5 = 8004,
        OMRA_PROFILE_6 = 8005,
        TAVI_PROFILE_1 = 8010,
        TAVI_PROFILE_2 = 8011,
        TAVI_PROFILE_3 = 8012,
        TAVI_PROFILE_4 = 8013,
        TAVI_PROFILE_5 = 8014,
        TAVI_PROFILE_6 = 8015,
        LUME_PROFILE_1 = 8020,
        LUME_PROFILE_2 = 8021,
        LUME_PROFILE_3 = 8022,
        LUME_PROFILE_4 = 8023,
        LUME_PROFILE_5 = 8024,
        LUME_PROFILE_6 = 8025,
        RYN_PROFILE_1 = 8030,
        RYN_PROFILE_2 = 8031,
        RYN_PROFILE_3 = 8032,
        RYN_PROFILE_4 = 8033,
        RYN_PROFILE_5 = 8034,
        RYN_PROFILE_6 = 8035,
    }

    /// <summary>
    /// Holds the enum's numeric values, so renumbering a kLocation member would make records
    /// already on devices miss it.
    /// </summary>
    public List<int> DID_LIST = [];

    public bool HasDirection(kLocation location) => DID_LIST.Contains((int)location);

    /// <summary>
    /// Appends without looking for a duplicate and changes memory only; the caller checks
    /// beforehand and saves afterwards.
    /// </summary>
    public void AddDricetion(kLocation location) => DID_LIST.Add((int)location);
}
