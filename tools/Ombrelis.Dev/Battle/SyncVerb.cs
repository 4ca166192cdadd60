/*
 * Checks that a battle's outcome does not depend on how it is shown. The verb sets the static
 * sync-check interval, then hands consecutive seeds to SyncFight.Compare, which draws a begin from
 * the seed, fights one copy in a drawn scene under SyncPlayer's pauses and speed changes, then a
 * second copy bare. Both fights report units through the one static SyncCheck.Watch, so they run
 * one after the other and the callback is swapped between them. Compare looks at the battle's own
 * ticks first, then at reported results, and feeds SyncTally, whose fault count decides whether
 * the run succeeds.
 */
using System.CommandLine;
using System.Globalization;

namespace Ombrelis.Dev.Battle;

/// <summary>
/// Fights each begin twice, drawn as the player's client draws it (the battle's views, bars and floating numbers, at
/// speeds 1 to 3 changed and paused at random) and undrawn as the server's judge fights it, and compares the two
/// fights' sync checks: the first tick and group at which they part, unit by unit and value by value.
/// </summary>
sealed class SyncVerb : Verb
{
    readonly Option<int> begins = Optional<int>("--begins", 100, "How many begins to fight both ways.");
    readonly Option<long> seed = Optional<long>("--seed", 1, "The first begin's seed; each next begin takes the next.");
    readonly Option<string?> mode = new("--mode")
    {
        Description = "Fight only this mode's begins: " + string.Join(", ", SyncBegins.Modes) + ".",
        HelpName = "mode",
    };
    readonly Option<int> every = Optional<int>(
        "--every",
        SyncCheck.DefaultEvery,
        "Battle ticks between checkpoints; 1 names the very tick at which two fights part."
    );

    public SyncVerb()
        : base(
            "sync",
            "Fight begins drawn across the modes both ways, drawn as the client at speeds 1 to 3 with pauses and "
                + "undrawn as the judge, and print where each pair of fights first differs."
        ) => Add(begins, seed, mode, every);

    /// <summary>
    /// Returns true when no pair of fights was recorded as a fault. Logged errors are printed too,
    /// but do not change the result.
    /// </summary>
    protected override bool Run(ParseResult arguments)
    {
        var only = arguments.GetValue(mode);
        // An unknown mode is refused before the sandbox starts, so a mistyped name does not cost a
        // run.
        if (only is not null && !SyncBegins.Modes.Contains(only))
            throw new DevException($"There is no mode {only}: {string.Join(", ", SyncBegins.Modes)}.");
        // Zero or a negative number still fights one begin.
        var count = Math.Max(1, arguments.GetValue(begins));
        var first = arguments.GetValue(seed);
        SyncTally tally = new();
        // The interval is static and shared with other users of SyncCheck, so the old value is
        // kept here and put back in the finally block, even when a fight throws.
        var everyBefore = SyncCheck.Every;
        SyncCheck.Every = Math.Max(1, arguments.GetValue(every));
        try
        {
            Sandbox.Run(
                host =>
                    host.ExpectingErrors(() =>
                    {
                        // Begin i takes seed first + i, and fault lines print that seed. To look
                        // at one begin again, pass its seed with --begins 1 and the same --mode,
                        // since the mode also goes into the draw.
                        for (var i = 0; i < count; i++)
                            SyncFight.Compare(host, first + i, only, tally);
                    }),
                residents: 0
            );
        }
        finally
        {
            // Clearing Watch as well drops the callback a throwing fight would leave behind, which
            // would otherwise go on filling that fight's list.
            SyncCheck.Every = everyBefore;
            SyncCheck.Watch = null;
        }
        tally.Print(Console.Out);
        return tally.Faults == 0;
    }
}

/// <summary>One begin fought both ways, and what came of comparing them.</summary>
static class SyncFight
{
    // A pause holds the battle for up to two seconds of frames, a few times a battle.
    const int LongestPause = 120;
    /// <summary>
    /// With LongestPause this bounds the frames a battle can stand still: 6 pauses of 120 frames
    /// make 720, the figure Compare passes as PausedFrames. Raising either constant raises that
    /// figure too.
    /// </summary>
    const int MostPauses = 6;

