namespace Quillmoor.Game;

/// <summary>
/// Continues its node's picture to both sides with mirror images, so that a pan or a shake bares no edge.
/// </summary>
internal sealed class MirroredEdges(Image picture) : Component
{
    private readonly Image m_Left = picture.Node.Picture(0, 0);
    private readonly Image m_Right = picture.Node.Picture(0, 0);

    protected override void OnLateUpdate()
    {
        Follow(m_Left, -1);
        Follow(m_Right, 1);
    }

    private void Follow(Image mirror, int side)
    {
        (mirror.Picture, mirror.Size, mirror.Enabled) = (picture.Picture, picture.Size, picture.Enabled);
        mirror.Node.Scale = new Vector2(-1, 1);

        // They overlap the picture a little, or the seam would show while it moves.
        var isNeeded = picture.Node.X != 0 || Stage.Camera is { Node.X: not 0 };
        mirror.Node.X = side * (picture.Width - 1);
        mirror.Node.Active = isNeeded;
    }
}
