/*
 * Gives units a chance to block crowd control and a defence buff after one gets through. Act may
 * widen the target list to the whole team, then Guard hooks CheckBlockCC and OnReceiveCC on each
 * unit. CheckBlockCC rolls and may start a heal, while OnReceiveCC keeps one defence buff per unit
 * in buffDefenseTimerCaching. Remove unhooks both handlers, stops the effect and drops the unit's
 * entry in beAdded.
 */
namespace KSkill;

/// <summary>Goblins may shrug off crowd control, heal a little when they do, and harden after one lands.</summary>
public class GoblinSynergy : TrackingCharacter
{
    const string SuperMech = "SuperMech";
    const float BlockHealAmount = 10f;
    const float BlockHealSeconds = 3f;

    /// <summary>A draw from 1 to 100 below it blocks: 30 blocks on 29 draws of 100.</summary>
    [Authored]
    public int percentBlockCC;

    /// <summary>
    /// Zero or less switches the defence buff off: Guard then leaves OnReceiveCC unhooked.
    /// </summary>
    [Authored]
    public float percentBuffDefenseOnCC;

    [Authored]
    public float buffDefenseDuration;

    [Authored]
    public float percentMaxHealthHeal;

    [Authored]
    public bool isBuffAllTeam;

    public OrderedDictionary<BaseCharacter, __BuffTimer> buffDefenseTimerCaching = [];

    /// <summary>Hooks the units once; it counts no hits of its own.</summary>
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        this.caster = caster;
        buffDefenseTimerCaching = [];
        if (targets.Count == 0)
            return;
        // AddTeam edits the caller's list in place, so it has to run before the loop that guards
        // each target.
        if (isBuffAllTeam)
            AddTeam(targets);
        foreach (var target in targets)
            if (target is BaseCharacter unit)
                Guard(unit);
    }

    /// <summary>The whole side joins, except the SuperMech, which never takes the goblins' guard.</summary>
    static void AddTeam(List<ICharacter> targets)
    {
        // Read before the sweep at the end, which may take out the first target or even empty the
        // list.
        var team = targets[0].IdTeam;
        if (SynergyBoard.Of(targets[0]) is { } board)
            foreach (var controller in board.listUnitOnBoard)
                if (
                    controller.Character is { } unit
                    && unit.IdTeam == team
                    && unit.SceneObject.Name != SuperMech
                    && !targets.Contains(unit)
                )
                    targets.Add(unit);
        // A SuperMech can also arrive as a target itself, which the test in the board loop does
        // not catch.
        targets.RemoveAll(unit => unit is BaseCharacter { SceneObject.Name: SuperMech });
    }

    void Guard(BaseCharacter unit)
    {
        // A unit that already has an effect keeps it, and one for which none can be spawned is
        // still guarded.
        if (!_VfxInGame.ContainsKey(unit) && unit._Transform is { } body && _VFX?.Spawn(body, true, -1f) is { } fx)
            _VfxInGame[unit] = fx;
        beAdded.TryAdd(unit, 0);
        // Unsubscribing first leaves exactly one handler when Act meets a unit twice, and does
        // nothing when there was none. A second handler would mean a second roll for the same
        // crowd control.
        unit.FBlockCC -= CheckBlockCC;
        unit.FBlockCC += CheckBlockCC;
        if (percentBuffDefenseOnCC <= 0f)
            return;
        unit.OnAfterReceiveCC -= OnReceiveCC;
        unit.OnAfterReceiveCC += OnReceiveCC;
    }

    public bool CheckBlockCC(CCharacter unit, CCValueTimer timer)
    {
        // An immune unit is turned away before the draw, so it neither rolls nor starts a heal. A
        // percentage of 1 or less never blocks, since the lowest draw is 1.
        if (unit.IsImmuned || RandomStream.Rules.Range(1, 101) >= percentBlockCC)
            return false;
        // The fields are written together with the time and _Amount back at 0, so a block during a
        // running heal starts it over instead of adding to it.
        if (percentMaxHealthHeal > 0f && unit is BaseCharacter body)
            (body.isHeal, body.HealAmount, body.HealDuration, body.HealTime, body._Amount) = (
                true,
                BlockHealAmount,
                BlockHealSeconds,
                0f,
                0
            );
        return true;
    }

    /// <summary>The newest crowd control's defence buff replaces the last.</summary>
    public void OnReceiveCC(CCharacter unit, CCValueTimer timer, CCharacter? source)
    {
        if (unit is not BaseCharacter body)
            return;
        // The old buff comes off before the new one goes on, so repeated crowd control renews the
        // duration without stacking defence.
        if (buffDefenseTimerCaching.Remove(body, out var old))
            body.RemoveModifyDefense(old, this);
        var buff = new __BuffTimer(buffDefenseDuration, percentBuffDefenseOnCC, 0f);
        body.DoModifyDefense(buff, this);
        buffDefenseTimerCaching[body] = buff;
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets)
        {
            if (target is not CCharacter unit)
                continue;
            unit.FBlockCC -= CheckBlockCC;
            if (percentBuffDefenseOnCC > 0f)
                unit.OnAfterReceiveCC -= OnReceiveCC;
            if (_VfxInGame.Remove(target, out var fx))
                fx.GetComponent<EffectBehaviour>().OrNull()?.StopEffect();
            beAdded.Remove(target);
        }
    }

    public override void DoMaxStack(CCharacter attacker, CCharacter? victim)
    {
        if (attacker is BaseCharacter unit)
            unit.AttackCantDodge = true;
    }
}
