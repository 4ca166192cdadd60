/*
 * Hands the gains tracked by an IrisAwakenAbility1 to the owner's living teammates as timed stat
 * changes. Wiring takes two stages: Initialize listens on the message bus, and the battle-phase
 * message only sets StartInit. The next DoUpdate that passes its checks looks up the running
 * IrisAwakenAbility1, hooks the owner's ultimate and clears the flag. From then on the ultimate's
 * use event drives OnUseUlti, which reads the tracker's values as they stand at that moment.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The awakened Iris's awakening: each time she looses her ultimate, her allies take on for a while the stats she has
/// stacked on herself so far.
/// </summary>
public class IrisAwakenSkill : BaseAbility
{
    public BaseCharacter? _Owner;
    public bool StartInit;

    [Authored]
    public VFXSettings? VFXBuffAlly;

    public IrisAwakenAbility1? CachAbility1;
    public IrisAwakenUltimate? CachUltimate;

    [Authored]
    public float AllyBuffDuration;

    /// <summary>
    /// Each delegate is built on first use and kept, so subscribing and unsubscribing pass the same
    /// instance.
    /// </summary>
    System.Action<CCharacter, Skill>? onUseSkill;
    System.Action<Skill>? onUseUlti;
    System.Action<BusMessage>? onBattlePhase;

    System.Action<CCharacter, Skill> UseSkill => onUseSkill ??= OnUseSkill;
    System.Action<Skill> UseUlti => onUseUlti ??= OnUseUlti;
    System.Action<BusMessage> BattlePhase => onBattlePhase ??= InitPartTwo;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        if (_Owner is null)
            return;
        // Removing before adding keeps a repeated Initialize from hooking the handler twice.
        _Owner.OnUseSkill -= UseSkill;
        _Owner.OnUseSkill += UseSkill;
        MessageBus.Unsubscribe(MessageType.OnBattlePhaseInitialized, BattlePhase);
        MessageBus.Subscribe(MessageType.OnBattlePhaseInitialized, BattlePhase, immediate: true);
    }

    public void OnUseSkill(CCharacter unit, Skill skill) { }

    public void InitPartTwo(BusMessage message) => StartInit = true;

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner is not { } iris)
            return;
        // Death does not end this tick: pending wiring below can still run, and the next call
        // returns at the check above.
        if (iris.IsDied)
            _IsCompleted = true;
        // A copy named "null" stands for none, as a missing one does.
        if (!StartInit || IsDestroyed || Name == "null")
            return;
        foreach (var skill in iris.skillController?.AllSkills ?? [])
        {
            // The last match wins. With no match the field keeps its earlier value, and while that
            // is null OnUseUlti gives nothing.
            if (skill._AbilityController?.CachingInit is IrisAwakenAbility1 form)
                CachAbility1 = form;
        }
        if (iris.skillController?.FindUltimateSkill() is { } ultimate)
        {
            ultimate.OnUseSkill -= UseUlti;
            ultimate.OnUseSkill += UseUlti;
        }
        StartInit = false;
    }

    public void OnUseUlti(Skill skill)
    {
        // With no tracker or an empty TrackBuff nothing is given, attack speed included.
        if (_Owner is not { } iris || CachAbility1 is not { TrackBuff.Count: > 0 } form)
            return;
        // Gathered once, so every stat goes to the same units.
        var allies = Allies(iris);
        foreach (var ally in allies)
            ally.DoModifyAttackSpeed(new SoftCCValueTimer(AllyBuffDuration, form.CachAttackSpeedAmount, 0f), iris);
        // The position in TrackBuff picks the stat. With gains of 0.2 and 5, attack damage takes
        // 0.2 through the timer's second argument and critical rate takes 5 through its third,
        // while pierce and critical damage get nothing.
        for (var i = 0; i < form.TrackBuff.Count; i++)
        {
            var gain = form.TrackBuff[i];
            var percent = new SoftCCValueTimer(AllyBuffDuration, gain, 0f);
            var flat = new SoftCCValueTimer(AllyBuffDuration, 0f, gain);
            foreach (var ally in allies)
            {
                VFXBuffAlly?.Spawn(ally.Transform, false, -1f);
                switch (i)
                {
                    case 0:
                        ally.DoModifyAttackDamage(percent, iris);
                        break;
                    case 1:
                        ally.DoModifyCriticalRate(flat, iris);
                        break;
                    case 2:
                        ally.DoModifyPhysicPierce(flat, iris);
                        break;
                    case 3:
                        ally.DoModifyPercentExtraCriticalDamage(flat, iris);
                        break;
                }
            }
        }
    }

    static List<CCharacter> Allies(BaseCharacter iris)
    {
        List<CCharacter> allies = [];
        foreach (var unit in FinderCharacter.FindBasedOnIdTeam(iris.IdTeam))
        {
            if (unit is CCharacter { IsDied: false } ally && ally != iris)
                allies.Add(ally);
        }
        return allies;
    }

    public override void Exit(AbilityController controller) =>
        MessageBus.Unsubscribe(MessageType.OnBattlePhaseInitialized, BattlePhase);

    protected override void OnDestroy() => MessageBus.Unsubscribe(MessageType.OnBattlePhaseInitialized, BattlePhase);

    /// <summary>Her stat gifts are timed records; there is no look of hers to take down.</summary>
    public override void TurnOffVFX() { }
}
