/*
 * Builds the settings popup, with a general and a privacy page hung from the same point below the
 * tabs. Group draws a card and returns a node at the middle of its first row; Row and LinkRow then
 * place their lines on that node by row number. The remaining methods fill the groups, connect
 * touches to the handlers of the class and keep the nodes that change later. Within a page, y runs
 * from 0 at the top to negative values below.
 */
namespace Quillmoor.Game;

public sealed partial class UISetting
{
    /// <summary>
    /// Things in a row stand at fixed distances from its middle, from -258 to 268, which fit the
    /// half width of 304. Narrowing the page means moving them too.
    /// </summary>
    private const float kWIDTH = 608;
    /// <summary>
    /// Group and Row both count in this height, which keeps the lines of text between the dividers.
    /// </summary>
    private const float kROW = 84;

    [Template(Constants.kPREFAB_UI_PROFILE_SETTING)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, LobbyTexts.Settings, height: 1016, Theme.ContentWidth);
        // The tabs are keyed by the names of the kTAB values, so a renamed value takes its key
        // along.
        m_NavigationBar = frame
            .Body.Tabs(
                kWIDTH,
                (nameof(kTAB.Default), SettingTexts.General),
                (nameof(kTAB.Privacy), SettingTexts.Privacy)
            )
            .At(0, frame.Top - 32);

