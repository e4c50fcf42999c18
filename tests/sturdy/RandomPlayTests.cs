using static Quillmoor.Tests.Player;

namespace Quillmoor.Tests.Sturdy;

/// <summary>
/// Someone who taps, drags and presses Back at random, from accounts at different stages of the game. Nothing may be
/// logged as an error, and the lobby can always be reached again. <c>QUILLMOOR_EVERY_SEED=1</c> plays every seed.
/// </summary>
[Collection(GameScene.Collection)]
public class RandomPlayTests
{
    private const int Moves = 5000;
    private const int Seeds = 20;

    // The seeds that every run plays, one from each stage; the others wait for QUILLMOOR_EVERY_SEED.
    private static readonly int[] SeedsInAnOrdinaryRun = [1, 2, 3, 4, 5];

    public static TheoryData<RandomPlayAccount, int> Plays()
    {
        var starts = Enum.GetValues<RandomPlayAccount>();
        var plays = new TheoryData<RandomPlayAccount, int>();
        foreach (var seed in SeedsToPlay())
            plays.Add(starts[(seed + 1) % starts.Length], seed);

        return plays;
    }

    // QUILLMOOR_SEEDS=3,16 plays just those, to look again at a failure.
    private static IEnumerable<int> SeedsToPlay()
    {
        if (Environment.GetEnvironmentVariable("QUILLMOOR_EVERY_SEED") is "1" or "true")
            return Enumerable.Range(1, Seeds);

        return Environment.GetEnvironmentVariable("QUILLMOOR_SEEDS") is { Length: > 0 } chosen
            ? chosen
                .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                .Select(int.Parse)
            : SeedsInAnOrdinaryRun;
    }

    [Theory]
    [MemberData(nameof(Plays))]
    public void Random_play_logs_no_error_and_always_finds_the_lobby_again(RandomPlayAccount start, int seed)
    {
        using var player = ForRandomPlay(start, seed);
        player.Wander(new Random(seed), Moves).ReturnToLobby();
    }
}
