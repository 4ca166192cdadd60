/*
 * Extends Giong's ultimate and his staff sweep through their events. For the ultimate, OnUseUlti
 * hooks target detection, OnDetectUltiTargets adds its own finds to the list, and OnCompleteUlti
 * unhooks. For the sweep, OnUseAbility lengthens the performance and hooks the end of the first
 * sweep; OnApply1stSweep then arms GiongAbility1 again, DoUpdate starts the second pose after a
 * short wait, and OnCompleteAbility restores the performance time.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Giong's rune skill: from three immortal runes his ultimate reaches more enemies; from nine every sweep of his staff
/// is followed by a second one with an animation of its own.
/// </summary>
public class GiongRuneSkill : BaseRuneAbility
{
    const int LevelThatWidens = 3;
    const int LevelThatSweepsTwice = 9;
    const float SecondSweepWait = 0.2f;
    const float ExtraPerformSeconds = 0.5f;
    const float DesignedPerformSeconds = 1f;
    const float SecondSweepPoseSeconds = 1f;

    [Authored]
    public int secondSweepAnimIndex;

    [Authored]
    public TargetBehaviour? ultiTargetsFinder;

    public bool ready2ndSweep;
    public float currentDelayBeforeStart2ndSweep;
    public ActiveSkill? passive;
    public UltimateSkill? ulti;
    public BaseCharacter? giong;
    public GiongAbility1? giongAbility;
    public GiongUltimate? giongUltimate;

    System.Action<Skill>? onUseAbility;
    System.Action<ICharacter, Skill>? onCompleteAbility;
    System.Action? onSweep;
    System.Action<Skill>? onUseUlti;
    System.Action<ICharacter, Skill>? onCompleteUlti;
    System.Action<List<ICharacter>>? onDetect;

    System.Action<Skill> UseAbility => onUseAbility ??= OnUseAbility;
    System.Action<ICharacter, Skill> CompleteAbility => onCompleteAbility ??= OnCompleteAbility;
    System.Action Sweep => onSweep ??= OnApply1stSweep;
    System.Action<Skill> UseUlti => onUseUlti ??= OnUseUlti;
    System.Action<ICharacter, Skill> CompleteUlti => onCompleteUlti ??= OnCompleteUlti;
    System.Action<List<ICharacter>> Detect => onDetect ??= OnDetectUltiTargets;

    public override void Initialize(AbilityController controller)
    {
        giong = controller.owner as BaseCharacter;
        // Below the first level nothing is hooked, so ready2ndSweep stays false and DoUpdate has
        // nothing to do.
        if (levelImmortal < LevelThatWidens || giong?.skillController is not { } skills)
            return;
        ulti = skills.FindUltimateSkill();
        if (ulti is not null)
        {
            ulti.OnUseSkill -= UseUlti;
            ulti.OnUseSkill += UseUlti;
            ulti.OnCompleted -= CompleteUlti;
            ulti.OnCompleted += CompleteUlti;
        }
        // Levels 3 to 8 stop here with the wider ultimate only.
        if (levelImmortal < LevelThatSweepsTwice)
            return;
        passive = skills.FindPassiveSkill() as ActiveSkill;
        if (passive is null)
            return;
        passive.OnUseSkill -= UseAbility;
        passive.OnUseSkill += UseAbility;
        passive.OnCompleted -= CompleteAbility;
        passive.OnCompleted += CompleteAbility;
    }

    public void OnUseUlti(Skill skill)
    {
        giongUltimate = skill._AbilityController?.CachingInit as GiongUltimate;
        if (giongUltimate is null)
            return;
        // GiongUltimate raises this event inside its own Initialize, so the handler must be on
        // before that runs to affect the cast.
        giongUltimate.OnDetectTargets -= Detect;
        giongUltimate.OnDetectTargets += Detect;
    }

    public void OnDetectUltiTargets(List<ICharacter> targets)
    {
        if (ultiTargetsFinder is null || giong is null)
            return;
        foreach (var unit in ultiTargetsFinder.Func(giong, giong.Position))
        {
            // The ultimate goes on using this same list, so it is extended in place and a unit
            // already there is not added twice: [A, B] with finds [B, C] becomes [A, B, C]. The
            // ultimate checks for an empty list only afterwards, so a find here can keep alive a
            // cast that had no targets.
            if (!targets.Contains(unit))
                targets.Add(unit);
        }
    }

    public void OnCompleteUlti(ICharacter unit, Skill skill)
    {
        if (giongUltimate is not null)
            giongUltimate.OnDetectTargets -= Detect;
    }

    public void OnUseAbility(Skill skill)
    {
        // Makes room for the second sweep: a total of 1 second becomes 1.5 until OnCompleteAbility
        // sets it back.
        passive?.Perform.TotalTime += ExtraPerformSeconds;
        giongAbility = skill._AbilityController?.CachingInit as GiongAbility1;
        if (giongAbility is null)
            return;
        giongAbility.OnApply1stSweep -= Sweep;
        giongAbility.OnApply1stSweep += Sweep;
    }

    /// <summary>One more sweep per use: the skill is armed again and this handler lets go.</summary>
    public void OnApply1stSweep()
    {
        ready2ndSweep = true;
        currentDelayBeforeStart2ndSweep = 0f;
        if (giongAbility is null)
            return;
        // GiongAbility1 marks itself completed before raising the event, so arming it here undoes
        // that and keeps it running.
        giongAbility.InitSweep();
        // Without this the second sweep would raise the event into this handler again and arm a
        // third.
        giongAbility.OnApply1stSweep -= Sweep;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        base.DoUpdate(controller, deltaTime);
        if (!ready2ndSweep)
            return;
        currentDelayBeforeStart2ndSweep += deltaTime;
        if (currentDelayBeforeStart2ndSweep < SecondSweepWait)
            return;
        ready2ndSweep = false;
        // Restarts the sweep's count along with the pose, so with a delay of 0.5 seconds the
        // second sweep lands about 0.7 after the first. If the delay is shorter than the wait,
        // that sweep has already landed and the reset changes nothing.
        giongAbility?.currentDelayTimeBeforeAffectEnemies = 0f;
        if (giong?.Controller?.CharAnimator is not { } animator)
            return;
        animator.OnResetAnim(giong);
        animator.OnSetSkillIndex(secondSweepAnimIndex);
        animator.OnStartPerformSkill(SecondSweepPoseSeconds);
    }

    public void OnCompleteAbility(ICharacter unit, Skill skill)
    {
        // A fixed value is set rather than the extra subtracted, so additions from several uses
        // cannot build up past a completion.
        passive?.Perform.TotalTime = DesignedPerformSeconds;
        // Still needed when the skill completes before its first sweep, as the handler has not let
        // go by itself then.
        if (giongAbility is not null)
            giongAbility.OnApply1stSweep -= Sweep;
    }
}
