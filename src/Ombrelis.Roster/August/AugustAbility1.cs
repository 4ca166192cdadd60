/*
 * Runs August's passive for as long as he lives, plus the time his last meteors need. Initialize
 * picks the meteor entry for his ultimate's level and starts a copy of the zone on him. DoUpdate
 * advances both, and the zone's scans come back through OnDetectedUnitsByDeadlyArea, which applies
 * the actions and listens to the attacks of enemies inside. OnNormalAttackWhenDo then rolls for a
 * meteor against an attacker who struck August. Initialize has to run first, since the handlers
 * use the owner and the copied action lists it sets.
 */
namespace Ombrelis.Roster;

/// <summary>
/// August's first skill: a deadly zone follows him all battle, debuffing the enemies in it and buffing or weakening his
/// allies by their health; an enemy in it that strikes August may call a meteor down on itself.
/// </summary>
public class AugustAbility1 : BaseAbility
{
    [Authored]
    public int percentToDropMeteorWhenEnemiesAttack;

    /// <summary>
    /// Compared with CurrentHpPercent inclusively: at a value of 50, an ally at exactly 50 counts
    /// as wounded.
    /// </summary>
    [Authored]
    public float percentHPToBuffTeamatesAndAugust;

    [Authored]
    public DetectingZone? deadlyZone;

    [Authored]
    public List<KSkill.Action?> buffsAugust = [];

    [Authored]
    public List<KSkill.Action?> buffsAugustTriggeredByTeamatesHP = [];

    [Authored]
    public List<KSkill.Action?> buffsTeamatesInZone = [];

    [Authored]
    public List<KSkill.Action?> debuffsEnemiesInZone = [];

    [Authored]
    public List<KSkill.Action?> debuffsTeamatesInZone = [];

    [Authored]
    public List<ActionOverTime?> actOTForEnemiesInZone = [];

    [Authored]
    public List<AugustUltiMeteor> augustUltiMeteorDatas = [];

    // This copy's own actions: the designer's keep the units they touched, past their battle.
    List<KSkill.Action?> buffsAugustUsed = [];
    List<KSkill.Action?> woundedBuffsAugustUsed = [];
    List<KSkill.Action?> buffsTeamatesUsed = [];
    List<KSkill.Action?> debuffsEnemiesUsed = [];
    List<KSkill.Action?> debuffsTeamatesUsed = [];

    /// <summary>
    /// The authored entry itself, not a copy, so the meteors in flight are kept in it. AugustSign0
    /// reads this field to hear its hits.
    /// </summary>
    public AugustUltiMeteor? currentMeteorData;
    public DetectingZone? currentDeadlyZone;
    public BaseCharacter? august;

    System.Action<DetectingZone, List<ICharacter>, List<ICharacter>>? onScan;
    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onAttack;

