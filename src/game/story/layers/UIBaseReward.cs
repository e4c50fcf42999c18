namespace Quillmoor.Game;

/// <summary>The base of a layer that shows a line's reward until it is finished.</summary>
public class UIBaseReward : UIBaseVNLayer
{
    protected VNRewardData? m_Data;

    public virtual void UpdateUI(VNRewardData data)
    {
        EnableDirection = true;
        m_Data = data;
        Show();
    }

    public override void FinishDirection()
    {
        if (!EnableDirection)
            return;
        Hide();
        EnableDirection = false;
    }

    public override void DisposeObject() => m_Data = null;
}
