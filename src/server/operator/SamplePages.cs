/*
 * Serves a small table of fixed sample pages, each showing its English and Korean text together.
 * Map registers one GET route per table row, and Html puts the row's texts into a shared template
 * at each request.
 */
using System.Text;

namespace Quillmoor.Server;

/// <summary>The pages that the game's links open until an operator names real ones.</summary>
internal sealed class SamplePages : IEndpoints
{
    /// <summary>
    /// Also appended to the server's address to fill an empty store link and to recognise that link
    /// in an upload, so the route and both uses change together.
    /// </summary>
    public const string Store = "store";

    private static readonly (string Path, string English, string Korean)[] Pages =
    [
        (
            Store,
            "This is a sample store page, served by the game on your own computer. Thank you for playing!",
            "내 컴퓨터에서 게임이 보여 주는 샘플 스토어 페이지입니다. 플레이해 주셔서 고맙습니다!"
        ),
        (
            "pages/news",
            "This is a sample news page. The seedlings are up, and the kettle has been mended again.",
            "샘플 소식 페이지입니다. 새싹이 올라왔고, 주전자는 또 한 번 수리되었습니다."
        ),
        (
            "pages/photos",
            "This is a sample page for the station's photographs. Pella is still looking for the lens cap.",
            "연구소 사진첩의 샘플 페이지입니다. 펠라는 아직 렌즈 뚜껑을 찾는 중이에요."
        ),
        (
            "pages/do-not-sell",
            "This sample sells and shares no data: all of it stays on your own computer.",
            "이 샘플은 어떤 정보도 판매하거나 공유하지 않습니다. 모든 정보는 내 컴퓨터에만 저장됩니다."
        ),
    ];

    public void Map(Routes routes)
    {
        // The loop variables are new in each round, so every handler keeps the texts of its own
        // row.
        foreach (var (path, english, korean) in Pages)
            routes.Get(path, "text/html", (_, _) => Encoding.UTF8.GetBytes(Html(english, korean)));
    }

    /// <summary>
    /// The texts are inserted as they are, without HTML encoding, so a "&lt;" or "&amp;" in the
    /// table must already be written as an entity.
    /// </summary>
    private static string Html(string english, string korean) =>
        $"""
            <!doctype html>
            <meta charset="utf-8">
            <title>Quillmoor</title>
            <body style="font-family: sans-serif; text-align: center; margin-top: 20vh">
            <h1>Quillmoor</h1>
            <p>{english}</p>
            <p lang="ko">{korean}</p>
            """;
}
