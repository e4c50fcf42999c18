/*
 * Checks how PreferenceManager keeps a whole object as one text entry, named after its class, in
 * each encoding. One test saves and reads back through the store the host provides. The other
 * writes a broken file by hand, puts a store over it in place of the host's, and loads the record
 * twice to see what is moved and what is left.
 */
using System.Text.Json;
using Quillmoor.Game;
using static Quillmoor.Game.EncryptManager;

namespace Quillmoor.Tests.Framework;

public sealed class PreferenceTests : FrameworkTest
{
    private static PreferenceManager Preferences => PreferenceManager.Instance;

    [Theory]
    [InlineData(kTYPE.None, """{"NAME":"Ryn","VOLUME":0.5}""")]
    [InlineData(kTYPE.MD5, """{"NAME":"Ryn","VOLUME":0.5}""")]
    [InlineData(kTYPE.Base64, "eyJOQU1FIjoiUnluIiwiVk9MVU1FIjowLjV9")]
    public void A_record_is_stored_under_its_class_name(kTYPE encoding, string stored)
    {
        // With nothing stored, the typed load gives a fresh Options, so VOLUME is its
        // initializer's 1, and reading creates no key.
        Assert.Equal(1, Preferences.Load<Options>(encoding).VOLUME);
        Assert.Equal("{}", Preferences.Load(nameof(Options), encoding));
        Assert.False(Preferences.HasKey<Options>());

        Preferences.Save(new Options { NAME = "Ryn", VOLUME = 0.5f }, encoding);

        var loaded = Preferences.Load<Options>(encoding);
        Assert.Equal(("Ryn", 0.5f), (loaded.NAME, loaded.VOLUME));
        Assert.Equal(stored, Preferences.LoadString(nameof(Options), ""));
    }

    /// <summary>
    /// Each value is pasted in as raw JSON, so the quoted ones are stored strings and the bare
    /// object and 7 are entries of another kind.
    /// </summary>
    [Theory]
    [InlineData(kTYPE.None, "\"{\\\"VOLUME\\\":\"")]
    [InlineData(kTYPE.Base64, "\"{\\\"VOLUME\\\":\"")]
    [InlineData(kTYPE.Base64, "\"not Base64!\"")]
    [InlineData(kTYPE.None, "\"[0.5]\"")]
    [InlineData(kTYPE.None, "{\"VOLUME\":0.5}")]
    [InlineData(kTYPE.None, "7")]
    [InlineData(kTYPE.None, "\"{\\\"VOLUME\\\":0.5,\\\"VOLUME\\\":0.7}\"")]
    public void A_damaged_record_is_set_aside_with_a_warning_and_reads_as_a_new_one(kTYPE encoding, string value)
    {
        var file = Path.Combine(Host.Device.DataFolder, "preferences", "damaged.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The ".damaged" name is already taken, so the copy must go to ".damaged-2" and leave
        // "older" alone.
        File.WriteAllText(file, $$"""{"{{nameof(Options)}}":{{value}},"{{nameof(Options)}}.damaged":"older"}""");
        // The host's own store may still be writing what the scene began with; it is done before it is replaced.
        Scene.Stage.Get<PreferenceStore>().Flush();
        using var store = new PreferenceStore(file);
        Scene.Stage.Provide(store);

        Assert.Equal(1, Preferences.Load<Options>(encoding).VOLUME);
        Assert.False(Preferences.HasKey<Options>());
        var kept = Preferences.LoadString($"{nameof(Options)}.damaged-2", "") is { Length: > 0 } text ? text : null;
        // A string entry is kept as its text, any other as its JSON, so 7 is kept as "7".
        Assert.Equal(value.StartsWith('"') ? JsonSerializer.Deserialize<string>(value) : value, kept);
        Assert.Equal("older", Preferences.LoadString($"{nameof(Options)}.damaged", ""));
        Assert.Contains(Host.Lines, line => line.Severity == Severity.Warning && line.Message.Contains("set aside"));
        Assert.Empty(Scene.TakeProblems());

        // The bad entry is gone by now, so a second load makes no third copy.
        Assert.Equal(1, Preferences.Load<Options>(encoding).VOLUME);
        Assert.False(Preferences.HasKey($"{nameof(Options)}.damaged-3"));
    }

    private sealed class Options
    {
        public string NAME = "";
        public float VOLUME = 1;
    }
}
