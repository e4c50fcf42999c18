namespace Quillmoor.Game;

// PENDING
public sealed partial class UIRoom : SLayer;
