/*
 * Opens every help page over the title and backs out, waiting until its popup is gone before the
 * next opens.
 */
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
            // The enum's order picks the popup: values up to Visit open as images, later ones as
            // explanations.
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
}
