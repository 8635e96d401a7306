namespace Zorvakar.Engine;

/// <summary>
/// A notification. Handlers run in the order they were added; those added or removed during a raise count from the next.
/// </summary>
public abstract class SignalBase<THandler>
    where THandler : Delegate
{
    public bool HasHandlers => Handlers is not null;

    protected THandler? Handlers { get; private set; }

    /// <summary>Adds a handler; disposing the result removes it. Components use <c>Listen</c> instead.</summary>
    public IDisposable Add(THandler handler)
    {
        Handlers = (THandler)Delegate.Combine(Handlers, handler);
        return new Subscription(this, handler);
    }

    public void Remove(THandler handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);

    public void Clear() => Handlers = null;

    private sealed class Subscription(SignalBase<THandler> signal, THandler handler) : IDisposable
    {
        public void Dispose() => signal.Remove(handler);
    }
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Handlers?.Invoke();
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Handlers?.Invoke(value);
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Handlers?.Invoke(first, second);
}
