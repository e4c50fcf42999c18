namespace Quillmoor.Game;

// PENDING
public sealed partial class UIMail : SLayer;
