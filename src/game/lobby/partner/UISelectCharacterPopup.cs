namespace Quillmoor.Game;

// PENDING
public sealed partial class UISelectCharacterPopup : SLayer;
