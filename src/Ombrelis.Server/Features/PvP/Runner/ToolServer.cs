using System.Buffers.Binary;
using System.Net;

namespace Ombrelis.Server;

/// <summary>
/// The listener that runners report to, on the loopback address only. It lets in a runner whose key belongs to a job
/// that is running, and reads what that runner sends as the report of that job and of no other.
/// </summary>
sealed class ToolServer(BattleJobs jobs) : INetEvents, IDisposable
{
    const byte ResultFrameKind = 1;
    const int ResultFrameHeader = 5;

    INetTransport? transport;

    public int Port { get; private set; }

    /// <summary>Listens on the port the runner tries first, or on any free one when that is taken.</summary>
    public void Open(INetwork network, int port)
    {
        if (transport is not null)
            return;
        var opened = network.CreateReliableUdp(this);
        try
        {
            Port = Listen(opened, port);
        }
        catch
        {
            opened.Dispose();
            throw;
        }
        transport = opened;
    }

    int Listen(INetTransport opened, int port)
    {
        try
        {
            return opened.Listen(IPAddress.Loopback, port, jobs.Admits);
        }
        catch (IOException) when (port != 0)
        {
            return opened.Listen(IPAddress.Loopback, 0, jobs.Admits);
        }
    }

    public void Poll() => transport?.Poll();

    public void Dispose()
    {
        transport?.Dispose();
        transport = null;
    }

    public void OnConnected(INetPeer peer) { }

    public void OnDisconnected(INetPeer peer, Disconnection info) { }

    public void OnReceived(INetPeer peer, FrameReader message)
    {
        if (jobs.AttemptOf(peer.Key) is not { } attempt)
            return;
        try
        {
            Read(peer, attempt, message);
        }
        catch (Exception problem)
            when (problem is InvalidDataException or MessagePack.MessagePackSerializationException)
        {
            SharedLog.Warning($"A runner sent a frame that cannot be read: {problem.Message}");
        }
    }

    // The result frame is the kind byte and a length that covers the rest exactly; a protocol frame opens with the
    // header's class hash, which cannot pass for both.
    void Read(INetPeer peer, BattleJobs.Attempt attempt, FrameReader message)
    {
        var bytes = message.ReadRemaining();
        if (
            bytes.Length >= ResultFrameHeader
            && bytes.Span[0] == ResultFrameKind
            && BinaryPrimitives.ReadInt32LittleEndian(bytes.Span[1..]) == bytes.Length - ResultFrameHeader
        )
        {
            jobs.Hear(attempt, WireCodec.Decode<BattleResultData>(bytes[ResultFrameHeader..]));
            return;
        }
        FrameReader frame = new(bytes);
        if (frame.ReadHeader() is not RequestHeader header)
            throw new InvalidDataException("A runner sends requests only.");
        switch (header.NetCommand)
        {
            case NetAPICommand.ARENA_BOT_COMPLETED_BATTLE:
                jobs.Hear(attempt, frame.ReadRecord<ArenaBotCompletedBattle>(header));
                break;
            case NetAPICommand.ARENA_BOT_LIST_BATTLE:
                Answer(peer, attempt, frame.ReadRecord<ArenaBotGetListBattleRequest>(header));
                break;
            default:
                SharedLog.Warning($"A runner sent command {header.NetCommand}, which the tool server does not serve.");
                break;
        }
    }

    // The one pairing that a runner may walk is its own job's.
    static void Answer(INetPeer peer, BattleJobs.Attempt attempt, ArenaBotGetListBattleRequest request)
    {
        var region = attempt.Job.Region.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ArenaBotGetListBattleResponse response = new(request)
        {
            listBot = new() { [region] = [attempt.Job.Player1] },
            leaderboardArena = new() { [region] = [attempt.Job.Player2] },
        };
        FrameWriter writer = new();
        response.Serialize(writer);
        peer.Send(writer.Written);
        peer.Flush();
    }
}
