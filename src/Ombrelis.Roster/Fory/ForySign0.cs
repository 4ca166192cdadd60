using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Fory's signature: each pulse of her ultimate strengthens her and shields her and the friends it reaches, in place
/// of the last pulse's shield; and now and then, every friend whose fury lies within a band is strengthened until its
/// fury leaves the band.
/// </summary>
public sealed class ForySign0 : BaseSignature
{
    [Authored]
    public CreateShield? _Shield;

    [Authored]
    public List<KSkill.Action?> ForyBuffWhenUlti = [];

    [Authored]
    public bool isCheckMana;

    [Authored]
    public float CheckManaInterval;

    /// <summary>Compared with the fury value itself, not a share of the maximum.</summary>
    [Authored]
    public float MinManaPercentCheck;

    [Authored]
    public float MaxManaPercentCheck;

    [Authored]
    public List<KSkill.Action?> BuffList = [];

    public BaseCharacter? _Owner;
    public List<KSkill.Action?> BuffListUsed = [];
    public List<KSkill.Action?> ForyBuffWhenUltiUsed = [];

    /// <summary>Allies holding the band buffs, once for each action given.</summary>
    public List<ICharacter> CachHeroGetManaBuff = [];

    public float currentTime;

    /// <summary>The last pulse's shield and the number of units it was cast on.</summary>
    public OrderedDictionary<CreateShield, int> ShieldList = [];

    public ForyUltimateAbility? CachUltimate;

    Action<IAbilityExecuter, List<ICharacter>>? onPulse;
    Action<Skill>? onUse;
    Action<CreateShield, ICharacter>? onBreak;

    Action<IAbilityExecuter, List<ICharacter>> Pulse => onPulse ??= OnUltimateInterval;
    Action<Skill> Use => onUse ??= AddExtraPower;
    Action<CreateShield, ICharacter> Break => onBreak ??= OnShieldBreak;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        if (_Owner?.skillController is { } skills)
        {
            skills.OnAnotherAbility -= Pulse;
            skills.OnAnotherAbility += Pulse;
        }
        if (BuffList.Count > 0)
            BuffListUsed.AddRange(KScriptableObject.CopyAll(BuffList));
        if (ForyBuffWhenUlti.Count > 0)
            ForyBuffWhenUltiUsed.AddRange(KScriptableObject.CopyAll(ForyBuffWhenUlti));
        if (_Owner?.skillController?.FindUltimateSkill() is { } ulti)
        {
            ulti.OnUseSkill -= Use;
            ulti.OnUseSkill += Use;
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner is not { } fory)
            return;
        if (fory.IsDied)
            _IsCompleted = true;
        currentTime += deltaTime;
        if (!isCheckMana || currentTime <= CheckManaInterval)
            return;
        currentTime = 0f;
        foreach (var unit in FinderCharacter.FindBasedOnIdTeam(fory.IdTeam))
        {
            if (ReferenceEquals(unit, fory) || unit is not CCharacter ally || ally.IsDied)
                continue;
            var fury = ally.Fury;
            var holds = CachHeroGetManaBuff.Contains(ally);
            if (!holds && MinManaPercentCheck < fury && fury < MaxManaPercentCheck)
            {
                foreach (var action in BuffListUsed)
                {
                    HeroActions.Apply([action], fory, [ally]);
                    CachHeroGetManaBuff.Add(ally);
                }
            }
            else if (holds && (fury > MaxManaPercentCheck || fury < MinManaPercentCheck))
            {
                foreach (var action in BuffListUsed)
                {
                    HeroActions.Remove([action], fory, [ally]);
                    CachHeroGetManaBuff.Remove(ally);
                }
            }
        }
    }

    /// <summary>A pulse of her ultimate over the friends it reaches.</summary>
    public void OnUltimateInterval(IAbilityExecuter caster, List<ICharacter> list)
    {
        if (_Owner is not { } fory)
            return;
        List<ICharacter> heroes = [.. list, fory];
        HeroActions.Apply(ForyBuffWhenUltiUsed, fory, [fory]);
        CreateShield(heroes);
    }

    void CreateShield(List<ICharacter> heroes)
    {
        RemovePreviousShield();
        if (_Shield is null || _Owner is null)
            return;
        var shield = (CreateShield)_Shield.DeepCopy();
        shield.Act(_Owner, heroes, null);
        shield.OnShieldBroken -= Break;
        shield.OnShieldBroken += Break;
        ShieldList[shield] = heroes.Count;
    }

    void RemovePreviousShield() => PulseShields.TakeBackLast(ShieldList, Break);

    /// <summary>Only the first break of one pulse's shield is counted; the rest go at the next pulse.</summary>
    public void OnShieldBreak(CreateShield shield, ICharacter unit)
    {
        if (PulseShields.CountBreak(ShieldList, shield))
            shield.OnShieldBroken -= Break;
    }

    public void AddExtraPower(Skill ultimate) =>
        CachUltimate = ultimate._AbilityController?.currentState as ForyUltimateAbility;

    public override void Exit(AbilityController controller)
    {
        if (_Owner?.skillController is { } skills)
            skills.OnAnotherAbility -= Pulse;
        RemovePreviousShield();
    }

    public override void Clear()
    {
        if (_Owner?.skillController?.FindUltimateSkill() is { } ulti)
            ulti.OnUseSkill -= Use;
    }
}
