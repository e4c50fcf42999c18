/*
 * Carries the common course of a tab that spends materials and coins on one step. Show finds the
 * row through the subclass's FindStep, shows the coin price, lets the subclass draw itself, and
 * fills the material slots. A touch goes to Upgrade, where a subclass can call CheckPrice before
 * sending its request. BuildStep must have run first, as it creates the slots, grid and nodes that
 * the updates use.
 */
namespace Quillmoor.Game;

/// <summary>A tab that takes the card through a gate, for materials and coins.</summary>
public abstract class UICardStepTab : UIBaseCardUpgrade
{
    private const int kTEXT_GO_TO_STAGE = 50362;
    private const int kTEXT_FOUND_AT_STAGE = 50363;
    private const int kTEXT_FOUND_NOWHERE = 44008;
    private const int kMOST_MATERIALS = 3;

    private Node m_RootOfRedDot = null!;
    private Grid m_GridOfItem = null!;
    private Node m_RootOfDone = null!;

    /// <summary>The materials and coins of the tab's row.</summary>
    protected abstract List<IndexQtyData> Price { get; }

    /// <summary>Whether the card has nothing left to do on this tab.</summary>
    protected abstract bool IsDone { get; }

    public override void Show()
    {
        base.Show();
        // Comes first because the price, the slots and the subclass's texts depend on the row it
        // stores.
        SetGrowthData();
        UpdateUI();
        CheckEnableUpgrade();
        UpdateItemSlot();
    }

    public override void UpdateItemSlot()
    {
        foreach (var (index, slot) in m_ListOfItemSlot.Index())
        {
            slot.Hide();
            // Coins are shown by UpdatePay, so a coin entry leaves its slot hidden, as does a
            // price shorter than the three slots: two materials and coins show two slots.
            if (IsDone || Price.ElementAtOrDefault(index) is not { INDEX: not (int)kITEM.COIN } item)
                continue;
            slot.UpdateUIQty(item);
            slot.SetInteractable(false);
            slot.UpdateSelectState(isSelect: false, isDisable: !IsOwned(item));
            slot.Show();
        }
        m_GridOfItem.Arrange();
        m_RootOfDone.Active = IsDone;
        UpdateActionActive(!IsDone);
    }

    public void UpdateRedDot(bool value) => m_RootOfRedDot.Active = value;

    public void OnTouchUpgrade()
    {
        Sfx.Click();
        Upgrade();
    }

    /// <summary>Finds the row that the tab works on, and shows its price in coins.</summary>
    protected void SetGrowthData()
    {
        m_CardUpgradeData = FindStep();
        // A finished tab shows 0, and so does a price without a coin entry.
        UpdatePay(IsDone ? 0 : Price.Find(item => item.INDEX == (int)kITEM.COIN)?.QTY ?? 0);
    }

    protected abstract CardLevelData? FindStep();

    /// <summary>Whether the price can be paid; if not, tells the player where the first missing item is found.</summary>
    protected bool CheckPrice()
    {
        // Coins are part of Price and are checked too; an empty price counts as payable. Just the
        // first missing entry is named.
        if (Price.Find(item => !IsOwned(item)) is not { } missing)
            return true;

        var name = Wording.Of(missing.INDEX);
        var title = Josa.ReplaceJosa(Wording.Of(kTEXT_ITEM_MISSING, name));
        // Without a stage that rewards the item there is nowhere to send the player, so a plain
        // notice is shown.
        if (TableManager.Instance.GetStageDataWithReward(missing.INDEX) is not { } stage)
        {
            MainPopupManager.Instance.ShowConfirmPopup(title, kTEXT_FOUND_NOWHERE, kTEXT_CLOSE);
            return false;
        }

        var number = TableManager.Instance.GetStageNumber(stage);
        MainPopupManager.Instance.ShowTwoButtonPopup(
            title,
            Josa.ReplaceJosa(Wording.Of(kTEXT_FOUND_AT_STAGE, name, stage.CHAPTER, number)),
            kTEXT_GO_TO_STAGE,
            kTEXT_CLOSE,
            () => GoToStage(stage, number),
            null
        );
        return false;
    }

    protected void BuildStep(SharedParts shared, Node redDot, Wording action, string doneIcon, Wording doneWords)
    {
        m_RootOfRedDot = redDot;
        m_GridOfItem = Node.Grid(new Vector2(224, 0)).At(0, kITEMS_Y);
        for (var i = 0; i < kMOST_MATERIALS; i++)
            m_ListOfItemSlot.Add(UIUpgradeItemSlot.AddTo(m_GridOfItem.Node, captionWidth: 216));

        m_RootOfDone = Node.Child("Done", 0, kITEMS_Y);
        m_RootOfDone.Rays(190).At(0, 8);
        m_RootOfDone.Icon(doneIcon, 96, SpriteManager.kATLAS.Contents).At(0, 8);
        m_RootOfDone.Label(doneWords, TypeSize.Body, 600).InBold().Colored(Palette.DeepLeaf).At(0, -84);
        BuildAction(shared, action, OnTouchUpgrade, x: 136);
    }

    private static bool IsOwned(IndexQtyData item) => DataManager.Instance.HasItem(item.INDEX, item.QTY);

    private static void GoToStage(StageData stage, int number) =>
        GameManager.Instance.Push<UIChapter>(
            map =>
            {
                map.IsDenyContinue = true;
                map.OpenStagePopup(stage, number);
                // The card screens close once the map has been set up and asked to open the stage
                // popup.
                UICardList.CloseCardScreens();
            },
            Constants.kPREFAB_UI_CHAPTER
        );
}
