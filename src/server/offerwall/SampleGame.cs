/*
 * Holds the fixed list of made-up games with their prices and bilingual texts, and looks one up by
 * the index that a request names. The list is built once and shared by all callers.
 */
namespace Quillmoor.Server;

/// <summary>Words of a page in both languages.</summary>
internal readonly record struct PageText(string English, string Korean);

/// <summary>A made-up game that our offerwall lists, with the diamonds that trying it pays.</summary>
internal sealed record SampleGame(int Index, string Identifier, int Price, PageText Name, PageText About)
{
    public static IReadOnlyList<SampleGame> All { get; } =
    [
        new(
            1,
            "com.quillmoor.sprouts",
            30,
            new("Pocket Sprouts", "주머니 속 새싹"),
            new("Grow a windowsill garden, one drop at a time.", "한 방울씩 물을 주며 가꾸는 창가 정원.")
        ),
        new(
            2,
            "com.quillmoor.runner",
            40,
            new("Moor Runner", "황야의 러너"),
            new("Outrun the fog with a map that is half right.", "절반만 맞는 지도로 안개를 따돌리세요.")
        ),
        new(
            3,
            "com.quillmoor.stars",
            50,
            new("Star Tidier", "별 정리사"),
            new("Put the night sky back in order before dawn.", "동트기 전에 밤하늘을 정리하는 퍼즐.")
        ),
    ];

    public static SampleGame Get(string? index)
    {
        // Compares as text, so nothing has to be parsed: "2" finds Moor Runner, while "02", "x",
        // an empty string and null match no game and are refused as an unknown id.
        var game = All.FirstOrDefault(game => $"{game.Index}" == index);
        Refuse.Unless(game != null, Refusal.UnknownId);
        return game;
    }
}
