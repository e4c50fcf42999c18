namespace Quillmoor.Game;

// PENDING
public sealed partial class UIChapterStartPopup : AnimatedPopup;
