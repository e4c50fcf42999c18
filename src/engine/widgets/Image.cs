namespace Quillmoor.Engine;

/// <summary>Shows a whole picture, at one pixel a canvas unit when it has its natural size.</summary>
public sealed class Image : PictureWidget
{
    private AtlasSprite? _source;

    public Picture? Picture
    {
        get;
        set
        {
            if (!Set(ref field, value))
                return;

            _source = value == null ? null : new AtlasSprite(value, value.Size, default);
            value?.DecodeEarly();
        }
    }

    protected override AtlasSprite? Source => _source;
}
