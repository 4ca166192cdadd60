/*
 * Ties traps and bullets together through a kind from 0 to 2, which is the index into the authored
 * lists. Initialize saves the shooter's plain projectile data, hooks the attack and firing events
 * and lays the traps. OnDoAttack then chooses the kind and swaps the shooter's data,
 * ModifyProjectile notes that kind for the fired projectile, and OnProjectileHit looks it up to
 * apply the effects. Traps reach the same effects through TrapDetectedUnitsAction. DoUpdate drives
 * both the zones and the over-time actions, and Exit drops them.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Rebel's tricks: traps of random kinds laid side by side behind him when the battle starts, and now and then a special
/// bullet in place of a plain shot, of the kind that hurts its target's class most. The three kinds share their
/// effects between traps and bullets.
/// </summary>
public class RebelAbility1 : BaseAbility
{
    const int Kinds = 3;
    /// <summary>
    /// An exclusive upper bound: a setting of 20 wins 20 rolls in 99, and 99 or more wins every
    /// roll.
    /// </summary>
    const int RollSides = 99;

    [Authored]
    public bool specialBulletBasedOnClass = true;

    /// <summary>Compared with a roll of 0 to 98: a roll below it fires a special bullet.</summary>
    [Authored]
    public int percentSpecialBullet;

    /// <summary>
    /// A template: LayTraps sets up copies and leaves this one alone.
    /// </summary>
    [Authored]
    public DetectingZone? trap;

    [Authored]
    public List<VFXSettings?> trapVfx = [];

    [Authored]
    public List<VFXSettings?> trapExplodeVfx = [];

    /// <summary>
    /// Needs an entry for each kind that can come up, since OnDoAttack indexes it without checking
    /// its length.
    /// </summary>
    [Authored]
    public List<string> specialProjectileNames = [];

    /// <summary>
    /// A missing or empty entry falls back to the plain shot's hit effect.
    /// </summary>
    [Authored]
    public List<string> specialProjectileHitVfxNames = [];

    /// <summary>
    /// Not indexed by kind: the whole list strikes whoever a trap of any kind catches.
    /// </summary>
    [Authored]
    public List<KSkill.Action?> trapExplodeDebuffs = [];

    /// <summary>
    /// Indexed by kind, and used both for a bullet's intended target and for units caught in a
    /// trap.
    /// </summary>
    [Authored]
    public List<KActionListWrapper> specialProjectileActionsOnTarget = [];

    /// <summary>
    /// For units a bullet hits other than its intended target.
    /// </summary>
    [Authored]
    public List<KActionListWrapper> specialProjectileActionsOnOtherEnemies = [];

    [Authored]
    public List<KActionOverTimeListWrapper> specialProjectileActionsOTOnTarget = [];

    [Authored]
    public List<KActionOverTimeListWrapper> specialProjectileActionsOTOnOtherEnemies = [];

    public List<KSkill.Action?> trapExplodeDebuffsUsed = [];
    public int currentPercentSpecialBullet;
    /// <summary>
    /// The kind chosen by the latest attack, or -1 for a plain shot.
    /// </summary>
    public int currentSpecialProjectile = -1;
    public BaseCharacter? rebel;
    public _ProjectileData originalProjectileData;
    public List<ActionOverTime> allActionsOverTime = [];
    /// <summary>
    /// Holds the kind each projectile was fired with, so a later attack's roll cannot change a shot
    /// already in flight.
    /// </summary>
    public Dictionary<BaseProjectile, int> specialProjectileDict = [];
    public Dictionary<DetectingZone, int> trapsAndTrapTypes = [];

    AIController? shooter;
    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onAttack;
    Action<BaseProjectile>? onFired;
    Action<BaseProjectile, BaseCharacter?, BasicAttackData?>? onHit;
    Action<DetectingZone, List<ICharacter>, List<ICharacter>>? onDetected;

    Action<BaseCharacter, BaseCharacter, BasicAttackData> Attack => onAttack ??= OnDoAttack;
    Action<BaseProjectile> Fired => onFired ??= ModifyProjectile;
    Action<BaseProjectile, BaseCharacter?, BasicAttackData?> Hit => onHit ??= OnProjectileHit;
    Action<DetectingZone, List<ICharacter>, List<ICharacter>> Detected => onDetected ??= TrapDetectedUnitsAction;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (RebelAbility1)base.DeepCopy();
        // Wrappers are rebuilt in the same order, because a wrapper's position is its kind.
        copy.specialProjectileActionsOnTarget =
        [
            .. specialProjectileActionsOnTarget.Select(inner => new KActionListWrapper
            {
                myList = KScriptableObject.CopyAll(inner.myList),
            }),
        ];
        copy.specialProjectileActionsOnOtherEnemies =
        [
            .. specialProjectileActionsOnOtherEnemies.Select(inner => new KActionListWrapper
            {
                myList = KScriptableObject.CopyAll(inner.myList),
            }),
        ];
        copy.specialProjectileActionsOTOnTarget =
        [
            .. specialProjectileActionsOTOnTarget.Select(inner => new KActionOverTimeListWrapper
            {
                myList = KScriptableObject.CopyAll(inner.myList),
            }),
        ];
        copy.specialProjectileActionsOTOnOtherEnemies =
        [
            .. specialProjectileActionsOTOnOtherEnemies.Select(inner => new KActionOverTimeListWrapper
            {
                myList = KScriptableObject.CopyAll(inner.myList),
            }),
        ];
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        rebel = controller._CharacterOwner as BaseCharacter;
        trapExplodeDebuffsUsed.AddRange(KScriptableObject.CopyAll(trapExplodeDebuffs));
        if (rebel is null)
            return;
        shooter = rebel.Controller;
        if (shooter is not null)
        {
            // Must be read before the first attack, as OnDoAttack overwrites the shooter's data
            // and later restores it from this value.
            originalProjectileData = shooter._RangerTypeData;
            shooter.ModifyProjectile -= Fired;
            shooter.ModifyProjectile += Fired;
        }
        currentPercentSpecialBullet = percentSpecialBullet;
        rebel.OnNormalAttackWhenDo -= Attack;
        rebel.OnNormalAttackWhenDo += Attack;
        LayTraps();
    }

    void LayTraps()
    {
        if (rebel is null || trap is null)
            return;
        // Two traps side by side: on the cell left of the one behind him, and on that one.
        var points = new Vector3[2];
        if (shooter?.CharacterMovement is { } movement)
        {
            var back = movement.BackwardGrid;
            points[0] = CellPoint(new(back.x - 1, back.y));
            points[1] = CellPoint(back);
        }
        foreach (var point in points)
        {
            // Drawn separately for each point, so both traps can be of the same kind.
            var kind = RandomStream.Rules.Range(0, Kinds);
            var copy = (DetectingZone)trap.DeepCopy();
            var known = kind < trapVfx.Count;
            // Each trap gets its own settings object; a short list or a null entry leaves the trap
            // without that effect.
            copy.zoneExistingVfx = known && trapVfx[kind] is { } standing ? new VFXSettings(standing) : null;
            copy.zoneDisappearVfx = known && trapExplodeVfx[kind] is { } blast ? new VFXSettings(blast) : null;
            copy.detectedUnitsAction -= Detected;
            copy.detectedUnitsAction += Detected;
            copy.SetUpZone(rebel, point);
            copy.InitZone();
            // TrapDetectedUnitsAction ignores a zone missing from this map, so a trap can go off
            // only from here on.
            trapsAndTrapTypes[copy] = kind;
        }
    }

    static Vector3 CellPoint(Vector2Int cell) => BoardGeometryHexagon.KPointFromGrid(cell);

    public void OnDoAttack(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data)
    {
        if (shooter is null)
            return;
        if (RandomStream.Rules.Range(0, RollSides) >= currentPercentSpecialBullet)
        {
            // A lost roll must undo the previous special shot, or its projectile name and hit
            // effect would carry over.
            currentSpecialProjectile = -1;
            shooter._RangerTypeData = originalProjectileData;
            return;
        }
        // A class outside KindFor's six keeps the previous kind: after a hexed round (2) it is 2
        // again.
        var kind = specialBulletBasedOnClass
            ? KindFor(defender.Classes, currentSpecialProjectile)
            : RandomStream.Rules.Range(0, Kinds);
        // After a plain shot the previous kind is -1, which an unmatched class would pass on; the
        // clamp makes it 0.
        kind = Math.Clamp(kind, 0, Kinds - 1);
        currentSpecialProjectile = kind;
        var hitFx =
            kind < specialProjectileHitVfxNames.Count && !string.IsNullOrEmpty(specialProjectileHitVfxNames[kind])
                ? specialProjectileHitVfxNames[kind]
                : originalProjectileData.hitFx;
        // Built from the saved plain data, not the current data, so nothing of an earlier special
        // shot remains.
        shooter._RangerTypeData = originalProjectileData with
        {
            projectileName = specialProjectileNames[kind],
            hitFx = hitFx,
        };
    }

    /// <summary>Piercing rounds for the quick, shattering rounds for the armoured, and hexed rounds for casters.</summary>
    public static int KindFor(EClass classes, int previous) =>
        classes switch
        {
            EClass.Assassin or EClass.Ranger => 1,
            EClass.Knight or EClass.Warrior => 0,
            EClass.Mage or EClass.Supporter => 2,
            _ => previous,
        };

    /// <summary>
    /// Relies on OnDoAttack having set the kind for this shot. Plain shots are recorded too, as -1,
    /// which replaces any older kind kept for the same projectile object.
    /// </summary>
    public void ModifyProjectile(BaseProjectile projectile)
    {
        specialProjectileDict[projectile] = currentSpecialProjectile;
        projectile.OnHit -= Hit;
        projectile.OnHit += Hit;
    }

    public void OnProjectileHit(BaseProjectile projectile, BaseCharacter? unit, BasicAttackData? data)
    {
        var kind = specialProjectileDict.GetValueOrDefault(projectile, -1);
        // A plain shot, or a hit without a unit, ends the listening with no effect applied.
        if (kind < 0 || unit is null)
        {
            projectile.OnHit -= Hit;
            return;
        }
        if (ReferenceEquals(unit, projectile.targetCharacter))
        {
            // Unhooked before the effects and DoDestroy, so a hit raised while they run is not
            // handled again.
            projectile.OnHit -= Hit;
            ApplyKind(kind, specialProjectileActionsOnTarget, specialProjectileActionsOTOnTarget, [unit]);
            projectile.DoDestroy();
            return;
        }
        // The hook stays on here: the bullet may strike more units before it reaches its target.
        ApplyKind(kind, specialProjectileActionsOnOtherEnemies, specialProjectileActionsOTOnOtherEnemies, [unit]);
    }

    void ApplyKind(
        int kind,
        List<KActionListWrapper> actions,
        List<KActionOverTimeListWrapper> overTime,
        List<ICharacter> targets
    )
    {
        // Only the upper end is checked, so callers must pass a kind of 0 or more; a list too
        // short for the kind simply adds nothing.
        if (kind < actions.Count)
            ApplyBuffsDebuffs(actions[kind].myList, targets);
        if (kind < overTime.Count)
            ApplyBuffsDebuffsOT(overTime[kind].myList, targets);
    }

    public void TrapDetectedUnitsAction(DetectingZone zone, List<ICharacter> before, List<ICharacter> now)
    {
        if (!trapsAndTrapTypes.TryGetValue(zone, out var kind) || now.Count == 0)
            return;
        // Copied first, so changes to the zone's own list while the effects run do not alter who
        // is struck.
        List<ICharacter> caught = [.. now];
        ApplyBuffsDebuffs(trapExplodeDebuffsUsed, caught);
        ApplyKind(kind, specialProjectileActionsOnTarget, specialProjectileActionsOTOnTarget, caught);
        // One detection spends the trap: the whole group is struck together, then the zone is
        // completed and unhooked.
        zone.CompleteZone();
        zone.detectedUnitsAction -= Detected;
    }

    void ApplyBuffsDebuffs(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, rebel, targets);

    void ApplyBuffsDebuffsOT(List<ActionOverTime?> actions, List<ICharacter> targets)
    {
        if (rebel is null)
            return;
        var power = rebel.GetPowerSpellFactor();
        foreach (var action in actions)
        {
            // Each use runs its own copy, so overlapping hits keep separate progress and the
            // authored action stays a template.
            if (action?.DeepCopy() is not ActionOverTime copy)
                continue;
            copy.Reset();
            copy.Act(rebel, targets, power);
            allActionsOverTime.Add(copy);
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || rebel is null)
            return;
        // Works on a copy of the keys, so the map may change while a zone updates. Spent zones
        // stay in it, skipped, until Exit.
        foreach (var zone in trapsAndTrapTypes.Keys.ToList())
        {
            if (!zone.IsCompleted)
                zone.DoUpdate(null!, [], deltaTime, null);
        }
        var power = rebel.GetPowerSpellFactor();
        // Taken after the zones, so actions they have just started are updated in this same call,
        // while any added during the loop wait for the next.
        var count = allActionsOverTime.Count;
        for (var i = 0; i < count; i++)
            allActionsOverTime[i].DoUpdate(rebel, [], deltaTime, power);
        // Finished actions go after the loop, as removing them inside it would shift the indices.
        allActionsOverTime.RemoveAll(action => action.IsCompleted);
    }

    public override void Exit(AbilityController controller)
    {
        // Effects must go before the map is cleared, since it holds the references used to reach
        // the zones.
        foreach (var zone in trapsAndTrapTypes.Keys)
            zone.RemoveVFX();
        trapsAndTrapTypes.Clear();
        allActionsOverTime.Clear();
        specialProjectileDict.Clear();
    }

    public override void TurnOffVFX() { }
}
