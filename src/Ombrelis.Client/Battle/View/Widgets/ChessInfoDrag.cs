namespace Ombrelis.Battle;

/// <summary>The name of the hero being dragged on the board.</summary>
public sealed class ChessInfoDrag : View
{
    public Text chessName = null!;

    public void SetChessInfoUI(AIController unit) => SetChessInfoUI(unit.Id, 0);

    /// <summary>The hero's name; the stars are not shown.</summary>
    public void SetChessInfoUI(int id, int star) =>
        chessName.Value = GameConfigManager.configHero.GetConfigRecordById(id) is { } hero
            ? Localization.Get($"ChessName/UI_HERO_{hero.name.ToUpperInvariant()}")
            : "";

    protected override Node Layout() =>
        Ui.Plate(Plates.Groove, Ui.Text(out chessName, Lettering.Label with { Size = 36f }).Verbatim())
            .Padding(28f, 8f)
            .Hug()
            .PassThrough();
}
