namespace Ombrelis.Battle;

// Every fight keeps its sync check on the board, read by the completion and by the judge's verdict.
public sealed partial class ChessManager
{
    public readonly SyncCheck Sync = new();

    /// <summary>The fight's checkpoints, and the board as it stands now, read for the fight's report.</summary>
    public BattleSync SyncAsRead() => Sync.Taken(listUnitOnBoard);

    /// <summary>The fight's checkpoints, as a completion reports them.</summary>
    public BattleSync SyncSoFar() => Sync.Taken(null);
}

/// <summary>
/// The board's sync check, kept as every fight of a begin keeps it, drawn or not: on the first battle tick after the
/// rules' stream is seeded, on every <see cref="Every"/>-th after it and on the tick the battle ends, a hash of each group
/// of the board's state (<see cref="BattleSync.Fields"/>). Two fights of one begin that agree on every checkpoint are
/// the same fight; the first checkpoint and group at which they part name where to look. It reads the board and never
/// changes it, draws nothing and allocates nothing between checkpoints.
/// </summary>
public sealed class SyncCheck
{
    /// <summary>Battle ticks between checkpoints: a quarter second.</summary>
    public const int DefaultEvery = 15;

    const uint Offset = 2166136261;
    const uint Prime = 16777619;

    // The hard states of a unit, in a fixed order.
    static readonly Func<CCharacter, CCValueType>[] States =
    [
        unit => unit._Sleep,
        unit => unit._Immune,
        unit => unit._Immortal,
        unit => unit._Hex,
        unit => unit._Terrify,
        unit => unit._Mesmerize,
        unit => unit._DontReceiveDameOverTime,
        unit => unit._DontReceiveDameBurn,
        unit => unit._Stun,
        unit => unit._AmeMark,
        unit => unit._KaiMark,
        unit => unit._RowanMark,
        unit => unit._Taunted,
        unit => unit._ForceAttackTarget,
        unit => unit._CantBeChosen,
        unit => unit._BeIgnored,
        unit => unit._CantChangedPosition,
        unit => unit._Disarm,
        unit => unit._Silent,
        unit => unit._Stone,
        unit => unit._Stasis,
        unit => unit._AirBone,
        unit => unit._Ghost,
        unit => unit._Rooted,
        unit => unit._IgnoreAllDamage,
        unit => unit._IgnoreMagicDamage,
    ];

    readonly uint[] fields = new uint[BattleSync.Fields.Length];
    readonly uint[] unitFields = new uint[BattleSync.Fields.Length];
    uint[] target;
    BattleSync kept = new() { every = DefaultEvery };
    long seeds = -1;
    int tick;

    public SyncCheck() => target = fields;

    /// <summary>Ticks between checkpoints, the same on every side of a begin; a tool may ask for every tick.</summary>
    public static int Every { get; set; } = DefaultEvery;

    /// <summary>
    /// For tools: called with each checkpoint's tick and each unit's values, so that two fights that part can be told
    /// apart unit by unit and value by value.
    /// </summary>
    public static Action<int, SyncUnit>? Watch { get; set; }

    /// <summary>The checkpoints of the fight since the last seed.</summary>
    public BattleSync Kept => kept;

    /// <summary>
    /// A copy of the checkpoints so far, to send or keep while the board goes on; given <paramref name="units"/>, with a
    /// last one of them as they stand now, where what happens after the battle's last tick shows.
    /// </summary>
    public BattleSync Taken(List<AIController>? units)
    {
        BattleSync copy = new()
        {
            every = kept.every,
            ticks = [.. kept.ticks],
            hashes = [.. kept.hashes],
            firstUnits = [.. kept.firstUnits],
            firstHashes = [.. kept.firstHashes],
        };
        if (units is not null)
        {
            copy.ticks.Add(BattleSync.AsRead);
            copy.hashes.AddRange(Take(units, RandomStream.Rules, BattleSync.AsRead));
        }
        return copy;
    }

    /// <summary>After the board's units have acted: a checkpoint when one is due.</summary>
    public void Step(ChessManager board)
    {
        var stream = RandomStream.Rules;
        if (stream.Seeds != seeds)
        {
            seeds = stream.Seeds;
            kept = new() { every = Every };
            tick = 0;
        }
        tick++;
        var ended = board.gameManager.gamePhase == GamePhase.END || board.gameManager.isEndGame;
        if (tick == 1 || tick % kept.every == 0 || ended)
        {
            kept.ticks.Add(tick);
            kept.hashes.AddRange(Take(board.listUnitOnBoard, stream, tick));
        }
    }

    uint[] Take(List<AIController> units, RandomStream stream, int at)
    {
        Array.Fill(fields, Offset);
        var shields = ShieldManager.Instance.OrNull()?.ShieldSystem;
        var watch = Watch;
        for (var i = 0; i < units.Count; i++)
        {
            if (units[i].OrNull() is not { } unit)
                continue;
            var value = Read(i, unit, shields);
            // The first checkpoint is kept unit by unit too, since a fight loaded otherwise parts there.
            if (at == 1)
            {
                target = unitFields;
                Array.Fill(unitFields, Offset);
                Fold(value);
                target = fields;
                kept.firstUnits.Add(value.Player ? value.Id : -value.Id);
                kept.firstHashes.AddRange(unitFields.AsSpan(0, BattleSync.UnitFields));
            }
            Fold(value);
            watch?.Invoke(at, value);
        }
        Fold(8, stream.Position);
        return fields;
    }

