/*
 * Loads an account's sections from their JSON rows, lets them work on each other through this
 * object during a call, and writes the changed ones back. The constructor creates one section of
 * each kind, whether or not a row exists. SignIn, CatchUp, ToJson and Delete then run one hook
 * across all sections in a fixed order. Changes stay in memory until Save.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>Everything that one account owns, as its sections, for the length of one call.</summary>
public sealed class PlayerState
{
    // Other sections' hooks grant, spend and count, so these come first.
    private static readonly Type[] Foundations = [typeof(PlayerCalendar), typeof(MissionProgress), typeof(Wallet)];

    /// <summary>
    /// Union drops duplicates and keeps first appearances, so the foundations come first and only
    /// once. Static fields are initialised from top to bottom, so this one must stay below
    /// Foundations.
    /// </summary>
    private static readonly (Type Type, string Name)[] Kinds =
    [
        .. Foundations.Union(Discovery.KindsOf<Section>()).Select(type => (type, StoredAttribute.NameOf(type))),
    ];

    private readonly Call call;
    private readonly Database database;
    /// <summary>
    /// The JSON as it was loaded, by section name; Save compares with it.
    /// </summary>
    private readonly Dictionary<string, string> stored;
    /// <summary>
    /// Enumerates in the order of insertion, which carries the order of Kinds over to every hook.
    /// </summary>
    private readonly OrderedDictionary<Type, Section> sections = [];

    internal PlayerState(Call call, Database database, string id)
    {
        (this.call, this.database, Id) = (call, database, id);
        // No section exists yet at this point, so the constructor of Rewards must not ask for one.
        Rewards = new Rewards(this);
        stored = database
            .Query(
                "SELECT name, json FROM sections WHERE account = ?1",
                row => (row.GetString(0), row.GetString(1)),
                id
            )
            .ToDictionary();
        foreach (var (type, name) in Kinds)
        {
            // An empty object leaves a section's own initial values in place, such as level 1.
            // Player is set only after reading, so property setters cannot rely on it.
            var json = stored.GetValueOrDefault(name, "{}");
            sections[type] = (Section)JsonSerializer.Deserialize(json, type, Wire.Stored)!;
            sections[type].Player = this;
        }
        // A second loop, so that a hook finds all sections loaded and linked. It goes by missing
        // rows, so an existing account also gets this hook for a kind that it has no row for yet.
        foreach (var (type, _) in Kinds.Where(kind => !stored.ContainsKey(kind.Name)))
            sections[type].OnNewAccount();
    }

    public string Id { get; }
    public long Now => call.Now;
    public DesignTables Tables => call.Tables;
    public Documents Documents => call.Documents;
    public Rewards Rewards { get; }

    public PlayerCalendar Calendar => Get<PlayerCalendar>();
    public PlayerProfile Profile => Get<PlayerProfile>();
    public PlayerLevel Level => Get<PlayerLevel>();
    public Wallet Wallet => Get<Wallet>();
    public CardCollection Cards => Get<CardCollection>();
    public GachaHistory Gacha => Get<GachaHistory>();
    public Mailbox Mailbox => Get<Mailbox>();
    public MissionProgress Missions => Get<MissionProgress>();
    public StoryProgress Story => Get<StoryProgress>();
    public ChapterProgress Chapters => Get<ChapterProgress>();
    public Heroines Heroines => Get<Heroines>();
    public ShopHistory Shop => Get<ShopHistory>();
    public Passes Passes => Get<Passes>();
    public PvpProgress Pvp => Get<PvpProgress>();
    public LobbyProgress Lobby => Get<LobbyProgress>();
    public TutorialProgress Tutorial => Get<TutorialProgress>();

    /// <summary>Any section, also one that has no property above.</summary>
    public T Get<T>()
        where T : Section => (T)sections[typeof(T)];

    /// <summary>The whole state as the client reads it.</summary>
    public JsonObject ToJson()
    {
        var state = new JsonObject();
        Each(section => section.Write(state));
        return state;
    }

    internal void CatchUp()
    {
        // Comes before the hooks so that they see a day and zone that already fit the current
        // time.
        Calendar.KeepUp();
        Each(section => section.CatchUp());
    }

    internal void SignIn(TimeSpan utcOffset)
    {
        // A second sign-in on the same day skips OnNewDay but still runs OnSignIn. On a new day,
        // every section has finished its daily hook before the first OnSignIn.
        if (Calendar.Advance(utcOffset))
            Each(section => section.OnNewDay());
        Each(section => section.OnSignIn());
    }

    internal void Delete() => Each(section => section.OnDeleteAccount());

    internal void Save()
    {
        foreach (var (type, name) in Kinds)
        {
            var json = JsonSerializer.Serialize(sections[type], type, Wire.Stored);
            // An unchanged section costs no write. One without a row compares with null, so it is
            // written even in its initial state.
            if (json != stored.GetValueOrDefault(name))
                database.Execute("INSERT OR REPLACE INTO sections VALUES (?1, ?2, ?3)", Id, name, json);
        }
    }

    private void Each(Action<Section> hook)
    {
        foreach (var section in sections.Values)
            hook(section);
    }
}
