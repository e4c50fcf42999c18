namespace Quillmoor.Game;

/// <summary>The picker of the battle preparation.</summary>
public sealed class UIPVPCardSelect : UICardSelect;