    /// <summary>What the check reads of one unit.</summary>
    static SyncUnit Read(int index, AIController unit, ShieldSystem? shields)
    {
        var character = unit.LiveCharacter;
        var attributes = character.AttributeRef;
        var stats = attributes.baseAttr;
        var position = unit.Transform.Position;
        float shield = 0f;
        var shieldTime = 0f;
        var shieldCount = 0;
        if (shields?.ListOf(character) is { } held)
            foreach (var each in held)
            {
                shieldCount++;
                shield += each.Shield.Amount;
                if (each is ShieldSystem.ShieldTimer timed)
                    shieldTime += timed._CurrentTime;
            }
        var states = 0;
        var stateTime = 0f;
        for (var s = 0; s < States.Length; s++)
        {
            var state = States[s](character);
            if (!state.IsTrue())
                continue;
            states |= 1 << s;
            stateTime += state.RemainTime;
        }
        return new()
        {
            Index = index,
            Id = unit.Id,
            Number = character.UDID,
            Player = unit.IsPlayer,
            Died = character.IsDied,
            Active = unit.SceneObject.ActiveInHierarchy,
            Cell = character.GridPoint,
            X = position.X,
            Z = position.Z,
            Health = attributes.currentHP,
            MaxHealth = character.MaxHP,
            Fury = attributes.currentMana,
            MaxFury = attributes.mana,
            Shield = shield,
            Shields = shieldCount,
            ShieldTime = shieldTime,
            States = states,
            StateTime = stateTime,
            Attack = stats.atkDamage,
            Defense = stats.defense,
            AttackSpeed = stats.atkSpeed,
            CriticalRate = stats.criticalRate,
            Dealt = character.totalDealDamage,
            Taken = character.totalTakeDamage,
            Healed = character.totalHeal,
        };
    }

    void Fold(in SyncUnit unit)
    {
        Fold(0, (uint)unit.Index);
        Fold(0, (uint)unit.Id);
        Fold(0, (uint)unit.Number);
        Fold(0, (unit.Player ? 1u : 0u) | (unit.Died ? 2u : 0u) | (unit.Active ? 4u : 0u));
        Fold(1, (uint)unit.Cell.x);
        Fold(1, (uint)unit.Cell.y);
        Fold(1, unit.X);
        Fold(1, unit.Z);
        Fold(2, (ulong)unit.Health);
        Fold(2, (ulong)unit.MaxHealth);
        Fold(3, (uint)unit.Fury);
        Fold(3, (uint)unit.MaxFury);
        Fold(4, unit.Shield);
        Fold(4, (uint)unit.Shields);
        Fold(4, unit.ShieldTime);
        Fold(5, (uint)unit.States);
        Fold(5, unit.StateTime);
        Fold(6, (uint)unit.Attack);
        Fold(6, (uint)unit.Defense);
        Fold(6, unit.AttackSpeed);
        Fold(6, unit.CriticalRate);
        Fold(7, (ulong)unit.Dealt);
        Fold(7, (ulong)unit.Taken);
        Fold(7, (ulong)unit.Healed);
    }

    void Fold(int field, float value) => Fold(field, BitConverter.SingleToUInt32Bits(value));

    void Fold(int field, ulong value)
    {
        Fold(field, (uint)value);
        Fold(field, (uint)(value >> 32));
    }

    void Fold(int field, uint value)
    {
        var hash = target[field];
        for (var b = 0; b < 4; b++)
            hash = (hash ^ (byte)(value >> (8 * b))) * Prime;
        target[field] = hash;
    }
}

/// <summary>What the sync check reads of one unit at a checkpoint, field group by field group.</summary>
public readonly record struct SyncUnit
{
    public int Index { get; init; }
    public int Id { get; init; }
    public int Number { get; init; }
    public bool Player { get; init; }
    public bool Died { get; init; }
    public bool Active { get; init; }
    public Vector2Int Cell { get; init; }
    public float X { get; init; }
    public float Z { get; init; }
    public long Health { get; init; }
    public long MaxHealth { get; init; }
    public int Fury { get; init; }
    public int MaxFury { get; init; }
    public float Shield { get; init; }
    public int Shields { get; init; }
    public float ShieldTime { get; init; }
    public int States { get; init; }
    public float StateTime { get; init; }
    public int Attack { get; init; }
    public int Defense { get; init; }
    public float AttackSpeed { get; init; }
    public float CriticalRate { get; init; }
    public long Dealt { get; init; }
    public long Taken { get; init; }
    public long Healed { get; init; }

    /// <summary>The unit's values of one group, in words.</summary>
    public string Describe(int field) =>
        field switch
        {
            0 => FormattableString.Invariant(
                $"unit {Index} hero {Id} number {Number} {(Player ? "player" : "enemy")}{(Died ? " fallen" : "")}{(Active ? "" : " inactive")}"
            ),
            1 => FormattableString.Invariant($"cell {Cell.x},{Cell.y} at {X:R},{Z:R}"),
            2 => FormattableString.Invariant($"health {Health} of {MaxHealth}"),
            3 => FormattableString.Invariant($"fury {Fury} of {MaxFury}"),
            4 => FormattableString.Invariant($"shields {Shields} holding {Shield:R}, timers {ShieldTime:R}"),
            5 => FormattableString.Invariant($"states {States:x} with {StateTime:R} s left"),
            6 => FormattableString.Invariant(
                $"attack {Attack}, defense {Defense}, attack speed {AttackSpeed:R}, critical rate {CriticalRate:R}"
            ),
            7 => FormattableString.Invariant($"dealt {Dealt}, taken {Taken}, healed {Healed}"),
            _ => "",
        };
}
