namespace Quillmoor.Game;

/// <summary>The game's first scene: the fixed nodes that the managers find by their tags.</summary>
public static class GameRoot
{
    public static readonly Vector2 DesignSize = new(720, 1280);

    /// <summary>Registers the templates and builds the fixed nodes, without starting the game.</summary>
    public static void Prepare(Stage stage)
    {
        stage.Templates.Register(typeof(GameRoot).Assembly);
        Tagged(kTAG.MainCamera).Add<Camera>();
        Tagged(kTAG.AudioSourceForBGM).Add<AudioSource>();
        Tagged(kTAG.AudioSourceForEffect).Add<AudioSource>();
        Tagged(kTAG.AudioSourceForStoryEffect).Add<AudioSource>();
        Tagged(kTAG.AudioSourceForVoice).Add<AudioSource>();

        // What shows while no screen is open.
        Tagged(kTAG.MainPanel).Wash(Palette.Mint);
        Tagged(kTAG.UIRoot);
    }

    /// <summary>Starts the game on a stage whose host has provided its services.</summary>
    public static void Start(Stage stage, ServerSettings servers)
    {
        stage.Provide(servers);
        Prepare(stage);
        new Node(nameof(Vemble)).Add<Vemble>();
        Tagged(kTAG.Initialization).Add<Initialization>();
    }

    private static Node Tagged(kTAG tag) => new(tag.ToString()) { Tag = tag.ToString() };
}
