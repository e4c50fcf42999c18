/*
 * Checks particle bursts, steady emission, motion, materials and clipping by letting the host pass
 * a set time and then counting live particles or sampling pixels. The expected counts and
 * positions follow from rate, lifetime, speed and gravity.
 */
namespace Quillmoor.Tests.Engine;

public class ParticleTests : EngineTest
{
    [Fact]
    public void A_burst_plays_once_each_time_it_is_shown_and_then_has_stopped()
    {
        var burst = Root.Child("Burst").Add(new Particles { Burst = 12, Lifetime = (0.2f, 0.5f) });
        burst.Play();
        Assert.Equal(12, burst.Count);

        // Longer than the longest lifetime of 0.5 seconds, so the whole burst has died.
        Host.Pass(0.55f);
        Assert.True(burst.HasStopped);

        burst.Node.Active = false;
        burst.Node.Active = true;
        Assert.Equal(12, burst.Count);
    }

    [Fact]
    public void Weather_starts_full_runs_without_allocating_and_dies_out_when_stopped()
    {
        var atlas = new Atlas(
            "Fx",
            _ => new(new MemoryFiles().With("a.png", Red).Load<Picture>("a")!, new(8), default)
        );
        var rain = Root.Child("Rain")
            .Add(
                new Particles
                {
                    Atlas = atlas,
                    SpriteName = "Drop",
                    Rate = 20,
                    Lifetime = 2,
                    EndColor = Blue,
                    Loops = true,
                    Prewarms = true,
                }
            );
        // Prewarmed, it starts with about 20 a second times 2 seconds, or 40 particles.
        Assert.InRange(rain.Count, 38, 41);

        AssertFramesAllocateNothing();
        rain.Stop();
        Host.Pass(1);
        // One second without new particles removes the older half and leaves about 20.
        Assert.InRange(rain.Count, 18, 22);
    }

    [Theory]
    [InlineData(false, 200)]
    [InlineData(true, 0)]
    public void Particles_fly_and_follow_their_node_unless_they_are_in_world_space(bool isInWorld, float x)
    {
        var spark = Root.Child("Spark")
            .Add(
                new Particles
                {
                    Burst = 1,
                    Lifetime = 4,
                    Speed = 200,
                    Direction = 90,
                    Gravity = new(0, -100),
                    IsInWorldSpace = isInWorld,
                }
            );
        // The node moves after the burst has left. After one second the height is 200 - 100 / 2 =
        // 150; only a particle in the node's own space moves to x = 200 with it.
        spark.Node.X = 200;
        Host.Pass(1);

        AssertColor(Color.White, x, 150);
    }

    [Fact]
    public void A_material_changes_the_look_and_a_panel_clips_it()
    {
        // The tint multiplies the picture: yellow (1, 1, 0) times cyan (0, 1, 1) gives green.
        var files = new MemoryFiles()
            .With("Materials/Water.mat", """{ "picture": "Drop", "tint": "00ffff" }""")
            .With("Materials/Drop.png", new Color(1, 1, 0));
        // The clip reaches 50 from the centre, so x = 40 is drawn and x = 60 is not, though the
        // particle is 300 wide.
        var panel = Root.Child("Panel").Add(new Panel { ClipRegion = Rect.Around(default, new(100)) });
        var drop = panel
            .Node.Child("Drop")
            .Add(
                new Particles
                {
                    Burst = 1,
                    StartSize = 300,
                    FadeIn = 0,
                }
            );
        drop.Material = files.Load<ParticleMaterial>("Materials/Water");

        AssertColor(Green, 40, 0);
        AssertColor(Color.Black, 60, 0);
    }
}
