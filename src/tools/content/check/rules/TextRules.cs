namespace Quillmoor.Tools.Content;

/// <summary>Every text is worded in every language, with the same placeholders.</summary>
internal sealed class TextRules : IContentRule
{
    public void Check(ContentCheck content)
    {
        var texts = TextTables.Of(content.Sources);
        foreach (var text in texts.Local.Values.Concat(texts.Bundled.Values))
        {
            foreach (var fault in Wordings.Faults(text.Wordings))
                content.Sources.Report(text.Problem(fault));
        }
    }
}
