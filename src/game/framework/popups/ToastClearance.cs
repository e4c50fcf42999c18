namespace Quillmoor.Game;

/// <summary>
/// Marks a title, or a control that stays in use while toasts come and go, such as a story's bar: toasts never lie on
/// it, and they keep off the other controls of the layers in sight where they can.
/// </summary>
public sealed class ToastClearance : Component;

/// <summary>
/// Marks content that the player drags about, such as the map's: like a list's rows, its controls are the last that a
/// toast keeps off, since they move away under a finger.
/// </summary>
public sealed class ScrolledContent : Component;
