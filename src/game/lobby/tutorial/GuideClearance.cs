namespace Quillmoor.Game;

/// <summary>Marks what the tour explains on a screen, and a screen's heading: Pella's balloon keeps off it.</summary>
public sealed class GuideClearance : Component;
