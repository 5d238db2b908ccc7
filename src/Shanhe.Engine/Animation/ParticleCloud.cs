/*
 * Simulates and paints particles whose position, angle, size and colour are worked out from their
 * age at each draw, so a step only has to age them. Play sets the flags, and the next Step ages
 * what lives, sends out the burst and then what the rate yields. Draw changes nothing here. The
 * emitter is passed in each time, so changes to its gravity, colours or end scale also reach
 * particles already out.
 */
namespace Shanhe.Engine.Animation;

/// <summary>The living particles of one component, on a canvas or in the world.</summary>
internal sealed class ParticleCloud
{
    /// <summary>The painter keeps a filter for each tint, so tints change in steps. Opacity is smooth.</summary>
    private const int TintSteps = 16;

    private readonly List<Particle> particles = [];
    private bool isEmitting;
    private bool isStarting;
    private float emittedFor;
    /// <summary>
    /// The fraction of a particle carried between steps. At a rate of 10 and steps of 0.25 s, 2.5
    /// are owed: two leave, 0.5 stays, and the next step sends three.
    /// </summary>
    private float owed;
    private Vector3 lastPlace;

    public bool IsPlaying => isEmitting || isStarting || particles.Count > 0;

    /// <summary>
    /// Particles already out live on when it is played again; only the emission starts afresh.
    /// </summary>
    public void Play() => (isEmitting, isStarting, emittedFor, owed) = (true, true, 0, 0);

    public void Stop() => isEmitting = isStarting = false;

    public void Clear()
    {
        Stop();
        particles.Clear();
    }

    public void Step(Emitter emitter, Vector3 place)
    {
        var seconds = emitter.RealTime ? Stage.Time.RealDelta : Stage.Time.Delta;
        // Ageing comes before spawning, so new particles are first drawn at age 0.
        Age(seconds);

        // The burst waits for this step, since an effect is often put in its place only after it has been made.
        if (isStarting)
        {
            (isStarting, lastPlace) = (false, place);
            for (var i = 0; i < emitter.Burst; i++) particles.Add(Spawn(emitter, place));
        }

        if (isEmitting) Emit(emitter, place, seconds);
        lastPlace = place;
    }

    public void Draw(Painter painter, Emitter emitter, SceneObject owner, Color tint)
    {
        var space = owner.LocalToWorld;
        // Scaled to a width of 1: a sprite of 40 by 20 gives (1, 0.5), which the particle's width
        // then multiplies.
        var shape = emitter.Sprite is { } picture ? picture.Size / picture.Size.X : Vector2.One;
        foreach (var particle in particles)
        {
            // Stays below 1, since Age removes whatever has reached its lifetime; ColorAt relies
            // on this to keep its indices in range.
            var life = particle.Age / particle.Lifetime;
            var size = shape * particle.Size * float.Lerp(1, emitter.EndScale, life);
            var stepped = ColorAt(emitter.Colors, MathF.Round(life * TintSteps) / TintSteps);
            var color = tint * (stepped with { A = ColorAt(emitter.Colors, life).A });

            var pose = Matrix4x4.CreateRotationZ(float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age));
            // Under steady gravity the distance is the mean velocity times the age: from rest,
            // with gravity -10 and age 2, the mean is -10 and the shift -20.
            var meanVelocity = particle.Velocity + emitter.Gravity * particle.Age / 2;
            pose.Translation = (particle.Start + meanVelocity * particle.Age).WithZ();
            // Only the translation is replaced; the owner's present rotation and scale still apply
            // to particles left behind.
            if (emitter.WorldSpace) space.Translation = particle.Birthplace;
            painter.Place(pose * space, painter.Opacity);

            if (emitter.Sprite is { } sprite) painter.DrawWhole(sprite, new(-size / 2, size), color);
            else painter.FillRect(new(-size / 2, size), color);
        }
    }

    private static Color ColorAt(List<Color> colors, float life)
    {
        // With three colours and a life of 0.75 this is 1.5: halfway between the second and the
        // third.
        var at = life * (colors.Count - 1);
        return colors.Count == 0 ? Color.White : Color.Lerp(colors[(int)at], colors[(int)MathF.Ceiling(at)], at % 1);
    }

    private static float Within(Vector2 range) => Stage.EffectRandom.Range(range.X, range.Y);

    private static float Across(float width) => Stage.EffectRandom.Range(-width / 2, width / 2);

    private static Particle Spawn(Emitter emitter, Vector3 place) => new(
        Birthplace: place,
        Start: new(Across(emitter.Area.X), Across(emitter.Area.Y)),
        Velocity: Vectors.Direction(emitter.Direction + Across(emitter.Spread)) * Within(emitter.Speed),
        Angle: emitter.Spin == default ? 0 : Across(360),
        Spin: Within(emitter.Spin),
        Size: Within(emitter.Size),
        Lifetime: Math.Max(Within(emitter.Lifetime), float.Epsilon));

    private void Age(float seconds)
    {
        for (var i = 0; i < particles.Count; i++) particles[i] = particles[i] with { Age = particles[i].Age + seconds };
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit(Emitter emitter, Vector3 place, float seconds)
    {
        // The last step counts only the time that remains: with a duration of 1, 0.9 spent and a
        // step of 0.25, the rate applies for 0.1 s.
        var left = emitter.Duration > 0 ? emitter.Duration - emittedFor : float.MaxValue;
        owed += emitter.Rate * Math.Min(seconds, left);
        emittedFor += seconds;
        // A rate of 0 ends emission in the first step, so a pure burst stops playing once its
        // particles have died.
        isEmitting = emitter.Rate > 0 && seconds < left;

        // Spread along the way that the object came, so that a fast trail has no gaps.
        var count = (int)owed;
        for (var i = 1; i <= count; i++) particles.Add(Spawn(emitter, Vector3.Lerp(lastPlace, place, (float)i / count)));
        owed -= count;
    }

    private readonly record struct Particle(
        Vector3 Birthplace, Vector2 Start, Vector2 Velocity, float Angle, float Spin, float Size, float Lifetime, float Age = 0);
}
