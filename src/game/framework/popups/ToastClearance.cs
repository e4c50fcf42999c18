namespace Quillmoor.Game;

/// <summary>Marks controls that stay in use while toasts come and go, such as a story's bar: toasts keep off them.</summary>
public sealed class ToastClearance : Component;
