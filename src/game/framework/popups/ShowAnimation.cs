namespace Quillmoor.Game;

/// <summary>Receives the events at the start and the end of a popup's show clip.</summary>
public sealed class ShowAnimation : CountedAnimation
{
    public void __SHOW_START_ANIMATION__() => BeginCount();

    public void __SHOW_END_ANIMATION__() => EndCount();

    public override void DisposeObject() { }
}
