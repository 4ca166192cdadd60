/*
 * Keeps two tables by attacker number: one basic-attack target each, with -1 for nobody, and a
 * list of skill targets without repeats. Callers write to them directly or through the extension
 * methods as targets are picked and dropped, and CountBeTargeted scans both. A hero's death
 * empties what that hero aimed at, while entries of others aiming at it stay.
 */
namespace Ombrelis.Battle;

/// <summary>Who each unit is basic-attacking, and whom its skills aim at.</summary>
public sealed class TargetableSystem : MonoSingleton<TargetableSystem>
{
    const int Nobody = -1;

    public Dictionary<int, int> BasicAttackView { get; private set; } = [];
    public Dictionary<int, List<int>> SkillView { get; private set; } = [];

    /// <summary>
    /// Scratch set that CountBeTargeted empties before use, so its contents mean nothing between
    /// calls.
    /// </summary>
    readonly HashSet<int> counted = [];

    /// <summary>Raised with the attacker, its old target and its new one.</summary>
    public event Action<int, int, int>? _OnSwitchAttack;

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageBus.Subscribe(MessageType.OnHeroDied, OnHeroDied);
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnHeroDied, OnHeroDied);
        _OnSwitchAttack = null;
        base.OnDestroy();
    }

    /// <summary>
    /// Adding an attacker again leaves its current targets alone.
    /// </summary>
    public void AddNew(int attacker)
    {
        if (BasicAttackView.ContainsKey(attacker))
            return;
        BasicAttackView[attacker] = Nobody;
        SkillView[attacker] = [];
    }

    public void Remove(int attacker)
    {
        BasicAttackView.Remove(attacker);
        SkillView.Remove(attacker);
    }

    public void _Attack(int attacker, int victim)
    {
        // An attacker not yet in the table is stored without an event. After AddNew its old target
        // is -1, so its first attack does raise the event, with -1 as the old target.
        if (!BasicAttackView.TryGetValue(attacker, out var old))
        {
            BasicAttackView[attacker] = victim;
            return;
        }
        if (old == victim)
            return;
        // Raised before the table changes, so a handler that calls GetAttack still gets the old
        // target.
        _OnSwitchAttack?.Invoke(attacker, old, victim);
        BasicAttackView[attacker] = victim;
    }

    /// <summary>
    /// Keeps the key and raises no event; the next _Attack reports -1 as the old target.
    /// </summary>
    public void __RemoveAttack(int attacker)
    {
        if (BasicAttackView.ContainsKey(attacker))
            BasicAttackView[attacker] = Nobody;
    }

    public void SkillTarget(int attacker, int victim)
    {
        if (!SkillView.TryGetValue(attacker, out var targets))
            SkillView[attacker] = targets = [];
        if (!targets.Contains(victim))
            targets.Add(victim);
    }

    public void SkillTargets(ICharacter unit, List<ICharacter> units)
    {
        foreach (var target in units)
            SkillTarget(unit.UDID, target.UDID);
    }

    public void __SkillRemoveTarget(int attacker, int victim)
    {
        if (SkillView.TryGetValue(attacker, out var targets))
            targets.Remove(victim);
    }

    public void SkillRemoveTargets(ICharacter unit, List<ICharacter> units)
    {
        foreach (var target in units)
            __SkillRemoveTarget(unit.UDID, target.UDID);
    }

    public void __SkillRemove(int attacker)
    {
        if (SkillView.TryGetValue(attacker, out var targets))
            targets.Clear();
    }

    /// <summary>How many units aim at the unit, by basic attack or by skill, each counted once.</summary>
    public int CountBeTargeted(int unit)
    {
        var counted = this.counted;
        counted.Clear();
        foreach (var (attacker, target) in BasicAttackView)
            if (target == unit)
                counted.Add(attacker);
        // The set holds attackers, so one that both attacks the unit and aims a skill at it adds
        // 1, not 2.
        foreach (var (attacker, targets) in SkillView)
            if (targets.Contains(unit))
                counted.Add(attacker);
        return counted.Count;
    }

    public int GetAttack(int attacker) => BasicAttackView.GetValueOrDefault(attacker, Nobody);

    /// <summary>
    /// Puts new tables in place, so a reference taken earlier still shows the old entries.
    /// Subscribers of _OnSwitchAttack are dropped and must subscribe again.
    /// </summary>
    public void ClearAll()
    {
        BasicAttackView = [];
        SkillView = [];
        _OnSwitchAttack = null;
    }

    void OnHeroDied(BusMessage message)
    {
        if ((message.Data as SceneObject)?.GetComponent<CCharacter>() is not { } dead)
            return;
        __RemoveAttack(dead.UDID);
        __SkillRemove(dead.UDID);
    }
}

/// <summary>The targeting ledger, addressed by unit.</summary>
public static class ExtensionTargetable
{
    public static void SkillTarget(this ICharacter unit, ICharacter? target)
    {
        if (target is not null)
            TargetableSystem.Instance.SkillTarget(unit.UDID, target.UDID);
    }

    public static void SkillTarget(this ICharacter unit, List<ICharacter> targets) =>
        TargetableSystem.Instance.SkillTargets(unit, targets);

    public static void SkillRemove(this ICharacter unit, ICharacter? target)
    {
        if (target is not null)
            TargetableSystem.Instance.__SkillRemoveTarget(unit.UDID, target.UDID);
    }

    public static void SkillRemoves(this ICharacter unit, List<ICharacter> targets) =>
        TargetableSystem.Instance.SkillRemoveTargets(unit, targets);

    public static int BeFocus(this ICharacter unit) => TargetableSystem.Instance.CountBeTargeted(unit.UDID);
}
