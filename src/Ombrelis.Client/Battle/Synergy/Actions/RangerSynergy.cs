/*
 * Hooks two handlers on each ranger's basic attacks: one may let the hit ignore resistances, the
 * other may grant timed attack speed. Act subscribes only on its first pass and afterwards merely
 * counts its calls, while DoUpdate calls it again at each interval until TotalTime completes the
 * action. TrackingList remembers, by name, whether a ranger's last lucky shot gave the buff, and
 * ApplyRangerBuff reads and updates that memory on each attack.
 */
namespace KSkill;

/// <summary>Rangers' basic attacks may pierce resistances, and lucky shots quicken their aim.</summary>
public class RangerSynergy : ActionOverTime
{
    /// <summary>
    /// Compared with a draw from 0 to 100, so 25 makes about one attack in four lucky.
    /// </summary>
    [Authored]
    public float ChanceApplyRanger;

    [Authored]
    public SoftCCValueTimer _PercentAttackSpeed = new();

    [Authored]
    public VFXSettings Effect = new();

    [Authored]
    public IgnoreResistant ignore;

    [Authored]
    public float _PercentApplyEffect = 100f;

    [Authored]
    public float _CurrentTime;

    /// <summary>
    /// The number of Act calls so far, from which DoUpdate works out when the next one is due.
    /// </summary>
    [Authored]
    public int _Amount;

    [Authored]
    public float TotalTime = 360f;

    [Authored]
    public float Interval = 3f;

    /// <summary>
    /// True while the handlers are still to be hooked. Act lowers it after the first pass, since
    /// subscribing again on each cycle would multiply the rolls per attack.
    /// </summary>
    [Authored]
    public bool DidApplyBuff = true;

    public List<TrackingRanger> TrackingList = [];
    public List<BaseCharacter> BeBuffed = [];

    public float PercentApplyEffect => _PercentApplyEffect;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (DidApplyBuff)
        {
            foreach (var target in targets)
            {
                if (target is not BaseCharacter unit)
                    continue;
                unit.OnNormalAttackWhenDo += ModifyAttackData;
                unit.OnNormalAttackWhenDo += ApplyRangerBuff;
                TrackingList.Add(new(unit.SceneObject.Name, unit.AttackSpeed, false));
                BeBuffed.Add(unit);
            }
            DidApplyBuff = false;
        }
        // Counted on each call, hooked or not: otherwise the due time in DoUpdate would stand
        // still and Act would run on each update.
        _Amount++;
    }

    public void ModifyAttackData(BaseCharacter attacker, BaseCharacter victim, BasicAttackData hit)
    {
        // At the default of 100 each draw passes, so each basic attack carries the ignore setting.
        if (RandomStream.Rules.Range(0f, 100f) <= PercentApplyEffect)
            hit.ignoreResist = ignore;
    }

    /// <summary>A lucky shot buffs; the next lucky shot only arms the one after it.</summary>
    public void ApplyRangerBuff(BaseCharacter attacker, BaseCharacter victim, BasicAttackData hit)
    {
        var lucky = RandomStream.Rules.Range(0f, 100f) <= ChanceApplyRanger;
        var name = attacker.SceneObject.Name;
        foreach (var record in TrackingList)
        {
            if (record.Name != name)
                continue;
            // An unlucky shot clears the flag just as a second lucky one does. Three lucky shots
            // in a row give buff, nothing, buff; lucky, unlucky, lucky gives the same.
            if (!lucky || record.GetBuff)
            {
                record.GetBuff = false;
                continue;
            }
            Effect.Spawn(attacker.Transform, true);
            attacker.DoModifyAttackSpeed((SoftCCValueTimer)_PercentAttackSpeed.Clone(), this);
            record.GetBuff = true;
        }
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        if (IsCompleted)
            return;
        // With an interval of 3 and one Act made, the next is due at 3 and the one after at 6. The
        // time is advanced only below, so a cycle starts on the update after the mark is reached.
        if (_CurrentTime < TotalTime && _CurrentTime >= Interval * _Amount)
        {
            RemoveAllBuff();
            Act(caster, targets, extra);
        }
        _CurrentTime += delaTime;
        if (_CurrentTime >= TotalTime)
            Completed();
    }

    void RemoveAllBuff()
    {
        foreach (var unit in BeBuffed)
            RemoveBuf(unit);
        BeBuffed.Clear();
    }

    /// <summary>Takes off only what was hooked on the hit event, which the buff cycle never does: the attack hooks stay all battle.</summary>
    public void RemoveBuf(BaseCharacter unit)
    {
        if (unit.OrNull() is { } present)
            present.OnNormalAttackWhenHit -= ModifyAttackData;
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() => RemoveAllBuff();
}

/// <summary>One ranger of a synergy, and whether its last lucky shot buffed it.</summary>
public sealed class TrackingRanger(string name, float atkSpdBeforeBuff, bool getBuff)
{
    /// <summary>
    /// The scene object's name, by which ApplyRangerBuff matches an attacker to its record.
    /// </summary>
    public string Name { get; set; } = name;
    public float AtkSpdBeforeBuff { get; set; } = atkSpdBeforeBuff;
    public bool GetBuff { get; set; } = getBuff;
}
