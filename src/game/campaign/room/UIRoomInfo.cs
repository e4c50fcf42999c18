namespace Quillmoor.Game;

// PENDING
public sealed partial class UIRoomInfo : SLayer;