    /// <summary>
    /// Fights the seed's begin both ways and records the pair in the tally. The drawn fight comes
    /// first and must be fully cleared away before the judged one starts, because both use the same
    /// host and static state.
    /// </summary>
    public static void Compare(HeadlessHost host, long seed, string? only, SyncTally tally)
    {
        var (mode, fight, own) = SyncBegins.Draw(seed, only);
        // The hand's stream is derived from the seed, so pauses and speeds repeat with it, while
        // the constant keeps it from starting where a stream seeded with the plain number would.
        RandomStream hand = new((ulong)seed ^ 0x5bd1e995);
        // The upper bound is exclusive, giving speeds 1, 2 or 3. The tally's speeds array relies
        // on this range.
        var speed = hand.Range(1, 4);
        SyncPlayer player = new(hand, speed, LongestPause, MostPauses);
        // Units seen at checkpoints, kept per side with their tick, so that Details can later name
        // the values behind a differing hash.
        List<(int Tick, SyncUnit Unit)> drawnUnits = [];
        List<(int Tick, SyncUnit Unit)> judgedUnits = [];
        List<SceneObject> overlay = [];
        SyncCheck.Watch = (tick, unit) => drawnUnits.Add((tick, unit));
        FightVerdict drawn;
        // The player's client holds the lender of a borrowed hero as the share fetch answered it; the judge holds none.
        if (SyncBegins.Borrows(fight))
            MercenaryManager.Hold([new ClientDataPlayer(SyncBegins.Lender)]);
        try
        {
            // The fight gets a copy, so nothing it changes in its begin can reach the judged fight
            // or the tally, which both read the original afterwards.
            drawn = JudgedBattle.Fight(
                host,
                Copy(fight),
                battle =>
                {
                    BattleScenery.ShowField(seed);
                    SyncBegins.AsSignedInEarlier(battle, fight, seed);
                },
                new()
                {
                    Scene = () => DrawnScene(overlay),
                    Speed = speed,
                    Frame = player.Frame,
                    PausedFrames = LongestPause * MostPauses,
                    // The player's client takes its choices from the player's own formation, the judge from the begin.
                    OwnFormation = own,
                    OwnPets = SyncBegins.Inventory(fight),
                }
            );
        }
        finally
        {
            // The lender and the served boss are static and would carry over into the judged
            // fight. This runs in a finally block so that a throwing fight leaves nothing for the
            // next begin either.
            MercenaryManager.Hold([]);
            KaiserEventBoss.Served = null;
            // The bar and text canvases are not children of the drawn scene's root, so they are
            // destroyed here by hand.
            foreach (var part in overlay)
                part.DestroyNow();
            host.Step();
        }
        // Errors are taken between the two fights, after the clean-up step, so that they are put
        // down to the drawn side and not mixed with the judged side's.
        var drawnErrors = host.TakeErrors();
        // Watch must point at the other list before the second fight starts, or the judged units
        // would be added to the drawn ones.
        SyncCheck.Watch = (tick, unit) => judgedUnits.Add((tick, unit));
        var judged = JudgedBattle.Fight(host, Copy(fight));
        SyncCheck.Watch = null;
        var judgedErrors = host.TakeErrors();
        // Counted before any verdict is looked at, so undecided pairs are part of the totals as
        // well.
        tally.Count(mode, fight, speed, player.Pauses, player.SpeedChanges);
        foreach (var error in drawnErrors)
            tally.Error($"{mode} begin {seed}, drawn: {error}");
        foreach (var error in judgedErrors)
            tally.Error($"{mode} begin {seed}, judged: {error}");
        var name = string.Create(
            CultureInfo.InvariantCulture,
            $"{mode} begin {seed} (at speed {speed}, {player.Pauses} pauses, {player.SpeedChanges} changes of speed)"
        );
        // A fight without a decision has nothing to compare. The pair becomes a fault but is not
        // passed to Parted, so it appears in no breakdown by group.
        if (drawn.failure is not null || judged.failure is not null)
        {
            tally.Fault(name, $"not decided: drawn {drawn.failure ?? "decided"}, judged {judged.failure ?? "decided"}");
            return;
        }
        if (drawn.sync is not { } mine || judged.sync is not { } theirs)
        {
            tally.Fault(name, "a fight kept no sync check");
            return;
        }
        // The battle's own ticks first; then what each side reports of it, read once it has ended.
        var parted = Fought(mine).FirstDifference(Fought(theirs));
        List<string> reported = [];
        // These reports are gathered even when the ticks have already parted, so that a fault
        // shows what the difference led to.
        if (drawn.result != judged.result || drawn.damage != judged.damage || drawn.share != judged.share)
            reported.Add(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"drawn: {drawn.result}, {drawn.damage} dealt, {drawn.share}%; judged: {judged.result}, {judged.damage} dealt, {judged.share}%"
                )
            );
        reported.AddRange(Statistics(drawn.playerStatistics, judged.playerStatistics, "player"));
        reported.AddRange(Statistics(drawn.opponentStatistics, judged.opponentStatistics, "enemy"));
        reported.AddRange(States(drawn.playerStates, judged.playerStates));
        // Looked for only when the battle's own ticks agree, so what is found here comes from the
        // closing read. When the ticks parted, that earlier difference is the one worth naming.
        var afterEnd = parted is null ? mine.FirstDifference(theirs) : null;
        // With equal ticks and equal reports the pair passes. A board that differs only in the
        // closing read is counted apart and is no fault.
        if (parted is null && reported.Count == 0)
        {
            // The board moved on after the battle's last tick, in what no report reads.
            if (afterEnd is { } moved)
                tally.MovedAfterEnd(moved.Field);
            return;
        }
        List<string> lines = [];
        // An in-battle difference wins over one after the end. With neither, only the reports
        // differ, and Parted is given -1 to count the pair under "reports".
        if ((parted ?? afterEnd) is { } at)
        {
            tally.Parted(at.Field, at.Tick == BattleSync.AsRead);
            lines.Add("first differs at " + BattleSync.Describe(at));
            lines.AddRange(Details(mine, theirs, at.Tick, drawnUnits, judgedUnits));
        }
        else
            tally.Parted(-1, false);
        lines.AddRange(reported);
        // The indented line breaks keep the details below the fault's first line when the tally
        // prints it.
        tally.Fault(name, string.Join("\n    ", lines));
    }

    // The checkpoints of the battle's ticks, without the board as read after its end.
    static BattleSync Fought(BattleSync sync)
    {
        // The closing read, when there is one, is the last entry and is marked by the tick AsRead.
        // The count is tested first because an empty list has no last entry.
        if (sync.ticks.Count == 0 || sync.ticks[^1] != BattleSync.AsRead)
            return sync;
        // Hashes lie flat, one per field for each checkpoint, so dropping one tick means dropping
        // Fields.Length hashes: with 10 ticks and 5 fields, 50 hashes become 45. A new object is
        // built because the caller still compares the full one.
        return new()
        {
            every = sync.every,
            ticks = sync.ticks[..^1],
            hashes = sync.hashes[..^BattleSync.Fields.Length],
        };
    }

    /// <summary>
    /// A deep copy by way of JSON, so the two fights share no lists or heroes. A field the JSON
    /// does not carry would be missing from both fights.
    /// </summary>
    static FightToJudge Copy(FightToJudge fight) =>
        Json.Read<FightToJudge>(Json.Write(fight)) ?? throw new DevException("A begin that cannot be copied.");

    /// <summary>The battle scene of the player's client: its systems, camera, field, bars and floating numbers.</summary>
    static SceneObject DrawnScene(List<SceneObject> overlay)
    {
        // What hangs under this root belongs to the returned scene. The two canvases go into the
        // caller's overlay list instead, and the caller must destroy them.
        SceneObject root = new("DrawnBattle");
        ServerScene.AddBattleSystems(root);
        var (eye, _) = ServerScene.AddBattleCamera(root);
        eye.AddComponent<CameraShaker>();
        new SceneObject("Arena", root).AddComponent<ArenaManager>();
        overlay.Add(Ui.Canvas("Bars", -2).With<StatusCompManager>().With<BattleBars>().Build());
        overlay.Add(Ui.Canvas("Texts", -1).With<HUDTextManager>().Build());
        ChessBoardHexagon.Create().SceneObject.SetParent(root);
        new SceneObject("GameManager", root).AddComponent<GameManager>();
        return root;
    }

    /// <summary>Every group that differs at the tick, with the units whose values differ there, drawn against judged.</summary>
    static IEnumerable<string> Details(
        BattleSync drawn,
        BattleSync judged,
        int tick,
        List<(int Tick, SyncUnit Unit)> drawnUnits,
        List<(int Tick, SyncUnit Unit)> judgedUnits
    )
    {
        // IndexOf gives -1 when a side has no checkpoint at this tick. The hashes cannot be
        // compared then, so the loop below goes through all groups by their units' values.
        var checkpoint = drawn.ticks.IndexOf(tick);
        var other = judged.ticks.IndexOf(tick);
        // Units are paired by their place in these lists, not by their index, so a unit missing on
        // one side shifts those after it. The count line below warns of that.
        var mine = drawnUnits.Where(each => each.Tick == tick).Select(each => each.Unit).ToList();
        var theirs = judgedUnits.Where(each => each.Tick == tick).Select(each => each.Unit).ToList();
        if (mine.Count != theirs.Count)
            yield return $"  units on the board: drawn {mine.Count}, judged {theirs.Count}";
        for (var field = 0; field < BattleSync.Fields.Length; field++)
        {
            // Equal hashes skip the group without describing its units.
            if (checkpoint >= 0 && other >= 0 && drawn.HashOf(checkpoint, field) == judged.HashOf(other, field))
                continue;
            // The last group is the random stream, which belongs to no unit, so it gets one line
            // of its own.
            if (field == BattleSync.Fields.Length - 1)
            {
                yield return "  random stream: the rules' stream stands elsewhere";
                continue;
            }
            // Runs to the longer list. With 6 units drawn and 5 judged, the sixth reads "none" on
            // the judged side.
            for (var i = 0; i < Math.Max(mine.Count, theirs.Count); i++)
            {
                var a = i < mine.Count ? mine[i].Describe(field) : "none";
                var b = i < theirs.Count ? theirs[i].Describe(field) : "none";
                if (a == b)
                    continue;
                // The judged unit names the line when there is one, otherwise the drawn one. The
                // loop's bound ensures that at least one of them exists.
                var who = i < theirs.Count ? theirs[i] : mine[i];
                yield return string.Create(
                    CultureInfo.InvariantCulture,
                    $"  {BattleSync.Fields[field]}: unit {who.Index} (hero {who.Id}, {(who.Player ? "player" : "enemy")}) drawn {a}, judged {b}"
                );
            }
        }
    }

    /// <summary>
    /// Compares the per-hero figures by position and yields a line for each entry that differs. A
    /// null list counts as empty, so null against empty is no difference.
    /// </summary>
    static IEnumerable<string> Statistics(
        List<BattleStatisticsHeroData>? drawn,
        List<BattleStatisticsHeroData>? judged,
        string side
    )
    {
        var (mine, theirs) = (drawn ?? [], judged ?? []);
        for (var i = 0; i < Math.Max(mine.Count, theirs.Count); i++)
        {
            var a = i < mine.Count ? mine[i] : null;
            var b = i < theirs.Count ? theirs[i] : null;
            // An entry missing on one side fails the null tests and is reported, with Describe
            // writing "none" for it.
            if (
                a is not null
                && b is not null
                && a.heroId == b.heroId
                && a.dealDamage == b.dealDamage
                && a.takeDamage == b.takeDamage
                && a.heal == b.heal
            )
                continue;
            yield return string.Create(
                CultureInfo.InvariantCulture,
                $"  {side} statistics {i}: drawn {Describe(a)}, judged {Describe(b)}"
            );
        }
    }

    static string Describe(BattleStatisticsHeroData? hero) =>
        hero is null
            ? "none"
            : string.Create(
                CultureInfo.InvariantCulture,
                $"hero {hero.heroId} dealt {hero.dealDamage}, took {hero.takeDamage}, healed {hero.heal}"
            );

    /// <summary>
    /// Compares the heroes' states as text, position by position, so what Describe writes is
    /// exactly what counts as a difference. A value left out there would go unnoticed.
    /// </summary>
    static IEnumerable<string> States(List<BattleHeroInfo>? drawn, List<BattleHeroInfo>? judged)
    {
        var (mine, theirs) = (drawn ?? [], judged ?? []);
        for (var i = 0; i < Math.Max(mine.Count, theirs.Count); i++)
        {
            var a = i < mine.Count ? Describe(mine[i]) : "none";
            var b = i < theirs.Count ? Describe(theirs[i]) : "none";
            if (a != b)
                yield return $"  carried state {i}: drawn {a}, judged {b}";
        }
    }

    /// <summary>
    /// The R format writes health so that it reads back to the same number. Rounding it would hide
    /// small differences, since States compares these strings.
    /// </summary>
    static string Describe(BattleHeroInfo hero) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"hero {hero.id} {hero.status} health {hero.hpPercent:R} mana {hero.mana}"
        );
}

