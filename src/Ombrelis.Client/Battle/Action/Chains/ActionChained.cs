namespace KSkill;

/// <summary>
/// Makes its effects jump from unit to unit: from each unit given, a chain grows one link at a time to the next unit
/// nearby that it has not touched yet, draws a line between the two, and applies its actions to each unit it reaches.
/// </summary>
public class ActionChained : ActionOverTime
{
    const float EffectSeconds = 3f;

    [Authored]
    public AOETerm? FindTargetToChain;

    /// <summary>The units a chain holds when it stops growing, its first included.</summary>
    [Authored]
    public int MaxTargetToChain;

    [Authored]
    public float CooldownNextTargetInChain;

    [Authored]
    public List<Action?> actionsToApply = [];

    public List<Action?> actionsToApplyUsed = [];

    /// <summary>The usage that names the hit effect in the effect table.</summary>
    [Authored]
    public string effectHit = "";

    [Authored]
    public string effectChainLine = "";

    public VfxOnMarker? vfxEffectHit;
    public VfxOnMarker? vfxEffectChainLine;
    public BaseCharacter? caster;
    public List<Chain> currentChains = [];
    public bool canUpdate;
    public float cooldownNextChain;

    /// <summary>Shared by all chains: a link is made only while it is out.</summary>
    public float currentCooldown;

    public override void Act(IAbilityExecuter _caster, List<ICharacter> targetBehaviour, List<IVisitor>? extra)
    {
        // A second start of the same copy gives it fresh working actions in place of the first start's: added to them,
        // every later link would apply each set, and hit its unit once for every start.
        actionsToApplyUsed = CopyAll(actionsToApply);
        currentCooldown = 0f;
        caster = _caster as BaseCharacter;
        FetchFx();
        if (targetBehaviour is not { Count: > 0 })
            return;
        cooldownNextChain = CooldownNextTargetInChain;
        foreach (var unit in targetBehaviour)
        {
            if (unit is not null && !currentChains.Exists(chain => chain.Holds(unit)))
                currentChains.Add(new(unit));
        }
        ChainNext(false);
        canUpdate = true;
    }

    void FetchFx()
    {
        vfxEffectHit ??= FromTable(effectHit);
        vfxEffectChainLine ??= FromTable(effectChainLine);
    }

    static VfxOnMarker? FromTable(string usage) =>
        GameConfigManager.configEffectSkill.GetConfigByUsage(usage) is { } row
            ? new VfxOnMarker(EffectSeconds, row.PrefabName, row.DummyName, row.IsLocal)
            : null;

    /// <summary>One pass: at most one link; a chain that ends lets the next one act in the same pass.</summary>
    public void ChainNext(bool IsApply)
    {
        foreach (var chain in currentChains)
        {
            if (chain.chainEnded || currentCooldown > 0f)
                continue;
            if (!chain.currentTargets.TryPeek(out var top))
                continue;
            if (IsApply && top != chain._Current)
            {
                chain._Current = top;
                ApplyActions([top]);
            }
            if (top._Transform is { } body)
                vfxEffectHit?.SpawnBasedOnDummy(body);
            var next = chain.currentTargets.Count >= MaxTargetToChain ? null : FindNextTarget(chain.currentTargets);
            if (next is null)
            {
                chain.chainEnded = true;
                continue;
            }
            chain.currentTargets.Push(next);
            var line = DrawLink(top, next);
            currentCooldown = cooldownNextChain;
            if (line is not null)
                AbilityManager.Run(RoutineWaitAndDeactive(cooldownNextChain, line));
        }
    }

    public ICharacter? FindNextTarget(Stack<ICharacter> currentTargets)
    {
        if (FindTargetToChain is null || !currentTargets.TryPeek(out var top))
            return null;
        foreach (var unit in FindTargetToChain.Func(caster, top.Position))
        {
            if (!currentTargets.Contains(unit))
                return unit;
        }
        return null;
    }

    /// <summary>The line's object when a line was drawn; an effect without a line draws nothing and is left as it is.</summary>
    SceneObject? DrawLink(ICharacter from, ICharacter to)
    {
        var line = vfxEffectChainLine?.Spawn(Vector3.Zero);
        if (line?.GetComponentInChildren<LineRenderer>() is not { } drawn)
            return null;
        var origin = line.Transform.Position;
        drawn.Points = [SpineOf(from) - origin, SpineOf(to) - origin];
        return line;
    }

    static Vector3 SpineOf(ICharacter unit) =>
        unit._Transform?.GetComponentInChildren<ProfileDummyHero>() is { } dummy
            ? dummy.Get(ESpine.spine).Position
            : unit.Position;

    public static IEnumerable<Wait> RoutineWaitAndDeactive(float wait, SceneObject line)
    {
        yield return Wait.Seconds(wait);
        if (line.IsAlive())
            line.SetActive(false);
    }

    public void ApplyActions(List<ICharacter> targets)
    {
        if (targets.Count == 0 || actionsToApplyUsed.Count == 0)
            return;
        // A caster that is no unit finds nobody to chain to, so every chain ends before it applies anything.
        foreach (var action in actionsToApplyUsed)
            action?.Act(caster!, targets, null);
    }

    public void RemoveActions(List<ICharacter> targets)
    {
        if (targets.Count == 0 || actionsToApplyUsed.Count == 0)
            return;
        foreach (var action in actionsToApplyUsed)
            action?.Remove(caster, targets, null);
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        if (IsCompleted || !canUpdate)
            return;
        cooldownNextChain -= delaTime;
        currentCooldown -= delaTime;
        if (cooldownNextChain > 0f)
            return;
        cooldownNextChain = CooldownNextTargetInChain;
        ChainNext(true);
    }

    /// <summary>Takes the actions back from every unit of every chain, whether they reached it or not.</summary>
    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targetBehaviour, List<IVisitor>? extra)
    {
        canUpdate = false;
        foreach (var chain in currentChains)
            RemoveActions([.. chain.currentTargets]);
        currentChains.Clear();
    }

    public override void Reset()
    {
        canUpdate = false;
        currentChains.Clear();
    }

    public void TurnOffVfx()
    {
        vfxEffectHit?.RemoveAll();
        vfxEffectChainLine?.RemoveAll();
    }

    /// <summary>The units of one chain, the latest on top.</summary>
    public class Chain(ICharacter first)
    {
        public Stack<ICharacter> currentTargets = new([first]);
        public ICharacter? _Current;
        public bool chainEnded;

        public bool Holds(ICharacter unit) => currentTargets.Contains(unit);
    }
}
