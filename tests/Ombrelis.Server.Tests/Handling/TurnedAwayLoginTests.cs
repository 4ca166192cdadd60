using LiteNetLib;

namespace Ombrelis.Server.Tests;

/// <summary>
/// A scripted player's login on a link that the server closes at its first frame: one turned away as a stranger, as a
/// busy server's reliable UDP may turn a link it has not yet taken in, is asked again on a new link; any other close
/// is the answer.
/// </summary>
public sealed class TurnedAwayLoginTests
{
    [Theory]
    [InlineData(DisconnectReason.PeerNotFound, 2, SUCCESSFUL, 3)]
    [InlineData(DisconnectReason.PeerNotFound, 9, INTERNAL_NETWORK_ERROR, 5)]
    [InlineData(DisconnectReason.RemoteConnectionClose, 1, INTERNAL_NETWORK_ERROR, 1)]
    public void ALoginTurnedAwayIsAskedAgainOnANewLinkAndNoOtherClose(
        DisconnectReason closed,
        int closes,
        int error,
        int links
    )
    {
        using ServerFixture server = new();
        server.Join("wanderer");
        ClosingFirstLinks network = new(server.Host.Access.Network, closes, closed);
        using ScriptedClient client = new(server.Host.Access with { Network = network }, server.Host.Poll);
        client.SignIn("wanderer");

        var api = client.LogIn();

        Assert.Equal((error, links), (ScriptedLink.ErrorOf(api), network.Links));
        if (error != SUCCESSFUL)
            return;
        Assert.Equal("still here", client.Api.Ask(new TestRequest("still here")).msg);
        client.JoinChat("English", out var joined);
        Assert.Equal((SUCCESSFUL, links + 1), (ScriptedLink.ErrorOf(joined), network.Links));
    }

    /// <summary>A network whose first reliable UDP links open and are closed at their first frame.</summary>
    sealed class ClosingFirstLinks(INetwork inner, int closes, DisconnectReason reason) : INetwork
    {
        public int Links { get; private set; }

        public INetTransport CreateReliableUdp(INetEvents events) =>
            ++Links <= closes ? new ClosedAtFirstFrame(events, reason) : inner.CreateReliableUdp(events);

        public INetTransport CreateTcp(INetEvents events) => inner.CreateTcp(events);
    }

    sealed class ClosedAtFirstFrame(INetEvents events, DisconnectReason reason) : INetTransport, INetPeer
    {
        readonly Queue<Action> due = [];

        public bool IsConnected { get; private set; }

        public string Address => "nowhere:1";

        public INetPeer Connect(string address, int port, string key, int localPort)
        {
            due.Enqueue(() =>
            {
                IsConnected = true;
                events.OnConnected(this);
            });
            return this;
        }

        public int Listen(System.Net.IPAddress address, int port, string key) => throw new NotSupportedException();

        public void Send(ReadOnlySpan<byte> frame) =>
            due.Enqueue(() =>
            {
                IsConnected = false;
                events.OnDisconnected(this, new(reason));
            });

        public void Disconnect(ReadOnlySpan<byte> payload) => IsConnected = false;

        public void Poll()
        {
            while (due.TryDequeue(out var next))
                next();
        }

        public void Dispose() => due.Clear();
    }
}
