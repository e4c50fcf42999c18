namespace Quillmoor.Game;

/// <summary>What the ways into a stage share: the price, and the events that they count.</summary>
public static class StageEntry
{
    /// <summary>A stage that was left unfinished is paid for already.</summary>
    public static bool CanEnter(this StageData stage) =>
        DataManager.Instance.UserChapterData.CONTINUE_PLAYING == stage.INDEX || stage.CanPay(1);

    /// <summary>Goes on when the player can enter the stage, and offers more hearts otherwise.</summary>
    public static void IfEnterable(this StageData stage, Action then) => (stage.CanEnter() ? then : OfferHearts)();

    /// <summary>Goes on when the player can pay for that many automatic runs, and offers more hearts otherwise.</summary>
    public static void IfAffordable(this StageData stage, int runs, Action then) =>
        (stage.CanPay(runs) ? then : OfferHearts)();

    public static void LogEntry(this StageData stage) => EventManager.Instance.AppEvent(stage.INDEX_APPEVENT);

    public static void LogReplay(this StageData stage, int runs)
    {
        stage.LogEntry();
        EventManager.Instance.AppEvent(
            runs == 1 ? EventManager.kEVENT_NAME.STAGE_ONE_ENTER : EventManager.kEVENT_NAME.STAGE_TEN_ENTER
        );
    }

    /// <summary>Moves a button's caption aside for an item and its amount, whose label is the result.</summary>
    public static Label WithCost(this ThemeButton button, kITEM item)
    {
        const float width = 104;
        var tag = button.Node.Plate(width, 48, Palette.Slate, Theme.Round).At((button.Face.Width - width) / 2 - 14, 3);
        tag.Node.ItemIcon(item, 40).At(-26, 0);
        button.Caption.At(-width / 2 - 2, 3).Width -= width;
        return tag.Node.Label("", TypeSize.Body, 52).InBold().Colored(Palette.White).At(20, 0);
    }

    private static bool CanPay(this StageData stage, int runs) =>
        DataManager.Instance.HasItem(stage.PAY.INDEX, stage.PAY.QTY * runs);

    private static void OfferHearts() =>
        GameManager.Instance.Push<UIChapterHeartChargingPopup>(Constants.kPREFAB_UI_CHAPTER_HEART_CHARGING_POPUP);
}