        // Both pages hang from the line below the tabs.
        m_RootOfDefault = frame.Body.Child("DefaultPage", 0, frame.Top - 88);
        m_RootOfPrivacy = frame.Body.Child("PrivacyPage", 0, frame.Top - 88);
        BuildSound(Group(m_RootOfDefault, 0, 3));
        // The sound card above is 3 * 84 = 252 high, so starting at -268 leaves a gap of 16. This
        // card ends at -520, clear of the account buttons at -592.
        BuildDevice(Group(m_RootOfDefault, -268, 3));
        BuildAccount(m_RootOfDefault.Child("Account", 0, -592));
        BuildPrivacy(m_RootOfPrivacy);
    }

    /// <summary>A card of ruled rows; the result lies at the middle of the first.</summary>
    private static Node Group(Node page, float top, int rows)
    {
        // Held by its top edge, so that more rows make the card grow downwards only.
        page.Card(kWIDTH, rows * kROW).Pivoted(Pivot.Top).At(0, top);
        // Starts at 1 because lines go only between rows: three rows get two, a single row none.
        for (var row = 1; row < rows; row++)
            page.Divider(kWIDTH - 48).At(0, top - row * kROW);

        // Half a row below the top. For a top of -268 this is -310, and row 1 then lies at -394.
        return page.Child("Group", 0, top - kROW / 2);
    }

    private static Node Row(Node group, int row, string glyph, Wording words, Action? onClick = null)
    {
        var area = group.Area(kWIDTH, kROW).Named(glyph + "Row").At(0, -row * kROW);
        // A row without an action takes no touch itself; the volume rows leave that to their
        // slider and switch.
        if (onClick != null)
            area.Tappable(onClick, gives: false);

        area.Node.Disc(52, Palette.Mint).At(-258, 0).Node.Glyph(glyph, 32, Palette.Leaf);
        area.Node.Label(words, TypeSize.Body, 400).InBold().FromLeft().At(-216, 0);
        return area.Node;
    }

    /// <summary>
    /// A row that leads elsewhere, marked by an arrow at its right end. The row is returned so that
    /// more can be put on it, as the language label is.
    /// </summary>
    private static Node LinkRow(Node group, int row, string glyph, Wording words, Action onClick)
    {
        var link = Row(group, row, glyph, words, onClick);
        link.Glyph("Next", 32, Palette.Muted).At(268, 0);
        return link;
    }

    private void BuildSound(Node group)
    {
        (Slider, Toggle) Volume(int row, string glyph, int words, Action<float> onSlide, Action onSwitch)
        {
            var line = Row(group, row, glyph, words);
            var (slider, toggle) = (line.Slider(216).At(34, 0), line.Switch().At(236, 0));
            // Connected before any volume is loaded, since LoadVolumes counts on the slider's
            // handler to turn the switch on.
            slider.Changed += onSlide;
            toggle.Changed += _ => onSwitch();
            // The sound hangs on Clicked and not on Changed, because the slide handlers also set
            // the switch and a drag should not click.
            toggle.Clicked += _ => OnTouchSoundMute();
            return (slider, toggle);
        }

        (m_SliderOfBGM, m_ToggleOfBGM) = Volume(0, "Music", SettingTexts.Music, OnSlidedBGM, OnChangeBGM);
        (m_SlidreOfSFX, m_ToggleOfSFX) = Volume(1, "Sound", SettingTexts.Effects, OnSlideSFX, OnChangeSFX);
        (m_SliderOfVoice, m_ToggleOfVoice) = Volume(2, "Voice", SettingTexts.Voices, OnSlideVoice, OnChangeVoice);
    }

    private void BuildDevice(Node group)
    {
        // The whole row takes the touch and the face only shows the state, so what is kept is the
        // node to be shown or hidden.
        m_ObjectOfPushOn = Row(group, 0, "Bell", SettingTexts.Reminders, OnTouchPush)
            .Child("Switch", 236, 0)
            .SwitchFace();
        m_ObjectOfVibrationOn = Row(group, 1, "Sparkle", SettingTexts.Vibration, OnTouchVibration)
            .Child("Switch", 236, 0)
            .SwitchFace();
        // Aligned to end at 244, just short of the arrow, which is 32 wide around 268 and so
        // begins at 252.
        m_LabelOfLanguage = LinkRow(group, 2, "Globe", SettingTexts.Language, OnTouchLanguage)
            .Label("", TypeSize.Body, 200)
            .InBold()
            .Colored(Palette.Leaf)
            .FromRight()
            .At(244, 0);
    }

    private void BuildAccount(Node root)
    {
        // Buttons 296 wide at -156 and 156 leave 16 between them and together span exactly the 608
        // of the cards above.
        ThemeButton Button(int words, Action onClick, ButtonLook look, float x, float y) =>
            root.Button(words, onClick, look, 296).At(x, y);

        // The face and caption of this button alone go into fields, so that its look can be
        // changed after building.
        var link = Button(SettingTexts.LinkAccount, OnTouchAccountLink, ButtonLook.Sky, -156, 0).Named("Link");
        (m_SpriteOfAosAccountLink, m_LabelOfAosAccountLink) = (link.Face, link.Caption.OverPicture());
        link.Caption.EffectSize = 2;
        Button(SettingTexts.Support, OnTouchInquiry, ButtonLook.Plain, 156, 0);
        Button(SettingTexts.SignOut, OnTouchSignOut, ButtonLook.Plain, -156, -104);
        Button(SettingTexts.DeleteAccount, OnTouchAccountDrop, ButtonLook.Plain, 156, -104).Caption.Color =
            Palette.Alert;
    }

    private void BuildPrivacy(Node page)
    {
        var ads = Row(Group(page, 0, 1), 0, "Video", SettingTexts.PersonalAds, OnTouchPersonalAdButton);
        // SwitchFace has to run before Find, which looks for the "Off" node under the same parent;
        // the tuple below is evaluated from left to right and keeps that order.
        var face = ads.Child("Switch", 236, 0);
        (m_RootOfPersonalAdOn, m_RootOfPersonalAdOff) = (face.SwitchFace(), face.Find("Off")!);
        m_LabelOfPersonalAd = ads.Label("", TypeSize.Small, 70).Colored(Palette.Muted).FromRight().At(176, 0);
        ads.GlyphButton("Info", OnTouchPersonalAdInfo, 48).At(60, 0);

        // The single row above is 84 high, so -100 leaves the same gap of 16 as on the other page.
        var pages = Group(page, -100, 3);
        LinkRow(pages, 0, "Lock", SettingTexts.DoNotSell, OnTouchDoNotSell);
        LinkRow(pages, 1, "Book", Wording.Local(PrivacyTexts.Terms), OnTouchToS);
        LinkRow(pages, 2, "Person", Wording.Local(PrivacyTexts.Policy), OnTouchPrivacyPolicy);

        page.Figure(190, 226).Showing(kBUNDLE.UICharacter, "Pella_2").At(0, -500);
        page.Label(SettingTexts.PrivacyNote, TypeSize.Body, kWIDTH).Lines(2).Colored(Palette.Muted).At(0, -672);
        // Shares its place with the note at -672, reaching from -616 to -760 around its middle,
        // and is added after it so as to lie on top. UpdatePrivacy hides it until the info button
        // is touched.
        m_RootOfPersonalInfo = page.Plate(kWIDTH, 144, Palette.Cream).Outlined(Palette.Gold).At(0, -688).Node;
        m_RootOfPersonalInfo.Label(SettingTexts.PersonalAdsInfo, TypeSize.Small, kWIDTH - 48).Lines(4);
    }
}
