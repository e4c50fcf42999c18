namespace Quillmoor.Game;

/// <summary>Small services that the whole game shares: tables, time, chance, the screen and the device.</summary>
public sealed partial class UtilManager : SingletonObject<UtilManager>
{
    private const string kUNNAMED_TABLE = "A JSON table";

    /// <summary>The records of a JSON array; a malformed text is logged and gives none.</summary>
    public List<T> ParseToJsonData<T>(string? json) => ParseTable<T>(kUNNAMED_TABLE, json);

    public List<T> ParseToBundleJson<T>(Enum bundle, string path) =>
        ParseTable<T>(path, ResourceManager.Instance.LoadBundleJson(bundle, path));

    public List<T> ParseToResourceJson<T>(string path) =>
        ParseTable<T>(path, ResourceManager.Instance.LoadResourceJson(path));

    public void ParseToData<T>(TextFile? asset, List<T> list) => list.AddRange(ParseToJsonData<T>(asset?.Text));

    public List<T> ParseToBundleData<T>(Enum bundle, string path, string extension) =>
        ParseTable<T>(path, ResourceManager.Instance.LoadBundle<TextFile>(bundle, path, extension)?.Text);

    /// <summary>Whether a time lies in a window; a window with both ends at 0 is always open.</summary>
    public bool IsValidTime(long stdt, long curTime, long eddt) =>
        (stdt == 0 && eddt == 0) || (stdt <= curTime && curTime <= eddt);

    /// <summary>Seconds on the local wall clock until <paramref name="compareDT"/>; negative once it has passed.</summary>
    public double GetRemainTime(long curTime, long compareDT) =>
        (compareDT.ParseToLocalTime() - curTime.ParseToLocalTime()).TotalSeconds;

    /// <summary>Whether the two times fall on different local dates; a <paramref name="compareDT"/> of 0 always does.</summary>
    public bool IsDifferentDay(long curTime, long compareDT) =>
        compareDT == 0 || curTime.ParseToLocalTime().Date != compareDT.ParseToLocalTime().Date;

    public bool CheckRandom(int min, int max, int rate) => min < max && rate >= Chance.Next(min, max + 1);

    public bool CheckRandom(float min, float max, float rate) => min < max && rate >= Chance.Between(min, max + 1);

    public string GetNewGuid() => Convert.ToBase64String(Guid.NewGuid().ToByteArray()).Replace("/", "");

    internal static List<T> ParseTable<T>(string name, string? json) =>
        JsonText.Read(name, json, table => RecordMapper.ReadList<T>(JsonText.Rows(table))) ?? [];
}
