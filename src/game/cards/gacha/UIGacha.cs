namespace Quillmoor.Game;

// PENDING
public sealed partial class UIGacha : SLayer;
