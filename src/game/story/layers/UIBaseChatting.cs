namespace Quillmoor.Game;

/// <summary>The base of a layer that shows lines as a chat; each waits for a tap.</summary>
public class UIBaseChatting : UIBaseVNLayer
{
    public virtual void UpdateUI(VNScriptData data, Action? endCallback)
    {
        UpdateEndCallback(endCallback);
        EnableDirection = true;
        Show();
    }

    public override void FinishDirection()
    {
        if (EnableDirection)
            ReportFinished();
    }
}
