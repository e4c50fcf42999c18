/*
 * Checks SoundManager by the calls that reach the host's audio, recorded in Host.Sounds, and by
 * the state of the music source. A sound that is still loading is heard only after a Host.Step, so
 * tests step before they look, or leave the step out to show that nothing has started or that a
 * clip was ready. Tests that need music from a bundle call LoadBundles first.
 */
using Quillmoor.Game;
using Quillmoor.Tools;

namespace Quillmoor.Tests.Framework;

public sealed class SoundManagerTests : FrameworkTest
{
    private const string Greeting = "02_Ci_01";

    /// <summary>
    /// xUnit builds a new instance for each test, so every test starts with these tags and root
    /// paths in place.
    /// </summary>
    public SoundManagerTests()
    {
        Sound.SetAudioSourceForBGMTag(kTAG.AudioSourceForBGM);
        Sound.SetAudioSourceForEffectTag(kTAG.AudioSourceForEffect);
        Sound.SetAudioSourceForStoryEffectTag(kTAG.AudioSourceForStoryEffect);
        Sound.SetAudioSourceForVoiceTag(kTAG.AudioSourceForVoice);
        Sound.SetBGMRootPath("Sounds/BGM/");
        Sound.SetEffectRootPath("Sounds/SFX/");
        Sound.SetVoiceRootPath("Sounds/VOICE/");
        Sound.Initialization();
    }

    private static SoundManager Sound => SoundManager.Instance;
    private static AudioSource Music => UtilManager.Instance.FindObject<AudioSource>(kTAG.AudioSourceForBGM)!;
    /// <summary>
    /// The query runs anew at each use, so it shows all the clips recorded up to that moment.
    /// </summary>
    private IEnumerable<string> Heard => Host.Sounds.Select(call => call.Clip);

    [Fact]
    public void An_effect_asked_for_before_its_bundle_came_is_not_silenced_for_good()
    {
        // The request that names a bundle finds none loaded and stays silent; the same effect
        // asked for without a bundle must still play afterwards.
        Sound.PlayEffect(kBUNDLE.SFX, kSFX.POPUP);
        Host.Step();
        Assert.Empty(Heard);

        Sound.PlayEffect(kSFX.POPUP);
        Host.Step();
        Assert.Equal(["POPUP"], Heard);
    }

    [Fact]
    public void A_volume_given_with_an_effect_stays_but_never_unmutes()
    {
        Sound.PlayEffect(kSFX.POPUP, 0.5f);
        // TOAST gives no volume and takes over the 0.5 passed with POPUP, hence two equal entries
        // at the end.
        Sound.PlayEffect(kSFX.TOAST);
        Host.Step();
        Sound.SetEffectVolume(0);
        Sound.SetStoryEffectVolume(0);
        Sound.SetVoiceVolume(0);

        // At volume 0 the 0.5 given here must not bring the sound back, and a muted voice reports
        // a length of 0.
        Sound.PlayEffect(kSFX.POPUP, 0.5f);
        Sound.PlayStoryEffect("Sounds/SFX/POPUP");
        Host.Step();

        Assert.Equal(0, Sound.PlayVoice(Greeting));
        Assert.Equal([0.5f, 0.5f], Host.Sounds.Select(call => call.Volume));
    }

    [Fact]
    public void Checked_music_plays_on_while_a_plain_request_restarts_it()
    {
        LoadBundles();
        Sound.CheckPlayBGM(kBUNDLE.BGM, "LOBBY");
        Host.Pass(1);
        Sound.CheckPlayBGM(kBUNDLE.BGM, "LOBBY");
        Assert.Equal(1, Music.Position, 0.01f);

        // The position is back at 0 without a step, so the restart happens within the call. Heard
        // counts starts, so the checked repeat adds nothing and LOBBY appears twice.
        Sound.PlayBGM(kBUNDLE.BGM, "LOBBY");
        Assert.Equal(0, Music.Position);

        Sound.CheckPlayBGM(kBUNDLE.BGM, "ROOM");
        Host.Step();
        Assert.Equal(["LOBBY", "LOBBY", "ROOM"], Heard);
    }

    [Fact]
    public void Music_resumes_where_focus_was_lost_unless_it_was_stopped()
    {
        Sound.PlayBGM(kBGM.TITLE);
        Host.Pass(2);
        LeaveAndReturn();
        Assert.True(Music.IsPlaying);
        // Five seconds pass without focus, so music that ran on would stand at 7 instead of 2.
        Assert.Equal(2, Music.Position, 0.01f);

        Sound.PauseBGM();
        Sound.StopBGM();
        // Resuming after a pause brings the track back even though a stop came between; after a
        // stop alone, the return of focus does not.
        Sound.ResumeBGM();
        Assert.True(Music.IsPlaying);

        Sound.StopBGM();
        LeaveAndReturn();
        Assert.False(Music.IsPlaying);
    }

