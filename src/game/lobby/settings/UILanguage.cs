/*
 * Shows one toggle per language and asks before a change is made. Build makes the toggles from
 * m_ArrayLanguage, and from then on a toggle and its language belong together only by their
 * position. Initialization turns on the current language; confirming another one hands it to
 * ShowChangeLanguagePopup, which carries on from there.
 */
namespace Quillmoor.Game;

/// <summary>Lets the player pick the game's language; a change restarts the game.</summary>
public sealed class UILanguage : AnimatedPopup
{
    /// <summary>
    /// The order sets both the order of the rows and the pairing in Zip. A language added here also
    /// needs a name in SettingTexts.NameOf.
    /// </summary>
    private static readonly SystemLanguage[] m_ArrayLanguage = [SystemLanguage.Korean, SystemLanguage.English];

    private Toggle[] m_Toggles = [];
    private Grid m_Grid = null!;
    private string m_CurrentLanguage = "";

    public override void Initialization()
    {
        base.Initialization();
        m_Grid.Arrange();
        m_CurrentLanguage = LocalizationSettings.Instance.GetCurrentLanguage();
        // Languages are compared by enum name, such as "Korean". A current language outside the
        // array matches no toggle.
        foreach (var (toggle, language) in m_Toggles.Zip(m_ArrayLanguage))
            toggle.IsOn = language.ToString() == m_CurrentLanguage;
    }

    public void OnTouchComfirm()
    {
        Sfx.Click();
        // The toggles share one group, so the loop is meant to run once. With none on it does not
        // run, and the popup just stays open.
        foreach (var (_, language) in m_Toggles.Zip(m_ArrayLanguage).Where(choice => choice.First.IsOn))
            ChangeLanguage(language);
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        Close();
    }

    private void ChangeLanguage(SystemLanguage language)
    {
        if (language.ToString() == m_CurrentLanguage)
            UIToast.Say(SettingTexts.SameLanguage, about: this);
        else
            MainPopupManager.Instance.ShowChangeLanguagePopup(
                language,
                SettingTexts.ChangeLanguage,
                SettingTexts.ChangeLanguageWarning,
                CommonTexts.Confirm
            );
    }

    [Template(Constants.kPREFAB_UI_PROFILE_LANGUAGE)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.SecondPopup, SettingTexts.Language, height: 496, width: 560);
        var group = new ToggleGroup();
        m_Grid = frame.Body.Grid(new Vector2(0, 112), 1).At(0, 20);
        // The grid must exist by now, because Choice adds its row to it. The spread runs Choice at
        // once, in array order.
        m_Toggles = [.. m_ArrayLanguage.Select(Choice)];
        frame.Body.Button(CommonTexts.Confirm, OnTouchComfirm).At(0, frame.ButtonRow);

        Toggle Choice(SystemLanguage language)
        {
            var row = m_Grid.Node.Card(frame.InnerWidth, 96).Named(language.ToString()).Node;
            var chosen = row.Plate(frame.InnerWidth, 96, Palette.Mint).Outlined(Palette.Leaf, 3).Node;
            chosen.Disc(48, Palette.Leaf).At(196, 0).Node.Glyph("Check", 34, Palette.White);
            row.Glyph("Globe", 40, Palette.Leaf).At(-196, 0);
            row.Label(SettingTexts.NameOf(language.ToString()), TypeSize.Large, 300).InBold().FromLeft().At(-156, 0);
            // The mint plate with its tick is the look of a chosen row. The globe and the name
            // hang from the row itself, so they show either way.
            return row.Add(new Toggle(group) { OnLook = chosen });
        }
    }
}
