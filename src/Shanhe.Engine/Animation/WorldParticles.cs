/*
 * Ties a ParticleCloud to a world object's life: activation may start it, each late frame steps it
 * at the owner's world position, and Draw paints it in the view's colour.
 */
namespace Shanhe.Engine.Animation;

/// <summary>What <see cref="Particles"/> are on a canvas, in the world.</summary>
public sealed class WorldParticles : WorldView
{
    private readonly ParticleCloud cloud = new();

    public Emitter Emitter { get; set; } = new();

    public bool IsPlaying => cloud.IsPlaying;

    protected internal override Rect? Bounds => null;

    public void Play() => cloud.Play();

    public void Stop() => cloud.Stop();

    protected internal override void Draw(Painter painter) => cloud.Draw(painter, Emitter, Owner, Color);

    protected override void OnActivate()
    {
        base.OnActivate();
        if (Emitter.AutoPlay) Play();
    }

    protected override void OnLateFrame() => cloud.Step(Emitter, Owner.LocalToWorld.Translation);

    /// <summary>
    /// Clearing also ends emission, so without AutoPlay it stays empty after reactivation until
    /// Play is called.
    /// </summary>
    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        cloud.Clear();
    }
}
