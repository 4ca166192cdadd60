/*
 * Paces a chain of single-unit strikes. Act fills the queue, and each DoUpdate lets StrikeNext
 * take one unit from its front once the elapsed time has reached Interval times amount, the number
 * of strikes made. StrikeNext deals the damage through CreateDamage and Deliver and runs the hit
 * debuffs, then Track counts the strike and runs further actions when the count is reached. Act
 * must come before the updates, because it renews the queue and the list of units already
 * admitted; Reset empties both.
 */
namespace KSkill;

/// <summary>Strikes one unit an interval from a queue, each strike stronger than the last, up to a number of strikes.</summary>
public class OdinUltimate : DoCreateDamage
{
    /// <summary>The boss against whom the ultimate stands still.</summary>
    const int StillBossId = 35;

    /// <summary>The leech is asked for the amount itself.</summary>
    const float WholeAmount = 100f;

    /// <summary>A struck unit goes back to the end of the queue.</summary>
    [Authored]
    public bool IsMultiHit;

    /// <summary>0.1 adds 10 % for each earlier strike.</summary>
    [Authored]
    public float PercentDamageIncrease;

    [Authored]
    public int MaxHit = 5;

    [Authored]
    public List<Action> hitDebuffs = [];

    public Queue<ICharacter> queueExecute = new();

    /// <summary>Strikes counted per unit; -1 right after its tracking actions ran.</summary>
    public OrderedDictionary<ICharacter, int> TrackHeroGotHit = [];

    /// <summary>
    /// Units that have been queued since Act; StrikeNext admits a target only if it is absent here,
    /// so a struck unit does not come in again through the target list.
    /// </summary>
    public List<ICharacter> caching = [];

    /// <summary>
    /// With 3, a unit queued by Act sets the actions off on its third strike; the count then
    /// restarts at -1, so the next time takes four more.
    /// </summary>
    [Authored]
    public int TrackTrigger;

    [Authored]
    public List<Action> TrackTriggerDebuffs = [];

    public List<ICharacter> cachStun = [];

    [Authored]
    public VFXSettings? signatureEffectAtTarget;

    [Authored]
    public bool isFirstUpdate;

    public bool isFightingBoss;

    /// <summary>Each cast strikes with its own debuffs: they remember the units they held, and the designer's would keep them.</summary>
    public override object DeepCopy()
    {
        var copy = (OdinUltimate)base.DeepCopy();
        copy.hitDebuffs = OwnCopies(hitDebuffs);
        copy.TrackTriggerDebuffs = OwnCopies(TrackTriggerDebuffs);
        return copy;
    }

    static List<Action> OwnCopies(List<Action> actions)
    {
        List<Action> copies = [];
        foreach (var action in actions)
            if (action.DeepCopy() is Action copy)
                copies.Add(copy);
        return copies;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        queueExecute = new();
        caching = [];
        foreach (var target in targets ?? [])
        {
            queueExecute.Enqueue(target);
            TrackHeroGotHit[target] = 0;
            caching.Add(target);
        }
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        if (_IsCompleted || IsCompleted)
            return;
        if (isFirstUpdate)
        {
            isFirstUpdate = false;
            isFightingBoss = FacesStillBoss(caster);
            if (isFightingBoss)
                return;
        }
        if (isFightingBoss)
            return;
        // With Interval 0.5 the thresholds are 0, 0.5, 1 and so on as amount grows. An update
        // makes at most one strike, so a long frame is caught up over the following ones.
        if (currentOverTime >= Interval * amount)
            StrikeNext(caster, targets, extra);
        currentOverTime += deltaTime;
        // Checked after StrikeNext, which may refill the queue. Without IsMultiHit each unit
        // leaves the queue when struck, so the ultimate ends once it is empty, even with fewer
        // than MaxHit strikes.
        if (currentOverTime > Duration + deltaTime || amount == MaxHit || queueExecute.Count == 0)
        {
            _IsCompleted = true;
            Completed();
        }
    }

    static bool FacesStillBoss(IAbilityExecuter caster)
    {
        var units = GameManager.instance.OrNull()?.heroesManager?.listHeroOnBoard;
        foreach (var controller in units ?? [])
        {
            if (
                controller.OrNull()?.Character is BossCharacter boss
                && boss.IdTeam != caster.IdTeam
                && controller.Id == StillBossId
            )
                return true;
        }
        return false;
    }

