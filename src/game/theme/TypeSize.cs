namespace Quillmoor.Game;

/// <summary>The type sizes. None is smaller, since a desktop window shows the canvas at about three quarters.</summary>
public enum TypeSize
{
    Small = 22,
    Body = 26,
    Large = 30,
    Title = 36,
    Hero = 48,
}
