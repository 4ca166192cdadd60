namespace Ombrelis.Core;

/// <summary>Lets a routine wait for an operation that answers by callback.</summary>
public sealed class WaitForCallback<T>
{
    bool done;

    public WaitForCallback(Action<Action<T>> callCallback) => callCallback(result => (Result, done) = (result, true));

    public T? Result { get; private set; }
    public bool keepWaiting => !done;

    public static implicit operator Wait(WaitForCallback<T> callback) => Wait.Until(() => callback.done);
}
