namespace Shanhe.Engine;

/// <summary>A list of listeners that anyone may clear. Changes made while it fires count from the next time.</summary>
public sealed class Signal
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    /// <summary>Makes this the only listener.</summary>
    public void Set(Action? listener) => listeners = listener;

    public void Clear() => listeners = null;

    public void Fire() => listeners?.Invoke();
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T>
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    /// <summary>Makes this the only listener.</summary>
    public void Set(Action<T>? listener) => listeners = listener;

    public void Clear() => listeners = null;

    public void Fire(T value) => listeners?.Invoke(value);
}
