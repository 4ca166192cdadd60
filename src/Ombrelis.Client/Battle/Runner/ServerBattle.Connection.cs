using System.Buffers;
using Share.NetworkV2;

namespace Ombrelis.Battle;

// The reliable-UDP connection to the tool server on this machine, and the frames sent over it.
public sealed partial class ServerBattle
{
    /// <summary>The first byte of a result frame.</summary>
    public const byte ResultFrameKind = 1;

    const float ReconnectAfter = 1f;
    const float QuitAfterGivingUp = 1f;

    // A frame sent is given this many frames of real time to arrive before an unpaced job hurries on to its quit.
    const int SettleFrames = 30;

    int settling;

    Delay? reconnecting;
    Delay? timeLimit;

    /// <summary>Opens the tool-server connection; its events arrive in the per-frame poll.</summary>
    public void SetupConnection()
    {
        netClient?.Dispose();
        netClient = Settings.Network.CreateReliableUdp(new ToolEvents(this));
        // The tool server only answers, so its frames are read as responses.
        _router.RegisterHeader(() => new ResponseHeader());
        _router.Subscribe<LoginResponse>(NetAPICommand.LOGIN, OnLoginResponse);
        _router.Subscribe<ArenaBotGetListBattleResponse>(NetAPICommand.ARENA_BOT_LIST_BATTLE, GetListBattle);
        connection = netClient.Connect(Settings.Host, Settings.FirstPort, Settings.ConnectKey);
    }

    /// <summary>Sends a frame that carries only an error code and the collected messages.</summary>
    public void SendError(int errCode)
    {
        if (connection is not { IsConnected: true })
            return;
        SendResultFrame(
            new()
            {
                match = match,
                region = region,
                errCode = errCode,
                messageLogs = messageLogs,
            }
        );
    }

    /// <summary>Sends the match's result; an arena job reports it as a bot battle.</summary>
    public void SendResult(BattleResultData data)
    {
        if (connection is not { IsConnected: true })
            return;
        Log("Send roi ne Battle Result");
        if (IsArenaKind(gameMode))
        {
            SendArenaResult(data);
            return;
        }
        SendResultFrame(data);
    }

    /// <summary>Quits after a delay that outlives the runner.</summary>
    public static void DelayForceQuit(float seconds) => Delay.Call(seconds, Settings.Quit);

    /// <summary>The result frame: its kind, then the record behind its 32-bit length.</summary>
    public static void WriteResultFrame(FrameWriter writer, BattleResultData data)
    {
        writer.Reset();
        IBufferWriter<byte> bytes = writer;
        bytes.GetSpan(1)[0] = ResultFrameKind;
        bytes.Advance(1);
        writer.WriteBody(data);
    }

    void SendResultFrame(BattleResultData data)
    {
        netWriter ??= new();
        WriteResultFrame(netWriter, data);
        SendWritten();
    }

    void SendRecord(INetData record)
    {
        netWriter ??= new();
        netWriter.Reset();
        record.Serialize(netWriter);
        SendWritten();
    }

    void SendWritten()
    {
        if (connection is not { IsConnected: true } peer || netWriter is null)
            return;
        peer.Send(netWriter.Written);
        peer.Flush();
        settling = SettleFrames;
    }

    // The limit ends this runner's job, not whichever job the settings name by the time it strikes.
    void ArmTimeLimit(float seconds)
    {
        timeLimit?.Cancel();
        var (log, quit) = (Settings.Log, Settings.Quit);
        timeLimit = Delay.Call(
            seconds,
            () =>
            {
                log(RunnerSettings.TimeoutMessage);
                quit();
            }
        );
    }

    void Disarm()
    {
        timeLimit?.Cancel();
        reconnecting?.Cancel();
    }

    void OnLoginResponse(LoginResponse response, ClientDataPlayer player)
    {
        Log("OnLoginResponse");
        isLogin = true;
    }

    void OnConnected(INetPeer peer)
    {
        Log("Connected to " + peer.Address);
        netWriter = new();
        if (teamP1 is null && !fetching)
            StartJob();
    }

    void OnReceived(INetPeer peer, FrameReader frame) =>
        _router.ReadAllPackets(frame, new ClientDataPlayer("", peer, SessionTicket));

    void OnDisconnected(Disconnection info)
    {
        Log("PeerDisconnected info = " + info.Reason);
        attemptRetry++;
        if (attemptRetry >= MAX_ATTEMPT_RETRY_CONNECT)
        {
            DelayForceQuit(QuitAfterGivingUp);
            return;
        }
        Log("Attempt retry " + attemptRetry);
        reconnecting?.Cancel();
        reconnecting = After(ReconnectAfter, Reconnect);
    }

    void Reconnect()
    {
        netClient?.Dispose();
        netClient = Settings.Network.CreateReliableUdp(new ToolEvents(this));
        connection = netClient.Connect(Settings.Host, port, Settings.ReconnectKey);
    }

    sealed class ToolEvents(ServerBattle runner) : INetEvents
    {
        public void OnConnected(INetPeer peer) => runner.OnConnected(peer);

        public void OnReceived(INetPeer peer, FrameReader message) => runner.OnReceived(peer, message);

        public void OnDisconnected(INetPeer peer, Disconnection info) => runner.OnDisconnected(info);
    }
}
