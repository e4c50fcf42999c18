namespace Quillmoor.Game;

// PENDING
public sealed partial class UICardList : SLayer;
