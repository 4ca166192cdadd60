namespace Ombrelis.Roster;

/// <summary>
/// Syllabear's rune skill: from three immortal runes his empowered hits stack buffs on him, with one more once the
/// stack is full; from nine, for a while after each ultimate his allies' basic hits carry the ultimate level's actions.
/// </summary>
public class SyllabearRuneSkill : BaseRuneAbility
{
    const int LevelThatStacks = 3;
    const int LevelThatLendsTheRage = 9;
    const int UltimateLevelOfStrongerActs = 2;

    [Authored]
    public int maxHitStackBuffs;

    [Authored]
    public float teamatesEnpoweredTime;

    [Authored]
    public TargetBehaviour? allTeamatesFinder;

    [Authored]
    public List<KSkill.Action?> buffsEachHitWhenEnpowered = [];

    [Authored]
    public List<KSkill.Action?> buffsWhenReachHitCount = [];

    [Authored]
    public List<KSkill.Action?> teamatesActsWhenUltiLv2 = [];

    [Authored]
    public List<KSkill.Action?> teamatesActsWhenUltiLv3 = [];

    public int currentHitCount;

    /// <summary>Seconds since the last ultimate.</summary>
    public float currentTeamatesEnpoweredTime;

    public Skill? ulti;
    public BaseCharacter? syllabear;
    public SyllabearAbility1? syllabearAbility1;

    /// <summary>Chosen by the ultimate's level; empty at level 1.</summary>
    public List<KSkill.Action?> currentTeamatesActsWhenUlti = [];

    /// <summary>
    /// The allies whose hits carry the actions now. The window closes on these, not on whoever the finder sees at its
    /// end, or an ally who had moved off or fallen would carry them for the rest of the battle.
    /// </summary>
    public List<BaseCharacter> teamatesEnpowered = [];

    System.Action? onEmpowered;
    System.Action? onEmpoweredEnd;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onOwnHit;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onAllyHit;
    System.Action<Skill>? onUse;

    System.Action Empowered => onEmpowered ??= OnEnpowered;
    System.Action EmpoweredEnd => onEmpoweredEnd ??= OnEnpoweredEnd;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> OwnHit => onOwnHit ??= OnSyllabearNormalAttackWhenHit;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> AllyHit => onAllyHit ??= OnTeamateNormalAttackWhenHit;
    System.Action<Skill> UseUlti => onUse ??= OnUseUlti;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (SyllabearRuneSkill)base.DeepCopy();
        copy.buffsEachHitWhenEnpowered = KScriptableObject.CopyAll(buffsEachHitWhenEnpowered);
        copy.buffsWhenReachHitCount = KScriptableObject.CopyAll(buffsWhenReachHitCount);
        copy.teamatesActsWhenUltiLv2 = KScriptableObject.CopyAll(teamatesActsWhenUltiLv2);
        copy.teamatesActsWhenUltiLv3 = KScriptableObject.CopyAll(teamatesActsWhenUltiLv3);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        syllabear = controller._CharacterOwner as BaseCharacter;
        if (levelImmortal < LevelThatStacks || syllabear?.skillController is not { } skills)
            return;
        if (
            skills.FindPassiveSkill()?._AbilityController?.CachingInit is SyllabearAbility1 { IsDestroyed: false } first
        )
        {
            syllabearAbility1 = first;
            first.OnEnpowered -= Empowered;
            first.OnEnpowered += Empowered;
            first.OnEnpoweredEnd -= EmpoweredEnd;
            first.OnEnpoweredEnd += EmpoweredEnd;
        }
        if (levelImmortal < LevelThatLendsTheRage)
            return;
        ulti = skills.FindUltimateSkill();
        if (ulti is null)
            return;
        currentTeamatesActsWhenUlti =
            ulti.skillLevel > UltimateLevelOfStrongerActs ? teamatesActsWhenUltiLv3
            : ulti.skillLevel == UltimateLevelOfStrongerActs ? teamatesActsWhenUltiLv2
            : [];
        ulti.OnUseSkill -= UseUlti;
        ulti.OnUseSkill += UseUlti;
    }

    /// <summary>Counting starts from the hit after the one that raised it.</summary>
    public void OnEnpowered()
    {
        if (currentHitCount >= maxHitStackBuffs || syllabear is null)
            return;
        syllabear.OnNormalAttackWhenHit -= OwnHit;
        syllabear.OnNormalAttackWhenHit += OwnHit;
    }

    public void OnSyllabearNormalAttackWhenHit(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        if (currentHitCount < maxHitStackBuffs)
        {
            currentHitCount++;
            ApplyActions(buffsEachHitWhenEnpowered, Self());
            return;
        }
        ApplyActions(buffsWhenReachHitCount, Self());
        if (syllabear is not null)
            syllabear.OnNormalAttackWhenHit -= OwnHit;
    }

    public void OnEnpoweredEnd()
    {
        currentHitCount = 0;
        if (syllabear is not null)
            syllabear.OnNormalAttackWhenHit -= OwnHit;
        for (var i = 0; i < maxHitStackBuffs; i++)
            RemoveActions(buffsEachHitWhenEnpowered, Self());
        RemoveActions(buffsWhenReachHitCount, Self());
    }

    public void OnUseUlti(Skill skill)
    {
        if (allTeamatesFinder is not null && syllabear is not null)
        {
            foreach (var ally in allTeamatesFinder.Func(syllabear, syllabear.Position))
            {
                if (ally is not BaseCharacter unit)
                    continue;
                unit.OnNormalAttackWhenHit -= AllyHit;
                unit.OnNormalAttackWhenHit += AllyHit;
                if (!teamatesEnpowered.Contains(unit))
                    teamatesEnpowered.Add(unit);
            }
        }
        currentTeamatesEnpoweredTime = 0f;
    }

    public void OnTeamateNormalAttackWhenHit(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data)
    {
        if (currentTeamatesActsWhenUlti.Count > 0)
            ApplyActions(currentTeamatesActsWhenUlti, [defender]);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        base.DoUpdate(controller, deltaTime);
        if (currentTeamatesEnpoweredTime >= teamatesEnpoweredTime)
            return;
        currentTeamatesEnpoweredTime += deltaTime;
        if (currentTeamatesEnpoweredTime < teamatesEnpoweredTime)
            return;
        foreach (var ally in teamatesEnpowered)
            ally.OnNormalAttackWhenHit -= AllyHit;
        teamatesEnpowered.Clear();
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, syllabear, targets);

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, syllabear, targets);

    List<ICharacter> Self() => syllabear is null ? [] : [syllabear];
}
