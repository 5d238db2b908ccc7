using System.Diagnostics.CodeAnalysis;

namespace Shanhe.Engine.Scenes;

/// <summary>A reference can outlive what it points to. These make a destroyed thing read as an absent one.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The thing itself or, once it is destroyed, null: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? entity) where T : Entity => entity.IsAlive() ? entity : null;
}
