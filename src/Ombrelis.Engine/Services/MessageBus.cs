namespace Ombrelis.Engine;

/// <summary>What a listener of the <see cref="MessageBus"/> receives.</summary>
public readonly record struct BusMessage(string Name, object? Sender = null, object? Data = null);

/// <summary>
/// Lets features talk without knowing each other. Delivery is synchronous, re-entrant and in subscription order.
/// A listener is registered at most once per name, and goes when the component that it belongs to is destroyed.
/// </summary>
public static class MessageBus
{
    static MessageRouter Router => World.Current.Get<MessageRouter>();

    /// <param name="immediate">Otherwise the listener hears nothing until the bus's next processing, later this tick.</param>
    public static void Subscribe(string name, Action<BusMessage> listener, bool immediate = false) =>
        Router.Subscribe(name, listener, immediate);

    /// <inheritdoc cref="Subscribe(string, Action{BusMessage}, bool)"/>
    public static void Subscribe(string name, Action listener, bool immediate = false) =>
        Router.Subscribe(name, listener, immediate);

    /// <summary>Takes effect at once, even in the middle of a delivery.</summary>
    public static void Unsubscribe(string name, Action<BusMessage> listener) => Router.Unsubscribe(name, listener);

    /// <inheritdoc cref="Unsubscribe(string, Action{BusMessage})"/>
    public static void Unsubscribe(string name, Action listener) => Router.Unsubscribe(name, listener);

    /// <param name="delay">Scaled seconds; below 0, the next frame even while paused.</param>
    public static void Send(string name, object? sender = null, object? data = null, float delay = 0f)
    {
        if (delay != 0f)
            SendLater(new(name, sender, data), delay);
        else
            Router.Deliver(new(name, sender, data));
    }

    static void SendLater(BusMessage message, float delay)
    {
        Func<float, Action, IDestroyable?, Delay> call = delay < 0f ? Delay.CallUnscaled : Delay.Call;
        call(delay, () => Router.Deliver(message), null);
    }
}

sealed class MessageRouter : WorldSystem
{
    // Replaced, never edited, so that listeners may come and go during a delivery.
    readonly Dictionary<string, Subscription[]> byName = [];
    readonly List<Subscription> waiting = [];

    protected internal override int Order => -100;

    public void Subscribe(string name, Delegate listener, bool immediate)
    {
        var subscription = Find(name, listener);
        if (subscription is null)
        {
            subscription = new(listener);
            byName[name] = Remaining(byName.GetValueOrDefault(name, []), subscription);
            waiting.Add(subscription);
        }
        subscription.IsListening |= immediate;
    }

    public void Unsubscribe(string name, Delegate listener)
    {
        if (Find(name, listener) is not { } subscription)
            return;
        subscription.IsRemoved = true;
        byName[name] = Remaining(byName[name], added: null);
    }

    /// <summary>The listeners that are not gone, and <paramref name="added"/> after them, in a new array.</summary>
    static Subscription[] Remaining(Subscription[] listeners, Subscription? added)
    {
        var count = added is null ? 0 : 1;
        foreach (var subscription in listeners)
            count += subscription.IsGone ? 0 : 1;
        if (count == 0)
            return [];
        var kept = new Subscription[count];
        var next = 0;
        foreach (var subscription in listeners)
        {
            if (!subscription.IsGone)
                kept[next++] = subscription;
        }
        if (added is not null)
            kept[next] = added;
        return kept;
    }

    public void Deliver(BusMessage message)
    {
        foreach (var subscription in byName.GetValueOrDefault(message.Name, []))
        {
            if (subscription is { IsListening: true, IsGone: false })
                subscription.Hear(message);
        }
    }

    protected internal override void OnUpdate(Pace pace) => Admit();

    // A tick must find the same listeners whether or not a frame has ended since the tick before.
    protected internal override void OnTickBegin() => Admit();

    void Admit()
    {
        foreach (var subscription in waiting)
            subscription.IsListening = true;
        waiting.Clear();
    }

    Subscription? Find(string name, Delegate listener)
    {
        if (!byName.TryGetValue(name, out var listeners))
            return null;
        foreach (var subscription in listeners)
        {
            if (subscription.Listener.Equals(listener))
                return subscription;
        }
        return null;
    }

    sealed class Subscription(Delegate listener)
    {
        public Delegate Listener => listener;
        public bool IsListening { get; set; }
        public bool IsRemoved { get; set; }
        public bool IsGone => IsRemoved || listener.Target is IDestroyable { IsDestroyed: true };

        public void Hear(BusMessage message)
        {
            try
            {
                (listener as Action)?.Invoke();
                (listener as Action<BusMessage>)?.Invoke(message);
            }
            catch (Exception exception)
            {
                Log.Error($"A listener of {message.Name} failed", exception);
            }
        }
    }
}
