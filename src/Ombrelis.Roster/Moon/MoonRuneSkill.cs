namespace Ombrelis.Roster;

/// <summary>
/// Moon's rune skill: from three runes the helpless caught in her ultimate are struck with a harsher cut of the rune's
/// own; from nine each of her moon slashes lends her strength for every enemy it aims at.
/// </summary>
public class MoonRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;
    const int HigherSkillLevel = 3;

    /// <summary>Up to this many earlier lendings are taken back before a slash lends anew.</summary>
    const int TakenBack = 10;

    [Authored]
    public List<KSkill.Action?> buffsWhenInitAbility = [];

    /// <summary>Entry 0 below ultimate level 3, entry 1 from it; in each, item 0 for the inside zone, item 1 outside.</summary>
    [Authored]
    public List<KActionListWrapper> ultiDebuffsForHardEffectedEnemies = [];

    public Skill? ulti;
    public BaseCharacter? moon;
    public MoonAbility1? moonAbility1;
    public MoonUltimateAbility? moonUltimateAbility;

    System.Action<Skill>? onUse;
    System.Action<List<ICharacter>>? onSlash;
    System.Action<List<KSkill.Action?>, ICharacter>? onInside;
    System.Action<List<KSkill.Action?>, ICharacter>? onOutside;

    System.Action<Skill> UseUlti => onUse ??= OnUseUlti;
    System.Action<List<ICharacter>> Slash => onSlash ??= InitAbility;
    System.Action<List<KSkill.Action?>, ICharacter> Inside => onInside ??= OnBeforeApplyUltiInsideDebuffsToTarget;
    System.Action<List<KSkill.Action?>, ICharacter> Outside => onOutside ??= OnBeforeApplyUltiOutsideDebuffsToTarget;

    public override void Initialize(AbilityController controller)
    {
        moon = controller.owner as BaseCharacter;
        if (levelImmortal < FirstRunes || moon is null)
            return;
        // An action keeps the units it touched: the rune acts with copies of its own.
        buffsWhenInitAbility = KScriptableObject.CopyAll(buffsWhenInitAbility);
        ultiDebuffsForHardEffectedEnemies =
        [
            .. ultiDebuffsForHardEffectedEnemies.Select(entry => new KActionListWrapper
            {
                myList = KScriptableObject.CopyAll(entry.myList),
            }),
        ];
        ulti = moon.skillController?.FindUltimateSkill();
        if (ulti is not null)
        {
            ulti.OnUseSkill -= UseUlti;
            ulti.OnUseSkill += UseUlti;
        }
        if (levelImmortal < FullRunes)
            return;
        if (moon.skillController?.FindPassiveSkill() is not { } passive)
            return;
        moonAbility1 = passive._AbilityController?.CachingInit as MoonAbility1;
        if (moonAbility1 is null)
            return;
        moonAbility1.initAbilityCallBack -= Slash;
        moonAbility1.initAbilityCallBack += Slash;
    }

    public void OnUseUlti(Skill skill)
    {
        moonUltimateAbility = skill._AbilityController?.CachingInit as MoonUltimateAbility;
        if (moonUltimateAbility is null)
            return;
        moonUltimateAbility.OnBeforeApplyInsideDebuffsToTarget -= Inside;
        moonUltimateAbility.OnBeforeApplyInsideDebuffsToTarget += Inside;
        moonUltimateAbility.OnBeforeApplyOutsideDebuffsToTarget -= Outside;
        moonUltimateAbility.OnBeforeApplyOutsideDebuffsToTarget += Outside;
    }

    public void OnBeforeApplyUltiInsideDebuffsToTarget(List<KSkill.Action?> actions, ICharacter unit) =>
        Replace(actions, unit, 0);

    public void OnBeforeApplyUltiOutsideDebuffsToTarget(List<KSkill.Action?> actions, ICharacter unit) =>
        Replace(actions, unit, 1);

    /// <summary>The working list of the cast is changed, so the rune's cut also strikes every later unit of that cast.</summary>
    void Replace(List<KSkill.Action?> actions, ICharacter unit, int zone)
    {
        if (!CheckHardEffects(unit))
            return;
        var entry = ulti?.skillLevel >= HigherSkillLevel ? 1 : 0;
        if (entry >= ultiDebuffsForHardEffectedEnemies.Count)
            return;
        var list = ultiDebuffsForHardEffectedEnemies[entry].myList;
        if (zone >= list.Count)
            return;
        actions.Clear();
        actions.Add(list[zone]);
    }

    public void InitAbility(List<ICharacter> units)
    {
        if (moon is null)
            return;
        for (var i = 0; i < TakenBack; i++)
            RemoveActions(buffsWhenInitAbility, [moon]);
        foreach (var _ in units)
            ApplyActions(buffsWhenInitAbility, [moon]);
    }

    public static bool CheckHardEffects(ICharacter unit) => MoonAbility1.CheckHardEffects(unit).Count > 0;

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, moon, targets);

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, moon, targets);
}
