/*
 * Follows the tried hero into its clone through a chain of events, each handler hooking the next:
 * using a skill whose ability is an ITrialCloneAbility hooks the controller's before-start event,
 * that event hooks the ability about to start, and the clone this ability announces takes over the
 * trial. WatchFirstSkill begins the chain for the owner at battle start, for a respawned unit and
 * for each clone.
 */
namespace Ombrelis.Features.HeroManagement;

/// <summary>
/// Hero 61's trial. His first skill may leave a clone in his place; the trial follows the clone as the tried hero, and
/// the enemies fight with their skills at full strength.
/// </summary>
public sealed class THWukongSetupState : THSetupState
{
    protected override Place[] Enemies => [new(40, 0), new(1, 1), new(40, 2)];

    Action<Skill>? onUseSkill1;
    Action<AbilityController, BaseAbility?>? onAbilityBeforeStart;
    Action<TestHeroCharacter, TestHeroCharacter>? onCreateNewWukong;

    Action<Skill> UseSkill1Handler => onUseSkill1 ??= OnUseSkill1;

    Action<AbilityController, BaseAbility?> BeforeStartHandler => onAbilityBeforeStart ??= OnAbility1BeforeStart;

    Action<TestHeroCharacter, TestHeroCharacter> NewWukongHandler => onCreateNewWukong ??= OnCreateNewWukong;

    public override void Init(int heroId, bool isTestingPlayerSignature)
    {
        base.Init(heroId, isTestingPlayerSignature);
        isEnableEnemySkill = true;
        enemyDamageMultiplier = 1f;
    }

    public override void SetupAfterBattlePhaseStart() => WatchFirstSkill(_Owner);

    public override void SetupAfterRespawn(TestHeroCharacter unit) => WatchFirstSkill(unit);

    void WatchFirstSkill(BaseCharacter? unit)
    {
        if (unit is not TestHeroCharacter { skillController: { } skills })
            return;
        foreach (var skill in skills.AllSkills)
        {
            if (skill.ability is not ITrialCloneAbility)
                continue;
            // Removing first keeps one subscription when the same unit is watched twice, as a
            // clone is: SetupRespawnPlayerTestHero reaches SetupAfterRespawn, then
            // OnCreateNewWukong calls WatchFirstSkill itself.
            skill.OnUseSkill -= UseSkill1Handler;
            skill.OnUseSkill += UseSkill1Handler;
        }
    }

    void OnUseSkill1(Skill skill)
    {
        if (skill._AbilityController is not { } controller)
            return;
        controller.OnAbilityBeforeStart -= BeforeStartHandler;
        controller.OnAbilityBeforeStart += BeforeStartHandler;
    }

    void OnAbility1BeforeStart(AbilityController controller, BaseAbility? starting)
    {
        if (starting is not ITrialCloneAbility cloning)
            return;
        cloning.OnCreateNewWukongInTH -= NewWukongHandler;
        cloning.OnCreateNewWukongInTH += NewWukongHandler;
    }

    void OnCreateNewWukong(TestHeroCharacter clone, TestHeroCharacter old)
    {
        // Both bodies are detached but only the clone is hooked again, so the death callback
        // follows the body that now stands for the tried hero.
        DetachOnDead(clone);
        DetachOnDead(old);
        SetupCallBackOnDead(clone);
        Manager?.SetupRespawnPlayerTestHero(clone);
        WatchFirstSkill(clone);
    }
}
