namespace Ombrelis.Platform;

/// <summary>Messages that the studio sends to a device.</summary>
public interface IPushMessages
{
    /// <summary>The address under which this device can be reached.</summary>
    event Action<string?>? TokenReceived;

    /// <summary>The body of a message that came while the game was running; null when it has none.</summary>
    event Action<string?>? MessageReceived;

    bool HasPermission { get; }

    /// <summary>A refusal is not answered.</summary>
    void RequestPermission(Action granted);
}
