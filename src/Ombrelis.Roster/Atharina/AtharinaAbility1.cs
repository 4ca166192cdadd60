/*
 * Turns kills into lasting attack and mana through a timed mark on each damaged unit. _Hurt starts
 * or restarts marks, while DoUpdate ages them and pays out through Reward when a unit is found
 * dead with its mark still running. The two caching lists are parallel: one index means the same
 * unit in both, so they must grow and shrink together.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Atharina's first skill: every unit she damages is marked for a while; a marked unit that dies lends her part of its
/// attack, never more than her own, and gives her mana.
/// </summary>
public class AtharinaAbility1 : BaseAbility, IHurt
{
    /// <summary>How long a unit's mark has run, and how long since it ended.</summary>
    public sealed class AtharinaMarkedTimer
    {
        public float CurrentTIme;
        public float CurrentRemarked;
    }

    public List<ICharacter> _CachingCharacter = [];
    public List<AtharinaMarkedTimer> _CachingTimer = [];
    public SoftCCValueTimer? _Attack;

    [Authored]
    public VFXSettings? _Vfx;

    public BaseCharacter? _Katarina;

    [Authored]
    public float PercentAttackReceive;

    [Authored]
    public int ManaReceive;

    [Authored]
    public float TimeMarked = 3f;

    [Authored]
    public float TimeToRemarked = 10f;

    public AtharinaMarkedTimer? __Timer;
    public ICharacter? __Character;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Katarina = controller._CharacterOwner as BaseCharacter;
        if (_Katarina is null)
            return;
        // The bonus starts at nothing; Reward raises the flat value of this same modifier.
        _Attack = new __BuffTimer(AbilityManager.TIME_BATTLE, 0f, 0f);
        _Katarina.DoModifyAttackDamage(_Attack, this);
        NotifyDamage.Instance.AddAttackNotify(_Katarina, this);
    }

    public void _Hurt(ICharacter? Attacker, ICharacter Victim, DamagedHasVistior _Data)
    {
        var index = _CachingCharacter.IndexOf(Victim);
        if (index >= 0)
        {
            // A hit during a running mark does not prolong it, and one during the pause is
            // ignored. With the defaults, a unit marked at 0 seconds loses its mark at about 3 and
            // can be marked again from about 13.
            if (IsRemarked(_CachingTimer[index]))
                _CachingTimer[index].CurrentTIme = 0f;
            return;
        }
        _CachingCharacter.Add(Victim);
        _CachingTimer.Add(new());
    }

    public void _UpdateTimer(AtharinaMarkedTimer timer, float dt)
    {
        if (timer.CurrentTIme < TimeMarked)
        {
            timer.CurrentTIme += dt;
            // Clamping to the exact limit is what lets IsRemarked compare floats with equality;
            // the pause starts from zero here, not when a new mark begins.
            if (timer.CurrentTIme >= TimeMarked)
                (timer.CurrentTIme, timer.CurrentRemarked) = (TimeMarked, 0f);
            return;
        }
        timer.CurrentRemarked = MathF.Min(timer.CurrentRemarked + dt, TimeToRemarked);
    }

    public bool CanApplyBuff(AtharinaMarkedTimer timer) => timer.CurrentTIme < TimeMarked;

    public bool IsRemarked(AtharinaMarkedTimer timer) =>
        timer.CurrentRemarked == TimeToRemarked && timer.CurrentTIme == TimeMarked;

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        for (var i = 0; i < _CachingCharacter.Count; i++)
        {
            (__Timer, __Character) = (_CachingTimer[i], _CachingCharacter[i]);
            _UpdateTimer(__Timer, deltaTime);
            // The timer has advanced just before, so a mark that runs out in the same update as
            // the death pays nothing.
            if (__Character.IsAlive() || !CanApplyBuff(__Timer))
                continue;
            Reward(__Character);
            _CachingCharacter.RemoveAt(i);
            _CachingTimer.RemoveAt(i);
            // Steps back because the next unit has moved into this index and would otherwise be
            // skipped.
            i--;
        }
    }

    void Reward(ICharacter fallen)
    {
        _Vfx?.Spawn(fallen.Position);
        if (_Katarina is null)
            return;
        if (PercentAttackReceive > 0f && _Attack is not null && fallen is CCharacter victim)
        {
            // The share is in percent, and the cap holds for the sum of all rewards: with 10
            // percent, a victim of 80 base attack adds 8, but a bonus of 95 stops at 100 if her
            // own base attack is 100.
            var gained = _Attack.flatValue + PercentAttackReceive * victim.OriginAttackDamge / 100f;
            _Attack.flatValue = MathF.Min(gained, _Katarina.OriginAttackDamge);
        }
        if (ManaReceive > 0)
        {
            var mana = new ManaData(ManaReceive);
            ManaReceiveSystem.ReceiveIgnoreEverythingDebuff(_Katarina, ref mana, false);
        }
    }

    public override void Exit(AbilityController controller) => Withdraw();

    protected override void OnDestroy() => Withdraw();

    void Withdraw()
    {
        // Runs from both Exit and OnDestroy, and at teardown the notifier may already be gone.
        if (NotifyDamage.IsInstanceValid && _Katarina is not null)
            NotifyDamage.Instance.RemoveAttacker(_Katarina, this);
    }

    public override void TurnOffVFX() { }
}