    void StrikeNext(IAbilityExecuter caster, List<ICharacter>? targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (!target.IsTargetable() || caching.Contains(target) || target.IsDied)
                continue;
            caching.Add(target);
            queueExecute.Enqueue(target);
        }
        if (amount >= MaxHit || queueExecute.Count == 0)
            return;
        var unit = queueExecute.Dequeue();
        // A dead unit costs no strike: amount stays, so the next update tries the following unit
        // at once. It remains in caching and is not queued again.
        if (unit.IsDied)
        {
            TrackHeroGotHit.Remove(unit);
            return;
        }
        var effect = Signature(extra) is { isTriggered: true } ? signatureEffectAtTarget : EffectAtTarget;
        effect?.Spawn(unit.Position);
        EffectOnTarget?.Spawn(unit._Transform, true, -1f);
        CreateDamage(caster, [unit], extra);
        foreach (var action in hitDebuffs)
            action.Act(caster, [unit], extra);
        Track(caster, unit, extra);
        if (IsMultiHit)
            queueExecute.Enqueue(unit);
    }

    void Track(IAbilityExecuter caster, ICharacter unit, List<IVisitor>? extra)
    {
        // A unit that joined after Act has no count yet; its first strike stores 0, so it reaches
        // TrackTrigger one strike later than the units Act queued.
        if (!TrackHeroGotHit.TryGetValue(unit, out var count))
        {
            TrackHeroGotHit[unit] = 0;
            return;
        }
        count++;
        // CreateDamage has already raised amount: with MaxHit 5 the second condition holds on the
        // fourth strike, whatever the unit's count.
        if (count >= TrackTrigger || amount == MaxHit - 1)
        {
            count = -1;
            foreach (var action in TrackTriggerDebuffs)
                action.Act(caster, [unit], extra);
        }
        TrackHeroGotHit[unit] = count;
    }

    static OdinUltimateDamageNormmalize? Signature(List<IVisitor>? extra)
    {
        foreach (var visitor in extra ?? [])
        {
            if (visitor is OdinUltimateDamageNormmalize signature)
                return signature;
        }
        return null;
    }

    /// <summary>The plain values, without the visitors; they reach the damage per unit.</summary>
    public override float CalculateFlatValueFromAttribute(IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        if (caster is not BaseCharacter unit)
            return flatDamage.Accept(extra);
        // Both percents are in hundredths: attack 200 at 150 gives 300, and max HP 1000 at 5 adds
        // 50.
        return unit.AttackDamage * PercentBasedOnCasterAttribute._Value / 100f
            + flatDamage._Value
            + PercentBasedOnMaxHPCaster._Value * unit.MaxHP / 100f;
    }

    public override void CreateDamage(IAbilityExecuter? caster, List<ICharacter>? targets, List<IVisitor>? extra)
    {
        (caster as BaseCharacter)?.OnCreateSkillDamage?.Invoke(this);
        // Here amount still holds the number of earlier strikes: with 0.1 the factors are 1, 1.1,
        // 1.2. Raising it below also sets the time of the next strike.
        var strike = CalculateFlatValueFromAttribute(caster, extra) * (PercentDamageIncrease * amount + 1f);
        if (targets is { Count: > 0 })
            Deliver(caster, targets, strike, extra);
        amount++;
    }

    void Deliver(IAbilityExecuter? caster, List<ICharacter> targets, float strike, List<IVisitor>? extra)
    {
        SkillHits.Shake(CameraShake);
        var critical = Signature(extra) is { isTriggered: true };
        var sum = 0f;
        foreach (var target in targets)
        {
            if (target is not BaseCharacter victim)
                continue;
            // Built anew for each victim from the same strike, so that what the visitors add for
            // one does not carry into the next.
            var value = new DamagedHasVistior(strike).AcceptWithData(extra, victim);
            var damage = MathF.Round(value * SkillHits.RaceFactor(caster, victim), MidpointRounding.ToEven);
            var result = victim.OnTakeDamageOverTime(
                damage,
                damage,
                damageType,
                SkillHits.SourceOf(caster),
                isBurn: false,
                IsAttackerReceiveMana: false,
                critical
            );
            if (result.Status != EResultDamaged.Block)
                sum += result.Damaged;
            SkillHits.ShowNumber(result, victim.Position);
        }
        if (caster is not CCharacter unit)
            return;
        SkillHits.PlaySound(SFXname, unit, unit.Position);
        if (sum <= 0f)
            return;
        // With 400 dealt and a leech of 25, 100 is handed on; blocked hits are not in the sum.
        DamagedHasVistior dealt = new(sum * PercentLifeLeech.Accept(extra) / 100f);
        LifeLeechSystem.Instance.SkillLeech(unit, null, ref dealt, WholeAmount);
    }

    public override void Reset()
    {
        base.Reset();
        caching = [];
        queueExecute = new();
    }
}
