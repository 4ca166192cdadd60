using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Minigames.Matrix;

/// <summary>
/// A floor drawn in letters, as the stage table would hold it, played on a board whose host only records: what it
/// sends, what it shows and plays, and what it was told to do later, which runs at once.
/// </summary>
sealed class MatrixFixture : IMatrixHost
{
    static readonly Dictionary<char, EMatrixTile> Letters = new()
    {
        ['.'] = EMatrixTile.EMPTY,
        ['x'] = EMatrixTile.UNUSED,
        ['G'] = EMatrixTile.GATE_CLOSED,
        ['w'] = EMatrixTile.WOOD_CHEST,
        ['n'] = EMatrixTile.NORMAL_ENEMY,
        ['v'] = EMatrixTile.VIGILANT_ENEMY,
        ['B'] = EMatrixTile.BOSS,
        ['h'] = EMatrixTile.GHOUL,
        ['p'] = EMatrixTile.PRIEST,
        ['s'] = EMatrixTile.SHAMAN,
        ['f'] = EMatrixTile.WEREWOLF,
        ['b'] = EMatrixTile.BOMBER,
        ['a'] = EMatrixTile.ALERTED_ENEMY,
        ['C'] = EMatrixTile.CANNON,
        ['Z'] = EMatrixTile.ELEC_GUN,
        ['T'] = EMatrixTile.TREE_OF_LIFE,
        ['L'] = EMatrixTile.LIFE_POTION,
    };

    /// <summary>A floor with every foe's tile open and nothing else shown.</summary>
    public static MatrixFixture Revealed(params string[] rows)
    {
        var play = new MatrixFixture(rows);
        foreach (
            var tile in play.Board.ListTileComp.Where(tile =>
                play.Row.GetTileInfoByFloorIndex(0, tile.Index)!.tile.IsEnemyTile()
            )
        )
            play.Board.DoOpenMatrixTile(tile.Row, tile.Col, false);
        return play;
    }

    public MatrixFixture(params string[] rows)
        : this(rows, "") { }

    /// <param name="open">Letters in upper case mark the tiles open from the start: "n" hidden, "N" open.</param>
    public MatrixFixture(string[] rows, string open)
    {
        var (height, width) = (rows.Length, rows[0].Length);
        var grid = new int[height, width];
        var opened = new bool[height, width];
        List<object> infos = [];
        for (var r = 0; r < height; r++)
        {
            for (var c = 0; c < width; c++)
            {
                var kind = Letters[rows[r][c]];
                grid[r, c] = (int)kind;
                opened[r, c] = kind == EMatrixTile.GATE_CLOSED || open.Contains($"{r},{c}");
                var index = r * width + c;
                if (kind.IsEnemyTile())
                    infos.Add(
                        new
                        {
                            i = index,
                            t = (int)kind,
                            e = new Dictionary<string, object>
                            {
                                ["0"] = new { i = 100, l = 30 },
                                ["1"] = new { i = 101, l = 32 },
                            },
                        }
                    );
                else if (kind.IsChestTile())
                    infos.Add(
                        new
                        {
                            i = index,
                            t = (int)kind,
                            r = new Dictionary<string, int> { ["GO"] = 100 },
                        }
                    );
                else
                    infos.Add(new { i = index, t = (int)kind });
            }
        }
        Row = new()
        {
            stage = 1,
            // A second floor, so that the first is not the stage's last.
            matrix = Json.Write(
                new[]
                {
                    new
                    {
                        f = 0,
                        t = 0,
                        m = grid,
                        r = opened,
                    },
                    new
                    {
                        f = 1,
                        t = 0,
                        m = grid,
                        r = opened,
                    },
                }
            ),
            tileInfo = Json.Write(new Dictionary<string, object> { ["0"] = infos, ["1"] = infos }),
        };
        Row.Init();
        new KeyMatrix { matrix = PlayerMatrix }.InitMatrixStagexFloor(Row, 0, null);
        Board = MatrixGameManager.PlaceBoard(new(this));
        Board.SetupMatrixBoard(Row);
    }

    public ConfigMatrixGameModeRecord Row { get; }
    public MatrixBoard Board { get; }
    public MatrixMode PlayerMatrix { get; } = new();
    public List<(string Message, object? Data)> Sent { get; } = [];

    /// <summary>Who sent each message of <see cref="Sent"/>.</summary>
    public List<object?> Senders { get; } = [];
    public List<int> Updates { get; } = [];
    public int GateOpenings { get; private set; }
    public List<MatrixShow> Shows { get; } = [];
    public List<(int Index, string Data)> Reveals { get; } = [];

    public MatrixFloor Floor => PlayerMatrix.GetCurrentMatrixFloor()!;

    public EMatrixTile this[int r, int c] => Floor.matrix![r, c];

    public TileMatrixComp Tile(int r, int c) => Board.GetTileOnBoard(r, c)!;

    public List<BattleHeroInfo> Foes(int r, int c) => Tile(r, c).TileInfo.listEnemies ?? [];

    /// <summary>Opens a tile the way a tap does once the server has answered.</summary>
    public EMatrixTile Open(int r, int c)
    {
        var kind = Board.DoOpenMatrixTile(r, c, true);
        Flush();
        return kind;
    }

    public void SendRequestUpdateTileInfo(List<string>? playerHeroesDied, int tileEnemyDied) =>
        Updates.Add(tileEnemyDied);

    public void SendRequestUpdateGateOpen() => GateOpenings++;

    public void SendRequestInteractTile(int tileIndex, string customData) => Reveals.Add((tileIndex, customData));

    public void Send(string message, object? data = null, object? sender = null)
    {
        Sent.Add((message, data));
        Senders.Add(sender);
        if (listeners.GetValueOrDefault(message) is { } heard)
            heard(new(message, sender, data));
    }

    readonly Dictionary<string, Action<BusMessage>> listeners = [];

    public void Listen(string message, Action<BusMessage> handler, bool listening)
    {
        if (listening)
            listeners[message] = handler;
        else
            listeners.Remove(message);
    }

    readonly Queue<Action> later = [];

    /// <summary>Runs what was put off, and what that puts off in turn.</summary>
    public void Flush()
    {
        while (later.TryDequeue(out var action))
            action();
    }

    public void After(float seconds, Action action) => later.Enqueue(action);

    /// <summary>Whether the flights shown arrive, as on a screen; without one nothing they carry ever lands.</summary>
    public bool PlaysFlights { get; set; } = true;

    public void Show(MatrixShow show)
    {
        Shows.Add(show);
        if (PlaysFlights && show.Landed is { } landed)
            later.Enqueue(landed);
    }

    /// <summary>The names of the sounds played, in order.</summary>
    public List<string> Sounds { get; } = [];

    public MatrixGameSFXPlayer sfxPlayer => field ??= new(Sounds.Add);

    public int Draw(int count) => 0;
}
