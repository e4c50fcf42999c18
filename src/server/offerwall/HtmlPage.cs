/*
 * Builds a page by appending lines to one buffer that begins with the document's head. The adding
 * methods return the same page, so calls chain and their order is the order on the page. ToBytes
 * gives the result as UTF-8, the charset that the head declares.
 */
using System.Net;
using System.Text;

namespace Quillmoor.Server;

/// <summary>Writes a small page in one language; every text and address is escaped.</summary>
internal sealed class HtmlPage(bool isKorean)
{
    private readonly StringBuilder html = new(
        """
        <!doctype html>
        <meta charset="utf-8">
        <title>Quillmoor</title>
        <body style="font-family: sans-serif; max-width: 36em; margin: 3em auto">

        """
    );

    public HtmlPage Text(string tag, PageText text) => Add($"<{tag}>{Escape(text)}</{tag}>");

    public HtmlPage Picture(string address) => Add($"""<img src="{WebUtility.HtmlEncode(address)}" alt="">""");

    public HtmlPage Link(string id, string address, PageText text, bool isMain = true) =>
        Add(
            $"""<a id="{id}" class="{(isMain ? "main" : "plain")}" href="{WebUtility.HtmlEncode(address)}">{Escape(text)}</a>"""
        );

    /// <summary>
    /// The callback has to write to this same page: its lines land between the two tags only
    /// because they share the buffer.
    /// </summary>
    public HtmlPage Article(Action content)
    {
        Add("<article>");
        content();
        return Add("</article>");
    }

    public byte[] ToBytes() => Encoding.UTF8.GetBytes(html.ToString());

    private string Escape(PageText text) => WebUtility.HtmlEncode(isKorean ? text.Korean : text.English);

    private HtmlPage Add(string line)
    {
        html.AppendLine(line);
        return this;
    }
}
