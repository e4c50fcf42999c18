namespace Quillmoor.Game;

// PENDING
public sealed partial class UIChapterHeartChargingPopup : SLayer;
