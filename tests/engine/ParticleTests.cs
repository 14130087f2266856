/*
 * Checks particle counts over time and the drawing of colours from a range. The counts follow from
 * Host advancing 1/60 s a step, and the bounds leave some slack for when births and deaths fall
 * within a frame.
 */
namespace Vantor.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void Particles_are_born_at_the_rate_live_their_life_and_stop_with_the_system()
    {
        var system = new SceneObject("motes").Add<ParticleSystem>();
        system.EmissionRate = 30f;
        system.StartLifetime = 1f;
        system.StartColor = new MinMaxColor(Color.Red, Color.Blue);
        system.Play();

        Host.Steps(30);
        // Half a second at 30 a second gives about 15. After 1.5 s the count levels off at rate ×
        // lifetime = 30, as the oldest die while new ones are born.
        Assert.InRange(system.ParticleCount, 13, 16);
        Host.Steps(60);
        Assert.InRange(system.ParticleCount, 28, 31);

        system.Stop();
        // One step more than the 1 s lifetime, so that even the last particle born has expired.
        Host.Steps(61);
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void A_drawn_colour_lies_between_the_two_ends()
    {
        Rng.Seed(3);
        var range = new MinMaxColor(new Color(0f, 0f, 0f), new Color(1f, 0.5f, 0f));
        for (var i = 0; i < 100; i++)
        {
            var c = range.Draw();
            Assert.InRange(c.R, 0f, 1f);
            // Green's range is half of red's, so this holds only if one random factor drives the
            // whole colour.
            Assert.Equal(c.R / 2f, c.G, 5);
        }
    }
}
