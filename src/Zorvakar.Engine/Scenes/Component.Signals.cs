namespace Zorvakar.Engine;

public abstract partial class Component
{
    private List<IDisposable>? untilDestroyed;
    private List<IDisposable>? untilDisabled;

    /// <summary>Answers a signal until this component is destroyed.</summary>
    public void Listen<THandler>(SignalBase<THandler> signal, THandler handler)
        where THandler : Delegate => (untilDestroyed ??= []).Add(signal.Add(handler));

    /// <summary>Answers a signal until this component is next disabled.</summary>
    public void ListenWhileEnabled<THandler>(SignalBase<THandler> signal, THandler handler)
        where THandler : Delegate => (untilDisabled ??= []).Add(signal.Add(handler));

    private static void Release(List<IDisposable>? subscriptions)
    {
        if (subscriptions is null)
            return;
        foreach (var subscription in subscriptions)
            subscription.Dispose();
        subscriptions.Clear();
    }
}
