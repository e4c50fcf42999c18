namespace Quillmoor.Game;

public enum ButtonLook
{
    /// <summary>Leaf green: the one main action of a screen.</summary>
    Main,
    Gold,
    Rose,
    Sky,
    Plain,
    Disabled,
}

/// <summary>The parts of a standard button, for screens that change its look or its words.</summary>
public sealed class ThemeButton(Sprite face, Label caption) : Component
{
    public Sprite Face { get; } = face;
    public Label Caption { get; } = caption;
    public Button Button => Node.Get<Button>()!;

    public static (string Sprite, Color Words, Color WordShadow) Describe(ButtonLook look) =>
        look switch
        {
            ButtonLook.Plain => ("Btn_Plain", Palette.Ink, Color.Clear),
            ButtonLook.Gold => ("Btn_Default_2", Palette.White, Palette.Shadow),
            ButtonLook.Rose => ("Btn_Default_3", Palette.White, Palette.Shadow),
            ButtonLook.Sky => ("Btn_default_7", Palette.White, Palette.Shadow),
            ButtonLook.Disabled => ("Btn_Default_4", Palette.White, Palette.Shadow),
            _ => ("Btn_Default_1", Palette.White, Palette.Shadow),
        };

    public void SetLook(ButtonLook look) => (Face.SpriteName, Caption.Color, Caption.EffectColor) = Describe(look);
}
