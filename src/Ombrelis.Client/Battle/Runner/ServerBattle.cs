using Share.NetworkV2;

namespace Ombrelis.Battle;

/// <summary>Runs battles without a player in the server scenes and reports them to the tool server.</summary>
public sealed partial class ServerBattle : Component
{
    public const int MAX_ATTEMPT_RETRY_CONNECT = 5;

    /// <summary>The codes that an error frame carries; the tool server shares them.</summary>
    public static class BattleServerErrorCode
    {
        public const int INVALID_PARAM = 10;
        public const int PARSE_PARAM_FAILED = 11;
        public const int UPLOAD_REPLAY_FAILED = 12;
        public const int GET_PLAYER_DATA_FAILED = 13;
        public const int BATTLE_UNKNOWN_CRASH = 14;
        public const int BATTLE_TIME_OUT = 15;
        public const int UNKNOWN_EXCEPTION = 20;
    }

    public static ServerBattle? instance { get; private set; }

    /// <summary>The transport of the tool-server connection, made when it is set up.</summary>
    public static INetTransport? netClient { get; private set; }

    /// <summary>ARENA for bot jobs; any other mode names the team list to fetch.</summary>
    public GameMode gameMode = GameMode.TOURNAMENT;

    public readonly NetRouter<ClientDataPlayer> _router = new("tool");
    public int port;
    public INetPeer? connection;
    public FrameWriter? netWriter;
    public int attemptRetry;
    public GameManager? gameManager;
    public ChessBoardHexagon? chessBoard;
    public int match;
    public int region = 1;
    public string playerId1 = RunnerSettings.DefaultPlayer1;
    public string playerId2 = RunnerSettings.DefaultPlayer2;
    public string? titleId;

    /// <summary>The backend secret; never logged.</summary>
    public string? secretKey;

    public List<Dictionary<int, BattleHeroInfo>>? teamP1;
    public List<Dictionary<int, BattleHeroInfo>>? teamP2;
    public List<BattlePetData> petTeam1 = [];
    public List<BattlePetData> petTeam2 = [];
    public List<KeyElderTree> elderTreeTeam1 = [];
    public List<KeyElderTree> elderTreeTeam2 = [];
    public int currTeamP1;
    public int currTeamP2;
    public List<string> messageLogs = [];
    public string? SessionTicket;
    public bool isLogin;
    public Dictionary<string, List<string>>? listBot;
    public Dictionary<string, List<string>>? leaderboardArena;
    public int idxServer;
    public int idxP;

    /// <summary>Arena bot jobs, of five heroes a side or of seven: one team each and the arena's own report.</summary>
    public static bool IsArenaKind(GameMode mode) => mode is GameMode.ARENA or GameMode.ARENA_SEVEN_HEROES;

    /// <summary>
    /// Whether the job waits on the tool server or the backend rather than on its own battle, so that a host that
    /// steps without the wall clock gives them real time meanwhile.
    /// </summary>
    public bool WaitsOnOthers => connection is not { IsConnected: true } || fetching || uploading || settling > 0;

    /// <summary>What the process hands in: arguments, keys, secret, and how it connects and quits.</summary>
    public static RunnerSettings Settings { get; set; } = new();

    protected override void OnCreate()
    {
        instance = this;
        Device.TargetFrameRate = 60;
    }

    protected override void OnStart()
    {
        gameManager = GameManager.instance;
        chessBoard = BoardSet.Current;
        gameManager?.heroesManager.listHeroOnBoard = [];
        ArmTimeLimit(Settings.TimeLimitSeconds);
        if (ParseArg())
            SetupConnection();
    }

    protected override void OnUpdate()
    {
        if (settling > 0)
            settling--;
        if (connection is not null)
            netClient?.Poll();
    }

    protected override void OnDestroy()
    {
        Disarm();
        netClient?.Dispose();
        netClient = null;
        if (instance == this)
            instance = null;
    }

    void Log(string text) => Settings.Log(text);
}
