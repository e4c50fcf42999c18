/*
 * Chooses and fills the popups for entering a part, an ending, a memory or a date mission of a
 * story. PaymentFor and PaymentForMemory turn what the player owns into a state, and
 * ShowStoryPopup turns a state into a popup. Most popups are opened through StoryEntryPopup, while
 * the mission question and the owned memory use the common popups of the other half of the class.
 * Confirming a payment in diamonds or seeds leads to StoryManager.EnterStory, and a lack of
 * diamonds leads to the purchase popup.
 */
namespace Quillmoor.Game;

// The popups that ask how to pay for a part of a heroine's story.
public sealed partial class MainPopupManager
{
    private const int kDIA = (int)kITEM.DIA;

    /// <summary>
    /// IDCard, DiaForIDCard and DiaLackForIDCard come from PaymentFor, and the three Seed and Dia
    /// counterparts from PaymentForMemory. The remaining states are not results of either method,
    /// so a caller has to pick them itself.
    /// </summary>
    public enum kCHARACTER_STORY_TYPE
    {
        IDCard = 0,
        DiaForIDCard = 1,
        DiaLackForIDCard = 2,
        ContinuePlaying = 3,
        Seed = 4,
        DiaForSeed = 5,
        DiaLackForSeed = 6,
        AlreadySeed = 7,
        IntimacyMission = 8,
        IntimacyMissionIng = 9,
    }

    /// <summary>
    /// Read from the value table at each use, so the check in PaymentFor and the price in the popup
    /// come from the same entry.
    /// </summary>
    private static int DiamondsForIDCard => TableManager.Instance.GetValue(Constants.kVALUE_SUBSTITUTE_IDCARD_QTY);

    private static int DiamondsForSeed => TableManager.Instance.GetValue(Constants.kVALUE_SUBSTITUTE_SEED_QTY);

    /// <summary>
    /// Creates a pool of one for each of the popup types that the methods below open through
    /// StoryEntryPopup. UIDiaBuyPopup is not among them, because OfferDiamonds pushes it through
    /// GameManager with its own prefab.
    /// </summary>
    public static void CreateStoryPopupPools()
    {
        var pools = PoolManager.Instance;
        pools.Create<UIIdCardUsePopup>(Constants.kPREFAB_UI_CHARACTER_STORY_IDCARD_USE_POPUP, 1);
        pools.Create<UICharacterStoryPopup>(Constants.KPREFAB_UI_CHARACTER_STORY_POPUP, 1);
        pools.Create<UICharacterDiaShortPopup>(Constants.kPREFAB_UI_CHARACTER_STORY_DIA_SHORT_POPUP, 1);
        pools.Create<UIIntimacyMissionIng>(Constants.kPREFAB_UI_INTIMACY_MISSION_ING, 1);
    }

    /// <summary>How the player can pay for a part or an ending: with its own item, with diamonds, or not at all.</summary>
    public static kCHARACTER_STORY_TYPE PaymentFor(DirectionData direction) =>
        DataManager.Instance.HasItem(direction.PAY.INDEX, direction.PAY.QTY) ? kCHARACTER_STORY_TYPE.IDCard
        : DataManager.Instance.HasItem(kDIA, DiamondsForIDCard) ? kCHARACTER_STORY_TYPE.DiaForIDCard
        : kCHARACTER_STORY_TYPE.DiaLackForIDCard;

    /// <summary>
    /// The order is the rule: the memory's own item is tried first, and diamonds only when it does
    /// not suffice. If a memory costs 3 seeds and the player has 2, the answer depends on whether
    /// the diamonds reach DiamondsForSeed.
    /// </summary>
    public static kCHARACTER_STORY_TYPE PaymentForMemory(DirectionData memory) =>
        DataManager.Instance.HasItem(memory.PAY.INDEX, memory.PAY.QTY) ? kCHARACTER_STORY_TYPE.Seed
        : DataManager.Instance.HasItem(kDIA, DiamondsForSeed) ? kCHARACTER_STORY_TYPE.DiaForSeed
        : kCHARACTER_STORY_TYPE.DiaLackForSeed;