/// <summary>
/// The player's hand on a drawn battle: now and then a pause of a few frames to two seconds, now and then another
/// speed, from a stream of its own that the battle never reads.
/// </summary>
sealed class SyncPlayer(RandomStream hand, int speed, int longestPause, int mostPauses)
{
    /// <summary>
    /// Frames left of the running pause; zero while the battle runs.
    /// </summary>
    int pausedFor;
    /// <summary>
    /// The speed to return to when a pause ends, since pausing sets the time scale to 0. It starts
    /// at the speed the fight itself was given.
    /// </summary>
    float current = speed;

    public int Pauses { get; private set; }
    public int SpeedChanges { get; private set; }

    /// <summary>
    /// Advances the hand by one frame: it either counts down a running pause or rolls for a new
    /// action, never both.
    /// </summary>
    public void Frame(GameManager battle)
    {
        // A pause of 3 counts 2, 1, 0 over the next three calls, and the third lets the battle go
        // on. That call also returns without a roll, so a new pause cannot begin in it.
        if (pausedFor > 0)
        {
            if (--pausedFor == 0)
            {
                battle.paused = false;
                Time.Scale = current;
            }
            return;
        }
        // No new action starts once the battle has ended. The test stands after the countdown, so
        // a pause already running is still lifted.
        if (battle.isEndGame)
            return;
        // Of 1000 values, 0 to 3 pause and 4 to 6 change the speed. Once the pauses are used up, 0
        // to 3 fall through to the second branch, so speed changes rise from 3 to 7 in 1000.
        var roll = hand.Range(0, 1000);
        if (roll < 4 && Pauses < mostPauses)
        {
            Pauses++;
            pausedFor = hand.Range(1, longestPause + 1);
            battle.paused = true;
            Time.Scale = 0f;
        }
        else if (roll < 7)
        {
            SpeedChanges++;
            // The draw can give the speed already in use, and this still counts as a change.
            current = hand.Range(1, 4);
            Time.Scale = current;
        }
    }
}

