namespace Shanhe.Game.State;

/// <summary>The player's settings, which belong to the device and not to a saved game.</summary>
public sealed class SetSave
{
    public bool offMusic;
    public bool offSound;

    /// <summary>Vibration is off.</summary>
    public bool offShock;

    public bool isLogin;

    /// <summary>The notice after the first login has been seen.</summary>
    public bool loginNotice;
}