    /// <summary>
    /// Built once and kept, so the repeated += and -= reuse one delegate instead of allocating new
    /// ones.
    /// </summary>
    System.Action<DetectingZone, List<ICharacter>, List<ICharacter>> OnScan => onScan ??= OnDetectedUnitsByDeadlyArea;
    Action<BaseCharacter, BaseCharacter, BasicAttackData> OnAttack => onAttack ??= OnNormalAttackWhenDo;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        august = controller._CharacterOwner as BaseCharacter;
        buffsAugustUsed = HeroActions.Own(buffsAugustUsed, buffsAugust);
        woundedBuffsAugustUsed = HeroActions.Own(woundedBuffsAugustUsed, buffsAugustTriggeredByTeamatesHP);
        buffsTeamatesUsed = HeroActions.Own(buffsTeamatesUsed, buffsTeamatesInZone);
        debuffsEnemiesUsed = HeroActions.Own(debuffsEnemiesUsed, debuffsEnemiesInZone);
        debuffsTeamatesUsed = HeroActions.Own(debuffsTeamatesUsed, debuffsTeamatesInZone);
        var level = august?.skillController?.FindUltimateSkill()?.skillLevel ?? 0;
        // Levels start at 1 and the list at 0, so level 2 takes entry 1. Level 0, which also
        // stands for a missing ultimate, and levels past the end of the list give null, and then
        // no meteor can fall.
        currentMeteorData =
            level >= 1 && level <= augustUltiMeteorDatas.Count ? augustUltiMeteorDatas[level - 1] : null;
        if (deadlyZone is null || august is null)
            return;
        currentDeadlyZone = (DetectingZone)deadlyZone.DeepCopy();
        // Hooked before Act, so that a scan raised as soon as the zone starts is heard.
        currentDeadlyZone.detectedUnitsAction += OnScan;
        currentDeadlyZone.Act(august, [august], null);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (august is null || !august.IsAlive())
        {
            // The entry is kept until its meteors, zones and lingering actions are gone, because
            // it is only advanced from here. Dropping it at August's death would freeze them
            // midway.
            if (currentMeteorData?.IsActive() == false)
                currentMeteorData = null;
            currentDeadlyZone?.CompleteZone();
            // The zone reference is cleared further down, after this check, so with a zone present
            // the ability completes on a later update than the one that ends the zone.
            if (currentMeteorData is null && currentDeadlyZone is null)
            {
                _IsCompleted = true;
                return;
            }
        }
        currentMeteorData?.DoUpdate(deltaTime);
        if (currentDeadlyZone is null)
            return;
        if (currentDeadlyZone.IsCompleted)
            currentDeadlyZone = null;
        else
            currentDeadlyZone.DoUpdate(null!, [], deltaTime, null);
    }

    public virtual void OnDetectedUnitsByDeadlyArea(
        DetectingZone zone,
        List<ICharacter> previous,
        List<ICharacter> current
    )
    {
        if (august is null)
            return;
        // Unhooks everyone from the last scan, even those still inside; the last loop hooks the
        // enemies in the current scan again. An enemy who left therefore stops triggering meteors.
        foreach (var unit in previous)
        {
            if (unit is BaseCharacter left)
                left.OnNormalAttackWhenDo -= OnAttack;
        }
        List<ICharacter> enemies = [];
        List<ICharacter> allies = [];
        foreach (var unit in current)
            (unit.IdTeam == august.IdTeam ? allies : enemies).Add(unit);
        ApplyActions(debuffsEnemiesUsed, enemies);
        foreach (var ally in allies)
        {
            // A unit that is not a CCharacter gives null here, and a comparison with null is
            // false, so it is treated as healthy.
            var wounded = (ally as CCharacter)?.CurrentHpPercent <= percentHPToBuffTeamatesAndAugust;
            // August is given actions once per ally in the scan, not once per scan. With three
            // allies inside, one of them wounded, he gets the wounded set once and the healthy set
            // twice.
            ApplyActions(wounded ? woundedBuffsAugustUsed : buffsAugustUsed, [august]);
            ApplyActions(wounded ? buffsTeamatesUsed : debuffsTeamatesUsed, [ally]);
        }
        foreach (var unit in enemies)
        {
            if (unit is not BaseCharacter enemy)
                continue;
            // Removing first keeps a single subscription per enemy; a second one would roll for a
            // meteor twice on one attack.
            enemy.OnNormalAttackWhenDo -= OnAttack;
            enemy.OnNormalAttackWhenDo += OnAttack;
        }
    }

    public virtual void OnNormalAttackWhenDo(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        if (victim != august || currentMeteorData is null)
            return;
        if (!AugustMeteors.Lucky(percentToDropMeteorWhenEnemiesAttack))
            return;
        // Must be set before InitMeteor, because a throw without August returns null and no meteor
        // is added.
        currentMeteorData.august = august;
        currentMeteorData.InitMeteor(
            attacker,
            AugustMeteors.StartAbove(attacker, currentMeteorData.projectileDistanceToGround)
        );
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, august, targets);

    public void ApplyActionOTs(List<ActionOverTime?> actions, List<ICharacter> targets) =>
        AugustMeteors.Cast(actions, august, targets);

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, august, targets);

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
