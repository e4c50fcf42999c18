namespace Quillmoor.Game;

// PENDING
public sealed partial class UINamePopup : AnimatedPopup;
