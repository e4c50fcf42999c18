using System.Text.RegularExpressions;

namespace Quillmoor.Tests.Data;

public sealed class KoreanWordingTests
{
    // The particles that change with the sound before them: after a final consonant, after a vowel.
    private static readonly (string Consonant, string Vowel)[] Pairs =
    [
        ("을", "를"),
        ("이", "가"),
        ("은", "는"),
        ("과", "와"),
        ("으로", "로"),
        ("이에요", "예요"),
        ("이랑", "랑"),
        ("이나", "나"),
        ("이야", "야"),
    ];

    // How a digit is read when a particle follows it: 영, 일, 이, 삼, 사, 오, 육, 칠, 팔, 구.
    private const string DigitSounds = "영일이삼사오육칠팔구";

    /// <summary>
    /// Each heroine, Pella, every item and every number takes the particle that fits its last sound, in every text
    /// and story: 린이 and 타비가, 다이아를 and 코인을, 3이 and 2가; after ㄹ, 로 as after a vowel.
    /// </summary>
    [Fact]
    public void Names_and_numbers_take_the_particle_that_fits_their_last_sound()
    {
        var cast = ContentWords.Table("server", "cast.json");
        var items = ContentWords.Table("server", "items.json");
        string[] names =
        [
            .. new[] { "2", "3", "4", "5", "6" }.Select(code => cast[code][1]),
            .. items.Where(item => int.Parse(item.Key) < 1000).Select(item => item.Value[1]),
        ];
        var particles = Pairs.SelectMany(pair => new[] { pair.Consonant, pair.Vowel }).OrderByDescending(p => p.Length);
        var pattern = new Regex(
            $@"({string.Join('|', names.OrderByDescending(name => name.Length).Select(Regex.Escape))}|\d)"
                + $@"({string.Join('|', particles)})(?![가-힣])"
        );

        var wrong = ContentWords
            .All()
            .SelectMany(text => pattern.Matches(text.Korean).Select(match => (text.Where, Match: match)))
            .Where(found => !Fits(found.Match.Groups[1].Value, found.Match.Groups[2].Value))
            .Select(found => $"{found.Where}: {found.Match.Value}");

        Assert.Empty(wrong);
    }

    private static bool Fits(string word, string particle)
    {
        var last = word[^1];
        var sound = char.IsAsciiDigit(last) ? DigitSounds[last - '0'] : last;
        var final = (sound - '가') % 28;
        var (consonant, vowel) = Pairs.Single(pair => pair.Consonant == particle || pair.Vowel == particle);

        // ㄹ (final 8) is followed by 로, as a vowel is, but by 을, 이 and 은 as any other consonant is.
        if (consonant == "으로")
            return particle == (final is 0 or 8 ? vowel : consonant);
        return particle == (final == 0 ? vowel : consonant);
    }
}
