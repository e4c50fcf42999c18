namespace Quillmoor.Game;

/// <summary>The game's choice layer: it takes one answer, and gives one itself when the time runs out.</summary>
public sealed class UISelect : UIBaseSelect
{
    public enum kNOTIFY
    {
        TimeOut = 0,
    }

    private const float kGAP_ABOVE_TEXT = 64;

    /// <summary>Set from the first touch on a button until the choice is made or its request has failed.</summary>
    public bool IsLocked
    {
        get;
        set
        {
            field = value;
            GameManager.Instance.Notify<UISelectTimer>(
                value ? UISelectTimer.kNOTIFY.Pause : UISelectTimer.kNOTIFY.Resume
            );
        }
    }

    /// <summary>
    /// The answer of a reader who gave none: the least rewarding one, or the first when all pay the same.
    /// </summary>
    public static VNSelectData? PickOnTimeOut(IReadOnlyList<VNSelectData> choices)
    {
        var rewarded = choices.Where(choice => choice.REWARD.Count > 0).ToList();
        var differ = rewarded.DistinctBy(choice => choice.REWARD[0].QTY).Count() > 1;
        return differ ? rewarded.MinBy(choice => choice.REWARD[0].QTY) : choices.FirstOrDefault();
    }

    public override void UpdateUI(List<VNSelectData> list, float timeLimit)
    {
        if (StoryManager.Instance.IsReplay())
            return;

        // However many there are, the buttons stand centred and just above the text.
        var last = list.Count - 1;
        var lastY = UIScript.kTOP_OF_BOX + kGAP_ABOVE_TEXT - Theme.Canvas.Y / 2;
        Node.Position = new Vector2(-PlaceOf(last / 2f).X, lastY - PlaceOf(last).Y);

        IsLocked = false;
        base.UpdateUI(list, timeLimit);
        EnableDirection = false;
    }

    public override void Hide()
    {
        GameManager.Instance.Pop<UISelectTimer>();
        base.Hide();
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() != kNOTIFY.TimeOut)
            return;
        var pick = PickOnTimeOut([.. m_List.Select(slot => slot.GetData()!)]);
        (m_List.Find(slot => slot.GetData() == pick) as UISelectSlot)?.OnTouch();
    }

    protected override void ShowTimeLimit(float timeLimit)
    {
        if (timeLimit == 0)
            return;
        GameManager.Instance.Push<UISelectTimer>(
            timer =>
            {
                timer.Node.Y = Node.Y + PlaceOf(-1).Y;
                timer.UpdateUI(timeLimit);
            },
            Constants.kPREFAB_UI_STORY_SELECT_TIMER
        );
    }

    [Template(Constants.kPREFAB_UI_STORY_SELECT)]
    private void Build()
    {
        Theme.Layer(this, StoryDepths.Choices).FadesIn();
        m_SelectPrefab = Template.Of<UISelectSlot>(slot => slot.Build());
    }
}
