namespace Quillmoor.Game;

// PENDING
public sealed partial class UIEvent : SLayer;
