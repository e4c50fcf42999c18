namespace Quillmoor.Engine;

/// <summary>Shows a sprite of an atlas; one with a border is sliced, so that its corners keep their size.</summary>
public sealed class Sprite : PictureWidget
{
    private AtlasSprite? _source;
    private bool _isResolved;

    public Atlas? Atlas
    {
        get;
        set => _isResolved &= !Set(ref field, value);
    }

    /// <summary>An empty name shows nothing.</summary>
    public string SpriteName
    {
        get;
        set => _isResolved &= !Set(ref field, value);
    } = "";

    // Looked up late, because atlas and name are set one after the other and only the final pair must exist.
    protected override AtlasSprite? Source
    {
        get
        {
            if (_isResolved)
                return _source;

            _isResolved = true;
            _source = Atlas?.Find(SpriteName);
            if (_source == null && Atlas != null && SpriteName.Length > 0)
                Log.Missing($"sprite {SpriteName} in the atlas {Atlas.Name}");

            return _source;
        }
    }
}
