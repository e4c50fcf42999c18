namespace Quillmoor.Game;

// PENDING
public sealed partial class UILobbyNotice : SLayer;
