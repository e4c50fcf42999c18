/*
 * Adds a row with two tappable links to a parent node and returns the row, so that the caller can
 * place it.
 */
namespace Quillmoor.Game;

/// <summary>The row of links that the privacy popups share.</summary>
internal static class PrivacyLinks
{
    public static Node PolicyLinks(this Node parent, Action onTerms, Action onPolicy)
    {
        var row = parent.Child("Links");
        Link(PrivacyTexts.Terms, onTerms, -148);
        Link(PrivacyTexts.Policy, onPolicy, 148);
        return row;

        // Each plate is 280 wide and the centres at -148 and 148 lie 296 apart, which leaves a gap
        // of 16.
        void Link(int words, Action onClick, float x)
        {
            var link = row.Plate(280, 64, Palette.Mint, Theme.Round).Tappable(onClick).At(x, 0).Node;
            link.Glyph("Link", 28, Palette.Leaf).At(-108, 0);
            link.Label(Wording.Local(words), TypeSize.Small, 208).InBold().Colored(Palette.DeepLeaf).At(16, 0);
        }
    }
}