/// <summary>What a run of begins came to: what was fought, and every difference and failure.</summary>
sealed class SyncTally
{
    readonly Dictionary<string, int> modes = [];
    readonly HashSet<int> heroes = [];
    readonly HashSet<int> signatures = [];
    readonly HashSet<int> relics = [];
    /// <summary>
    /// Indexed by the speed itself, 1 to 3, so slot 0 stays unused.
    /// </summary>
    readonly int[] speeds = new int[4];
    /// <summary>
    /// Slot 0 stands for pairs that differ in their reports alone, and group f has slot f + 1,
    /// hence the extra element. The two arrays below use the same shift, which Fields undoes when
    /// printing.
    /// </summary>
    readonly int[] parted = new int[BattleSync.Fields.Length + 1];
    readonly int[] partedAfterEnd = new int[BattleSync.Fields.Length + 1];
    readonly int[] movedAfterEnd = new int[BattleSync.Fields.Length + 1];
    /// <summary>
    /// Faults stay in the order the begins were fought. Errors are a set, so a message repeated
    /// within one fight is printed once.
    /// </summary>
    readonly List<string> faults = [];
    readonly HashSet<string> errors = [];
    int begins;
    int ownPets;
    int theirPets;
    int borrowed;
    int pauses;
    int speedChanges;

