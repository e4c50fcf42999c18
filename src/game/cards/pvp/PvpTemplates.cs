namespace Quillmoor.Game;

/// <summary>Small pieces that several PVP templates share.</summary>
internal static class PvpTemplates
{
    /// <summary>A deck's favor on a rose pill; the result is the number.</summary>
    public static Label FavorPill(this Node parent, float x, float y)
    {
        var pill = parent.Plate(136, 44, Palette.Rose, Theme.Round).Lit().At(x, y).Node;
        pill.Glyph("Heart", 26, Palette.White).At(-44, 0);
        return pill.Label("", TypeSize.Body, 88).InBold().Colored(Palette.White).At(14, 0);
    }

    public static UIPVPRankingIconSlot RankBadge(this Node parent, float x, float y) =>
        parent.Child("Rank", x, y).Add<UIPVPRankingIconSlot>().Build();

    public static Color ColorOf(PVPResultData.kPVP_RESULT_TYPE result) =>
        result switch
        {
            PVPResultData.kPVP_RESULT_TYPE.Victory => Palette.Leaf,
            PVPResultData.kPVP_RESULT_TYPE.Draw => Palette.Amber,
            _ => Palette.Muted,
        };

    /// <summary>"Win", "Draw" or "Lose" on a pill; hidden until it is needed.</summary>
    public static Node ResultMark(this Node parent, PVPResultData.kPVP_RESULT_TYPE result, TypeSize size, float y = 0)
    {
        var text = result switch
        {
            PVPResultData.kPVP_RESULT_TYPE.Victory => PvpTexts.Win,
            PVPResultData.kPVP_RESULT_TYPE.Draw => PvpTexts.Draw,
            _ => PvpTexts.Lose,
        };
        var mark = parent.Chip(text, ColorOf(result), 0, y, size).Node.Parent!.Hidden();
        mark.GetBelow<Shape>().First().Outlined(Palette.Paper, 3);
        return mark;
    }
}
