/*
 * Holds three triggers that use the battle clock through TimedTicks. The two cooldown triggers ask
 * the chain on each tick: a use of the skill takes their tick off, and Reset puts it back with the
 * time at zero. HardCCTrigger uses its tick only to count time and asks when its unit is hit. In
 * each, Init must come first to store the skill, and Exit clears it, after which ChainDecide gets
 * null and does nothing.
 */
namespace KSkill;

/// <summary>Fires on a fixed cooldown; the clock stands still while the skill runs.</summary>
public class CoolDownTrigger : SkillTrigger
{
    [Authored]
    public float CoolDown;

    /// <summary>Also waits until no other skill of the unit is running.</summary>
    [Authored]
    public bool IsAnotherSkillExecute;

    public float currentTime;
    public bool IsAdded;
    public Skill? SkillOwner;

    System.Action<float>? tick;
    System.Action<Skill>? onUse;

    System.Action<float> Tick => tick ??= DoUpdate;

    System.Action<Skill> OnUse => onUse ??= WaitSkillCompleted;

    public override void Init(Skill controller)
    {
        SkillOwner = controller;
        // Starts full, so the first tick can pass without a wait.
        currentTime = CoolDown;
        controller.OnUseSkill -= OnUse;
        controller.OnUseSkill += OnUse;
        AddTick();
    }

    public void DoUpdate(float DeltaTime)
    {
        // Time grows by AbilityManager.DELTATIME, not by the argument. Once the cooldown has run
        // out, the chain is asked again on each tick until a use takes the tick off.
        currentTime += AbilityManager.DELTATIME;
        ChainDecide(SkillOwner);
    }

    public void WaitSkillCompleted(Skill skill) => RemoveTick();

    public override void Reset()
    {
        if (!IsAdded)
            AddTick();
        // With CoolDown 5, the skill becomes ready again once 5 has been counted from here,
        // however long the use lasted.
        currentTime = 0f;
    }

    /// <summary>
    /// When a running skill blocks the pass the time is kept, so the first tick after that skill
    /// completes can pass.
    /// </summary>
    public override bool Decide(Skill controller) =>
        currentTime >= CoolDown && !(IsAnotherSkillExecute && AnotherSkillRuns(controller));

    public override void Exit(Skill controller)
    {
        if (SkillOwner is not null)
            SkillOwner.OnUseSkill -= OnUse;
        SkillOwner = null;
        RemoveTick();
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster) { }

    protected override void OnDestroy() => RemoveTick();

    /// <summary>
    /// A missing owner, controller or current skill fails the pattern and counts as nothing
    /// running.
    /// </summary>
    internal static bool AnotherSkillRuns(Skill skill) =>
        skill.owner?.skillController?.CurrentSkill is { IsCompleted: false };

    /// <summary>
    /// Stays false when there is no clock, so the next Reset tries again.
    /// </summary>
    void AddTick() => IsAdded |= TimedTicks.Add(Tick);

    void RemoveTick()
    {
        TimedTicks.Remove(Tick);
        IsAdded = false;
    }
}

/// <summary>Fires when the owner's fury stands in a relation to its maximum, or when a cooldown has run out.</summary>
public class ManaAndCooldownTrigger : SkillTrigger
{
    [Authored]
    public RelativeValue Relative = RelativeValue.Smaller;

    [Authored]
    public float CoolDown;

    [Authored]
    public bool IsAnotherSkillExecute;

    public float currentTime;
    public bool IsAdded;
    public Skill? SkillOwner;

    /// <summary>The cooldown counts only once the ability has reported its end.</summary>
    public bool isDoneSkill;

    CCharacter? watched;
    AbilityController? finishing;
    System.Action<float>? tick;
    System.Action<Skill>? onUse;
    System.Action? check;
    System.Action? onFinish;

    System.Action<float> Tick => tick ??= DoUpdate;

    System.Action<Skill> OnUse => onUse ??= WaitSkillCompleted;

