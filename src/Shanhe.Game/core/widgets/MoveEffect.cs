namespace Shanhe.Game.Core.Widgets;

/// <summary>The trail behind a held pointer. It runs in real time, so that none is left on a paused screen.</summary>
public sealed class MoveEffect : Component
{
    private const float LingerSeconds = 1.5f;

    private Particles? particleSystem;

    public void Init() => particleSystem = Get<Particles>();

    /// <summary>Lets the particles that are out live on, then goes.</summary>
    public void Stop()
    {
        Init();
        particleSystem?.Stop();
        AfterRealTime(LingerSeconds, Owner.Destroy);
    }
}
