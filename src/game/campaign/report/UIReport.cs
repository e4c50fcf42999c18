namespace Quillmoor.Game;

// PENDING
public sealed partial class UIReport : SLayer;
