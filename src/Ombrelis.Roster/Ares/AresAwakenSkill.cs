/*
 * Gives each ally on Ares's team a resistance timer and a shared crowd control timer, then reacts
 * to events rather than polling. A blocked control leads to a heal, and a drop in health raises
 * that ally's own chance. DoUpdate only searches for Wukong and watches for the owner's death.
 * Once Wukong is found, a chain of subscriptions runs from his skill's use, through the start of
 * its ability, to the creation of a new body, where InitBuff and RemoveBuff move the effects over.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The awakened Ares's awakening skill: his allies resist crowd control, are healed when they shake it off, resist
/// harder once badly hurt, and keep it all when Wukong takes a new body.
/// </summary>
public class AresAwakenSkill : BaseAbility
{
    const int WukongId = 61;

    [Authored]
    public float ReduceCCAmount;

    [Authored]
    public float RemoveCCChance;

    [Authored]
    public float HealAmount;

    [Authored]
    public VFXSettings? VFXStopCC;

    [Authored]
    public float HealthToIncreaseChance;

    [Authored]
    public float NewRemoveCCChance;

    public BaseCharacter? Owner;
    /// <summary>
    /// Null means Wukong has not been found yet, which keeps DoUpdate searching.
    /// </summary>
    public List<Skill>? _AllSkill;
    /// <summary>
    /// One timer for each ally, so that raising the chance of a badly hurt one leaves the others as
    /// they were.
    /// </summary>
    public Dictionary<BaseCharacter, SoftCCValueTimer> RemoveCCCharacterDictionary = [];
    public SoftCCValueTimer? ReduceCCTimer;

    Action<object?, object>? onBlock;
    Action<CCharacter, float, float>? onHealthLow;
    System.Action<Skill>? onUseSkill1;
    System.Action<AbilityController, BaseAbility?>? onBeforeStart;
    Action<BaseCharacter, BaseCharacter>? onNewWukong;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>
    /// Searched anew at each use, so the answer follows the team as it stands; Ares himself and
    /// units of other types are left out.
    /// </summary>
    IEnumerable<BaseCharacter> Allies =>
        Owner is null
            ? []
            : FinderCharacter
                .FindBasedOnIdTeam(Owner.IdTeam)
                .OfType<BaseCharacter>()
                .Where(ally => ally != Owner && ally._Type == CharacterType.Character);

    public override void Initialize(AbilityController controller)
    {
        Owner = controller.Caster as BaseCharacter;
        RemoveCCCharacterDictionary = [];
        _AllSkill = null;
        ReduceCCTimer = new(AbilityManager.TIME_BATTLE, 0f, ReduceCCAmount);
        // The list is fixed before buffing, so a change in the team during the loop cannot disturb
        // it.
        foreach (var ally in Allies.ToList())
            InitBuff(ally);
    }

    public void InitBuff(BaseCharacter ally)
    {
        // An ally who already has a timer keeps it, along with a chance that was raised earlier.
        if (!RemoveCCCharacterDictionary.TryGetValue(ally, out var resist))
            RemoveCCCharacterDictionary[ally] = resist = new(AbilityManager.TIME_BATTLE, 0f, RemoveCCChance);
        ally.DoModifyResistDebuff(resist, this);
        if (ReduceCCTimer is not null)
            ally.DoModifyReduceCC(ReduceCCTimer, this);
        // On the first call the field is still null and removing null does nothing; later calls
        // remove the stored delegate, so each ally has one subscription.
        ally.OnBlockBySkill -= onBlock;
        ally.OnBlockBySkill += onBlock ??= OnBlockSkill;
        ally.OnChangeHPPercent -= onHealthLow;
        ally.OnChangeHPPercent += onHealthLow ??= BuffRemoveChanceWhenHealthLow;
    }

    public void RemoveBuff(BaseCharacter unit)
    {
        // The entry stays in the dictionary; only its effect on the unit ends.
        if (RemoveCCCharacterDictionary.TryGetValue(unit, out var resist))
            unit.RemoveModifyResistDebuff(resist, this);
        if (ReduceCCTimer is not null)
            unit.RemoveModifyReduceCC(ReduceCCTimer, this);
        unit.OnBlockBySkill -= onBlock;
        unit.OnChangeHPPercent -= onHealthLow;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        // Runs every tick until a Wukong with skills is found, so one who joins late is still
        // hooked.
        if (_AllSkill is null)
            FindWukong();
        if (Owner is { IsDied: true })
            _IsCompleted = true;
    }

    void FindWukong()
    {
        foreach (var ally in Allies)
        {
            if (ally.Id != WukongId || ally.skillController is not { } skills)
                continue;
            _AllSkill = skills.AllSkills;
            foreach (var skill in skills.AllSkills)
                if (skill.ability is WukongAbility1)
                {
                    skill.OnUseSkill -= onUseSkill1;
                    skill.OnUseSkill += onUseSkill1 ??= OnUseSkill1;
                }
        }
    }

    public void OnUseSkill1(Skill skill)
    {
        if (skill._AbilityController is not { } controller)
            return;
        // The event to follow belongs to the ability instance that is about to start, and the
        // controller hands that over only in this callback.
        controller.OnAbilityBeforeStart -= onBeforeStart;
        controller.OnAbilityBeforeStart += onBeforeStart ??= OnAbility1BeforeStart;
    }

    public void OnAbility1BeforeStart(AbilityController controller, BaseAbility? starting)
    {
        if (starting is not WukongAbility1 wukong)
            return;
        wukong.OnCreateNewWukong -= onNewWukong;
        wukong.OnCreateNewWukong += onNewWukong ??= OnCreateNewWukong;
    }

    public void OnCreateNewWukong(BaseCharacter body, BaseCharacter old)
    {
        // The new body has no entry yet, so it starts from RemoveCCChance, even if the old one's
        // chance had been raised.
        InitBuff(body);
        RemoveBuff(old);
    }

    /// <summary>A blocked crowd control heals by a share of Ares's own maximum health, without what raised it.</summary>
    public void OnBlockSkill(object? source, object victim)
    {
        if (victim is not BaseCharacter ally || Owner is null)
            return;
        if (ally._Transform is { } body)
            VFXStopCC?.Spawn(body, true, -1f);
        // With HealAmount 5 and a base maximum of 20000, the ally who blocked is healed for 1000.
        var amount = HealAmount / 100f * Owner.AttributeRef.baseAttr.maxHP;
        HealingSystem.Instance.Heal(Owner, [ally], new HealingValue(amount), null, 0f);
    }

    public void BuffRemoveChanceWhenHealthLow(CCharacter unit, float previous, float current)
    {
        // Health equal to the threshold does not count. The raise is one way: nothing here lowers
        // the chance when the ally is healed.
        if (
            current < HealthToIncreaseChance
            && unit is BaseCharacter ally
            && RemoveCCCharacterDictionary.TryGetValue(ally, out var resist)
            && resist.flatValue != NewRemoveCCChance
        )
            resist.flatValue = NewRemoveCCChance;
    }

    public override void Exit(AbilityController controller)
    {
        // Only allies that InitBuff has handled are undone.
        foreach (var ally in Allies.ToList())
            if (RemoveCCCharacterDictionary.ContainsKey(ally))
                RemoveBuff(ally);
        TurnOffVFX();
    }

    public override void TurnOffVFX() => VFXStopCC?.RemoveAll();
}
