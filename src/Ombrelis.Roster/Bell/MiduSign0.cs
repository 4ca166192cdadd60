using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Bell's signature: an ally that carries a star of her ultimate is saved once a battle from a killing hit. It is
/// healed and strengthened, and its star ends; at level 30 the star is lengthened instead, and the strength lasts as
/// long as the star.
/// </summary>
public sealed class MiduSign0 : BaseSignature, ISonataNothingTodo
{
    /// <summary>How much longer a nearly spent star stays with a saved ally at level 30, in seconds.</summary>
    const float StarExtension = 5f;

    [Authored]
    public int percentHPHealAccordingToMaxHP;

    [Authored]
    public List<KSkill.Action?> buffList = [];

    [Authored]
    public bool isSign30;

    [Authored]
    public VFXSettings? SignLastHitHealVFX;

    public BaseCharacter? bell;
    public List<BaseCharacter> buffedAllies = [];
    public Skill? ultimateSkill;
    public BellUltimateAbility? bellUltimateAbility;

    List<KSkill.Action?> buffs = [];
    Action<Skill>? onUse;
    Action<BellUltimateAbility.TargetAndStar>? onDone;
    Action<List<ICharacter>>? onDetect;
    Func<float, DamageType, bool, BaseCharacter, int>? onHit;

    Action<Skill> OnUse => onUse ??= OnUseUlti;

    Action<BellUltimateAbility.TargetAndStar> OnDone => onDone ??= OnDoneStar;

    Action<List<ICharacter>> OnDetect => onDetect ??= OnDetectStarTargets;

    Func<float, DamageType, bool, BaseCharacter, int> OnHit => onHit ??= OnAllyReceiveDamageAfter;

    public override void Initialize(AbilityController controller)
    {
        buffedAllies.Clear();
        bell = controller._CharacterOwner as BaseCharacter;
        buffs = HeroActions.Own(buffs, buffList);
        ultimateSkill = bell?.skillController?.FindUltimateSkill();
        if (ultimateSkill is null)
            return;
        ultimateSkill.OnUseSkill -= OnUse;
        ultimateSkill.OnUseSkill += OnUse;
    }

    public void OnUseUlti(Skill skill)
    {
        bellUltimateAbility = skill._AbilityController?.CachingInit as BellUltimateAbility;
        bellUltimateAbility?.Listen(OnDone, OnDetect);
    }

    public void OnDetectStarTargets(List<ICharacter> targets)
    {
        foreach (var target in targets)
        {
            if (target is not BaseCharacter ally || buffedAllies.Contains(ally))
                continue;
            ally.OnCharacterReceiveDamageAfter -= OnHit;
            ally.OnCharacterReceiveDamageAfter += OnHit;
        }
    }

    /// <summary>Asked while the ally prepares a hit; it never lessens the hit, the heal comes first instead.</summary>
    public int OnAllyReceiveDamageAfter(float damage, DamageType type, bool critical, BaseCharacter unit)
    {
        if (buffedAllies.Contains(unit) || damage < unit.CurrentHp)
            return 0;
        // Saved before the heal lands: a heal that hurts (a foe's curse turns heals into blows) would otherwise save
        // the ally again from the blow it deals, without end.
        unit.OnCharacterReceiveDamageAfter -= OnHit;
        buffedAllies.Add(unit);
        SignLastHitHealVFX?.Spawn(unit.Transform, false, -1f);
        var power = bell?.GetPowerSpellFactor();
        var amount = percentHPHealAccordingToMaxHP / 100f * unit.MaxHP;
        HealingSystem.Instance.Heal(bell, [unit], new HealingValue(amount), power, 0f);
        HeroActions.Apply(buffs, bell, [unit]);
        foreach (var record in bellUltimateAbility!.targetsAndStars)
        {
            if (record.target != unit)
                continue;
            if (!isSign30)
                record.currentExistTime = record.existTime;
            else if (record.existTime - record.currentExistTime < StarExtension)
                record.currentExistTime -= StarExtension;
        }
        return 0;
    }

    public void OnDoneStar(BellUltimateAbility.TargetAndStar record)
    {
        if (isSign30)
            HeroActions.Remove(buffs, bell, [record.target]);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller)
    {
        if (bellUltimateAbility is not null)
        {
            bellUltimateAbility.OnDoneStar -= OnDone;
            bellUltimateAbility.OnDetectStarTargets -= OnDetect;
        }
        foreach (var unit in buffedAllies)
            unit.OnCharacterReceiveDamageAfter -= OnHit;
        List<ICharacter> saved = [.. buffedAllies];
        HeroActions.Remove(buffs, bell, saved);
    }

    public override void Clear() { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
