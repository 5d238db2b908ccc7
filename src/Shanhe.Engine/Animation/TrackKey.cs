namespace Shanhe.Engine.Animation;

/// <summary>A track's value at one time, with the ease that leads up to it.</summary>
internal readonly record struct TrackKey(float Time, Vector4 Value, Ease Ease, Sprite? Sprite = null);
