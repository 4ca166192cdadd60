namespace Ombrelis.Model;

/// <summary>
/// One battle against the game's own enemies, as its begin kept it: the player's line-up as the server holds it, the
/// enemies the mode's tables give for the stage or floor, and the seed the server drew.
/// </summary>
public sealed class FightToJudge
{
    public long id;
    public GameMode mode;
    public long seed;

    /// <summary>The player's heroes, gear, runes, pet, tree and union as the server holds them at the begin.</summary>
    public PlayerBattleDataResult attack = new();

    /// <summary>
    /// The player's heroes where the mode fields them bare, at its own level and grade, rather than as
    /// <see cref="attack"/> holds them.
    /// </summary>
    public List<BattleHeroInfo>? players;

    /// <summary>The heroes borrowed from other players that stand in the team, by slot, as the player holds them.</summary>
    public List<JudgedMercenary>? mercenaries;

    /// <summary>The level a borrowed hero fights at: the player's own highest.</summary>
    public int mercenaryLevel;

    /// <summary>The team's slots in the order its formation holds them, in which the client makes its units.</summary>
    public List<int>? slotOrder;

    /// <summary>
    /// The player's own campaign stage at the begin, which some rules of a battle read whatever its mode (a campaign
    /// battle of the early chapters starts with mana); 0 where the begin kept none.
    /// </summary>
    public int playerStage;

    /// <summary>The campaign stage, the tower floor or another mode's row that names the enemies.</summary>
    public int stage;

    /// <summary>The tower's race, for a tower floor.</summary>
    public TowerRace towerRace;

    /// <summary>The enemies, slot by slot, where the mode names them itself rather than by a row of its tables.</summary>
    public Dictionary<int, BattleHeroInfo>? enemies;

    /// <summary>
    /// Another player's recorded team, where the fight is against one: as the server served it to the client when the
    /// opponent was matched.
    /// </summary>
    public PlayerBattleDataResult? defence;

    /// <summary>
    /// A raid floor's second team, as <see cref="attack"/> holds its first: it fights the enemies the first left standing
    /// once the first has lost.
    /// </summary>
    public PlayerBattleDataResult? secondTeam;

    /// <summary>
    /// The borrowed heroes of a raid floor's last team, by slot, which its requirements judge with the team's own heroes
    /// at <see cref="mercenaryLevel"/>: none once the raid's use count of borrowed heroes is above 0.
    /// </summary>
    public List<JudgedMercenary>? lastTeamMercenaries;

    /// <summary>The mode runes each side carries, where the mode gives them (a hidden challenge's stage, a gods' trial).</summary>
    public List<PFItemRune>? playerRunes;

    public List<PFItemRune>? enemyRunes;

    /// <summary>A dungeon run's recruits that stand in the team, as the run holds them.</summary>
    public List<BattleHeroInfo>? supporters;

    /// <summary>A dungeon run in hard mode, whose runes act as a hard battle's.</summary>
    public bool hard;

    /// <summary>
    /// A dungeon step from the fourth floor on: the share by which its enemies are strengthened, as the client
    /// strengthens them; null below.
    /// </summary>
    public float? enemyBoost;

    /// <summary>A dungeon's mystery boss, which stands alone, larger and hardier.</summary>
    public bool mysteryBoss;

    /// <summary>
    /// For an event boss that grows to the player (the world boss): the player's power of the lost sigils, average
    /// grade and blessing level, as the client reads them.
    /// </summary>
    public long bossPower;

    public int bossTier;
    public int bossDivision;
    public int bossBlessing;

    /// <summary>The world boss's aura phase at the begin, read from the event's days as the client reads it; -1 for none.</summary>
    public int bossPhase = -1;

    /// <summary>The enemies' pet, where the mode's stage names one.</summary>
    public BattlePetData? enemyPet;

    /// <summary>
    /// Where the mode carries wounds from battle to battle (a gods' trial): each side's heroes with the health and mana
    /// they start with, as the client reads them from the player's data.
    /// </summary>
    public List<BattleHeroInfo>? playerStates;

    public List<BattleHeroInfo>? enemyStates;

    /// <summary>For a hidden challenge: the map's catalogue id, whose stage <see cref="stage"/> names.</summary>
    public string? map;

    /// <summary>For a campaign stage or tower floor: the whole days since the player reached it, which weaken its enemies.</summary>
    public int stuckDays;

    /// <summary>A boss fought for damage: the longest the fight may run, in seconds; 0 for an ordinary battle.</summary>
    public float bossSeconds;

    /// <summary>
    /// For a battle between players fought as an arena battle standing in for another mode's (a tournament's or a
    /// colosseum's team battle): the mode its attacker's client fielded it in, whose preparation it follows.
    /// </summary>
    public GameMode? fieldedAs;

    /// <summary>
    /// For a battle between players fought as an arena battle whose own mode carries wounds from battle to battle (a
    /// clan war's): that mode, in which its units are made and prepared as the attacker's client makes them, its heroes
    /// starting with the health and mana of <see cref="playerStates"/>.
    /// </summary>
    public GameMode? woundsOf;

    /// <summary>
    /// For a battle whose attacker's client holds no record of the opponent's heroes (a war's base, which it only faces as
    /// the server served it; a tournament's bot, whose teams its offer handed over): they fight without the runes and
    /// engravings that only such a record gives.
    /// </summary>
    public bool defenceFacedOnly;
}

/// <summary>What the server's own fight came to.</summary>
public sealed class FightVerdict
{
    public long id;
    public BattleResult result;

    /// <summary>For an event boss fought for a share of its budget (the world boss): the percent taken, 0 to 100.</summary>
    public float share;

    /// <summary>All the damage the player's side dealt.</summary>
    public long damage;
    public List<BattleStatisticsHeroData>? playerStatistics;
    public List<BattleStatisticsHeroData>? opponentStatistics;

    /// <summary>
    /// For a raid floor: the floor's requirements that the server's fight met, each once; for a hidden challenge, the
    /// stars it earned; for a trail floor, the grades of its chests (1 silver, 2 gold) whose conditions it met, as the
    /// client's watcher of the floor's conditions finds them.
    /// </summary>
    public List<int>? requirements;

    /// <summary>
    /// For a gods' trial: the roster's heroes as the battle left them (health, mana, fallen), and on a loss the enemies
    /// as they stand, as the client reports them. For a war attack that carries its wounds: the attacker's heroes on the
    /// board as the battle ended, each fallen or standing.
    /// </summary>
    public List<BattleHeroInfo>? playerStates;

    public List<BattleHeroInfo>? enemyStates;

    /// <summary>The sync check of the server's fight, to compare with the one the client reports.</summary>
    public BattleSync? sync;

    /// <summary>Why no battle was decided; null when one was.</summary>
    public string? failure;

    public bool Decided => failure is null && result is BattleResult.WIN or BattleResult.LOSE;
}

/// <summary>A borrowed hero in a judged team: its slot, the instance id the formation names it by, and the loan.</summary>
public sealed class JudgedMercenary
{
    public int slot;
    public string instanceId = "";
    public RentMercenarySlot hero = new();
}
