namespace Quillmoor.Game;

// PENDING
public sealed partial class UICharacterStory : SLayer;
