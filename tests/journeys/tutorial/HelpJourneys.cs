using Quillmoor.Game;

namespace Quillmoor.Tests.Journeys.Tutorial;

[Collection(GameScene.Collection)]
public class HelpJourneys
{
    [Fact]
    public void Every_help_page_opens_and_closes()
    {
        using var player = Player.AtTitle();
        foreach (var type in Enum.GetValues<HelpData.kTYPE>())
        {
            if (type <= HelpData.kTYPE.Visit)
            {
                UITutorialImagePopup.Open(type);
                player.Shot<UITutorialImagePopup>(type.ToString()).Back().WaitUntilGone<UITutorialImagePopup>();
            }
            else
            {
                UITutorialExplainPopup.Open(type);
                player.Shot<UITutorialExplainPopup>(type.ToString()).Back().WaitUntilGone<UITutorialExplainPopup>();
            }
        }
    }

    [Fact]
    public void Scratch()
    {
        using var player = Player.AtTitle();
        GameManager.Instance.Push<UISelectCharacter>(Constants.kPREFAB_UI_COMMON_SELECT_CHARACTER);
        player.Shot<UISelectCharacter>(settle: 1.5f).Tap("Next").Shot<UISelectCharacter>("next", 1.5f);
        GameManager.Instance.Pop<UISelectCharacter>();
        GameManager.Instance.Push<UITutorialContentOpenPopup>(p => p.UpdateUI(0), Constants.kPREFAB_UI_TUTORIAL_CONTENT_OPEN_POPUP);
        player.Shot<UITutorialContentOpenPopup>().Back();
        GameManager.Instance.Push<UITutorialGachaPopup>(Constants.kPREFAB_UI_TUTORIAL_GACHA_POPUP);
        player.Shot<UITutorialGachaPopup>();
    }
}