    /// <summary>
    /// The episode is used only by the ID card popup, and the mission popups ignore the direction
    /// that is passed in. The state is trusted as given: what the player owns is not checked again
    /// here.
    /// </summary>
    public void ShowStoryPopup(kCHARACTER_STORY_TYPE state, DirectionData direction, EpisodeData episode)
    {
        switch (state)
        {
            // The condition belongs to the IDCard label alone, so IntimacyMission comes here
            // whatever the direction's type is. The conditional label has to stand before the
            // plain IDCard case, which would otherwise take every such state.
            case kCHARACTER_STORY_TYPE.IntimacyMission:
            // The preview after an episode offers whatever comes next, but a date mission has no script to enter.
            case kCHARACTER_STORY_TYPE.IDCard when direction.TYPE == DirectionData.kTYPE.Mission:
                ShowIntimacyMission();
                break;
            case kCHARACTER_STORY_TYPE.IDCard:
                ShowIDCardUse(direction, episode);
                break;
            case kCHARACTER_STORY_TYPE.DiaForIDCard:
                ShowDiaForIDCard();
                break;
            case kCHARACTER_STORY_TYPE.DiaLackForIDCard:
                ShowDiaLackForIDCard();
                break;
            case kCHARACTER_STORY_TYPE.ContinuePlaying:
                ShowContinuePlaying();
                break;
            case kCHARACTER_STORY_TYPE.Seed:
                ShowSeedUse(direction);
                break;
            case kCHARACTER_STORY_TYPE.DiaForSeed:
                ShowDiaForSeed(direction);
                break;
            case kCHARACTER_STORY_TYPE.DiaLackForSeed:
                ShowDiaLackForSeed(direction);
                break;
            case kCHARACTER_STORY_TYPE.AlreadySeed:
                ShowAlreadySeed(direction);
                break;
            case kCHARACTER_STORY_TYPE.IntimacyMissionIng:
                ShowIntimacyMissionIng();
                break;
        }
    }

    public void ShowIDCardUse(DirectionData direction, EpisodeData episode)
    {
        SoundManager.Instance.PlayEffect(m_ShowSFX);
        // FindIndex counts from 0 and parts from 1: the third direction of the episode is found at
        // 2 and shown as 3. A direction that is not in the episode gives -1, and so part 0.
        var part = Wording.Of(
            DateTexts.PartNumber,
            episode.DIRECTION.FindIndex(entry => entry.INDEX == direction.INDEX) + 1
        );
        // Only the two texts are set here; unlike the diamond popup, this one is given no action
        // for its button.
        StoryEntryPopup
            .Open<UIIdCardUsePopup>()
            .UpdateLabel(
                $"{episode.GetEpisodeNumber()} {part}",
                Wording.Of(DateTexts.UseIDCard, direction.PAY.QTY, Wording.Of(direction.PAY.INDEX))
            );
    }

    /// <summary>
    /// No direction is handed to EnterStory, only the means of payment, whereas memories name
    /// theirs through EnterMemory. ReplaceJosa has to run on the finished sentence, after both item
    /// names were put in.
    /// </summary>
    public void ShowDiaForIDCard() =>
        ShowDiaShortPopup(
            DateTexts.IDCardLacking,
            Josa.ReplaceJosa(Wording.Of(DateTexts.PayInstead, Wording.Of((int)kITEM.IDCARD), Wording.Of(kDIA))),
            Cost(DiamondsForIDCard),
            CommonTexts.Confirm,
            () => StoryManager.Instance.EnterStory(kDIA, StoryManager.kSTORY_ENTER.None)
        );

    /// <summary>
    /// The amount is the full price in diamonds, not what the player is short of.
    /// </summary>
    public void ShowDiaLackForIDCard() =>
        OfferDiamonds(
            DateTexts.IDCardLacking,
            Wording.Of(DateTexts.DiamondsLackingToo, Wording.Of(kDIA)),
            DiamondsForIDCard
        );

    public void ShowContinuePlaying() =>
        StoryEntryPopup.Open<UICharacterStoryPopup>().UpdateContinuePlaying(Wording.Of(DateTexts.ContinueQuestion));

