namespace Quillmoor.Tools.Content.Sound;

/// <summary>The two resonances of the mouth that make a tone sound like a vowel, or like a hum for "m".</summary>
internal static class Vowels
{
    private const double Floor = 0.08;

    public static double Gain(char vowel, double hertz)
    {
        var (first, second) = vowel switch
        {
            'a' => (850, 1300),
            'e' => (560, 2200),
            'i' => (380, 2700),
            'o' => (540, 920),
            'u' => (390, 850),
            _ => (260, 320),
        };
        return Floor + Resonance(hertz, first, 170) + 0.7 * Resonance(hertz, second, 240);
    }

    private static double Resonance(double hertz, double centre, double width) =>
        1 / (1 + Math.Pow((hertz - centre) / width, 2));
}
