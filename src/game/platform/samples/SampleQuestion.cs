/*
 * Puts a question on a sheet that rises from the bottom, with one button per answer. Ask opens the
 * sheet and Build lays it out; the buttons and the Back key then all end in Answer, which closes
 * the sheet and runs the chosen action. Callers must give at least two answers, since Back uses
 * the second.
 */
namespace Quillmoor.Game;

/// <summary>A question that a phone's service would ask, with a button for each answer.</summary>
public sealed class SampleQuestion : SystemSheet
{
    private const float kANSWERS_TOP = 432;
    private const float kANSWER_STEP = 104;

    private Action m_OnBack = null!;

    /// <summary>Shows local texts. The first answer is the main one, and Back gives the second.</summary>
    public static void Ask(string glyph, int title, int question, params (int Words, Action Chosen)[] answers) =>
        Open<SampleQuestion>(sheet => sheet.Build(glyph, title, question, answers));

    protected override void OnBack() => m_OnBack();

    private void Build(string glyph, int title, int question, (int Words, Action Chosen)[] answers)
    {
        // The sheet grows with the number of answers: two need 432 + 2 * 104 = 640, plus the
        // margin.
        var sheet = RisingSheet(kANSWERS_TOP + answers.Length * kANSWER_STEP + Theme.Margin);
        sheet.Icon("Profile_SD_Omra", 200).At(240, 72);
        var badge = sheet.Disc(144, Palette.Mint).At(0, -120).Node;
        badge.Glyph(glyph, 80, Palette.Leaf);
        badge.Sparkles(200, 140, perSecond: 3);
        sheet.Label(Wording.Local(title), TypeSize.Title, Theme.ContentWidth).InBold().At(0, -240);
        sheet.Label(Wording.Local(question), TypeSize.Body, 624).Lines(3).Colored(Palette.Muted).At(0, -340);
        foreach (var (index, (words, chosen)) in answers.Index())
        {
            // Buttons stack downwards from 432 below the sheet's top edge; half a button's height
            // is added because the position is that of its middle.
            sheet
                .Button(
                    Wording.Local(words),
                    () => Answer(chosen),
                    index == 0 ? ButtonLook.Main : ButtonLook.Plain,
                    560
                )
                .At(0, -kANSWERS_TOP - Theme.ButtonHeight / 2 - index * kANSWER_STEP);
        }

        m_OnBack = () => Answer(answers[1].Chosen);
    }

    private void Answer(Action chosen)
    {
        // The sheet goes first, so that an action which opens another sheet does not find this one
        // still in place.
        DisposeObject();
        chosen();
    }
}
