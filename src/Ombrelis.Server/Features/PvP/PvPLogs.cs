namespace Ombrelis.Server.Features;

/// <summary>
/// The logs of battles between players, named from the server's records, never the client's. The heroes' figures
/// that a client reports are written into the other player's log only within what a battle allows: a side's heroes
/// (a board's cells, or none for a unit that stands on no cell) that the hero table has, at a level, tier and division a hero can reach, with no figure below zero or
/// past what a battle can deal.
/// </summary>
static class PvPLogs
{
    /// <summary>The most heroes a side's figures hold: the seven-hero arena's seven, with room for what they summon.</summary>
    public const int MostHeroesASide = 12;

    /// <summary>What one hero may have dealt, taken or healed in one battle.</summary>
    public const long MostFigure = 1_000_000_000_000_000;

    const int MostTier = 32;

    // A unit that stands on no cell of the formation is at -1.
    const int MostFormationCell = 63;

    /// <summary>One side's log of a battle: the other side as its opponent, the points from its own side.</summary>
    public static PFBattleLogInfo Facing(
        Player opponent,
        GameMode mode,
        long battleId,
        bool won,
        int change,
        long time,
        List<BattleStatisticsHeroData>? own,
        List<BattleStatisticsHeroData>? theirs,
        int opponentPoints,
        int ownPoints = 0
    ) =>
        new()
        {
            battleId = battleId,
            opponentId = opponent.Id,
            opponentName = opponent.Name,
            opponentLevel = opponent.Level,
            avatar = opponent.Avatar,
            frame = opponent.Frame,
            server = opponent.Account.Server,
            avatarUrl = opponent.Account.AvatarUrl,
            isPlayerWin = won,
            pointChanged = change,
            playerPoint = ownPoints,
            opponentPoint = opponentPoints,
            time = time,
            gameMode = mode,
            playerStatistics = Bounded(own),
            opponentStatistics = Bounded(theirs),
        };

    /// <summary>
    /// A log that a client sent with its completion, as the server keeps it for others to read: the figures bounded,
    /// the names cut to a name's length. The caller sets what the server decided (who won, the mode, the battle).
    /// </summary>
    public static PFBattleLogInfo Sent(PFBattleLogInfo? sent) =>
        sent is null
            ? new()
            : new()
            {
                battleId = sent.battleId,
                opponentId = Cut(sent.opponentId),
                opponentName = Cut(sent.opponentName),
                isPlayerWin = sent.isPlayerWin,
                opponentLevel = Math.Clamp(sent.opponentLevel, 0, GameFormula.MaxHeroLevel),
                time = sent.time,
                avatar = sent.avatar,
                frame = sent.frame,
                server = sent.server,
                gameMode = sent.gameMode,
                playerStatistics = Bounded(sent.playerStatistics),
                opponentStatistics = Bounded(sent.opponentStatistics),
                friendDisplayName = Cut(sent.friendDisplayName),
                myElderTree = Tree(sent.myElderTree),
                opponentElderTree = Tree(sent.opponentElderTree),
                myPets = Pets(sent.myPets),
                oppPets = Pets(sent.oppPets),
                pointResult = sent.pointResult,
                timeSpend = Math.Max(sent.timeSpend, 0),
                avatarUrl = sent.avatarUrl is { Length: > MostUrlLength } ? null : sent.avatarUrl,
            };

    public const int MostPetsASide = 5;
    const int MostUrlLength = 512;

    /// <summary>Longer than any id or name the game gives.</summary>
    public const int MostNameLength = 64;

    /// <summary>Past any level of a class of the elder tree or of a pet's attribute that the tables reach.</summary>
    public const int MostTreeOrPetLevel = 1_000;

    /// <summary>A name or an id cut to <see cref="MostNameLength"/>; null stays null.</summary>
    public static string? Cut(string? text) => text is { Length: > MostNameLength } ? text[..MostNameLength] : text;

    /// <summary>
    /// An elder tree as a log shows it: its levels alone, each within what the tree reaches, without the droplets
    /// claimed (a list of the player's own, which no reader of a log is shown).
    /// </summary>
    public static KeyElderTree? Tree(KeyElderTree? tree) =>
        tree is null
            ? null
            : new()
            {
                levelTree = Level(tree.levelTree),
                levelAssassin = Level(tree.levelAssassin),
                levelKnight = Level(tree.levelKnight),
                levelMage = Level(tree.levelMage),
                levelRanger = Level(tree.levelRanger),
                levelSupporter = Level(tree.levelSupporter),
                levelWarrior = Level(tree.levelWarrior),
            };

    /// <summary>A side's pets as a log shows them: at most <see cref="MostPetsASide"/>, ids cut, levels bounded.</summary>
    public static List<BattlePetData>? Pets(List<BattlePetData>? pets) =>
        pets
            ?.Where(pet => pet is not null)
            .Take(MostPetsASide)
            .Select(pet => new BattlePetData
            {
                id = Cut(pet.id),
                ins = Cut(pet.ins),
                lv_str = Level(pet.lv_str),
                lv_int = Level(pet.lv_int),
                lv_agl = Level(pet.lv_agl),
            })
            .ToList();

    static int Level(int level) => Math.Clamp(level, 0, MostTreeOrPetLevel);

    /// <summary>A side's figures as a battle could have them; null stays null.</summary>
    public static List<BattleStatisticsHeroData>? Bounded(List<BattleStatisticsHeroData>? side)
    {
        if (side is null)
            return null;
        List<BattleStatisticsHeroData> kept = [];
        foreach (var hero in side)
        {
            if (kept.Count == MostHeroesASide)
                break;
            if (
                hero is null
                || hero.idxFormation is < -1 or > MostFormationCell
                || ConfigTables.configHero.GetConfigRecordById(hero.heroId) is null
            )
                continue;
            kept.Add(
                new()
                {
                    heroId = hero.heroId,
                    level = Math.Clamp(hero.level, 1, GameFormula.MaxHeroLevel),
                    tier = Math.Clamp(hero.tier, 0, MostTier),
                    division = Math.Clamp(hero.division, 0, MostTier),
                    dealDamage = Math.Clamp(hero.dealDamage, 0, MostFigure),
                    heal = Math.Clamp(hero.heal, 0, MostFigure),
                    takeDamage = Math.Clamp(hero.takeDamage, 0, MostFigure),
                    idxFormation = hero.idxFormation,
                    skinId = Math.Max(hero.skinId, 0),
                }
            );
        }
        return kept;
    }
}
