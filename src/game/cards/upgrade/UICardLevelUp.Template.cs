/*
 * Builds the level-up tab's nodes and wires its buttons. AddTo lays out the progress row, the item
 * slots with the stepper, and the action button, filling the label and sprite fields that the rest
 * of the class writes to; Init and Show must wait until it returns.
 */
namespace Quillmoor.Game;

public sealed partial class UICardLevelUp
{
    private const int kTEXT_FEED = 44019;
    private const int kTEXT_MAX = 44020;

    public static UICardLevelUp AddTo(Node parent, SharedParts shared)
    {
        var tab = parent.Child("LevelUp").Add<UICardLevelUp>();
        tab.BuildProgress(tab.Node.Child("Progress", 0, kSTATUS_Y + 8));
        tab.BuildChoice(tab.Node.Child("Choice", 0, kITEMS_Y + 4));
        tab.BuildAction(shared, kTEXT_FEED, tab.OnTouchUpgrade, x: 0);
        // Idle until CheckEnableUpgrade finds an owned item.
        tab.UpdateButtonState(false);
        return tab;
    }

    private void BuildProgress(Node row)
    {
        row.Add<GuideClearance>();
        var level = row.Child("Level", -328, 0);
        // The table follows its content, so the level text and the preview beside it move along as
        // the numbers grow wider.
        level.Add(
            new Table
            {
                Axis = Axis.Horizontal,
                Spacing = 6,
                FollowsContent = true,
            }
        );
        level.Label("LV.", TypeSize.Body, 0).InBold().Growing();
        m_LabelOfCurrentLevel = level.Label("", TypeSize.Title, 0).InBold().Growing().At(0, 3);
        m_LabelOfMaxLevel = level.Label("", TypeSize.Body, 0).Colored(Palette.Muted).Growing();
        m_RootOfArrowNextLevel = level.Glyph("Next", 28, Palette.Leaf).Node;
        m_LabelOfAddLevel = level.Label("", TypeSize.Large, 0).InBold().Colored(Palette.Leaf).Growing().At(0, 1);

        m_LabelOfAddExp = row.Label("", TypeSize.Body, 200).InBold().Colored(Palette.Leaf).FromRight().At(328, 0);
        m_SpriteOfExpGauge = row.SpriteGauge(656, 30, Palette.Gold, y: -42);
        m_LabelOfExp = row.Label("", TypeSize.Small, 400).InBold().At(0, -42);
    }

    private void BuildChoice(Node row)
    {
        // The enum's order fixes the slot order, which UpdateItemSlot and GetSelectItemList rely
        // on. The x positions come to -264, -124 and 16.
        foreach (var (index, item) in Enum.GetValues<kUPGRADE_ITEM>().Index())
            m_ListOfItemSlot.Add(UIUpgradeItemSlot.AddTo(row, 136).Named($"{item}").At(-264 + 140 * index, 0));

        var stepper = row.Plate(228, Theme.TouchSize, Palette.Sand, Theme.Round).At(214, 28).Node;
        m_LabelOfInput = stepper.Label("", TypeSize.Large, 80).InBold();
        BuildCountButton(stepper, "Minus", -78, OnTOuchItemCountDown);
        BuildCountButton(stepper, "Plus", 78, OnTouchItemCountUp);
        row.Button(kTEXT_MAX, OnTouchMaxUpgrade, ButtonLook.Plain, 228, Theme.TouchSize).At(214, -58);

        m_LabelOfRequireGrowth = row.Label("", TypeSize.Small, 656).InBold().Colored(Palette.Rose).At(0, -113);
    }

    private void BuildCountButton(Node stepper, string glyph, float x, Action onPress)
    {
        // No click action is given, as the work starts on Pressed, which allows repeating while
        // held; Released ends the repeat.
        var button = stepper.GlyphButton(glyph, null).At(x, 0).Node.Get<Button>()!;
        button.Pressed += onPress;
        button.Released += OnTouchDisable;
    }
}
