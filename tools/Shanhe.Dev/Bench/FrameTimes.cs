namespace Shanhe.Dev.Bench;

/// <summary>What one frame took, in milliseconds in all and in each pass, and the bytes it allocated.</summary>
internal readonly record struct FrameTimes(double Milliseconds, double Step, double Draw, double Finish, long StepBytes, long DrawBytes);
