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
        var row = ConfigTables.ConfigMatrixGameMode.GetConfigByStage(stage)!;
        var begun = player.Private.Get<MatrixEventWindows>().ByStage.GetValueOrDefault(stage);
        Refuse.Unless(Require(player, row).Id == begun, END_EVENT);
    }

    /// <summary>
    /// An event tile's foes at the player's strength, as the client's preview scales them before the battle: the grade
    /// of the player's five best heroes moved by the tile's rates (three divisions make a tier below the top one), at
    /// the level at which five bare heroes of that grade reach the tile's share of the player's best power. The server
    /// measures both from what it holds, at the begin.
    /// </summary>
    public static void ScaleFoes(Player player, ConfigMatrixTileInfo? tile, FightToJudge fight)
    {
        var (tier, division) = Grade(player, tile?.tierRate ?? 0, tile?.divisionRate ?? 0);
        var rate = tile is { levelRate: > 0 } ? tile.levelRate : 1f;
        var best = Math.Max(
            player.Statistics[PFConstants.STAT_POWER_LOST_SIGIL],
            player.Statistics[PFConstants.STAT_POWER_CAMPAIGN]
        );
        var power = (long)MathF.Round(rate * (best / (float)ScaledTeam), MidpointRounding.ToEven);
        var level = GameFormula.GetLevelFromPowerRating(tier, division, power, ScaledTeam);
        foreach (var foe in fight.enemies?.Values ?? Enumerable.Empty<BattleHeroInfo>())
            (foe.level, foe.tier, foe.division) = (level, tier, division);
    }

    const int ScaledTeam = 5;
    const int TopGrade = 5;
    const int DivisionsATier = 3;

    // A player with no hero is measured as the client's yardstick stands before it measures: tier 2, division 0.
    static (int Tier, int Division) Grade(Player player, int tierRate, int divisionRate)
    {
        var (tier, division) = player.Inventory.OfClass(PFConstants.CLASS_HERO).Any()
            ? JudgedTeams.AverageGrade(player)
            : (2, 0);
        tier = Math.Clamp(tier + tierRate, 0, TopGrade);
        division = Math.Clamp(division + divisionRate, 0, TopGrade);
        return tier < TopGrade && division >= DivisionsATier ? (tier + 1, division - DivisionsATier) : (tier, division);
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
