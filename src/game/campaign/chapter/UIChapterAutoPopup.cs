namespace Quillmoor.Game;

// PENDING
public sealed partial class UIChapterAutoPopup : AnimatedPopup;
