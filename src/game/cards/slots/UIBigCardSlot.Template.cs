/*
 * Builds the large card: a face at four times the small card's size, and three hidden animation
 * nodes for level-up, growth and activation. BuildAnimation gives each node its clip, and
 * BuildCheer and BuildBloom add the tracks. PlayUprgadeAnimation later sets the node's sound and
 * shows it, which starts the clip; the clip's own events play the sound and hide the node at the
 * end.
 */
namespace Quillmoor.Game;

public sealed partial class UIBigCardSlot
{
    public const float Width = SmallWidth * kSCALE;
    public const float Height = SmallHeight * kSCALE;

    private const float kSCALE = 4;
    private const int kTEXT_LEVEL_UP = 44003;
    private const int kTEXT_GROWTH = 44004;

    /// <summary>A card inside another template, which is expected to scale it down.</summary>
    public static UIBigCardSlot AddTo(Node parent)
    {
        var slot = parent.Child("BigCard").Add<UIBigCardSlot>();
        slot.Build();
        return slot;
    }

    [Template(Constants.kPREFAB_UI_CARD_SLOT_BIG)]
    private void Build()
    {
        var face = Node.Child("Face");
        BuildFace(face, kSCALE, markScale: 2.6f, TypeSize.Hero);

        m_AnimationEventOfLevelUp = BuildCheer(face, kTEXT_LEVEL_UP, Palette.Amber, "Fx_Sparkle", out var words);
        m_RootOfLevelUpImage = words;
        // These words need no field, because PlayUprgadeAnimation switches only the level-up's
        // words, which stay hidden when just experience is gained.
        m_AnimationEventOfGrowth = BuildCheer(face, kTEXT_GROWTH, Palette.DeepLeaf, "Fx_Leaf", out _);
        m_AnimationEventOfActivation = BuildBloom(face);
    }

    /// <summary>A hidden node whose clip plays, with its sound, each time that it is shown.</summary>
    private (AnimationEvent Events, Clip Clip) BuildAnimation(string name, float length)
    {
        var root = Node.Child(name).Hidden();
        var events = root.Add<AnimationEvent>();
        // The sound event sits at time 0, so UpgradeSFX has to be set before the node is shown.
        var clip = new Clip(name, length).Event(0, events.__PLAY_SFX__).AtEnd(events.__PASSIVE_THIS__);
        root.Add(new ClipPlayer { AutoPlay = name }).Add(clip);
        return (events, clip);
    }

    private AnimationEvent BuildCheer(Node face, int text, Color color, string particle, out Node words)
    {
        var (events, clip) = BuildAnimation("Cheer", 1.1f);
        var flash = events.Node.Plate(Width, Height, Palette.Cream, 32).Node;
        var ring = events.Node.Icon("Fx_Ring", Width).Colored(Palette.Gold).Node;
        events.Node.Burst(30, 520, particle);
        words = events.Node.Child("Words");
        words.Label(text, TypeSize.Hero, 320).OverPicture(color);

        // The face lies outside the animation's node and stays visible after it, so its scale has
        // to end at 1.
        clip.Alpha(flash, (0, 0.75f), (0.4f, 0, Ease.Out))
            .Scale(face, (0, 1), (0.12f, 1.06f, Ease.Out), (0.4f, 1))
            .Scale(ring, (0, 0.3f), (0.6f, 2, Ease.Out))
            .Alpha(ring, (0.1f, 1), (0.6f, 0))
            .Scale(words, (0, 0.6f), (0.3f, 2.1f, Ease.Back))
            .Y(words, (0, -200), (1.1f, -100, Ease.Out))
            .Alpha(words, (0.8f, 1), (1.1f, 0));
        return events;
    }

    /// <summary>The materials spiral into the card, which turns over in a flash and comes back in bloom.</summary>
    private AnimationEvent BuildBloom(Node face)
    {
        const float turn = 1.5f;
        const float length = 3.2f;
        var (events, clip) = BuildAnimation("Bloom", length);
        var orbit = events.Node.Child("Orbit");
        foreach (var side in (int[])[-1, 1])
        {
            var material = orbit.Child("Material");
            material.Icon("Fx_Glow", 190).Colored(Palette.Cream);
            // UpdateItemSprite fills these by position, the first price item at -340 and the
            // second at 340; a third would find no sprite.
            m_ListOfItemSprite.Add(material.Icon("", 96, SpriteManager.kATLAS.Item));
            clip.X(material, (0.3f, side * 340), (turn - 0.2f, 0, Ease.In))
                .Scale(material, (0, 0), (0.3f, 1.9f, Ease.Back), (turn - 0.2f, 0.8f, Ease.In));
        }

        var glow = events.Node.Icon("Fx_Glow", Height).Colored(Palette.White).Node;
        var petals = events.Node.Child("Petals");
        petals.Burst(60, 800, "Fx_Petal").Colors = [Palette.Rose, Palette.Blush, Palette.White];
        petals.Burst(30, 600);
        petals.Sparkles(Width, Height, 24);

        // With turn at 1.5, the orbit makes one and a half turns from 0.2 to 1.3 while the
        // materials close in on its center. The face starts to flip at 1.25 and stands edge-on at
        // 1.5, where __CHANGE_ILLUST__ fires, so the swap of pictures is not seen; it lies flat
        // again at 1.85. __SUCCESS_ACTIVATION__ fires at 3.1, before the clip's end at 3.2 hides
        // the node.
        clip.Angle(orbit, (0.2f, 0), (turn - 0.2f, -540, Ease.In))
            .Shown(orbit, 0, until: turn - 0.2f)
            .Scale(glow, (0.5f, 0), (turn, 3.4f, Ease.In))
            .Alpha(glow, (turn, 1), (turn + 0.7f, 0))
            .Flip(face, (turn - 0.25f, 0), (turn, 90, Ease.In), (turn + 0.35f, 0, Ease.Out))
            .Scale(face, (0, 1), (turn, 0.92f), (turn + 0.3f, 1.12f, Ease.Out), (turn + 1, 1))
            .Shown(petals, turn)
            .Event(turn, events.__CHANGE_ILLUST__)
            .Event(length - 0.1f, events.__SUCCESS_ACTIVATION__);
        return events;
    }
}
