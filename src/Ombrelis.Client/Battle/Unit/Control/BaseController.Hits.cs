/*
 * Resolves a basic attack on the unit that receives it. TakeMeleAttack and
 * TakeDamagedFromProjectile both roll AccuracyCalculate, pass the record to _TakeDamgedBasicAttack
 * or MissedExecute, and then free it, so a handler must not keep the record after it returns.
 * _TakeBasicAttackNotIncreateCounter neither rolls nor frees; that is left to its caller. Damage
 * itself is dealt by the victim's __TakedBasicAttack, and the code around it raises events,
 * applies the record's effects and shows the result.
 */
using TextKind = Ombrelis.Battle.HUDTextBehaviour.Type;

namespace Ombrelis.Battle;

// A basic attack reaches its victim: accuracy against evasion, then the miss, or the hit in its fixed order.
public partial class BaseController
{
    const float HitEffectSeconds = 1.5f;

    /// <summary>A melee blow arrives. The record goes back to the pool whatever becomes of it.</summary>
    public void TakeMeleAttack(BasicAttackData record)
    {
        // Unlike a projectile, a blow without an attacker is not dropped: AccuracyCalculate
        // answers true for it and it lands.
        if (AccuracyCalculate(record))
        {
            // Raised before the hit is processed, so listeners run ahead of the damage, and even
            // if the victim turns out to be dead.
            if (Character is { } victim && record.attacker is { } attacker)
                victim.OnTakeDameByMeleeAttack?.Invoke(attacker, victim);
            _TakeDamgedBasicAttack(record);
        }
        else
            MissedExecute(record);
        BasicAttackCreater.Instance.Free(record);
    }

    /// <summary>A projectile arrives. One whose attacker is gone is dropped unrolled.</summary>
    public void TakeDamagedFromProjectile(BasicAttackData record)
    {
        if (record.attacker.OrNull() is not null)
        {
            if (AccuracyCalculate(record))
                _TakeDamgedBasicAttack(record);
            else
                MissedExecute(record);
        }
        BasicAttackCreater.Instance.Free(record);
    }

    /// <summary>True when the attack hits. Both random numbers are drawn whenever the roll is made at all.</summary>
    public bool AccuracyCalculate(BasicAttackData record)
    {
        var attacker = record.attacker;
        var victim = Character;
        if (attacker is null || victim is null)
            return true;
        // A certain hit returns before any number is drawn, so it leaves the random stream where
        // it was.
        if (BaseCharacter.CantDodgeSkill(attacker, victim))
            return true;

        var roll = RandomStream.Rules.Value();
        var evasion = victim.Evasion > 0f ? victim.Evasion / 100f : 0f;
        var accuracy = 0f;
        // Negative accuracy is added to evasion, so it can cause misses even against a victim with
        // none: accuracy -30 against evasion 50 gives 0.5 + 0.3 = 0.8.
        if (attacker.Accuracy < 0f)
            evasion += attacker.Accuracy / -100f;
        else if (attacker.Accuracy > 0f)
            accuracy = attacker.Accuracy / 100f;

        // Positive accuracy removes a share of the evasion: accuracy 20 against evasion 50 gives
        // 0.8 * 0.5 = 0.4, so a roll of 0.35 misses and 0.45 hits.
        var missChance = (1f - accuracy) * evasion;
        var rollHits = roll > missChance;
        // The victim's own dodge is asked only when the roll would hit, and true means dodged. The
        // checks below can still turn that into a hit.
        if (rollHits && victim.OnDodgeNormalAttack is { } dodge)
            rollHits = !dodge();

        // Drawn even if the roll already hits. Making it conditional would shift every later
        // number taken from this stream.
        var ignore = RandomStream.Rules.Value();
        // Any one of the three is enough. With PercentIgnoreDodge at 0.25, a second draw of 0.2
        // turns a miss into a hit.
        var hits = rollHits || attacker.AttackCantDodge || record.PercentIgnoreDodge >= ignore;
        // Asked last and only about a hit, so a forced dodge beats even AttackCantDodge.
        return hits && victim.FDodgeNormalAttack is { } forced ? !forced(attacker, victim) : hits;
    }

    /// <summary>The attack missed: the attacker's normal-attack effects still count it.</summary>
    public void MissedExecute(BasicAttackData record)
    {
        if (Character is not { } victim)
            return;
        var attacker = record.attacker.OrNull();
        // Listeners hear of the dodge before the attacker's counter advances and before
        // EvasionSystem handles it. Without an attacker only the dodge text is shown.
        if (attacker is not null)
            victim.NotifyDodge?.Invoke(attacker, victim, record);
        attacker?.DoIncreaseCounterOnNormalAttack();
        if (attacker is not null)
            EvasionSystem.Instance.Dodged(attacker, victim, ref record);
        ShowDodge(victim);
    }