    public int Faults => faults.Count;

    /// <summary>
    /// Adds one begin to the coverage totals, which show how much of the game the run touched. The
    /// attack must be present, while the other teams and lists may be null and then add nothing.
    /// </summary>
    public void Count(string mode, FightToJudge fight, int speed, int paused, int changes)
    {
        begins++;
        modes[mode] = modes.GetValueOrDefault(mode) + 1;
        speeds[speed]++;
        pauses += paused;
        speedChanges += changes;
        // Pets of both the first and the second team count for the player's side.
        ownPets += Fielded(fight.attack.pet) + Fielded(fight.secondTeam?.pet);
        theirPets += Fielded(fight.defence?.pet) + (fight.enemyPet is null ? 0 : 1);
        borrowed += fight.mercenaries?.Count ?? 0;
        foreach (var hero in fight.players ?? [])
        {
            heroes.Add(hero.id);
            signatures.Add(hero.signatureLevel);
            // The sum of a hero's engrave levels, so levels 1, 2 and 3 enter the set as 6. A hero
            // without any enters as 0.
            relics.Add(hero.engraveLevel?.Values.Sum() ?? 0);
        }
        foreach (var hero in fight.enemies?.Values ?? Enumerable.Empty<BattleHeroInfo>())
            heroes.Add(hero.id);
        foreach (var hero in fight.attack.heroes ?? [])
        {
            // These heroes carry catalog ids, which are turned into config ids so that one hero is
            // not counted under two numbers. An id without a record is left out, though its
            // signature level still counts.
            if (ConfigTables.configHero.GetConfigRecordByCatalogId(hero.id) is { } row)
                heroes.Add(row.id);
            signatures.Add(hero.sig);
        }
    }