    System.Action CheckFury => check ??= Check;

    System.Action OnFinish => onFinish ??= OnSkillFinish;

    public override void Init(Skill controller)
    {
        // Reset sets the time to zero, so unlike in CoolDownTrigger the first cooldown has to be
        // waited out; fury can still pass at once.
        Reset();
        SkillOwner = controller;
        isDoneSkill = true;
        if (Exists(controller.owner))
            Watch(controller.owner!);
        if (controller.owner?.SceneObject.Name != ManaTriggerName)
            ChainDecide(SkillOwner);
        controller.OnUseSkill -= OnUse;
        controller.OnUseSkill += OnUse;
        IsAdded = true;
    }

    // The skill's end restarts the clock, which counts at once unless the use's ability still runs: an ability that
    // ended first, or never started because the cast was cut short, has nothing more to report.
    public override void Reset()
    {
        isDoneSkill = !IsAbilityRunning();
        if (!IsAdded)
            AddTick();
        currentTime = 0f;
    }

    public void DoUpdate(float DeltaTime)
    {
        // The chain is asked even while the time stands still, since fury alone can pass Decide.
        // If Reset finds the ability running and it ends 2 seconds later, a CoolDown of 8 runs out
        // 10 seconds after the Reset.
        if (isDoneSkill)
            currentTime += DeltaTime;
        ChainDecide(SkillOwner);
    }

    public void Check() => ChainDecide(SkillOwner);

    // An earlier use's ability, still running on a controller of its own, also starts the clock when it ends.
    public void WaitSkillCompleted(Skill skill)
    {
        finishing = skill._AbilityController;
        // Removing before adding keeps one handler when the same ability controller is used again.
        finishing?.OnCompleted -= OnFinish;
        finishing?.OnCompleted += OnFinish;
        // Neither fury nor the clock asks during the use. Reset brings back the tick but not the
        // fury watch; until Init or SwitchCaster watches again, fury is read by Decide on each
        // tick.
        Unwatch();
        RemoveTick();
    }

    public void OnSkillFinish() => isDoneSkill = true;

    /// <summary>
    /// A controller with no current state counts as not running, so Reset lets the clock count at
    /// once.
    /// </summary>
    bool IsAbilityRunning() => finishing is { currentState: not null } ability && !ability.IsCompeleted();

    public override bool Decide(Skill controller)
    {
        if (controller.owner is not { } owner || owner.IsDied)
            return false;
        // Fury passes on its own, without regard to the cooldown or to IsAnotherSkillExecute,
        // which limits only the cooldown test.
        if (KSkillHelper.Result(owner.Fury, owner.MaxFury, Relative))
            return true;
        return currentTime >= CoolDown && !(IsAnotherSkillExecute && CoolDownTrigger.AnotherSkillRuns(controller));
    }

    public override void Exit(Skill controller)
    {
        Unwatch();
        if (SkillOwner is not null)
            SkillOwner.OnUseSkill -= OnUse;
        SkillOwner = null;
        RemoveTick();
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster) => Watch(newCaster);

    protected override void OnDestroy()
    {
        RemoveTick();
        Unwatch();
        finishing?.OnCompleted -= OnFinish;
    }

    const string ManaTriggerName = "Succubus";

    void Watch(CCharacter unit)
    {
        Unwatch();
        watched = unit;
        unit.OnFuryChange += CheckFury;
    }

    void Unwatch()
    {
        if (watched.OrNull() is { } unit)
            unit.OnFuryChange -= CheckFury;
        watched = null;
    }

    void AddTick() => IsAdded |= TimedTicks.Add(Tick);

    void RemoveTick()
    {
        TimedTicks.Remove(Tick);
        IsAdded = false;
    }
}

/// <summary>Fires when its unit is put under hard crowd control or takes a basic attack, at most once per cooldown.</summary>
public class HardCCTrigger : SkillTrigger
{
    [Authored]
    public bool AllowTriggerWhenUsingUlti;

