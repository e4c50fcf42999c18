namespace Quillmoor.Game;

// PENDING
public sealed partial class UIChapter : SLayer;
