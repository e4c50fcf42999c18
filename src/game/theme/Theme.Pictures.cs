namespace Quillmoor.Game;

public static partial class Theme
{
    public const float TileSize = 128;

    private static BuiltInResources BuiltIn => Stage.Current.Get<BuiltInResources>();

    /// <summary>The built-in copy of the common atlas, which serves before the bundles are loaded.</summary>
    public static Atlas? CommonAtlas => BuiltIn.Load<Atlas>("Atlas/" + nameof(SpriteManager.kATLAS.Common32));

    /// <summary>A sprite stretched or sliced to a size; from the common atlas unless another is named.</summary>
    public static Sprite Sprite(
        this Node parent,
        string name,
        float width,
        float height,
        SpriteManager.kATLAS atlas = default
    )
    {
        var sprite = new Sprite
        {
            Atlas = CommonAtlas,
            SpriteName = name,
            Size = new Vector2(width, height),
        };
        SpriteManager.Instance.UpdateAtlas(sprite, atlas);
        return parent.Child(name.Length > 0 ? name : "Sprite").Add(sprite);
    }

    /// <summary>A sprite kept in shape within a square. An empty name leaves it to the screen's code.</summary>
    public static Sprite Icon(this Node parent, string name, float size, SpriteManager.kATLAS atlas = default)
    {
        var icon = parent.Sprite(name, size, size, atlas);
        icon.Fit = Fit.Contain;
        return icon;
    }

    public static Sprite ItemIcon(this Node parent, kITEM item, float size) =>
        parent.Icon(((int)item).ToString(), size, SpriteManager.kATLAS.Item);

    /// <summary>The square tile of an item, with its quantity in the corner.</summary>
    public static (Shape Tile, Sprite Icon, Label Quantity) ItemTile(this Node parent, float size = TileSize)
    {
        var tile = parent.Plate(size, size, Palette.White).Outlined(Palette.Line, 3).Named("Tile");
        tile.Gradient = new Gradient(Palette.White, Palette.Sand);
        var icon = parent.Icon("", size * 0.7f, SpriteManager.kATLAS.Item).At(0, size * 0.06f);
        var quantity = parent
            .Label("", TypeSize.Small, size - 16)
            .FromRight()
            .OverPicture()
            .At(size / 2 - 10, 20 - size / 2);
        return (tile, icon, quantity);
    }

    /// <summary>One of the one-colour signs, named without its prefix: "Close", "Lock", "Check".</summary>
    public static Sprite Glyph(this Node parent, string name, float size, Color color) =>
        parent.Icon("Glyph_" + name, size).Colored(color);

    /// <summary>A place for a picture, which fills it and is cropped.</summary>
    public static Image Picture(this Node parent, float width, float height, float radius = 0) =>
        parent
            .Child("Picture")
            .Add(
                new Image
                {
                    Size = new Vector2(width, height),
                    Fit = Fit.Cover,
                    Radius = radius,
                }
            );

    /// <summary>A place for a figure or a logo, which shows whole.</summary>
    public static Image Figure(this Node parent, float width, float height) =>
        parent.Child("Figure").Add(new Image { Size = new Vector2(width, height), Fit = Fit.Contain });

    public static Image Showing(this Image image, kBUNDLE bundle, string name)
    {
        SpriteManager.Instance.UpdateBundleTexture(bundle, image, name, false);
        return image;
    }

    /// <summary>A picture behind the whole screen that blocks touches: a place such as "Lake_Dusk", or the menu pattern.</summary>
    public static Image Backdrop(this Node parent, string? place = null)
    {
        var image = parent.Picture(0, 0).Named("Backdrop").Around(null, 0, 0).Blocking();
        if (place != null)
            return image.Showing(kBUNDLE.BG, place);

        image.Picture = BuiltIn.Load<Picture>("Textures/Backdrop/Menu");
        return image;
    }

    /// <summary>Sparkles that keep twinkling over an area.</summary>
    public static Particles Sparkles(this Node parent, float width, float height, float perSecond = 10) =>
        parent
            .Child("Sparkles")
            .Add(
                new Particles
                {
                    Size = new Vector2(width, height),
                    Atlas = CommonAtlas,
                    SpriteName = "Fx_Sparkle",
                    Rate = perSecond,
                    Loops = true,
                    Prewarms = true,
                    Lifetime = (0.8f, 1.4f),
                    Speed = (5, 30),
                    StartSize = (16, 44),
                    FadeIn = 0.4f,
                    Colors = [Palette.Gold, Palette.White],
                }
            );

    /// <summary>One burst of a particle sprite, each time it is shown or played.</summary>
    public static Particles Burst(this Node parent, int count, float reach, string sprite = "Fx_Sparkle") =>
        parent
            .Child("Burst")
            .Add(
                new Particles
                {
                    Atlas = CommonAtlas,
                    SpriteName = sprite,
                    Burst = count,
                    Duration = 0,
                    Lifetime = (0.4f, 0.7f),
                    Speed = (reach * 1.5f, reach * 4),
                    Drag = 4,
                    Spin = (-180, 180),
                    StartSize = (14 + reach / 16, 24 + reach / 8),
                    EndScale = 0.4f,
                    Colors = [Palette.Gold, Palette.White, Palette.Mint],
                }
            );

    /// <summary>Slowly turning rays, for behind a reward.</summary>
    public static Sprite Rays(this Node parent, float size)
    {
        var rays = parent.Icon("Fx_Rays", size).Colored(Palette.Gold.WithAlpha(0.7f));
        rays.Node.Spins(18);
        return rays;
    }
}
