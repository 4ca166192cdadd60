namespace Share.NetworkV2;

/// <summary>The settings of a reliable-UDP manager that its owner chooses.</summary>
public interface IReliableUdpManager
{
    /// <summary>Milliseconds after which a silent peer is dropped.</summary>
    int DisconnectTimeout { get; set; }

    bool ReuseAddress { get; set; }

    /// <summary>Milliseconds between two passes of the transport's logic thread.</summary>
    int UpdateTime { get; set; }

    int PingInterval { get; set; }

    /// <summary>Milliseconds between two connection attempts.</summary>
    int ReconnectDelay { get; set; }

    int MaxConnectAttempts { get; set; }

    /// <summary>Whether a received packet goes back to the transport once its handler returns.</summary>
    bool AutoRecycle { get; set; }

    bool UnconnectedMessagesEnabled { get; set; }
}
