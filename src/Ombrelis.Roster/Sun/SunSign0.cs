using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Sun's signature: each disc he throws, and each time a friend he guards falls low, shields Moon and him, or the
/// friends his rule picks and him, in place of his last shield and of every other shield then standing, with buffs
/// that go when a shield breaks. It may also shield the whole team as the battle starts.
/// </summary>
public sealed class SunSign0 : BaseSignature
{
    [Authored]
    public CreateShield? _Shield;

    [Authored]
    public UnitTerm? FindTargetAttackingHighestAttackAlly;

    [Authored]
    public bool isBuffCaster;

    [Authored]
    public List<KSkill.Action?> BuffWhenShieldUpList = [];

    [Authored]
    public int MoonID;

    /// <summary>A new shield is made only while no more than this many of his shields are kept.</summary>
    [Authored]
    public int ShieldStackCount;

    /// <summary>The HP percents, first and second, at which a guarded friend brings a new shield; empty for none.</summary>
    [Authored]
    public List<int> HealthToTriggerShield = [];

    [Authored]
    public bool isActivateWhenBattleStart;

    public BaseCharacter? _Owner;
    public BaseCharacter? cachMoon;
    public bool isMoonAlly;
    public List<KSkill.Action?> BuffWhenShieldUpListUsed = [];

    /// <summary>Each live shield copy, with how many of its holders' shields still stand.</summary>
    public OrderedDictionary<CreateShield, int> ShieldList = [];

    public List<ICharacter> Target = [];
    public SunAbility1? CachSunAbility;

    /// <summary>How many of its thresholds each guarded unit has passed, for the whole battle.</summary>
    public Dictionary<BaseCharacter, int> CachHeroBuffShieldWithHealth = [];

    System.Action? onDisc;
    System.Action<CCharacter, float, float>? onHp;
    System.Action<CreateShield, ICharacter>? onBreak;

    System.Action Disc => onDisc ??= UsingAbility;
    System.Action<CCharacter, float, float> Hp => onHp ??= OnHpChanged;
    System.Action<CreateShield, ICharacter> Broken => onBreak ??= OnShieldBreak;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (BuffWhenShieldUpList.Count > 0)
            BuffWhenShieldUpListUsed.AddRange(KScriptableObject.CopyAll(BuffWhenShieldUpList));
        if (_Owner?.skillController is { } skills)
        {
            foreach (var skill in skills.AllSkills)
            {
                if (skill._AbilityController?.CachingInit is not SunAbility1 disc)
                    continue;
                CachSunAbility = disc;
                disc.OnUsingAbility -= Disc;
                disc.OnUsingAbility += Disc;
            }
        }
        if (isActivateWhenBattleStart && _Owner is not null)
        {
            Target = [.. FinderCharacter.FindBasedOnIdTeam(_Owner.IdTeam).Where(unit => !unit.IsDied)];
            CreateShield();
        }
    }

    public void UsingAbility()
    {
        FindTarget();
        CreateShield();
    }

    public void FindTarget()
    {
        if (_Owner is not { } sun)
            return;
        foreach (var unit in FinderCharacter.GetAllCharacter())
        {
            if (unit is not BaseCharacter moon || moon.Id != MoonID)
                continue;
            cachMoon = moon;
            isMoonAlly = moon.IdTeam == sun.IdTeam;
            if (isMoonAlly)
                break;
        }
        var watchesHp = HealthToTriggerShield.Count > 0;
        if (watchesHp)
        {
            foreach (var unit in Target)
            {
                if (unit is CCharacter held)
                    held.OnChangeHPPercent -= Hp;
            }
        }
        Target = [];
        if (cachMoon is not null && isMoonAlly)
            Target.AddRange([cachMoon, sun]);
        else
        {
            Target.AddRange(FindTargetAttackingHighestAttackAlly?.Func(sun, sun.Position) ?? []);
            // Sun takes the last place when the rule left him out; an empty pick is just him.
            if (!Target.Contains(sun))
            {
                if (Target.Count > 0)
                    Target.RemoveAt(Target.Count - 1);
                Target.Add(sun);
            }
        }
        if (watchesHp)
        {
            foreach (var unit in Target.Append(sun))
            {
                if (unit is not BaseCharacter guarded)
                    continue;
                guarded.OnChangeHPPercent -= Hp;
                guarded.OnChangeHPPercent += Hp;
                CachHeroBuffShieldWithHealth.TryAdd(guarded, 0);
            }
        }
        if (isBuffCaster && !Target.Contains(sun))
            Target.Add(sun);
    }

    public void CreateShield()
    {
        if (_Owner is not { } sun)
            return;
        RemovePreviousShield();
        if (_Shield is not null && ShieldList.Count <= ShieldStackCount)
        {
            var shield = (CreateShield)_Shield.DeepCopy();
            shield.Act(sun, Target, null);
            shield.OnShieldBroken -= Broken;
            shield.OnShieldBroken += Broken;
            ShieldList[shield] = Target.Count;
        }
        if (BuffWhenShieldUpListUsed.Count == 0)
            return;
        foreach (var action in BuffWhenShieldUpListUsed)
        {
            if (action is not { IsDestroyed: false })
                continue;
            action.Remove(sun, Target, null);
            action.Act(sun, Target, null);
        }
    }

    /// <summary>
    /// His new shield takes the place of every shield still standing in the battle, of either side, once he has cast
    /// one before; then his last one is taken back.
    /// </summary>
    void RemovePreviousShield()
    {
        if (ShieldList.Count == 0 || ShieldList.GetAt(ShieldList.Count - 1).Key.IsDestroyed)
            return;
        if (ShieldManager.IsInstanceValid)
        {
            var shields = ShieldManager.Instance.ShieldSystem;
            foreach (var standing in shields.AllShieldsAvailable)
                shields.RemoveShield(standing);
        }
        PulseShields.TakeBackLast(ShieldList);
    }

    public void OnShieldBreak(CreateShield shield, ICharacter target)
    {
        if (!PulseShields.CountBreak(ShieldList, shield))
            return;
        shield.RemoveVfx([target]);
        foreach (var action in BuffWhenShieldUpListUsed)
        {
            if (action is { IsDestroyed: false })
                action.Remove(_Owner, [target], null);
        }
    }

    public void OnHpChanged(CCharacter hero, float prev, float after)
    {
        if (hero is not BaseCharacter guarded || HealthToTriggerShield.Count == 0)
            return;
        var passed = CachHeroBuffShieldWithHealth.GetValueOrDefault(guarded);
        if (after <= HealthToTriggerShield[0] && passed == 0)
            CachHeroBuffShieldWithHealth[guarded] = 1;
        // A single threshold fires once.
        else if (HealthToTriggerShield.Count > 1 && after <= HealthToTriggerShield[1] && passed == 1)
            CachHeroBuffShieldWithHealth[guarded] = 2;
        else
            return;
        FindTarget();
        CreateShield();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!_IsCompleted && _Owner is { IsDied: true })
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller)
    {
        if (CachSunAbility is not null)
            CachSunAbility.OnUsingAbility -= Disc;
    }

    public override void Clear() { }
}
