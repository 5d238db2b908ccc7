/*
 * Checks particles by what they paint on the screen, on a canvas and before a camera. The tests
 * let time pass on a stage, then read the colour at the point where a red particle must or must
 * not be.
 */
namespace Shanhe.Engine.Tests.Animation;

public sealed class ParticlesTests
{
    private static readonly Vector2 Middle = Stage.ScreenSize / 2;
    private static readonly Color Red = new(1, 0, 0);

    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    public void A_trail_stays_along_the_way_and_lives_on_after_it_is_stopped(string worldSpace, bool staysBehind)
    {
        using var stage = Emitting($"rate='600' worldSpace='{worldSpace}'");
        var particles = stage["Sparks"].Need<Particles>();

        // The emitter jumps 100 pixels within one step. Particles in world space are strewn along
        // that way, so one covers the halfway point; the others move with the emitter and leave
        // that point empty.
        particles.UiRect.AnchoredPosition = new(100, 0);
        stage.Step();
        particles.Stop();
        stage.Wait(0.5f);

        Assert.Equal(staysBehind, stage.ColorsAt(Middle + new Vector2(50, 0))[0] == Red);
        Assert.True(particles.IsPlaying);
        stage.Wait(0.6f);
        Assert.False(particles.IsPlaying);
    }

    [Fact]
    public void A_burst_flies_and_falls_and_leaves_the_games_draws_alone()
    {
        using var stage = Emitting("burst='1' speed='200' direction='0' spread='0' gravity='0 -800'");

        stage.Wait(0.5f);

        // After 0.5 s the particle has flown 200 * 0.5 = 100 to the right and fallen 800 * 0.5² /
        // 2 = 100.
        Assert.Equal(Red, stage.ColorsAt(Middle + new Vector2(100, -100))[0]);
        // The game's first draw is still the first one of seed 0, so the burst took none from it.
        Assert.Equal(new RandomSource(0).Next(), Stage.Random.Next());
    }

    [Fact]
    public void A_camera_sees_particles_in_the_world()
    {
        using var stage = TestStage.WithScene("""
            <OrthographicCamera tag="MainCamera" position="0 0 -10"/>
            <Object><Add type="WorldParticles"><Emitter burst="1" colors="#ff0000"/></Add></Object>
            """);

        Assert.Equal(Red, stage.ColorsAt(Middle)[0]);
    }

    private static TestStage Emitting(string attributes) => TestStage.WithUi(
        $"<Box name='Sparks'><Add type='Particles'><Emitter size='16' colors='#ff0000' {attributes}/></Add></Box>");
}
