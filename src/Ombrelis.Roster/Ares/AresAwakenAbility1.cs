/*
 * Runs Ares's shield cycle from DoUpdate, one pass a tick. Once the opening delay has passed,
 * FirstInit gives the lasting buffs and raises the first shield; from then on WatchShields tells
 * whether a shield of the live action still holds, and CycleShield turns that answer into buffs,
 * weakening or a new shield. The authored lists and createShieldConfig serve as templates, while
 * createShieldIngame, cachDeBuff and _DebuffOvertimeList hold the running copies.
 * AresAwakenRuneSkill widens the targets through the three hooks that return lists of units.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The awakened Ares's first skill, a shield cycle for the whole battle: after a delay he is buffed for good and raises
/// a shield; while any of it holds he carries buffs and the units around him suffer; once it is all gone he is weakened
/// for a cooldown, and then the shield rises again.
/// </summary>
public class AresAwakenAbility1 : BaseAbility, IAbilityTag
{
    public BaseCharacter? _Owner;

    [Authored]
    public float delayBeforeFirstInit;

    [Authored]
    public CreateShield? createShieldConfig;

    /// <summary>
    /// Live copy of createShieldConfig, replaced at each raise. While it is null, before the first
    /// raise, the cycle stands still.
    /// </summary>
    public CreateShield? createShieldIngame;

    [Authored]
    public VFXSettings? _Vfx;

    [Authored]
    public AOETerm? FindTargetGetDebuff;

    [Authored]
    public List<KSkill.Action?> DebuffWhenShieldBreakList = [];

    [Authored]
    public List<ActionOverTime?> DebuffOvertimeList = [];

    /// <summary>
    /// Running copies of DebuffOvertimeList: InitDebuffOvertime adds them with each new shield and
    /// Weaken empties the list.
    /// </summary>
    public List<ActionOverTime?> _DebuffOvertimeList = [];

    [Authored]
    public List<KSkill.Action?> PermanantBuffList = [];

    [Authored]
    public List<KSkill.Action?> BuffList = [];

    [Authored]
    public float Cooldown;

    /// <summary>
    /// Time spent without a shield, which CycleShield compares with Cooldown.
    /// </summary>
    public float currentDuration;
    public float _currentInterval;
    public List<ICharacter> targetInside = [];

    [Authored]
    public AresBurned? Wounds;

    [Authored]
    public AOETerm? FindTargetGetWound;

    /// <summary>
    /// Holds Ares while Buffs are on him, so that they go on once and come off once.
    /// </summary>
    public List<ICharacter> cachBuff = [];
    /// <summary>
    /// The copies cast by Weaken, kept because the same ones must be taken back. A filled list also
    /// tells CycleShield that he is already weakened.
    /// </summary>
    public List<KSkill.Action?> cachDeBuff = [];
    /// <summary>
    /// Asked anew at each raise; when null, Ares alone is shielded.
    /// </summary>
    public Func<List<ICharacter>>? moreShieldTargetsAction;
    public Func<List<ICharacter>>? morePermanentBuffTargetsAction;
    /// <summary>
    /// Given the holder of a broken shield; when null, the break burns nobody.
    /// </summary>
    public Func<ICharacter, List<ICharacter>>? moreWoundTargetsAction;
    public float currentDelayBeforeFirstInit;
    public List<ICharacter> permenentBuffCachedTargets = [];
    /// <summary>
    /// Shields already found broken, so that each burns the units around its holder only once.
    /// </summary>
    public List<ShieldSystem.ShieldFunc> cachedShieldExploded = [];

    // The designer's buffs are shared by every battle, and a modifier keeps each unit it touched: this copy casts and
    // takes back its own copies of them, which go with the battle.
    readonly List<KSkill.Action?> buffListUsed = [];
    readonly List<KSkill.Action?> permanentBuffListUsed = [];

    List<KSkill.Action?> Buffs => HeroActions.Own(buffListUsed, BuffList);

    List<KSkill.Action?> PermanentBuffs => HeroActions.Own(permanentBuffListUsed, PermanantBuffList);

    public int A_Tag => 0;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        currentDelayBeforeFirstInit = 0f;
        permenentBuffCachedTargets.Clear();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner is not { } ares)
            return;
        // The rest of this tick still runs; the guard above stops the next one.
        if (ares.IsDied)
            _IsCompleted = true;
        // Runs FirstInit once, on the tick that reaches the delay: with 0.5 and ticks of 0.2 the
        // timer reads 0.2, 0.4, 0.6, and the third tick passes.
        if (currentDelayBeforeFirstInit < delayBeforeFirstInit)
        {
            currentDelayBeforeFirstInit += deltaTime;
            if (currentDelayBeforeFirstInit >= delayBeforeFirstInit)
                FirstInit();
        }
        // Must come before CycleShield, which can replace the live action and empty
        // cachedShieldExploded; a break not yet seen would then burn nobody.
        var shieldsUp = WatchShields(ares);
        if (createShieldIngame is not null)
            CycleShield(ares, shieldsUp, deltaTime);
        var power = ares.GetPowerSpellFactor();
        // The units are searched again each tick around where Ares now stands.
        foreach (var debuff in _DebuffOvertimeList)
            debuff?.DoUpdate(ares, [.. FindTargetGetDebuff?.Func(ares, ares.Position) ?? []], deltaTime, power);
        createShieldIngame?.DoUpdate(controller.Caster!, [ares], deltaTime, null);
    }

    // True while a shield of the live action holds; a shield that broke, or whose holder died, burns the units around it.
    bool WatchShields(BaseCharacter ares)
    {
        if (createShieldIngame is null)
            return false;
        var up = false;
        // The loop runs over a snapshot, so the collection may change while burns are applied.
        foreach (var shield in createShieldIngame._AllShieldCreated.ToArray())
        {
            if (cachedShieldExploded.Contains(shield))
                continue;
            if (shield.Shield.Amount > 0f && shield.Shield.Target is { IsDied: false })
            {
                // One holding shield is enough: with Ares's at 0 and an ally's at 50 the answer is
                // true, and the cooldown does not count.
                up = true;
                continue;
            }
            if (shield.Shield.Target is { } holder && Wounds is not null && moreWoundTargetsAction is not null)
                AbilityManager.Instance.OrNull()?.BurnedDamaged.Apply(ares, moreWoundTargetsAction(holder), Wounds);
            cachedShieldExploded.Add(shield);
        }
        return up;
    }

    void CycleShield(BaseCharacter ares, bool shieldsUp, float deltaTime)
    {
        if (!shieldsUp)
        {
            currentDuration += deltaTime;
            if (cachDeBuff.Count == 0)
                Weaken(ares);
        }
        // Strictly more than Cooldown: with 1 and ticks of 0.5 the sum reads 0.5, 1.0, 1.5, and
        // the shield rises on the third tick. shieldsUp stays false for the rest of this call, so
        // Buffs return on the next tick, once WatchShields sees the new shield.
        if (currentDuration > Cooldown && !shieldsUp)
        {
            currentDuration = 0f;
            HeroActions.Remove(cachDeBuff, ares, [ares]);
            cachDeBuff.Clear();
            TriggerShield();
            InitDebuffOvertime();
        }
        if (BuffList.Count == 0)
            return;
        if (shieldsUp && !cachBuff.Contains(ares))
        {
            HeroActions.Apply(Buffs, ares, [ares]);
            cachBuff.Add(ares);
        }
        else if (!shieldsUp && cachBuff.Remove(ares))
            HeroActions.Remove(Buffs, ares, [ares]);
    }

    void Weaken(BaseCharacter ares)
    {
        _Vfx?.RemoveAll();
        foreach (var debuff in _DebuffOvertimeList)
            debuff?.Reset();
        _DebuffOvertimeList.Clear();
        cachDeBuff.AddRange(CopyAll(DebuffWhenShieldBreakList));
        HeroActions.Apply(cachDeBuff, ares, [ares]);
    }

    /// <summary>The first shield, with the buffs that last the battle.</summary>
    public void FirstInit()
    {
        if (_Owner is not { } ares)
            return;
        if (PermanantBuffList.Count > 0)
        {
            List<ICharacter> targets = [ares, .. morePermanentBuffTargetsAction?.Invoke() ?? []];
            foreach (var buff in PermanentBuffs)
                buff?.Reset();
            HeroActions.Apply(PermanentBuffs, ares, targets);
            // Exit takes the buffs from these same units, since the hook could answer differently
            // by then.
            permenentBuffCachedTargets.AddRange(targets);
        }
        TriggerShield();
        InitDebuffOvertime();
    }

    void TriggerShield()
    {
        if (createShieldConfig is null || _Owner is not { } ares)
            return;
        TriggerShield([ares, .. moreShieldTargetsAction?.Invoke() ?? []]);
    }

    /// <summary>
    /// The caller must have checked createShieldConfig and _Owner, as the overload without
    /// parameters does.
    /// </summary>
    void TriggerShield(List<ICharacter> targets)
    {
        if (createShieldIngame is { } live)
        {
            // The old action's shields are broken and cleared before it is replaced. WatchShields
            // looks only at the live action, so it starts no burn for them.
            foreach (var shield in live._AllShieldCreated.ToArray())
            {
                if (shield.IsValid() && shield.Shield.Target is { } holder)
                    live.Break(holder);
            }
            live.ClearAllShield();
            live.Completed();
        }
        cachedShieldExploded.Clear();
        createShieldIngame = (CreateShield)createShieldConfig!.DeepCopy();
        createShieldIngame.Act(_Owner!, targets, _Owner!.GetPowerSpellFactor());
    }

    void InitDebuffOvertime()
    {
        if (_Owner is not { } ares)
            return;
        foreach (var debuff in DebuffOvertimeList)
        {
            if (debuff?.DeepCopy() is ActionOverTime copy)
                _DebuffOvertimeList.Add(copy);
        }
        var power = ares.GetPowerSpellFactor();
        // Started on Ares alone; DoUpdate then hands over the units around him.
        foreach (var debuff in _DebuffOvertimeList)
            debuff?.Act(ares, [ares], power);
    }

    public override void Exit(AbilityController controller)
    {
        createShieldIngame?.Reset();
        _Vfx?.RemoveAll();
        if (_Owner is not { } ares)
            return;
        foreach (var debuff in _DebuffOvertimeList)
            debuff?.Remove(ares, [.. FindTargetGetDebuff?.Func(ares, ares.Position) ?? []], null);
        if (permenentBuffCachedTargets.Count > 0)
            HeroActions.Remove(PermanentBuffs, ares, permenentBuffCachedTargets);
    }

    public override void TurnOffVFX() { }
}
