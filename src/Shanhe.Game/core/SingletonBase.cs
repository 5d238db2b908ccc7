namespace Shanhe.Game.Core;

/// <summary>Keeps one instance of a plain class, made on first use.</summary>
public abstract class SingletonBase<T> where T : class, new()
{
    private static T? instance;

    static SingletonBase() => Statics.OnReset(DestroyInstance);

    public static T GetInstance() => instance ??= new();

    public static void DestroyInstance() => instance = null;
}
