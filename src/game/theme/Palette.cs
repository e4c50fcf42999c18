namespace Quillmoor.Game;

/// <summary>Every colour of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2e2a45);
    public static readonly Color Paper = Color.Hex(0xfffaf2);
    public static readonly Color Leaf = Color.Hex(0x2a9478);
    public static readonly Color Mint = Color.Hex(0xd8efe4);
    public static readonly Color Rose = Color.Hex(0xe2607f);
    public static readonly Color Gold = Color.Hex(0xf2c45a);
    public static readonly Color Sky = Color.Hex(0x7fd4f5);
    public static readonly Color Alert = Color.Hex(0xe5484d);
    public static readonly Color White = Color.White;

    /// <summary>Words of lesser weight, on paper.</summary>
    public static readonly Color Muted = Color.Hex(0x6f6a85);

    /// <summary>Outlines and dividers on paper, and the empty part of a gauge.</summary>
    public static readonly Color Line = Color.Hex(0xe6ddcd);

    /// <summary>An area set into the paper.</summary>
    public static readonly Color Sand = Color.Hex(0xf5eddf);

    /// <summary>Gold that can be read on paper.</summary>
    public static readonly Color Amber = Color.Hex(0xc9801f);

    public static readonly Color DeepLeaf = Color.Hex(0x1c6b57);
    public static readonly Color Blush = Color.Hex(0xfde3e8);
    public static readonly Color Cream = Color.Hex(0xfdf0cd);
    public static readonly Color Disabled = Color.Hex(0xb4b0c2);

    /// <summary>The plate under light words that stand over a picture.</summary>
    public static readonly Color Slate = Color.Hex(0x3d3a58).WithAlpha(0.92f);

    /// <summary>Dims the screen behind a popup.</summary>
    public static readonly Color Scrim = Color.Hex(0x1c1930).WithAlpha(0.62f);

    public static readonly Color Shadow = Ink.WithAlpha(0.22f);

    /// <summary>The two kinds of points with a heroine, and the endings that they open.</summary>
    public static readonly Color Give = Rose;
    public static readonly Color Take = Color.Hex(0x3f9bd6);

    public static Color Heroine(int character) =>
        (kCHARACTER)character switch
        {
            kCHARACTER.Char2 => Color.Hex(0xc8704d),
            kCHARACTER.Char3 => Color.Hex(0xe8a33d),
            kCHARACTER.Char4 => Color.Hex(0x8a7bd8),
            kCHARACTER.Char5 => Color.Hex(0x3f8fb5),
            _ => Leaf,
        };

    public static Color Element(int element) =>
        (CardData.kPROPERTIES)element switch
        {
            CardData.kPROPERTIES.LIGHT => Gold,
            CardData.kPROPERTIES.WATER => Color.Hex(0x4aa8e0),
            CardData.kPROPERTIES.GROUND => Color.Hex(0xb07a4a),
            CardData.kPROPERTIES.WIND => Color.Hex(0x5cc8a0),
            _ => Disabled,
        };

    public static Color Grade(CardData.kGRADE grade) =>
        grade switch
        {
            CardData.kGRADE.R => Color.Hex(0x4aa8e0),
            CardData.kGRADE.SR => Color.Hex(0xa070e0),
            CardData.kGRADE.SSR => Color.Hex(0xf2b43a),
            _ => Color.Hex(0x9a9ab0),
        };

    public static Color Tier(kPVP_RANK_TYPE tier) =>
        tier switch
        {
            kPVP_RANK_TYPE.Gold => Gold,
            kPVP_RANK_TYPE.Silver => Disabled,
            kPVP_RANK_TYPE.Bronz => Color.Hex(0xb07a4a),
            kPVP_RANK_TYPE.Fourth => Color.Hex(0x8f5fd6),
            kPVP_RANK_TYPE.Fifth => Color.Hex(0x3a8fcb),
            _ => Muted,
        };

    /// <summary>A colour lit from above.</summary>
    public static Gradient Lit(Color color) => new(color.Lighter(0.22f), color);
}
