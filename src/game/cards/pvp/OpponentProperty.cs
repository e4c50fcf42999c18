namespace Quillmoor.Game;

/// <summary>The widgets that show a contender: the player or an opponent.</summary>
public sealed record OpponentProperty(Image PRO_IMG, Label NICK_NAME, Label U_LEVEL, Label? PVP_SCORE)
{
    /// <summary>A portrait at the node, with the name and the level to its right and, after the level, perhaps the score.</summary>
    public static OpponentProperty Build(Node root, float portrait, float width, bool hasScore, float wordsY = 0)
    {
        var left = portrait / 2 + Theme.Gap;
        root.Disc(portrait + 8, Palette.Mint);
        var picture = root.Picture(portrait, portrait, portrait / 2);
        var words = root.Child("Words", 0, wordsY);
        var name = words.Label("", TypeSize.Body, width).InBold().FromLeft().WithEllipsis().At(left, 20);
        name.UsesMarkup = false;
        var level = words.Label("", TypeSize.Small, 76).FromLeft().Colored(Palette.Muted).At(left, -20);
        if (!hasScore)
            return new OpponentProperty(picture, name, level, null);

        words.Glyph("Trophy", 26, Palette.Amber).At(left + 96, -20);
        var score = words
            .Label("", TypeSize.Small, width - 114)
            .InBold()
            .FromLeft()
            .Colored(Palette.Amber)
            .At(left + 114, -20);
        return new OpponentProperty(picture, name, level, score);
    }

    public void Show(PVPDefaultData profile, string picture) =>
        Show(profile.Nickname, profile.ULevel, profile.PVPScore, picture);

    /// <summary>The player, named as the game server knows them, with the PVP server's score and picture.</summary>
    public void ShowPlayer()
    {
        var profile = PVPManager.Instance.UserPVPData ?? new();
        Show(
            DataManager.Instance.GetUserNickname(),
            DataManager.Instance.GetUserLevel(),
            profile.PVPScore,
            profile.Proimg
        );
    }

    private void Show(string name, int level, int score, string picture)
    {
        NICK_NAME.Text = name;
        U_LEVEL.Text = Wording.Of(PvpTexts.Level, level);
        PVP_SCORE?.Text = score.ParseToCashFormat();
        SpriteManager.Instance.UpdateProfile(PRO_IMG, picture);
    }
}
