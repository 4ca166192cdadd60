namespace Ombrelis.Roster;

/// <summary>
/// LeHy's rune skill: her gems hit harder through the first skill's casting extras, and when she really dies every gem
/// she dealt bursts at once on its holder. From nine runes it keeps the running copy of each of her ultimates.
/// </summary>
public class LeoRuneSkill : BaseRuneAbility
{
    const int FullRunes = 9;

    /// <summary>Kept for the designers: copied at the start, applied by nothing yet.</summary>
    [Authored]
    public List<KSkill.Action?> DebuffListWhenGettingCCWithLimit = [];

    public List<KSkill.Action?> DebuffListWhenGettingCCWithLimitUsed = [];

    [Authored]
    public int LimitPerHero;

    public Dictionary<ICharacter, int> TrackingHeroWithLimit = [];

    [Authored]
    public List<KSkill.Action?> DebuffListWhenGettingCCWithCooldown = [];

    public List<KSkill.Action?> DebuffListWhenGettingCCWithCooldownUsed = [];

    public UpgradePowerSpell? _IngameBuff;

    [Authored]
    public UpgradePowerSpell? PercentIncreaseDamaged;

    [Authored]
    public float Cooldown;

    public Dictionary<ICharacter, float> TrackingHeroWithCooldown = [];
    public List<ICharacter> CachCharacterUltimate = [];

    public BaseCharacter? _Owner;
    public LeHyAbility1? Ability1;
    public LeHyUltimate? UltimateAbility;

    System.Action<CCharacter>? onDead;
    System.Action<Skill>? onUse;
    System.Action<CCharacter> Dead => onDead ??= OnDead;
    System.Action<Skill> Use => onUse ??= AddExtraPower;

    public override void Initialize(AbilityController controller)
    {
        _IngameBuff = PercentIncreaseDamaged?.DeepCopy();
        _Owner = controller._CharacterOwner as BaseCharacter;
        if (_Owner is null)
            return;
        foreach (var (skill, copy) in HeroRelics.SkillCopies(_Owner))
        {
            if (copy is not LeHyAbility1 gems || skill._AbilityController is not { } gemController)
                continue;
            Ability1 = gems;
            if (_IngameBuff is not null)
                gemController.dameModifyerByCasting.AddRange(_IngameBuff.Modifier);
            _Owner.OnRealDead -= Dead;
            _Owner.OnRealDead += Dead;
        }
        DebuffListWhenGettingCCWithLimitUsed.AddRange(KScriptableObject.CopyAll(DebuffListWhenGettingCCWithLimit));
        if (levelImmortal >= FullRunes && _Owner.skillController?.FindUltimateSkill() is { } ultimate)
        {
            ultimate.OnUseSkill -= Use;
            ultimate.OnUseSkill += Use;
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (_Owner is null || !_Owner.IsAlive())
            _IsCompleted = true;
    }

    /// <summary>Every gem goes off on its holder, LeHy's own too, dead holders included.</summary>
    public void OnDead(CCharacter obj)
    {
        if (Ability1 is null)
            return;
        foreach (var counter in Ability1.GemCounterList.ToList())
            if (counter?.Owner is { } holder)
                Ability1.DamageHeroes(holder, counter.Count);
    }

    public void AddExtraPower(Skill skill) => UltimateAbility = skill._AbilityController?.CachingInit as LeHyUltimate;
}
