namespace Quillmoor.Game;

/// <summary>A record of the player's data that is found by its <c>INDEX</c>.</summary>
public abstract class IndexedRecord
{
    public int INDEX;
}

/// <summary>Finds and adds the records of a list by their index.</summary>
public static class IndexedRecordExtensions
{
    /// <summary>The first record with the index, or null.</summary>
    public static T? WithIndex<T>(this List<T> records, int index)
        where T : IndexedRecord
    {
        // Screens ask every frame, so this avoids a closure.
        foreach (var record in records)
            if (record.INDEX == index)
                return record;
        return null;
    }

    internal static T FindOrAdd<T>(this List<T> records, int index)
        where T : IndexedRecord, new() => records.WithIndex(index) ?? records.Added(new T { INDEX = index });

    internal static T Added<T>(this List<T> records, T record)
    {
        records.Add(record);
        return record;
    }
}

/// <summary>When something with an index happened.</summary>
public sealed class IndexTimeData : IndexedRecord
{
    public long DT;
}

/// <summary>The times at which a product was bought.</summary>
public sealed class IndexDtListData : IndexedRecord
{
    public List<long> DT = [];
}

/// <summary>The player's level, and the experience within it.</summary>
public sealed class UserLevelData
{
    public int EXP;
    public int LV;
}

/// <summary>The chosen row of the PROFILE table.</summary>
public sealed class UserProfileData
{
    public int INDEX = 1;
    public long DT;
}

/// <summary>The points with one character, and her room costume (0 for her default).</summary>
public sealed class UserStateData : IndexedRecord
{
    public int GIVE;
    public int TAKE;
    public int INTIMACY;
    public int COSTUME;
}

/// <summary>One character's room: the end of the cool-down, the refills by video, and the touches left.</summary>
public sealed class UserRoomTouchData : IndexedRecord
{
    public long EDDT;
    public int AD_COUNT;
    public int COUNT;
}

/// <summary>The body that a character wears in stories or in reports.</summary>
public sealed class UserCostumeData
{
    public int CHARACTER_INDEX;
    public int BODY_INDEX;
}
