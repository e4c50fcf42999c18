namespace Quillmoor.Game;

// PENDING
public class UIBaseNetworkProgress : SLayer;
