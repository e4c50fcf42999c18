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
        Assert.Equal(1, Preferences.Load<Options>(encoding).VOLUME);
        Assert.Equal("{}", Preferences.Load(nameof(Options), encoding));
        Assert.False(Preferences.HasKey<Options>());

        Preferences.Save(new Options { NAME = "Ryn", VOLUME = 0.5f }, encoding);

        var loaded = Preferences.Load<Options>(encoding);
        Assert.Equal(("Ryn", 0.5f), (loaded.NAME, loaded.VOLUME));
        Assert.Equal(stored, Preferences.LoadString(nameof(Options), ""));
    }

    [Theory]
    [InlineData(kTYPE.None)]
    [InlineData(kTYPE.Base64)]
    public void A_damaged_record_is_logged_and_reads_as_a_new_one(kTYPE encoding)
    {
        Preferences.SaveString(nameof(Options), "{\"VOLUME\":");

        Assert.Equal(1, Preferences.Load<Options>(encoding).VOLUME);
        Assert.Contains(nameof(Options), Assert.Single(Scene.TakeProblems()));
    }

    private sealed class Options
    {
        public string NAME = "";
        public float VOLUME = 1;
    }
}