    [Fact]
    public void A_voice_tells_its_length_and_overlaps_only_when_allowed()
    {
        new Node("Second") { Tag = nameof(kTAG.Untagged) }.Add<AudioSource>();
        // This adds a second voice source beside the one from the constructor. Plain requests both
        // land on Second, cutting off the earlier voice, while overlapping ones go to the first
        // source.
        Sound.SetAudioSourceForVoiceTag(kTAG.Untagged);

        Sound.PlayVoice(Greeting);
        Sound.PlayVoice(Greeting);
        Sound.PlayVoice(Greeting, isCanOverlap: true);
        var length = Sound.PlayVoice(Greeting, isCanOverlap: true);

        const string First = nameof(kTAG.AudioSourceForVoice);
        Assert.Equal(["Second", "Second", First, First], Host.Sounds.Select(call => call.Source));
        // The two waits end 0.05 seconds before and after the reported length, which pins the
        // length to the real end of the voice.
        Host.Pass(length - 0.05f);
        Assert.True(Sound.IsPlayVoice());
        Host.Pass(0.1f);
        Assert.False(Sound.IsPlayVoice());
    }

    [Fact]
    public void Sounds_load_off_the_frame_and_play_as_they_arrive_unless_stopped_or_replaced()
    {
        LoadBundles();

        // Music asked for twice while on its way starts once; a newer request wins over an older one.
        Sound.CheckPlayBGM(kBUNDLE.BGM, "LOBBY");
        Sound.CheckPlayBGM(kBUNDLE.BGM, "LOBBY");
        Assert.Empty(Heard);
        Host.Step();
        Assert.Equal(["LOBBY"], Heard);

        Sound.PlayBGM(kBUNDLE.BGM, "ROOM");
        Sound.PlayBGM(kBUNDLE.BGM, "LOBBY");
        Host.Step();
        Assert.Equal(["LOBBY", "LOBBY"], Heard);
        Assert.Equal("LOBBY", Music.Clip?.Name);

        // Stopped before it arrived, a track stays silent; one prepared ahead plays in the frame it is asked for.
        Sound.PlayBGM(kBUNDLE.BGM, "PEACE");
        Sound.StopBGM();
        Sound.PrepareBGM(nameof(kBUNDLE.BGM), "GACHA");
        Host.Step();
        Assert.False(Music.IsPlaying);
        Sound.PlayBGM(kBUNDLE.BGM, "GACHA");
        Assert.Equal(["LOBBY", "LOBBY", "GACHA"], Heard);

        // Each of a quick series of effects plays, in order, unless the effects are stopped first.
        Sound.PlayEffect(kSFX.POPUP);
        Sound.PlayEffect(kSFX.TOAST);
        Sound.PlayEffect(kSFX.POPUP);
        Host.Step();
        // Story effects and plain effects each have a stop of their own; both requests are stopped
        // before the step, so the list ends with the earlier three.
        Sound.PlayStoryEffect("Sounds/SFX/TOAST");
        Sound.StopStoryEffect();
        Sound.PlayEffect(kSFX.PURCHASE);
        Sound.StopEffect();
        Host.Step();
        Assert.Equal(["LOBBY", "LOBBY", "GACHA", "POPUP", "TOAST", "POPUP"], Heard);
    }

    private void LeaveAndReturn()
    {
        Scene.Stage.SetFocus(false);
        Host.Pass(5);
        Scene.Stage.SetFocus(true);
    }

    /// <summary>
    /// Fetches the bundle list, downloads and loads in turn, with a second of game time after each
    /// request for it to finish. The server is gone when the method returns, so all downloading has
    /// to end in here.
    /// </summary>
    private void LoadBundles()
    {
        using var server = new StubHttpServer();
        foreach (var file in Directory.GetFiles(Path.Combine(ProjectFolders.Host, "AOS", "1")))
            server.Serve($"/AOS/1/{Path.GetFileName(file)}", File.ReadAllBytes(file));

        var bundles = BundleManager.Instance;
        bundles.Initialization(1, isServer: true, server.Address);
        bundles.ReqBundleData("BundleData.json", false, _ => { });
        Host.Pass(1);
        // Everything but BGM is taken off the download, so only the music comes from a bundle.
        foreach (var other in Enum.GetValues<kBUNDLE>().Except([kBUNDLE.BGM]))
            bundles.RemoveDownloadBundle(other);

        bundles.ReqBundleDownload(null);
        Host.Pass(1);
        bundles.ReqBundleLoad(null);
        Host.Pass(1);
    }
}
