namespace Quillmoor.Game;

// PENDING
public sealed partial class UISetting : SLayer;
