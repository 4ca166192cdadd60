namespace Ombrelis.Roster;

/// <summary>
/// Lionidas's rune skill: from three runes he is buffed for as long as his blood hunt is on; from nine every unit his
/// ultimate's strike hits takes a further set of actions.
/// </summary>
public class LionidasRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;

    [Authored]
    public List<KSkill.Action?> buffsWhenPassiveAct = [];

    [Authored]
    public List<KSkill.Action?> buffsEachUltiAttack = [];

    public bool passiveBuff;
    public BaseCharacter? lionidas;
    public Skill? lionidasUltiSkill;
    public LionidasAbility1? lionidasAbility1;

    List<KSkill.Action?> passiveUsed = [];
    List<KSkill.Action?> eachHitUsed = [];

    System.Action<Skill>? onUse;
    System.Action<ICharacter?, List<ICharacter>>? onHit;
    System.Action<Skill> Use => onUse ??= OnUseUlti;
    System.Action<ICharacter?, List<ICharacter>> Hit => onHit ??= OnAfterEachUltiAttack;

    public override void Initialize(AbilityController controller)
    {
        lionidas = controller._CharacterOwner as BaseCharacter;
        passiveBuff = false;
        if (levelImmortal < FirstRunes || lionidas is null)
            return;
        HeroActions.Renew(passiveUsed, buffsWhenPassiveAct);
        HeroActions.Renew(eachHitUsed, buffsEachUltiAttack);
        lionidasAbility1 =
            lionidas.skillController?.FindPassiveSkill()?._AbilityController?.CachingInit as LionidasAbility1;
        if (lionidasAbility1 is not null)
        {
            lionidasAbility1.buffsActiveAction = PassiveActiveAct;
            lionidasAbility1.buffsDeactiveAction = PassiveDeactiveAct;
        }
        if (levelImmortal < FullRunes)
            return;
        lionidasUltiSkill = lionidas.skillController?.FindUltimateSkill();
        if (lionidasUltiSkill is null)
            return;
        lionidasUltiSkill.OnUseSkill -= Use;
        lionidasUltiSkill.OnUseSkill += Use;
    }

    public override void Exit(AbilityController controller) =>
        RemoveAction(passiveUsed, lionidas is null ? [] : [lionidas]);

    public void PassiveActiveAct()
    {
        if (passiveBuff || lionidas is null)
            return;
        passiveBuff = true;
        ApplyAction(passiveUsed, [lionidas]);
    }

    public void PassiveDeactiveAct()
    {
        if (!passiveBuff || lionidas is null)
            return;
        passiveBuff = false;
        RemoveAction(passiveUsed, [lionidas]);
    }

    /// <summary>
    /// Finds the strike that lands where his ultimate's leap ends and has it report the units it hits. The strike of
    /// the designer's asset is shared by every Lionidas in every battle, so this cast gets its own copy of the leap and
    /// of what it does on landing, and only that copy reports to this rune.
    /// </summary>
    public void OnUseUlti(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is not AbilityOverTime cast)
            return;
        foreach (var lasting in cast.ActionsOverTimeController)
        {
            for (var i = 0; i < lasting.Actions.Count; i++)
            {
                if (lasting.Actions[i] is not FlyAction { SubWhenReach: { } landing } leap)
                    continue;
                if (landing.subActionsBasedOnTargetBeaviour.OfType<DoCreateDamage>().FirstOrDefault() is null)
                    continue;
                var own = (FlyAction)leap.DeepCopy();
                own.SubWhenReach = landing.DeepCopy();
                // A leap copied from this rune's earlier copy already reports to it: never report a landing twice.
                var strike = own.SubWhenReach.subActionsBasedOnTargetBeaviour.OfType<DoCreateDamage>().First();
                strike.OnAfterCreateDamage -= Hit;
                strike.OnAfterCreateDamage += Hit;
                lasting.Actions[i] = own;
                return;
            }
        }
    }

    public void OnAfterEachUltiAttack(ICharacter? attacker, List<ICharacter> targets) =>
        ApplyAction(eachHitUsed, targets);

    public void ApplyAction(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, lionidas, targets);

    public void RemoveAction(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, lionidas, targets);
}
