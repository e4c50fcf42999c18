using System.Text;

namespace Quillmoor.Server;

/// <summary>The page that the update, review and share links open until an operator names a real store.</summary>
internal sealed class StorePage : IEndpoints
{
    public const string Path = "store";

    private const string Page = """
        <!doctype html>
        <meta charset="utf-8">
        <title>Quillmoor</title>
        <body style="font-family: sans-serif; text-align: center; margin-top: 20vh">
        <h1>Quillmoor</h1>
        <p>This is a sample store page, served by the game on your own computer. Thank you for playing!</p>
        <p lang="ko">내 컴퓨터에서 게임이 보여 주는 샘플 스토어 페이지입니다. 플레이해 주셔서 고맙습니다!</p>
        """;

    public void Map(Routes routes) => routes.Get(Path, "text/html", (_, _) => Encoding.UTF8.GetBytes(Page));
}
