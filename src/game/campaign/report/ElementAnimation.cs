namespace Quillmoor.Game;

/// <summary>Passes the events of a sample's element animation on to its panel.</summary>
public sealed class ElementAnimation(UIReportSampleSelect reportSampleSelect) : SObject
{
    public void UPDATE_ELEMENT() => reportSampleSelect.UpdateElement();

    public void ELEMENT_ANIMATION_OVER() => reportSampleSelect.UpdatePella();

    public override void DisposeObject() { }
}
