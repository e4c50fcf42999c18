namespace Quillmoor.Game;

/// <summary>The pieces that the lobby shares with its bottom bar and its popups.</summary>
internal static class LobbyPieces
{
    /// <summary>Puts an icon over a caption on a widget and makes it a button.</summary>
    public static Label IconButton(this Widget face, string icon, int caption, Action onClick, float iconSize = 76)
    {
        face.Tappable(onClick).Node.Icon(icon, iconSize).At(0, 18);
        return face.Node.Label(caption, TypeSize.Small, face.Width - 8).InBold().At(0, -iconSize / 2);
    }

    /// <summary>A heroine's ribbon and her name on it. The ribbon is scaled, since slicing would squash its emblem.</summary>
    public static (Sprite Ribbon, Label Name) NameTag(this Node parent, float scale)
    {
        var ribbon = parent.Sprite("", 320, 80);
        ribbon.Node.Scale = new Vector2(scale);
        return (ribbon, parent.Label("", TypeSize.Body, 190 * scale).InBold().Colored(Palette.White).At(24 * scale, 0));
    }

    /// <summary>Covers a button until the level under a VALUE key, and holds the effect of its opening.</summary>
    public static LockProperty LockCover(this Widget button, int levelKey)
    {
        const float time = 1.1f;
        Node Veil(Node parent) => parent.Plate(button.Width, button.Height, Palette.Paper.WithAlpha(0.62f)).Node;
        Node Padlock(Node parent) =>
            parent
                .Disc(52, Palette.Slate)
                .Outlined(Palette.Paper)
                .At(0, 28)
                .Node.Glyph("Lock", 34, Palette.Gold)
                .Node.Parent!;

        var cover = button.Node.Child("Lock");
        Veil(cover);
        Padlock(cover);
        var level = Wording.Of(LobbyTexts.Level, TableManager.Instance.GetValue(levelKey));
        cover
            .Plate(76, 28, Palette.Slate, Theme.Round)
            .At(0, -8)
            .Node.Label(level, TypeSize.Small, 68)
            .InBold()
            .Colored(Palette.White);

        var effect = button.Node.Child("Unlock").Hidden();
        var (shade, padlock) = (Veil(effect), Padlock(effect));
        var sparks = effect.Burst(18, 110).Node;
        var opening = new Clip("Unlock", time)
            .Angle(padlock, (0, 0), (0.1f, 16), (0.2f, -16), (0.3f, 16), (0.4f, 0))
            .Scale(padlock, (0.4f, 1), (0.75f, 2.2f, Ease.Out))
            .Alpha(padlock, (0.45f, 1), (0.75f, 0))
            .Alpha(shade, (0.4f, 1), (0.7f, 0))
            .Shown(sparks, 0.4f);
        return new LockProperty
        {
            ROOT_LOCK = cover,
            ROOT_FX = effect,
            ANIMATOR_FX = effect.Add<Animator>().Add(opening),
            VALUE_INDEX = levelKey,
        };
    }
}
