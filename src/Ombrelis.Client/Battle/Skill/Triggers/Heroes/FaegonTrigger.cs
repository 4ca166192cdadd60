namespace KSkill;

/// <summary>Fires when the owner is about to take a basic attack, at least a cooldown after the skill last ended.</summary>
public class FaegonTrigger : SkillTrigger
{
    [Authored]
    public float CoolDown = 8f;

    public float currentTime;
    public bool IsHitted;
    public Skill? SkillOwner;

    CCharacter? watched;
    System.Action<float>? tick;
    System.Action<CCharacter, CCharacter, float>? onHit;

    System.Action<float> Tick => tick ??= DoUpdate;

    System.Action<CCharacter, CCharacter, float> OnHit => onHit ??= OnTakeDamaged;

    public override void Init(Skill controller)
    {
        SkillOwner = controller;
        IsHitted = false;
        currentTime = 0f;
        Watch(controller.owner!);
        TimedTicks.Add(Tick);
    }

    public void DoUpdate(float deltaTime) => currentTime += AbilityManager.DELTATIME;

    public void OnTakeDamaged(CCharacter Attacker, CCharacter owner, float damageReiceve)
    {
        IsHitted = true;
        ChainDecide(SkillOwner);
    }

    public override bool Decide(Skill controller) => IsHitted && CoolDown <= currentTime;

    public override void Reset() => (currentTime, IsHitted) = (0f, false);

    public override void Exit(Skill controller)
    {
        Unwatch();
        SkillOwner = null;
        IsHitted = false;
        TimedTicks.Remove(Tick);
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster) => Watch(newCaster);

    protected override void OnDestroy()
    {
        Unwatch();
        TimedTicks.Remove(Tick);
    }

    void Watch(CCharacter unit)
    {
        Unwatch();
        watched = unit;
        unit.OnPrevCalculateTakeDamge += OnHit;
    }

    void Unwatch()
    {
        if (watched.OrNull() is { } unit)
            unit.OnPrevCalculateTakeDamge -= OnHit;
        watched = null;
    }
}

/// <summary>Fires when another of the owner's skills starts, when the owner kills, or once at set-up.</summary>
public class HazeAbility1Trigger : UseAnotherSkilllTrigger
{
    [Authored]
    public bool IsInitBattle;

    public bool IsKillSomeOne;
    public bool IsFirst;

    CCharacter? watched;
    System.Action<CCharacter, CCharacter>? onKill;

    System.Action<CCharacter, CCharacter> OnKill => onKill ??= Check;

    public override void Init(Skill controller)
    {
        base.Init(controller);
        if (controller.owner is { } unit)
        {
            Unwatch();
            watched = unit;
            unit.OnKill += OnKill;
        }
        IsFirst = IsInitBattle;
        if (!IsFirst)
            return;
        ChainDecide(SkillOwner);
        IsFirst = false;
    }

    public void Check(CCharacter Attack, CCharacter Victim)
    {
        IsKillSomeOne = true;
        ChainDecide(SkillOwner);
    }

    // The pass at set-up is taken once: the skill that it starts must not find it again when its own start is heard.
    public override bool Decide(Skill controller)
    {
        if (IsUseSkill || IsKillSomeOne)
            return true;
        if (!IsFirst)
            return false;
        IsFirst = false;
        return true;
    }

    public override void Reset() => (IsUseSkill, IsKillSomeOne) = (false, false);

    public override void Exit(Skill controller)
    {
        base.Exit(controller);
        Unwatch();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Unwatch();
    }

    void Unwatch()
    {
        if (watched.OrNull() is { } unit)
            unit.OnKill -= OnKill;
        watched = null;
    }
}

/// <summary>Watches the hit points of the units its finder picks at set-up.</summary>
public class RuvinaTrigger : SkillTrigger
{
    [Authored]
    public TargetBehaviour? targetBehaviour;

    [Authored]
    public float HPpercent;

    [Authored]
    public RelativeValue relative;

    public Skill? controllerCaching;
    public List<ICharacter> cachingTracked = [];
    public ICharacter? senderChanged;

    System.Action<CCharacter, float, float>? onChange;

    System.Action<CCharacter, float, float> OnChange => onChange ??= OnHpPercentChanged;

    public override void Init(Skill controller)
    {
        Unwatch();
        var owner = controller.owner!;
        var watched = targetBehaviour?.Func(owner, owner.Position) ?? [];
        controllerCaching = controller;
        foreach (var unit in watched)
        {
            if (unit is CCharacter character && Holds(character))
            {
                senderChanged = unit;
                ChainDecide(controllerCaching);
            }
        }
        foreach (var unit in watched)
        {
            if (unit is not CCharacter character)
                continue;
            character.OnChangeHPPercent += OnChange;
            cachingTracked.Add(unit);
        }
    }

    public void OnHpPercentChanged(CCharacter sender, float prevHpPercent, float currentHpPercent)
    {
        senderChanged = sender;
        if (Holds(sender))
            ChainDecide(controllerCaching);
    }

