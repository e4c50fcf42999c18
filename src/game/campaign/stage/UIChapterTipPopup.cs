namespace Quillmoor.Game;

// PENDING
public sealed partial class UIChapterTipPopup : SLayer;
