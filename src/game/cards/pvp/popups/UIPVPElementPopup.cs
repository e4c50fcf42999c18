namespace Quillmoor.Game;

/// <summary>The chart of which element has the advantage over which.</summary>
public sealed class UIPVPElementPopup : AnimatedPopup
{
    private const int kELEMENTS = 4;
    private const float kRADIUS = 176;

    public void OnTouchClose()
    {
        Sfx.Play(kSFX.CARD_CANCEL);
        Close(() => TutorialManager.Instance.IsProduction = false);
    }

    public override void OnEscapeEvent() => OnTouchClose();

    [Template(Constants.kPREFAB_UI_PVP_ELEMENT_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, PvpTexts.ChartTitle, height: 920);
        var chart = frame.Body.Child("Chart", 0, 96);
        chart.Disc(2 * kRADIUS + 12, Palette.Paper).Outlined(Palette.Mint, 12);
        chart.Glyph("Swords", 88, Palette.Line);
        for (var i = 0; i < kELEMENTS; i++)
        {
            var element = (int)CardData.kPROPERTIES.LIGHT + i;
            var (color, place) = (Palette.Element(element), chart.Child("Element"));
            place.Position = OnRing(i);
            SpriteManager.Instance.UpdateElement(place.Icon("", 120), element);
            place.Chip(element, color.Darker(0.2f), 0, -64);

            // A whole arrow along the ring, from the element to the one that it beats, reads at any size.
            var arrow = chart.Disc(72, color).Outlined(Palette.Paper, 4).Raised().Node;
            (arrow.Position, arrow.Angle) = (OnRing(i + 0.5f), -90 * (i + 0.5f));
            arrow.Glyph("Arrow", 52, Palette.White);
        }

        frame.Body.Label(PvpTexts.ChartNote, TypeSize.Body, frame.InnerWidth).Lines(3).At(0, -252);
        frame.Body.Button(CommonTexts.Confirm, OnTouchClose).At(0, frame.ButtonRow);
    }

    // Clockwise from the top, a quarter turn for each element.
    private static Vector2 OnRing(float place) => kRADIUS * new Vector2(float.SinPi(place / 2), float.CosPi(place / 2));
}
