/*
 * Joins clients to servers through a table of listening transports, keyed by port. Connect looks
 * the server up and links two Peer objects, each pointing at the other; what one sends is posted
 * as a delegate to the queue of the transport that owns the other. Poll runs these delegates, so
 * an owner hears of nothing in between. A server must listen before a client connects. Neither the
 * table nor the queues are locked, so both ends belong on one thread.
 */
using System.Net;
using LiteNetLib;

namespace Share.NetworkV2;

/// <summary>
/// A network without sockets or threads, on which a client meets a server in the same process. It carries the same
/// encoded frames, and what is sent arrives at the receiver's next poll. Only ports matter: the address connected to is
/// ignored, and a server sees its clients come from "memory", or from the address a client's transport names.
/// </summary>
public sealed class MemoryNetwork : INetwork
{
    readonly Dictionary<int, Transport> servers = [];

    public INetTransport CreateReliableUdp(INetEvents events) => new Transport(this, events);

    public INetTransport CreateTcp(INetEvents events) => new Transport(this, events);

    /// <summary>A client's transport whose connections the server sees coming from <paramref name="from"/>.</summary>
    public INetTransport CreateFrom(IPAddress from, INetEvents events) => new Transport(this, events) { From = from };

    sealed class Transport(MemoryNetwork network, INetEvents events) : INetTransport
    {
        readonly Queue<Action<INetEvents>> queue = [];
        readonly List<Peer> peers = [];
        int? listeningPort;
        Func<string, bool> admits = _ => false;

        public IPAddress? From { get; init; }

        /// <summary>
        /// A refused attempt still returns a peer, which is not connected; the reason waits in the
        /// queue for the next Poll.
        /// </summary>
        public INetPeer Connect(string address, int port, string key, int localPort)
        {
            var peer = new Peer(this, $"{address}:{port}");
            if (!network.servers.TryGetValue(port, out var server))
                Post(owner => owner.OnDisconnected(peer, new(DisconnectReason.ConnectionFailed)));
            else if (!server.admits(key))
                Post(owner => owner.OnDisconnected(peer, new(DisconnectReason.ConnectionRejected)));
            else
                Peer.Join(
                    peer,
                    new Peer(server, From is null ? "memory" : new IPEndPoint(From, 0).ToString()) { Key = key }
                );
            return peer;
        }

        public int Listen(IPAddress address, int port, string key) => Listen(address, port, given => given == key);

        public int Listen(IPAddress address, int port, Func<string, bool> admits)
        {
            // Takes the highest port in use plus one: with 5 and 9 taken it gives 10, with none
            // taken 1.
            if (port == 0)
                port = network.servers.Keys.DefaultIfEmpty().Max() + 1;
            if (!network.servers.TryAdd(port, this))
                throw new IOException($"Port {port} is taken.");
            (listeningPort, this.admits) = (port, admits);
            return port;
        }

        public void Poll()
        {
            // The count is fixed at the start, so an event posted by a handler waits for the next
            // poll, and two ends answering each other cannot loop here forever. TryDequeue ends
            // the loop early if a handler disposes the transport.
            for (var due = queue.Count; due > 0 && queue.TryDequeue(out var deliver); due--)
                deliver(events);
        }

        public void Dispose()
        {
            if (listeningPort is { } port)
                network.servers.Remove(port);
            listeningPort = null;
            // Iterates over a copy, because each Disconnect removes its peer from the list through
            // Closed.
            foreach (var peer in peers.ToArray())
                peer.Disconnect(default);
            // Comes last, to drop the closing events just posted here too; the other sides still
            // get theirs.
            queue.Clear();
        }

        public void Opened(Peer peer)
        {
            peers.Add(peer);
            Post(owner => owner.OnConnected(peer));
        }

        public void Closed(Peer peer, Disconnection info)
        {
            peers.Remove(peer);
            Post(owner => owner.OnDisconnected(peer, info));
        }

        public void Post(Action<INetEvents> deliver) => queue.Enqueue(deliver);
    }

    sealed class Peer(Transport home, string address) : INetPeer
    {
        Peer? opposite;

        public bool IsConnected => opposite is not null;

        public string Address => address;

        public string Key { get; init; } = "";

        public static void Join(Peer client, Peer server)
        {
            client.Open(server);
            server.Open(client);
        }

        /// <summary>
        /// Copies the frame, since a sender such as NetPlayer reuses its buffer before the receiver
        /// polls. Without a connection the frame is dropped.
        /// </summary>
        public void Send(ReadOnlySpan<byte> frame) => opposite?.Receive(frame.ToArray());

        public void Disconnect(ReadOnlySpan<byte> payload)
        {
            // A second call, or one after the other side closed, does nothing, so each side gets
            // one disconnection event.
            if (opposite is null)
                return;
            // The other side goes first, because closing this one clears the link to it.
            opposite.Close(new(DisconnectReason.RemoteConnectionClose, payload.ToArray()));
            Close(new(DisconnectReason.DisconnectPeerCalled));
        }

        void Open(Peer other)
        {
            opposite = other;
            home.Opened(this);
        }

        /// <summary>
        /// Shares the queue with Closed, so frames sent before a disconnect are still delivered
        /// ahead of it.
        /// </summary>
        void Receive(byte[] message) => home.Post(owner => owner.OnReceived(this, new FrameReader(message)));

        void Close(Disconnection info)
        {
            opposite = null;
            home.Closed(this, info);
        }
    }
}
