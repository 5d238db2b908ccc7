namespace Shanhe.Engine.Audio;

/// <summary>Where sound goes: a device, or a test that listens.</summary>
public interface IAudioOutput
{
    /// <summary>From now on the output draws samples from this mixer, at its own pace and on any one thread.</summary>
    void Connect(Mixer mixer);
}