    public void DoCheck(ICharacter target)
    {
        senderChanged = target;
        ChainDecide(controllerCaching);
    }

    public override bool Decide(Skill controller) => senderChanged is CCharacter unit && Holds(unit);

    public override void Exit(Skill controller)
    {
        Unwatch();
        senderChanged = null;
        controllerCaching = null;
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster) { }

    protected override void OnDestroy() => Unwatch();

    bool Holds(CCharacter unit) => KSkillHelper.Result(unit.CurrentHpPercent, HPpercent, relative);

    void Unwatch()
    {
        foreach (var unit in cachingTracked)
        {
            if (unit.OrNull() is CCharacter character)
                character.OnChangeHPPercent -= OnChange;
        }
        cachingTracked = [];
    }
}

/// <summary>Fires on enough fury once an ally has fallen and can be brought back.</summary>
public class SonataUltimateTrigger : SkillTrigger, ISummon
{
    const string HeroDied = "OnHeroDied";

    [Authored]
    public float ManaRequest;

    public CCharacter? _Sonata;
    public Skill? _Skill;

    CCharacter? watched;
    System.Action? check;
    System.Action<BusMessage>? death;
    bool listening;

    System.Action CheckFury => check ??= Checked;

    System.Action<BusMessage> OnDeath => death ??= Death;

    public override void Init(Skill controller)
    {
        _Sonata = controller.owner;
        if (_Sonata is not null)
            Watch(_Sonata);
        _Skill = controller;
        if (listening)
            return;
        MessageBus.Subscribe(HeroDied, OnDeath);
        listening = true;
    }

    public void Checked()
    {
        if (_Sonata is not null && _Sonata.Fury >= ManaRequest)
            ChainDecide(_Skill);
    }

    public void Death(BusMessage message)
    {
        if (message.Data is SceneObject dead && dead.GetComponent<BaseCharacter>() is { } unit)
            _Death(unit);
    }

    public void _Death(ICharacter? Target)
    {
        if (Target is not null && _Sonata is not null && Target.IdTeam == _Sonata.IdTeam && _Sonata.Fury >= ManaRequest)
            ChainDecide(_Skill);
    }

    public ICharacter AddCharacter(ICharacter character) => character;

    public override bool Decide(Skill controller)
    {
        if (_Sonata is null || !_Sonata.IsAlive() || KRulesFind.IsBreakMindSet(_Sonata))
            return false;
        foreach (var unit in FinderCharacter.GetAllCharacter())
        {
            if (IsFallenAlly(unit))
                return true;
        }
        return false;
    }

    public override void Exit(Skill controller)
    {
        StopListening();
        Unwatch();
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster) => Watch(newCaster);

    protected override void OnDestroy()
    {
        StopListening();
        Unwatch();
    }

    bool IsFallenAlly(ICharacter unit) =>
        unit != _Sonata
        && !unit.IsAlive()
        && KRulesFind.IsFriend(unit, _Sonata!)
        && unit is CCharacter { IsGhosted: false, IsCurse: false, IsResurrectting: false }
        && !KRulesFind.IsSuperMech(unit)
        && !KRulesFind.IsIllusion(unit as BaseCharacter);

    void StopListening()
    {
        if (!listening)
            return;
        MessageBus.Unsubscribe(HeroDied, OnDeath);
        listening = false;
    }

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
}

/// <summary>A mana trigger that requests its skill and then drops whatever waits first in the unit's queue.</summary>
public class BlazeSkillTrigger : ManaTrigger
{
    public override void ChainDecide(Skill? controller)
    {
        if (controller is null || !Decide(controller))
            return;
        if (controller.IsHasNumberOfUses())
            controller.RequestUseSkill();
        if (controller.SkillController is not { _Queues.Count: > 0 } skills)
            return;
        skills._Queues.Dequeue();
        skills.AmountSkillInQueue = 0;
    }
}

/// <summary>A mana trigger that waits while the hero's first ability runs.</summary>
public class JaquesUltiTrigger : ManaTrigger
{
    public ISkillInUse? jaquesAbility1;

    public override bool Decide(Skill controller)
    {
        jaquesAbility1 =
            controller.owner?.skillController?.FindPassiveSkill()?._AbilityController?.CachingInit as ISkillInUse;
        return jaquesAbility1 is null ? base.Decide(controller) : base.Decide(controller) && !jaquesAbility1.usingSkill;
    }
}

/// <summary>A hit-point trigger with a cooldown that its first use skips.</summary>
public class MiduAbility1Trigger : HPTriggerSkill
{
    [Authored]
    public float CoolDown;

    public int Index;
    public float currentTime;
    public bool IsAdded;

    System.Action<float>? tick;
    System.Action<Skill>? onUse;

    System.Action<float> Tick => tick ??= DoUpdate;

    System.Action<Skill> OnUse => onUse ??= WaitSkillCompleted;

