/*
 * Checks VideoPlayer against films of known colours made in memory, and against the films among
 * the built-in resources. The Player helper puts a player into the scene and counts its ends in
 * _ends; a test then moves the host's clock, compares the colour shown and takes the logged
 * problems. A made-up frame lasts 0.1 seconds, so the time passed decides which one is due.
 */
namespace Quillmoor.Tests.Engine;

public class VideoTests : EngineTest
{
    // A second of 8-bit mono silence at 100 samples a second.
    private static readonly byte[] Wav =
    [
        .. "RIFF\0\0\0\0WAVEfmt \x10\0\0\0\x01\0\x01\0d\0\0\0d\0\0\0\x01\0\x08\0data"u8,
        .. BitConverter.GetBytes(100),
        .. new byte[100],
    ];

    /// <summary>
    /// The 20 bytes cut from Cut.mp4 are exactly its stco box: 8 of header, then flags, count and
    /// the one chunk offset at 4 each. The boxes around it still state their full size.
    /// </summary>
    private readonly MemoryFiles _files = new MemoryFiles()
        .With("Lights.mp4", TestFilm.Of(Red, Green, Blue))
        .With("Lights.wav", Wav)
        .With("Snow.mp4", TestFilm.Of(Color.White, Color.White))
        .With("Cut.mp4", TestFilm.Of(Red, Green)[..^20])
        .With(
            "NoPictures.mp4",
            TestFilm.Of([
                [1, 2, 3],
            ])
        )
        .With("Scratched.mp4", TestFilm.Of([TestFilm.Frame(Red), [1, 2, 3], TestFilm.Frame(Blue)]));

    private int _ends;

    [Fact]
    public void A_clip_plays_with_its_sound_when_shown_and_ends_once()
    {
        var sounds = new List<SoundCall>();
        Stage.Get<AudioMixer>().Started += sounds.Add;
        var player = Player("Lights", new VideoPlayer { PlaysOnEnable = true, Volume = 0.5f });

        foreach (var color in new[] { Red, Green, Blue })
        {
            // Passing half a frame before and after the checks puts them at 0.05, 0.15 and 0.25
            // seconds, mid-frame and clear of the edges.
            Host.Pass(0.05f);
            AssertColor(color);
            Assert.Equal(0, _ends);
            Host.Pass(0.05f);
        }

        Host.Pass(1);
        AssertColor(Blue);
        Assert.Equal((1, false), (_ends, player.IsPlaying));
        Assert.Equal(("Lights", 0.5f), (Assert.Single(sounds).Clip, sounds[0].Volume));

        player.Node.Active = false;
        player.Node.Active = true;
        Host.Step();
        AssertColor(Red);
    }

    [Fact]
    public void A_prepared_player_stays_hidden_until_it_takes_over_from_another()
    {
        var first = Player("Lights", new VideoPlayer { Loops = true });
        var second = Player("Snow", new VideoPlayer());
        second.Prepare();
        first.Play();
        Host.Pass(0.25f);
        Assert.Equal((true, 2, 2), (second.IsPrepared, second.FrameCount, first.Frame));
        AssertColor(Blue);

        // A looping player raises Ended as it wraps. The clock reaches 0.25 + 0.1 = 0.35 seconds,
        // past the end at 0.3, so the first player is back on frame 0 while the second covers it
        // in white.
        first.Ended += second.Play;
        Host.Pass(0.1f);
        AssertColor(Color.White);
        Assert.Equal((true, 0), (first.IsPlaying, first.Frame));
    }

    [Fact]
    public void A_clip_that_replaces_one_still_being_read_is_the_one_that_plays()
    {
        var player = Player("Lights", new VideoPlayer { PlaysOnEnable = true });
        player.Clip = _files.Load<VideoClip>("Snow");
        Host.Step();

        AssertColor(Color.White);
    }

    [Theory]
    [InlineData("Absent")]
    [InlineData("Cut")]
    [InlineData("NoPictures")]
    public void A_missing_or_broken_clip_ends_at_once_even_when_it_should_loop(string clip)
    {
        var player = Player(clip, new VideoPlayer { PlaysOnEnable = true, Loops = true });
        // More than one step is needed here: a clip that looped despite its fault would push _ends
        // above 1.
        Host.Step(3);

        Assert.Equal((true, 1), (player.IsPrepared, _ends));
        Assert.Single(TakeProblems());
    }

    [Fact]
    public void A_damaged_frame_ends_the_clip_on_the_frame_before()
    {
        Player("Scratched", new VideoPlayer { PlaysOnEnable = true });
        // At 0.15 seconds the unreadable second frame is due, yet red is still shown.
        Host.Pass(0.15f);
        AssertColor(Red);
        Host.Step();

        Assert.Equal(1, _ends);
        Assert.Single(TakeProblems());
    }

    [Fact]
    public void Every_film_that_the_content_builder_wrote_plays_to_its_end()
    {
        var resources = Stage.Get<BuiltInResources>();
        var films = Directory.GetFiles(resources.Folder, "*.mp4", SearchOption.AllDirectories);
        var player = Root.Child("Film").Add(new VideoPlayer { Size = new(200), PlaysOnEnable = true });
        Assert.NotEmpty(films);
        foreach (var film in films)
        {
            // The one player is reused, and giving it a new clip is enough to start it, with no
            // call to Play.
            player.Clip = resources.Load<VideoClip>(Path.GetRelativePath(resources.Folder, film));
            Assert.True(Host.StepUntil(() => !player.IsPlaying, seconds: 300));
            Assert.Equal(player.FrameCount - 1, player.Frame);
            Assert.True(player.FrameCount > 1, film);
        }
    }

    private VideoPlayer Player(string clip, VideoPlayer player)
    {
        // Clip and handler are set before Add, so a player with PlaysOnEnable has its clip when it
        // joins the scene and an early end is counted too.
        player.Size = new Vector2(200);
        player.Clip = _files.Load<VideoClip>(clip);
        player.Ended += () => _ends++;
        return Root.Child(clip).Add(player);
    }
}
