namespace Quillmoor.Game;

// PENDING
public sealed partial class UIFreeChargingPopup : SLayer;
