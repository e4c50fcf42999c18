/*
 * Checks the text tables, the choice of language, Korean particles and date formats. The language
 * is shared state behind all of them: TextManager, Josa and Dates give different results once
 * LocalizationSettings.SetLanguage has been called. Missing or bad texts don't throw but are
 * logged, and Scene.TakeProblems hands those messages over.
 */
using System.Globalization;
using Quillmoor.Game;

namespace Quillmoor.Tests.Framework;

public sealed class TextTests : FrameworkTest
{
    /// <summary>
    /// Entry 2 has no SCRIPT at all and entry 5 has no Korean, two gaps that give different
    /// results.
    /// </summary>
    private const string Table = """
        [
          { "INDEX": 1, "SCRIPT": { "ENGLISH": "One", "KOREAN": "하나" }, "NOTE": "ignored" },
          { "INDEX": 2 },
          { "INDEX": 5, "SCRIPT": { "ENGLISH": "Five" } }
        ]
        """;

    private static TextManager Texts => TextManager.Instance;
    private static LocalizationSettings Languages => LocalizationSettings.Instance;

    [Fact]
    public void Texts_are_read_in_the_current_language_and_gaps_are_logged()
    {
        Languages.SetLanguage("Korean");
        Texts.LoadBundleTextFile(Table);

        Assert.Equal("하나", Texts.GetBundleText(1));
        // No script gives an empty string, while a script without the current language gives null.
        // The local table was not loaded, so its entry 1 is missing too.
        Assert.Equal("", Texts.GetBundleText(2));
        Assert.Null(Texts.GetBundleText(5));
        Assert.Equal("", Texts.GetLocalText(1));
        Assert.Equal(["bundle text 2", "bundle text 5", "local text 1"], Scene.TakeProblems());
    }

    [Fact]
    public void A_further_file_adds_to_the_table_and_a_bad_one_changes_nothing()
    {
        Texts.LoadJson(Table, isLocal: true, isClear: true);
        // INDEX 1 is there already and keeps "One"; only 7 is added.
        Texts.LoadJson(
            """[{ "INDEX": 1, "SCRIPT": { "ENGLISH": "Again" } }, { "INDEX": 7, "SCRIPT": { "ENGLISH": "Seven" } }]""",
            isLocal: true,
            isClear: false
        );
        // Though isClear is set, text that can't be parsed must not empty the table.
        Texts.LoadJson("<html>", isLocal: true, isClear: true);
        Texts.LoadLocalTextFile("Scripts/NOWHERE");

        // With both ends at 7 the random pick has one possible result.
        Assert.Equal(("One", "Seven"), (Texts.GetLocalText(1), Texts.GetRandomLocalText(7, 7)));
        Assert.Equal(3, Scene.TakeProblems().Count);
    }

    [Fact]
    public void An_initializer_fills_its_label_and_leaves()
    {
        Texts.LoadBundleTextFile(Table);
        var label = new Node("Caption").Add<Label>();

        label.Node.Add(new TextInitializer { m_Label = label, m_TextCode = 5 });
        // The initializer does its work in the first frame and then removes itself from the node.
        Host.Step();

        Assert.Equal("Five", label.Text);
        Assert.Null(label.Node.Get<TextInitializer>());
    }

    [Theory]
    [InlineData("ko-KR", "Korean")]
    [InlineData("ja-JP", "English")]
    [InlineData("fil-PH", "Filipino")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("cy-GB", "English")]
    [InlineData("", "English")]
    public void The_device_picks_the_language_until_the_player_does(string culture, string language)
    {
        // The device is replaced before the language is first asked for, so its culture decides.
        // Cultures without a match, the empty one included, fall back to English.
        Scene.Stage.Provide<IDevice>(new HeadlessDevice("") { Culture = CultureInfo.GetCultureInfo(culture) });
        Languages.m_List.Add(new() { m_Language = SystemLanguage.ChineseTraditional });
        Languages.m_UnknownLanguageList.Add(new() { m_Language = UnknownLanguageData.kLANGUAGE.Filipino });
        Assert.Equal(language, Languages.GetCurrentLanguage());

        // Choosing the language already in use stores no preference, so the device goes on
        // deciding.
        Languages.SetLanguage(language);
        Assert.False(PreferenceManager.Instance.HasKey(LocalizationSettings.kPREFERENCE_KEY));

        Languages.SetLanguage("Klingon");
        Assert.Equal(SystemLanguage.English, Languages.GetCurrentSystemLanguage());
    }

    /// <summary>
    /// A mark holds both forms, and the last sound of the syllable before it decides: 수박 ends in a
    /// consonant and takes 이, 사과 in a vowel and takes 가. For (으)로 a final ㄹ counts as a vowel, so
    /// 서울 takes 로 but 부산 으로. After Latin letters or digits the vowel form is used, at the start of
    /// the text the consonant form, and other brackets stay.
    /// </summary>
    [Theory]
    [InlineData("사과(이)가 수박(이)가", "사과가 수박이")]
    [InlineData("서울(으)로 부산(으)로 학교(으)로", "서울로 부산으로 학교로")]
    [InlineData("책(와)과 나무(와)과 물(을)를 비(은)는", "책과 나무와 물을 비는")]
    [InlineData("린(아)야 린(이)여 린(이)라 루(이)에 루(이)랑", "린아 린이여 린이라 루에 루랑")]
    [InlineData("(이)가 Ryn(이)가 3(을)를 (웃음)", "이 Ryn가 3를 (웃음)")]
    public void Particles_follow_the_syllable_before_them_in_Korean_only(string marked, string korean)
    {
        Assert.Equal(marked, Josa.ReplaceJosa(marked));

        Languages.SetLanguage("Korean");
        Assert.Equal(korean, Josa.ReplaceJosa(marked));
    }

    /// <summary>Korean writes its dates with units and no leading zeros; English keeps its padded numbers.</summary>
    [Theory]
    [InlineData("English", "2030/06/05", "06/05", "09:05", "2030/06/05 ~ 2030/07/19")]
    [InlineData("Korean", "2030년 6월 5일", "6월 5일", "9:05", "2030년 6월 5일 ~ 7월 19일")]
    public void Dates_read_as_each_language_writes_them(
        string language,
        string day,
        string monthDay,
        string time,
        string days
    )
    {
        Languages.SetLanguage(language);
        // Both dates lie in 2030, so the Korean range drops the second year; English repeats it.
        var (start, end) = (new DateTime(2030, 6, 5, 9, 5, 0), new DateTime(2030, 7, 19, 21, 0, 0));

        Assert.Equal(
            [day, monthDay, time, days],
            [Dates.Day(start), Dates.MonthDay(start), Dates.Time(start), Dates.Days(start, end)]
        );
        Assert.Equal($"{day} {time}", Dates.DayAndTime(start));
        Assert.Equal("21:00", Dates.Time(end));
        Assert.Equal(language == "Korean" ? "0:00" : "00:00", Dates.Time(start.Date));
        // Across New Year the Korean range has to name both years.
        Assert.Equal(
            language == "Korean" ? "2030년 12월 31일 ~ 2031년 1월 1일" : "2030/12/31 ~ 2031/01/01",
            Dates.Days(new(2030, 12, 31), new(2031, 1, 1))
        );
    }
}
