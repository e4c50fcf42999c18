/*
 * Supplies languages that LocalizationSettings matches by name alone, comparing a member's text
 * with the requested language or the first word of the device culture's English name.
 */
namespace Quillmoor.Game;

/// <summary>A supported language that a device reveals only through the name of its culture.</summary>
public sealed class UnknownLanguageData
{
    public kLANGUAGE m_Language;

    /// <summary>
    /// Spelling is the key: a culture named "Hindi (India)" yields "Hindi", so a renamed member
    /// would no longer match.
    /// </summary>
    public enum kLANGUAGE
    {
        Albanian,
        Amharic,
        Armenian,
        Assamese,
        Azerbaijani,
        Bangla,
        Bosnian,
        Croatian,
        Filipino,
        Galician,
        Hausa,
        Hawaiian,
        Hindi,
        Irish,
        Kalaallisut,
        Kazakh,
        Khmer,
        Kyrgyz,
        Macedonian,
        Malay,
        Mongolian,
        Nepali,
        Oromo,
        Pashto,
        Persian,
        Romansh,
        Serbian,
        Sinhala,
        Somali,
        Tibetan,
        Tigrinya,
        Turkmen,
        Urdu,
        Uzbek,
        Welsh,
        Yoruba,
    }
}
