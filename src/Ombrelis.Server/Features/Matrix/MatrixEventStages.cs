namespace Ombrelis.Server.Features;

/// <summary>
/// The vault's event stages, each open only while its event runs for the player: the keeper's cellar with the key
/// hunt's own window, the shifting depths with the vault event's window on the calendar. Each window explores the stage
/// afresh, so nothing found in one window carries into the next.
/// </summary>
static class MatrixEventStages
{
    public const int CollectKeyStage = 1000;
    public const int EventStage = 1001;

    /// <summary>The window open now for an event stage, refused when the player cannot play it.</summary>
    public static EventWindow Require(Player player, ConfigMatrixGameModeRecord row)
    {
        Refuse.Unless(player.Stage >= row.unlockAt, MATRIX_STAGE_REQUIRED_UNLOCK);
        var window = row.stage switch
        {
            CollectKeyStage => EventStates.Personal(player, KeyHunt.Kind) ?? throw new Refusal(END_EVENT),
            EventStage => EventStates.RequireOpen(player, GameEventType.Matrix),
            _ => throw new Refusal(MATRIX_CONF_STAGE_NOT_FOUND),
        };
        var begun = player.Private.Get<MatrixEventWindows>().ByStage;
        if (begun.GetValueOrDefault(row.stage) != window.Id)
        {
            Forget(player, row.stage);
            begun[row.stage] = window.Id;
        }
        return window;
    }

    /// <summary>A run on an event stage goes on only within the window it was begun in.</summary>
    public static void RequireSameWindow(Player player, int stage)
    {
        if (stage is not (CollectKeyStage or EventStage))
            return;
        var row = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(stage)!;
        var begun = player.Private.Get<MatrixEventWindows>().ByStage.GetValueOrDefault(stage);
        Refuse.Unless(Require(player, row).Id == begun, END_EVENT);
    }

    /// <summary>The stage as if never entered: its floors, what was explored and the chests taken.</summary>
    static void Forget(Player player, int stage)
    {
        var matrix = player.Blocks.Matrix.matrix;
        matrix.stages?.Remove(stage);
        matrix.listClaimedReward?.RemoveAll(claim => claim.stage == stage);
        if (matrix.currentStageFloor.stage != stage)
            return;
        matrix.currentStageFloor = new(0, 0);
        player.Private.Get<MatrixPrivate>().Clear();
    }
}

/// <summary>The window each event stage was last begun in.</summary>
sealed class MatrixEventWindows
{
    public Dictionary<int, int> ByStage = [];
}
