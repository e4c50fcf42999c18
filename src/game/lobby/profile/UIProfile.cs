namespace Quillmoor.Game;

// PENDING
public sealed partial class UIProfile : SLayer;
