namespace Ombrelis.Battle;

/// <summary>The name of the hero being dragged on the board.</summary>
public sealed class ChessInfoDrag : View
{
    public Text chessName = null!;

    public void SetChessInfoUI(AIController unit) => SetChessInfoUI(unit.Id, 0);

    /// <summary>The hero's name, by its id; the stars are not shown.</summary>
    public void SetChessInfoUI(int id, int star) => chessName.Value = Localization.Get($"ChessName/CHESS_NAME_{id}");

    protected override Node Layout() =>
        Ui.Plate(Plates.Groove, Ui.Text(out chessName, Lettering.Label with { Size = 36f }).Verbatim())
            .Padding(28f, 8f)
            .Hug()
            .PassThrough();
}
