namespace Quillmoor.Game;

/// <summary>The base of a layer that asks the reader to touch a region of a picture.</summary>
public class UIBaseInference : UIBaseVNLayer
{
    protected List<VNInferenceData>? m_List;

    public virtual void UpdateUI(string imageName, List<VNInferenceData> list)
    {
        EnableDirection = true;
        m_List = list;
        Show();
    }

    /// <summary>A subclass answers the question here, and ends the direction.</summary>
    public virtual void OnSelected(int index) { }

    // A tap does not answer the question.
    public override void FinishDirection() { }

    public override void DisposeObject()
    {
        m_List?.Clear();
        m_List = null;
    }

    // A release lasts one frame, and the fixed-rate step would miss the frames in which it does not run.
    protected override void OnUpdate()
    {
        if (!Stage.Input.WentUp)
            return;

        var game = GameManager.Instance;
        var fromMiddle = Stage.Input.Position / game.DeviceScreenSize;
        var point = new Vector2(0.5f + fromMiddle.X, 0.5f - fromMiddle.Y) * game.GameScreenSize;
        if (m_List?.Find(region => region.Contains(point)) is { } touched)
            OnSelected(touched.INDEX);
    }
}
