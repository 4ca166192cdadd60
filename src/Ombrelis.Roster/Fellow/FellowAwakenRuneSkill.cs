/*
 * Drives two timed effects from DoUpdate, both gated by the immortal level. OnUseUlti picks up the
 * ultimate's running ability, and Pulse lays debuffs around the owner at each interval until that
 * ability reports completion. The second effect buffs the owner on a timer of its own, with or
 * without an ultimate. The actions applied come from the Used lists, which Initialize prepares
 * from the authored ones.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The awakened Fellow's rune skill: from three immortal runes his ultimate debuffs the units around him at every
/// pulse, more while he stands at full health; from nine he is buffed at a steady pace all battle.
/// </summary>
public class FellowAwakenRuneSkill : BaseRuneAbility
{
    const int LevelThatPulses = 3;
    const int LevelThatBuffs = 9;

    [Authored]
    public float ultiBuffsInterval = 1f;

    [Authored]
    public float passiveBuffsInterval = 1f;

    [Authored]
    public TargetBehaviour? ultiDebuffsTargetsFinder;

    [Authored]
    public List<KSkill.Action?> debuffsUltiWhenFullHp = [];

    /// <summary>
    /// Applied at every pulse whatever his health; at full health the other list follows it.
    /// </summary>
    [Authored]
    public List<KSkill.Action?> debuffsUltiWhenNotFullHp = [];

    [Authored]
    public List<KSkill.Action?> buffsPassive = [];

    public float currentUltiBuffsInterval;
    public float currentPassiveBuffsInterval;
    public Skill? ulti;
    public BaseCharacter? fellowAwaken;
    public FellowAwakenUltimate? fellowAwakenUltimate;
    public List<KSkill.Action?> debuffsUltiWhenFullHpUsed = [];
    public List<KSkill.Action?> debuffsUltiWhenNotFullHpUsed = [];
    public List<KSkill.Action?> buffsPassiveUsed = [];

    System.Action<Skill>? onUse;

    System.Action<Skill> Use => onUse ??= OnUseUlti;

    public override void Initialize(AbilityController controller)
    {
        fellowAwaken = controller.owner as BaseCharacter;
        currentUltiBuffsInterval = 0f;
        currentPassiveBuffsInterval = 0f;
        HeroActions.Own(debuffsUltiWhenFullHpUsed, debuffsUltiWhenFullHp);
        HeroActions.Own(debuffsUltiWhenNotFullHpUsed, debuffsUltiWhenNotFullHp);
        HeroActions.Own(buffsPassiveUsed, buffsPassive);
        ulti = fellowAwaken?.skillController?.FindUltimateSkill();
        // Without an ultimate there are no pulses, but the steady buffs still run.
        if (ulti is not null)
        {
            ulti.OnUseSkill -= Use;
            ulti.OnUseSkill += Use;
        }
        TakeBackPassive();
    }

    /// <summary>The first pulse comes at the next update.</summary>
    public void OnUseUlti(Skill skill)
    {
        // An ultimate of another type gives null here, and DoUpdate then skips the pulse.
        fellowAwakenUltimate = skill._AbilityController?.CachingInit as FellowAwakenUltimate;
        currentUltiBuffsInterval = ultiBuffsInterval;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        base.DoUpdate(controller, deltaTime);
        // Read at every update: below 3 nothing happens, from 3 to 8 only the pulse runs, and from
        // 9 the steady buffs join it.
        if (levelImmortal < LevelThatPulses || fellowAwaken is null)
            return;
        if (fellowAwakenUltimate is not null && ultiDebuffsTargetsFinder is not null)
            Pulse(deltaTime);
        if (levelImmortal < LevelThatBuffs)
            return;
        currentPassiveBuffsInterval += deltaTime;
        if (currentPassiveBuffsInterval < passiveBuffsInterval)
            return;
        HeroActions.Apply(buffsPassiveUsed, fellowAwaken, [fellowAwaken]);
        // The overshoot is dropped: with an interval of 1 and updates of 0.4 seconds, the buffs
        // come at 1.2 seconds and the count restarts from zero.
        currentPassiveBuffsInterval = 0f;
    }

    void Pulse(float deltaTime)
    {
        // Tested before the timer moves, so no pulse lands once the ultimate has completed.
        if (fellowAwakenUltimate!.IsCompleted())
        {
            fellowAwakenUltimate = null;
            return;
        }
        currentUltiBuffsInterval += deltaTime;
        if (currentUltiBuffsInterval < ultiBuffsInterval)
            return;
        var owner = fellowAwaken!;
        HeroActions.Apply(debuffsUltiWhenNotFullHpUsed, owner, ultiDebuffsTargetsFinder!.Func(owner, owner.Position));
        // Health is read and the targets are searched for again after the first debuffs have
        // acted, so the two lists may reach different units.
        if (owner.CurrentHpPercent >= 100f)
            HeroActions.Apply(debuffsUltiWhenFullHpUsed, owner, ultiDebuffsTargetsFinder.Func(owner, owner.Position));
        currentUltiBuffsInterval = 0f;
    }

    void TakeBackPassive()
    {
        // Called at both ends of a battle, so buffs from an earlier run are gone before the timers
        // start. Without an owner only the actions are reset.
        if (fellowAwaken is not null)
            HeroActions.Remove(buffsPassiveUsed, fellowAwaken, [fellowAwaken]);
        ResetAction(buffsPassiveUsed);
    }

    /// <summary>Resets each action of the list, in list order, so that a new battle starts clean.</summary>
    public static void ResetAction(List<KSkill.Action?> actions)
    {
        foreach (var action in actions)
            action?.Reset();
    }

    public override void Exit(AbilityController controller) => TakeBackPassive();
}