    /// <summary>
    /// A pet entry with a null or empty id is an unfilled place and is not counted; a null list
    /// gives 0.
    /// </summary>
    static int Fielded(List<BattlePetData>? pets) => pets?.Count(pet => !string.IsNullOrEmpty(pet.id)) ?? 0;

    /// <summary>A pair that parted in the board at <paramref name="field"/>, during the battle or only after its end.</summary>
    public void Parted(int field, bool afterEnd) => (afterEnd ? partedAfterEnd : parted)[field + 1]++;

    /// <summary>A pair whose reports agree, though the board moved on after the battle's end.</summary>
    public void MovedAfterEnd(int field) => movedAfterEnd[field + 1]++;

    public void Fault(string begin, string what) => faults.Add($"{begin}: {what}");

    public void Error(string error) => errors.Add(error);

    // The counts by the first group that differed; "reports" where only what the fights report differed.
    static string Fields(int[] counts)
    {
        // Lists the slots above zero after their total. With 2 in slot 0 and 1 in slot 3 the text
        // is "3 (reports 2, X 1)", where X is the name of group 2; with no counts it is a plain
        // "0".
        var named = Enumerable
            .Range(0, counts.Length)
            .Where(field => counts[field] > 0)
            .Select(field =>
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{(field == 0 ? "reports" : BattleSync.Fields[field - 1])} {counts[field]}"
                )
            )
            .ToList();
        return named.Count == 0
            ? "0"
            : string.Create(CultureInfo.InvariantCulture, $"{counts.Sum()} ({string.Join(", ", named)})");
    }

    public void Print(TextWriter output)
    {
        var playable = ConfigTables.configHero.Records.Count(hero => hero.unplayable != 1);
        output.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"begins {begins}: {string.Join(", ", modes.OrderBy(each => each.Key).Select(each => $"{each.Key} {each.Value}"))}"
            )
        );
        output.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"heroes fielded {heroes.Count} (of {playable} playable); signature levels {string.Join(",", signatures.Order())}; relic levels {string.Join(",", relics.Order())}; pets fielded {ownPets} with the player, {theirPets} against; borrowed heroes {borrowed}"
            )
        );
        output.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"drawn at speed 1: {speeds[1]}, 2: {speeds[2]}, 3: {speeds[3]}; {pauses} pauses, {speedChanges} changes of speed"
            )
        );
        // A set has no fixed order, so the errors are sorted, by ordinal value, to make the output
        // of two runs easy to compare.
        foreach (var error in errors.Order(StringComparer.Ordinal))
            output.WriteLine("logged " + error);
        foreach (var fault in faults)
            output.WriteLine(fault);
        // The two breakdowns can add up to less than the number of differences, because undecided
        // fights and fights without a sync check are faults that belong to no group.
        output.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"differences {faults.Count}: parted during the battle {Fields(parted)}; parted only after its end {Fields(partedAfterEnd)}"
            )
        );
        output.WriteLine(
            "reports alike though the board moved on after the end (not counted): " + Fields(movedAfterEnd)
        );
    }
}
