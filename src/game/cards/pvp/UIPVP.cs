namespace Quillmoor.Game;

// PENDING
public sealed partial class UIPVP : SLayer;
