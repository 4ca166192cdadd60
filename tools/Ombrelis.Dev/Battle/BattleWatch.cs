using System.Globalization;

namespace Ombrelis.Dev.Battle;

/// <summary>
/// Checks a battle on every tick of its fight: no HP or place that is not a number, no two units standing on one cell,
/// and no unit that neither moves, gains fury nor deals damage for longer than any state lasts.
/// </summary>
sealed class BattleWatch : Component
{
    // Longer than any stun, cast or walk; a unit idle this long while its enemies stand is stuck.
    const long StuckTicks = 15 * Time.StepsPerSecond;

    readonly Dictionary<AIController, Progress> progress = [];
    readonly Dictionary<Vector2Int, AIController> cells = [];
    readonly HashSet<(AIController, string)> told = [];
    GameManager? battle;
    long tick;

    public List<string> Faults { get; } = [];

    public void Watch(GameManager watched) => battle = watched;

    protected override void OnUpdate()
    {
        if (battle is not { gamePhase: GamePhase.BATTLE })
            return;
        tick++;
        cells.Clear();
        var units = battle.heroesManager.listUnitOnBoard;
        for (var i = 0; i < units.Count; i++)
        {
            if (units[i].OrNull() is { Character: { IsDied: false } } unit)
                Check(unit);
        }
    }

    void Check(AIController unit)
    {
        var character = unit.LiveCharacter;
        var place = unit.Transform.Position;
        if (float.IsNaN(character.CurrentHp) || float.IsNaN(place.X + place.Y + place.Z))
            Fault(unit, "nan", "has a value that is not a number");
        // A unit in the air or between cells holds none (-1, -1), which it may share.
        if (character.GridPoint is { x: >= 0, y: >= 0 } && !cells.TryAdd(character.GridPoint, unit))
            Fault(unit, "cell", $"stands on the cell of {Name(cells[character.GridPoint])}");
        Progress now = new(place, character.charAttr.currentMana, character.totalDealDamage, tick);
        if (!progress.TryGetValue(unit, out var before) || !now.SameAs(before))
            progress[unit] = now;
        else if (tick - before.Since == StuckTicks && EnemiesStand(unit))
        {
            // A unit that no way leads from to any enemy, walled in by others, waits for a way through.
            if (CanReachAnEnemy(unit))
                Fault(unit, "stuck", "has done nothing for 15 s");
            else
                progress[unit] = now;
        }
    }

    bool EnemiesStand(AIController unit)
    {
        var units = battle!.heroesManager.listUnitOnBoard;
        for (var i = 0; i < units.Count; i++)
        {
            if (units[i].OrNull() is { Character.IsDied: false } other && other.SceneObject.Tag != unit.SceneObject.Tag)
                return true;
        }
        return false;
    }

    bool CanReachAnEnemy(AIController unit)
    {
        var enemies = unit.SceneObject.Tag == GameTag.Player ? GameTag.Enemy : GameTag.Player;
        var reachable = battle!.heroesManager.GetChessCanAttackByTag(
            unit.LiveCharacter.GridPoint,
            enemies,
            unit.atkRange,
            true
        );
        // An enemy open on its far side is no reach for a unit that the front row walls off from it: like the unit's
        // own search, it counts only an enemy within range or one that a way leads to.
        var map = BoardSet._Board.map;
        var from = unit.LiveCharacter.GridPoint;
        return reachable?.Exists(enemy =>
                enemy.Character is { IsDied: false } other
                && (
                    KMathf.InRange(from, other.GridPoint, unit.atkRange)
                    || ChessFindPath.IsThereAnyPath(map, from, other.GridPoint, unit.atkRange, out _)
                )
            )
            ?? false;
    }

    // Each unit's fault is told once, on the tick it first shows.
    void Fault(AIController unit, string kind, string problem)
    {
        if (!told.Add((unit, kind)))
            return;
        var seconds = (tick / (float)Time.StepsPerSecond).ToString("0.00", CultureInfo.InvariantCulture);
        Faults.Add($"{Name(unit)} {problem} at {seconds} s of the fight");
    }

    static string Name(AIController unit) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{unit.SceneObject.Tag} {unit.idxFormation} ({unit.Character?.GridPoint.x},{unit.Character?.GridPoint.y})"
        );

    readonly record struct Progress(Vector3 Place, int Fury, long Dealt, long Since)
    {
        public bool SameAs(Progress other) => Place == other.Place && Fury == other.Fury && Dealt == other.Dealt;
    }
}
