/*
 * Plays the server's end of a link for a test. Listen opens it, and Poll has to be called again
 * and again to take in connections and requests; each request is decoded through the catalog,
 * recorded in Received and answered by the script for its type. Send, Drop and Kick act on the
 * client that connected last.
 */
using System.Net;

namespace Ombrelis.Client.Tests.Net;

/// <summary>An API or chat server over the in-memory link, which answers as its test says.</summary>
public sealed class ScriptedPeer(RequestCatalog catalog) : INetEvents
{
    readonly Dictionary<Type, Func<INetData, INetData?>> script = [];
    INetTransport? transport;
    INetPeer? client;

    public int Port { get; private set; }
    public int Connections { get; private set; }
    public List<INetData> Received { get; } = [];

    NetPlayer Client => new("", client, null);

    public void Listen(INetwork network, string key)
    {
        // Frees the old link first, because a repeated Listen asks for the same port again and
        // clients can then find the server where it was.
        Close();
        transport = network.CreateReliableUdp(this);
        Port = transport.Listen(IPAddress.Loopback, Port, key);
    }

    public void Close() => transport?.Dispose();

    public void Poll() => transport?.Poll();

    /// <summary>A request without a script, or one that it answers with null, is met with silence.</summary>
    public void On<TRequest>(Func<TRequest, INetData?> answer)
        where TRequest : INetData => script[typeof(TRequest)] = request => answer((TRequest)request);

    public void Send(INetData record) => Client.Send(record);

    public void Drop() => Client.Disconnect();

    public void Kick(int reason)
    {
        var kick = new KickReason { reason = reason };
        var payload = new FrameWriter();
        kick.Serialize(payload);
        Client.Disconnect(payload, kick);
    }

    /// <summary>
    /// A reconnecting client replaces the former peer, and Connections counts both.
    /// </summary>
    void INetEvents.OnConnected(INetPeer peer) => (client, Connections) = (peer, Connections + 1);

    void INetEvents.OnDisconnected(INetPeer peer, Disconnection info) { }

    void INetEvents.OnReceived(INetPeer peer, FrameReader message)
    {
        // The header comes first in the frame and tells the catalog which type to read from the
        // rest.
        var request = catalog.Read(message.ReadHeader(), message) ?? throw new InvalidDataException("Unknown command.");
        Received.Add(request);
        // Looks up the exact runtime type, so a script registered for a base type would not be
        // found.
        if (script.GetValueOrDefault(request.GetType())?.Invoke(request) is { } answer)
            Send(answer);
    }
}
