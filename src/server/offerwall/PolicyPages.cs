/*
 * Serves fixed privacy and terms pages, each in Korean and in English. The public Map passes a
 * path and its texts to the private overload, which registers two GET routes that build their HTML
 * anew on each request. Neither route reads anything from the call.
 */
namespace Quillmoor.Server;

/// <summary>The privacy and terms pages that the game links to until an operator names real ones.</summary>
internal sealed class PolicyPages : IEndpoints
{
    public void Map(Routes routes)
    {
        // PageText takes English before Korean, and both are plain strings, so swapped texts would
        // still compile.
        Map(
            routes,
            "policy/privacy",
            new("Privacy policy (sample)", "개인정보 처리방침 (샘플)"),
            new(
                "Your account, your progress and the log of what you do in the game are files on your own computer. Nothing is sent elsewhere, shared or sold. Deleting the game's data folder removes all of it.",
                "계정과 진행 상황, 플레이 기록은 모두 내 컴퓨터에 파일로 저장됩니다. 외부로 전송하거나 공유, 판매하지 않으며, 게임의 데이터 폴더를 지우면 모두 삭제됩니다."
            )
        );
        Map(
            routes,
            "policy/terms",
            new("Terms of service (sample)", "이용약관 (샘플)"),
            new(
                "The ads, offers and purchases in this game are samples. No real money is paid or earned, and Diamonds have no value outside the game.",
                "이 게임의 광고와 체험, 구매는 모두 샘플입니다. 실제 돈은 오가지 않으며, 다이아는 게임 밖에서 아무런 가치가 없습니다."
            )
        );
    }

    private static void Map(Routes routes, string path, PageText title, PageText text)
    {
        // The bare path answers in Korean and the suffixed one in English: "policy/terms" and
        // "policy/terms_eng".
        routes.Get(path, "text/html", (_, _) => Page(isKorean: true));
        routes.Get(path + "_eng", "text/html", (_, _) => Page(isKorean: false));

        byte[] Page(bool isKorean) => new HtmlPage(isKorean).Text("h1", title).Text("p", text).ToBytes();
    }
}
