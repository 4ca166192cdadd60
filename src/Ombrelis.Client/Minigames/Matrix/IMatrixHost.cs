namespace QUV.MatrixGame;

/// <summary>
/// What the board and its tiles need of the world around them: the player's run, the server and the party. The game
/// manager is the host in play; a test gives its own, so that the board's rules run without a screen.
/// </summary>
public interface IMatrixHost
{
    MatrixMode PlayerMatrix { get; }

    void SendRequestUpdateTileInfo(List<string>? playerHeroesDied, int tileEnemyDied);

    void SendRequestUpdateGateOpen();

    /// <summary>Turns over a hidden tile that a cannon shot reached; nobody waits for the answer.</summary>
    void SendRequestInteractTile(int tileIndex, string customData);

    /// <summary>A bus message of the vault: the party's wounds and heals, and the board's own news.</summary>
    /// <param name="sender">Who sends it: a tile kind names its own ability.</param>
    void Send(string message, object? data = null, object? sender = null);

    /// <summary>Starts or stops hearing a bus message of the vault.</summary>
    void Listen(string message, Action<BusMessage> handler, bool listening);

    /// <summary>Runs an action later, on the board's clock.</summary>
    void After(float seconds, Action action);

    /// <summary>Something for the eye; the board's rules never wait for it.</summary>
    void Show(MatrixShow show);

    /// <summary>The sounds of the tile kinds.</summary>
    MatrixGameSFXPlayer sfxPlayer { get; }

    /// <summary>One random draw in [0, count).</summary>
    int Draw(int count);
}

/// <summary>A moment that the board presentation plays: an effect on a tile, a flight between two, a floating text.</summary>
/// <param name="Landed">
/// What a flight brings where it lands, run by the screen as it arrives: a sound or a figure, never a rule, since
/// without a screen nothing lands.
/// </param>
public sealed record MatrixShow(
    string Effect,
    int Tile,
    int Target = -1,
    string Text = "",
    float Seconds = 0f,
    EMatrixTile Kind = EMatrixTile.EMPTY,
    object? Param = null,
    Action? Landed = null
);
