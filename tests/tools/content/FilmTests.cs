/*
 * Plays each built-in film on the test stage and checks that its picture moves, that it is still
 * running after the given seconds, and that it starts exactly one sound.
 */
using Quillmoor.Tools;

namespace Quillmoor.Tests.Content;

public class FilmTests : TestScene
{
    [Theory]
    [InlineData("Logo", 3.5f)]
    [InlineData("InGame", 12)]
    [InlineData("Gacha/START", 2)]
    [InlineData("Gacha/SCAN1", 2)]
    [InlineData("Gacha/SCAN2", 2)]
    [InlineData("Gacha/SCAN3", 2)]
    public void The_engine_plays_each_built_film_with_its_sound(string name, float leastSeconds)
    {
        var sounds = new List<SoundCall>();
        // Listening begins before the player joins the scene, since PlaysOnEnable may start the
        // sound at once.
        Stage.Get<AudioMixer>().Started += sounds.Add;
        var player = new VideoPlayer
        {
            Clip = new BuiltInResources(ProjectFolders.BuiltIn).Load<VideoClip>($"Video/{name}"),
            Size = new Vector2(720, 720),
            PlaysOnEnable = true,
        };
        Root.Child("Film").Add(player);

        Host.Pass(0.5f);
        var early = Stage.CapturePng();
        Host.Pass(leastSeconds - 0.5f);

        Assert.True(player.IsPlaying);
        Assert.NotEqual(early, Stage.CapturePng());
        Assert.Single(sounds);
    }
}