    /// <summary>
    /// Pays with the memory's own item: the pay type is 0 and not kDIA, and the currency is
    /// switched from the default diamonds to that item, so that the price and its currency agree.
    /// </summary>
    public void ShowSeedUse(DirectionData memory) =>
        ShowDiaShortPopup(
            DateTexts.Memory,
            AboutSeeds(DateTexts.UseSeed, memory),
            Cost(memory.PAY.QTY),
            CommonTexts.Confirm,
            () => EnterMemory(memory, 0),
            (kITEM)memory.PAY.INDEX
        );

    /// <summary>
    /// The price is the table's DiamondsForSeed, a flat amount that does not grow with the memory's
    /// PAY.QTY.
    /// </summary>
    public void ShowDiaForSeed(DirectionData memory) =>
        ShowDiaShortPopup(
            DateTexts.Memory,
            AboutSeeds(DateTexts.DiamondsForSeed, memory),
            Cost(DiamondsForSeed),
            CommonTexts.Confirm,
            () => EnterMemory(memory, kDIA)
        );

    public void ShowDiaLackForSeed(DirectionData memory) =>
        OfferDiamonds(DateTexts.Memory, AboutSeeds(DateTexts.SeedAndDiamondsLacking, memory), DiamondsForSeed);

    /// <summary>
    /// Uses the plain confirm popup, which has no price line, since the memory is already owned.
    /// </summary>
    public void ShowAlreadySeed(DirectionData memory) =>
        ShowConfirmPopup(DateTexts.Memory, DateTexts.MemoryOwned, CommonTexts.Confirm, () => EnterMemory(memory, kDIA));

    public void ShowIntimacyMission()
    {
        // The mission comes from StoryManager and not from the caller; without a next direction
        // nothing is shown.
        if (StoryManager.Instance.GetNextDirectionData() is not { } mission)
            return;

        // Looked up before the question is asked, so the button opens the mission that was next
        // when the popup appeared.
        var heroine = TableManager.Instance.GetCharIndexWithDirctionIndex(mission.INDEX);
        ShowTwoButtonPopup(
            DateTexts.Mission,
            DateTexts.MissionQuestion,
            CommonTexts.Cancel,
            DateTexts.Go,
            null,
            () => UIIntimacyMission.OpenUnderCurtain(mission, heroine)
        );
    }

    public void ShowIntimacyMissionIng() => StoryEntryPopup.Open<UIIntimacyMissionIng>().UpdateIntimacyUI();

    /// <summary>
    /// Shared by every popup that shows a price. Callers that pay with something other than
    /// diamonds must name the currency, or the price would be marked as diamonds.
    /// </summary>
    public void ShowDiaShortPopup(
        Wording title,
        Wording context,
        Wording payInfo,
        Wording button,
        Action? action,
        kITEM currency = kITEM.DIA
    )
    {
        SoundManager.Instance.PlayEffect(m_ShowSFX);
        var popup = StoryEntryPopup.Open<UICharacterDiaShortPopup>();
        popup.UpdateLabel(title.Text, context.Text, payInfo.Text);
        popup.UpdateCurrency(currency);
        popup.UpdateButton(button.Text, action);
    }

    /// <summary>
    /// The same amount is shown as the price and passed to the purchase popup. The button goes to
    /// that popup and does not enter the story.
    /// </summary>
    private void OfferDiamonds(int title, string context, int diamonds) =>
        ShowDiaShortPopup(
            title,
            context,
            Cost(diamonds),
            DateTexts.ToShop,
            () =>
                GameManager.Instance.Push<UIDiaBuyPopup>(
                    popup => popup.UpdateUI(diamonds),
                    Constants.kPREFAB_UI_SHOP_DIA_BUY_POPUP
                )
        );

    private static string Cost(int qty) => Wording.Of(DateTexts.Cost, qty);

    /// <summary>
    /// Gives the text three arguments in a fixed order: the seed's name, the quantity, the name of
    /// diamonds. The seed texts share it, so each must keep to that order.
    /// </summary>
    private static string AboutSeeds(int text, DirectionData memory) =>
        Wording.Of(text, Wording.Of(memory.PAY.INDEX), memory.PAY.QTY, Wording.Of(kDIA));

    /// <summary>
    /// The pay type is 0 for the memory's own item and kDIA for diamonds.
    /// </summary>
    private static void EnterMemory(DirectionData memory, int payType) =>
        StoryManager.Instance.EnterStory(memory, payType, StoryManager.kSTORY_ENTER.None);
}
