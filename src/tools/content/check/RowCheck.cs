/*
 * Turns failed expectations about one content row into problems reported to the sources. The
 * reference checks narrow step by step: Goods splits codes between Row's item and card lookups,
 * Spoken feeds Text and Voice, and the media checks build a folder and extension for Assets. They
 * end in That, which reports and returns, so a rule goes on to its next check after a failure and
 * one row can collect several problems.
 */
using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

/// <summary>Checks the references of one row. A code of 0 and an empty name refer to nothing, and pass.</summary>
public sealed class RowCheck(ContentCheck content, Row row)
{
    /// <summary>
    /// Splits the codes that Goods receives: 9999 is looked up among the items, 10000 among the
    /// cards.
    /// </summary>
    private const int FirstCardId = 10000;

    public void That(bool holds, string problem)
    {
        if (!holds)
            content.Sources.Report(row.Problem(problem));
    }

    public void Report(IEnumerable<string> problems)
    {
        foreach (var problem in problems)
            content.Sources.Report(row.Problem(problem));
    }

    /// <summary>Rows of the table that holds <typeparamref name="T"/>, by key.</summary>
    public void Row<T>(params IEnumerable<int> keys)
    {
        // Read before the keys are filtered, so a type that no table holds throws here even when
        // there are no keys. If several tables hold the type, the message names the first, though
        // HasRow searches the rows of them all.
        var table = ContentCheck.TablesOf(typeof(T)).First().Name;
        // Key 0 is dropped before the lookup, and a table without rows lets the other keys pass
        // too.
        foreach (var key in keys.Where(key => key != 0 && content.IsInUse<T>()))
            That(content.HasRow<T>(key), $"missing row {key} of {table}");
    }

    /// <summary>What is granted or paid: items, or cards.</summary>
    public void Goods(params IEnumerable<int> codes)
    {
        Row<ItemData>(codes.Where(code => code < FirstCardId));
        Row<CardData>(codes.Where(code => code >= FirstCardId));
    }

    public void Goods(IEnumerable<IndexQtyData> lines) => Goods(lines.Select(line => line.INDEX));

    public void Heroine(int character) =>
        That((kCHARACTER)character is >= kCHARACTER.Char2 and <= kCHARACTER.Char5, $"{character} is not a heroine");

    /// <summary>Texts of the bundle table.</summary>
    public void Text(params IEnumerable<int> codes)
    {
        foreach (var code in codes.Where(code => code != 0))
            That(TextTables.Of(content.Sources).Bundled.ContainsKey(code), $"missing text {code}");
    }

    /// <summary>Textures of a bundle; a name that holds "{0}" or "{Language}" must exist in every language.</summary>
    public void Picture(kBUNDLE bundle, params IEnumerable<string> names) =>
        Assets("picture", $"Textures/{bundle}/", names, ".png");

    public void Banner(string name) => Assets("picture", "Textures/Banner/{Language}/", [name], ".png");

    public void Video(string name) => Assets("video", "Textures/Illust/", [name], ".mp4");

    public void Music(string name) => Assets("sound", "Sounds/BGM/", [name], ".ogg");

    public void Effect(string name) => Assets("sound", "Sounds/SFX/", [name], ".wav");

    public void Voice(params IEnumerable<string> names) => Assets("sound", "Sounds/VOICE/", names, ".wav");

    public void Script(string folder, string name) => Assets("script", $"StoryScripts/{folder}/", [name], ".json");

    public void Spoken(params IEnumerable<VoiceData> lines)
    {
        Text(lines.Select(line => line.INDEX));
        Voice(lines.Select(line => line.VOICE));
    }

    public void Sprite(string atlas, string name)
    {
        // An atlas that isn't there yet gives null, and its sprites then pass unchecked.
        if (name == "" || content.Sprites(atlas) is not { } sprites)
            return;

        foreach (var version in Language.Versions(name))
            That(sprites.ContainsKey(version.Name), $"missing sprite {version.Name} of {atlas}");
    }

    private void Assets(string kind, string folder, IEnumerable<string> names, string extension)
    {
        // The versions are made from the whole path, not from the name alone, so that a language
        // placeholder in the folder, as in Banner, is expanded too.
        var paths = names.Where(name => name != "").SelectMany(name => Language.Versions(folder + name + extension));
        foreach (var (path, _) in paths)
            That(content.HasAsset(path), $"missing {kind} {path}");
    }
}
