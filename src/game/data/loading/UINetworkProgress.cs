namespace Quillmoor.Game;

/// <summary>The game's busy layer, which also shows while an ad or an offerwall is being fetched.</summary>
public sealed class UINetworkProgress : UIBaseNetworkProgress
{
    public override void Initialization()
    {
        base.Initialization();
        TapjoyManager.OnConnect += UpdateState;
        AppLovinManager.OnConnect += UpdateState;
        VembleManager.OnConnect += UpdateState;
    }

    public override void DisposeObject()
    {
        TapjoyManager.OnConnect -= UpdateState;
        AppLovinManager.OnConnect -= UpdateState;
        VembleManager.OnConnect -= UpdateState;
        base.DisposeObject();
    }

    public bool GetActive() => Node.Active;

    // Under a sheet the game waits for the player, which needs no spinner.
    protected override void OnUpdate()
    {
        if (SystemSheet.IsAnyOpen)
            m_Root.Active = false;
        else
            base.OnUpdate();
    }

    [Template(Constants.kPREFAB_UI_COMMON_NETWORK_PROGRESS)]
    private void Build()
    {
        Theme.Layer(this, Depths.Busy).Blocker();
        m_Root = Node.Plate(128, 128, Palette.Slate, 32).Named("Spinner").Node;
        m_Root.Glyph("Spinner", 72, Palette.White).Node.Spins(0.9f);
    }
}