    public void _TakeDamgedBasicAttack(BasicAttackData? record)
    {
        // A victim already dead takes nothing: no effect, counter, event or damage follows.
        if (record is null || Character is not { } victim || !victim.IsAlive())
            return;
        var attacker = record.attacker.OrNull();

        ShowEffectHit(record);
        if (attacker is not null)
        {
            attacker.DoIncreaseCounterOnNormalAttack();
            attacker.DoIncreaseCounterOnCasterAttack();
            attacker.OnCreatedNormalAttackData?.Invoke(attacker, victim);
            // A record without a launcher still advances the counters and deals damage but skips
            // these on-hit effects. DoAnAttack sets the launcher on those it prepares.
            if (record.Launcher is not null)
            {
                attacker.WhenAttackHit?.Invoke(attacker, victim);
                attacker.EffectOnCasterWhenAttack_DoEffectOnNormalAttack(attacker, attacker);
            }
        }
        // The carried effects act before the damage, so what they do to the victim is in place
        // when the blow is worked out.
        ActEffects(record, attacker, victim);
        if (attacker is not null)
        {
            victim.OnReceiveNormalAttack?.Invoke(victim, attacker);
            victim.OnTakeNormalAttackData?.Invoke(attacker, victim, record);
            attacker.OnNormalAttackWhenHit?.Invoke(attacker, victim, record);
        }

        // Handlers above run before the damage and can still change the record; those below
        // receive the damage dealt. Moving a call across this line changes what its listeners can
        // influence.
        var result = victim.__TakedBasicAttack(record);
        if (attacker is not null)
        {
            attacker.OnNormalAttackHitted?.Invoke(attacker, victim, record, result.Damaged);
            attacker.DamageDealOnViaNormalAttack?.Invoke(attacker, result.Damaged);
        }
        ShowDamage(result, victim);
    }

    /// <summary>A basic hit made by a skill: it lands without advancing the attacker's counters.</summary>
    public void _TakeBasicAttackNotIncreateCounter(BasicAttackData? record)
    {
        if (record is null || Character is not { } victim || !victim.IsAlive())
            return;
        var attacker = record.attacker.OrNull();

        ShowEffectHit(record);
        ActEffects(record, attacker, victim);
        var result = victim.__TakedBasicAttack(record);
        if (attacker is not null)
        {
            // Here this event comes after the damage, unlike in _TakeDamgedBasicAttack, so a
            // handler cannot affect this blow by editing the record.
            victim.OnTakeNormalAttackData?.Invoke(attacker, victim, record);
            attacker.OnNormalAttackHitted?.Invoke(attacker, victim, record, result.Damaged);
        }
        ShowDamage(result, victim);
    }

    public void ShowEffectHit(BasicAttackData? record)
    {
        // The look of the hit comes from the attacker's controller, not this one, so without it
        // nothing is shown.
        if (record?.attacker.OrNull() is not { } attacker || attacker.Controller is not { } launcher)
            return;

        var name = launcher._RangerTypeData.hitFx;
        // A skin's own effect replaces the default only from skinId 1 up, and a configured "0"
        // counts as none.
        if (attacker.skinId >= 1 && launcher.EffectRecord()?.skinHit is { } skinHit and not "0")
            name = skinHit;
        if (BattlePool.Current.Spawn(name) is not { } effect)
            return;

        effect.Transform.Position = HitPoint();
        if (launcher._RangerTypeData.isHitRotate)
        {
            var along = Transform.Position - launcher.Transform.Position;
            // With both units on the same spot there is no direction to look along, so the
            // victim's own rotation is used.
            effect.Transform.Rotation = along == Vector3.Zero ? Transform.Rotation : Quaternion.LookRotation(along);
        }
        effect.SetActive(true);
        // The pooled effect may lack this component; it is added once and found again on reuse.
        // Its duration is set before Reset is called.
        var behaviour = effect.GetComponent<EffectBehaviour>() ?? effect.AddComponent<EffectBehaviour>();
        behaviour.duration = HitEffectSeconds;
        behaviour.Reset();
        if (ReplayManager.IsInstanceValid && ReplayManager.Instance.IsRecording)
            ReplayManager.Instance.RegisterRelayTransformObject(effect, launcher._RangerTypeData.hitFx);
    }

    Vector3 HitPoint()
    {
        // Tries the model's hips lowered by one, then the spine, then a point one above the unit's
        // origin. A spine equal to the dummy's root counts as not found.
        if (ChessPrefabTransformInformation is { } model)
            return model.GetHipsPosition() - Vector3.Up;
        if (Character?.profileDummy is { } dummy && dummy.Get(ESpine.spine) is { } spine && spine != dummy.Transform)
            return spine.Position;
        return Transform.Position + Vector3.Up;
    }

    static void ActEffects(BasicAttackData record, BaseCharacter? attacker, BaseCharacter victim)
    {
        foreach (var each in record.EffectsOnNormalAttack)
        {
            // Checked again for each effect, since an earlier one may have removed the attacker;
            // the remaining effects are then dropped.
            if (attacker.OrNull() is null)
                return;
            each.DoAct(attacker!, [victim], attacker!.GetPowerSpellFactor());
        }
    }

    static void ShowDamage(ResultDamaged result, BaseCharacter victim)
    {
        // Without a display, or before the text manager exists, the number is skipped; the damage
        // has already been dealt.
        if (!PlatformUtils.IsHeadless && HUDTextManager.IsInstanceValid)
            HUDTextManager.Instance.SpawnHUD(result, victim.Position);
    }

    static void ShowDodge(BaseCharacter victim)
    {
        if (!PlatformUtils.IsHeadless && HUDTextManager.IsInstanceValid)
            HUDTextManager.Instance.SpawnHUDText(TextKind.STATUS_DODGE, Localization.Get("UI_DODGE"), victim.Position);
    }
}