    [Authored]
    public bool TriggerWhenReceiveNormalAttack = true;

    [Authored]
    public float CoolDown;

    public Skill? _Skill;

    /// <summary>Set only while a hit is being decided.</summary>
    public bool IsTriggered;
    public float currentTime;
    public Skill? ultiSkill;

    CCharacter? watched;
    System.Action<float>? tick;
    System.Action? check;
    System.Action<CCharacter, CCharacter>? onAttacked;

    System.Action<float> Tick => tick ??= DoUpdate;

    System.Action CheckHit => check ??= Check;

    System.Action<CCharacter, CCharacter> OnAttacked => onAttacked ??= OnReceiveNormalAttack;

    public override void Init(Skill controller)
    {
        _Skill = controller;
        TimedTicks.Add(Tick);
        currentTime = CoolDown;
        ultiSkill = controller.owner?.skillController?.FindUltimateSkill();
        SetUp(controller.owner!);
    }

    public void SetUp(CCharacter unit)
    {
        // Drops the former unit first, so handlers do not pile up. Each event added below has to
        // be taken off in Remove as well, or its handler would outlive the watch.
        Remove(watched);
        watched = unit;
        if (TriggerWhenReceiveNormalAttack)
            unit.OnReceiveNormalAttack += OnAttacked;
        unit.OnStun += CheckHit;
        unit.OnSleep += CheckHit;
        unit.OnMesmerize += CheckHit;
        unit.OnRoot += CheckHit;
        unit.OnHex += CheckHit;
        unit.OnStone += CheckHit;
        unit.OnTaunt += CheckHit;
        unit.OnAirBone += CheckHit;
        unit.OnTerrify += CheckHit;
    }

    public void Remove(CCharacter? unit)
    {
        if (unit.OrNull() is null)
            return;
        unit!.OnReceiveNormalAttack -= OnAttacked;
        unit.OnStun -= CheckHit;
        unit.OnSleep -= CheckHit;
        unit.OnMesmerize -= CheckHit;
        unit.OnRoot -= CheckHit;
        unit.OnHex -= CheckHit;
        unit.OnStone -= CheckHit;
        unit.OnTaunt -= CheckHit;
        unit.OnAirBone -= CheckHit;
        unit.OnTerrify -= CheckHit;
        // Guarded because SwitchCaster passes skill.owner, which may differ from the watched unit;
        // SetUp then drops the watched one itself.
        if (watched == unit)
            watched = null;
    }

    public void OnReceiveNormalAttack(CCharacter victim, CCharacter attacker) => Check();

    public void Check()
    {
        IsTriggered = true;
        // A hit during the ultimate is dropped, not kept for later, unless
        // AllowTriggerWhenUsingUlti is set or no ultimate was found.
        if (ultiSkill is not null && !AllowTriggerWhenUsingUlti)
            IsTriggered = !ultiSkill._isUsing;
        ChainDecide(_Skill);
        IsTriggered = false;
    }

    public void DoUpdate(float DeltaTime) => currentTime += DeltaTime;

    /// <summary>
    /// Passing spends the cooldown at once, before a later link is asked. With CoolDown 6, a first
    /// hit passes, one 4 seconds later is refused because 6 &gt; 4, and one at 6 seconds passes.
    /// </summary>
    public override bool Decide(Skill controller)
    {
        if (CoolDown > currentTime || !IsTriggered)
            return false;
        currentTime = 0f;
        return true;
    }

    public override void Reset()
    {
        IsTriggered = false;
        currentTime = 0f;
    }

    public override void Exit(Skill controller)
    {
        _Skill = null;
        Remove(watched);
        TimedTicks.Remove(Tick);
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster)
    {
        Remove(skill.owner);
        SetUp(newCaster);
    }

    protected override void OnDestroy()
    {
        Remove(watched);
        TimedTicks.Remove(Tick);
    }
}
