using System.Text.RegularExpressions;

namespace Quillmoor.Game;

/// <summary>Replaces Korean particle markers such as "(이)가" with the form that suits the syllable before them.</summary>
public sealed class Josa
{
    private const char kFIRST_SYLLABLE = '\uAC00';
    private const char kLAST_SYLLABLE = '\uD7A3';
    private const int kFINALS = 28;
    private const int kRIEUL = 8;

    // The one particle that treats a final ㄹ as a vowel.
    private const string kDIRECTION_MARKER = "(으)로";

    private static readonly Josa m_Instance = new();

    private readonly Regex _josaRegex;
    private readonly Dictionary<string, JosaPair> _josaPatternPaird = new()
    {
        ["(이)가"] = new("이", "가"),
        ["(와)과"] = new("과", "와"),
        ["(을)를"] = new("을", "를"),
        ["(은)는"] = new("은", "는"),
        ["(아)야"] = new("아", "야"),
        ["(이)여"] = new("이여", "여"),
        [kDIRECTION_MARKER] = new("으로", "로"),
        ["(이)라"] = new("이라", "라"),
        ["(이)에"] = new("이에", "에"),
        ["(이)랑"] = new("이랑", "랑"),
    };

    public Josa() => _josaRegex = new Regex(string.Join('|', _josaPatternPaird.Keys.Select(Regex.Escape)));

    /// <summary>Replaces the markers while the game is in Korean.</summary>
    public static string ReplaceJosa(string src) =>
        LocalizationSettings.Instance.IsKorean ? m_Instance.Replace(src) : src;

    public string Replace(string src) => _josaRegex.Replace(src, marker => Choose(src, marker));

    private string Choose(string src, Match marker)
    {
        var pair = _josaPatternPaird[marker.Value];
        if (marker.Index == 0)
            return pair.josa1;

        var before = src[marker.Index - 1];
        var isAfterConsonant = marker.Value == kDIRECTION_MARKER ? HasJongExceptRieul(before) : HasJong(before);
        return isAfterConsonant ? pair.josa1 : pair.josa2;
    }

    private static bool HasJong(char letter) => FinalOf(letter) != 0;

    private static bool HasJongExceptRieul(char letter) => FinalOf(letter) is not (0 or kRIEUL);

    private static int FinalOf(char letter) =>
        letter is >= kFIRST_SYLLABLE and <= kLAST_SYLLABLE ? (letter - kFIRST_SYLLABLE) % kFINALS : 0;

    /// <summary>A particle's form after a final consonant, and its form after a vowel.</summary>
    private sealed record JosaPair(string josa1, string josa2);
}
