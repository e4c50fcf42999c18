using System.Text.Json.Nodes;
using Quillmoor.Game;

namespace Quillmoor.Tests.Data;

/// <summary>Fresh managers with small tables and an empty player, at <see cref="Now"/> on the server's clock.</summary>
public abstract class DataScene : IDisposable
{
    protected const long Now = 1_900_000_000_000;
    protected const long Hour = 3_600_000;

    protected DataScene()
    {
        GameManager.Instance.Initialization(kTAG.UIRoot, 720, 1280);
        Scene.PreparePopups();
        Data.SetServerData(Json("{'DT':" + Now + "}"));
    }

    protected GameScene Scene { get; } = new();

    protected static DataManager Data => DataManager.Instance;
    protected static UserData User => Data.UserData;
    protected static TableManager Tables => TableManager.Instance;
    protected static NetworkManager Network => NetworkManager.Instance;
    protected static PreferenceManager Preferences => PreferenceManager.Instance;

    public virtual void Dispose() => Scene.Dispose();

    /// <summary>JSON written with single quotes, which spares the tests their escapes.</summary>
    protected static JsonNode Json(string text) => JsonNode.Parse(text.Replace('\'', '"'))!;

    protected static bool Merge(string reply) => Data.ParseToUserData(Json(reply));

    protected static void LoadTables(params (string Name, string Rows)[] tables) =>
        Tables.LoadTables(name => tables.FirstOrDefault(table => table.Name == name).Rows?.Replace('\'', '"'));
}