    public override void Init(Skill controller)
    {
        base.Init(controller);
        controller.OnUseSkill -= OnUse;
        controller.OnUseSkill += OnUse;
        Index = 0;
        IsAdded = true;
    }

    public void DoUpdate(float deltaTime)
    {
        currentTime += AbilityManager.DELTATIME;
        if (CoolDown <= currentTime)
            ChainDecide(SkillOwner);
    }

    public void WaitSkillCompleted(Skill skill)
    {
        TimedTicks.Remove(Tick);
        IsAdded = false;
        Index++;
    }

    public override void Reset()
    {
        if (!IsAdded)
        {
            TimedTicks.Add(Tick);
            IsAdded = true;
        }
        currentTime = 0f;
    }

    public override bool Decide(Skill controller)
    {
        if (!base.Decide(controller) || (currentTime < CoolDown && Index != 0) || controller.owner?.IsAlive() != true)
            return false;
        currentTime = 0f;
        return true;
    }

    public override void Exit(Skill controller)
    {
        if (SkillOwner is not null)
            SkillOwner.OnUseSkill -= OnUse;
        base.Exit(controller);
        TimedTicks.Remove(Tick);
        IsAdded = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TimedTicks.Remove(Tick);
    }
}

/// <summary>Fills the owner's fury at set-up and keeps asking while it stays full.</summary>
public class TheFirstTrigger : SkillTrigger
{
    public Skill? SkillOwner;
    public bool IsFirst;
    public bool _IsRecheck;

    CCharacter? watched;
    System.Action? check;
    System.Action<float>? recheck;

    System.Action CheckFury => check ??= Check;

    System.Action<float> RecheckTick => recheck ??= Recheck;

    public override void Init(Skill controller)
    {
        SkillOwner = controller;
        IsFirst = true;
        Watch(controller.owner!);
        TimedTicks.Remove(RecheckTick);
        controller.owner!.Fury = controller.owner.MaxFury;
    }

    public void Check()
    {
        if (!_IsRecheck && IsFirst && SkillOwner is not null)
        {
            _IsRecheck = Decide(SkillOwner);
            if (_IsRecheck)
                TimedTicks.Add(RecheckTick);
        }
        ChainDecide(SkillOwner);
    }

    public void Recheck(float deltaTime)
    {
        if (SkillOwner is not null && Decide(SkillOwner))
            ChainDecide(SkillOwner);
    }

    public override bool Decide(Skill controller) =>
        IsFirst && controller.owner is { } owner && owner.Fury >= owner.MaxFury && owner.IsActiveAndEnabled;

    public override void Reset()
    {
        TimedTicks.Remove(RecheckTick);
        _IsRecheck = false;
    }

    public override void Exit(Skill controller)
    {
        IsFirst = false;
        TimedTicks.Remove(RecheckTick);
        _IsRecheck = false;
        Unwatch();
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster) => Watch(newCaster);

    protected override void OnDestroy()
    {
        TimedTicks.Remove(RecheckTick);
        Unwatch();
    }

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
}

/// <summary>A hit-point trigger that, at level 3, passes once at set-up.</summary>
public class TidusAbilityTrigger : HPTriggerSkill
{
    const int LevelThatStartsAtOnce = 3;

    public bool firstTrigger;

    public override void Init(Skill controller)
    {
        firstTrigger = false;
        base.Init(controller);
    }

    public override bool Decide(Skill controller)
    {
        if (!firstTrigger && controller.skillLevel >= LevelThatStartsAtOnce)
        {
            firstTrigger = true;
            return true;
        }
        return KSkillHelper.Result(AfterCalculateHpPercent, Percent, Relative);
    }

    public override void Exit(Skill controller)
    {
        firstTrigger = false;
        base.Exit(controller);
    }
}

/// <summary>A mana trigger that waits while the hero's teleport is under way.</summary>
public class VanUltiTrigger : SkillTrigger
{
    [Authored]
    public float FuryRequest = 100f;

    [Authored]
    public RelativeValue Relative = RelativeValue.Smaller;

    public ITeleportInProgress? vanAbility1;
    public Skill? SkillOwner;

    CCharacter? watched;
    System.Action? check;

    System.Action CheckFury => check ??= Check;

    public override void Init(Skill controller)
    {
        Reset();
        SkillOwner = controller;
        if (Exists(controller.owner))
            Watch(controller.owner!);
        if (controller.owner?.SceneObject.Name != "Succubus")
            Check();
    }

    public void Check()
    {
        vanAbility1 ??=
            SkillOwner?.owner?.skillController?.FindPassiveSkill()?._AbilityController?.CachingInit
            as ITeleportInProgress;
        ChainDecide(SkillOwner);
    }

    public override bool Decide(Skill controller) =>
        controller.owner is { } owner
        && KSkillHelper.Result(owner.Fury, FuryRequest, Relative)
        && vanAbility1 is not { IsTeleporting: true };

    public override void Exit(Skill controller)
    {
        Unwatch();
        SkillOwner = null;
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster) => Watch(newCaster);

    protected override void OnDestroy() => Unwatch();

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
}
