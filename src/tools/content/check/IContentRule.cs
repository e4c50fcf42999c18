namespace Quillmoor.Tools.Content;

/// <summary>Says what one feature's content must hold to; every implementation in this assembly is run.</summary>
public interface IContentRule
{
    void Check(ContentCheck content);
}
