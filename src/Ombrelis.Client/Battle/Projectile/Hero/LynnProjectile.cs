/*
 * Carries a basic attack that can hop between enemies before it is destroyed. Init clears the
 * bounce state, so SetupBounce has to follow it on each shot. WhenHit sends the attack and then
 * either ends the shot or hands a fresh attack record to Bounce, which marks the struck unit and
 * swaps in the next victim as target. DoUpdate ends the shot once its shooter or current target is
 * gone.
 */
namespace Ombrelis.Battle;

/// <summary>A shot that may bounce on from its target to the next enemy in range that it has not hit yet.</summary>
public class LynnProjectile : BaseProjectile
{
    public bool IsBound;
    public bool IsUseEffectOnNormalAttack;
    public int AmountBounce;
    /// <summary>
    /// Bounces made so far: with AmountBounce at 2, the third hit finds 2 here and ends the shot.
    /// </summary>
    public int _Amount;

    /// <summary>How far a bounce reaches, in board cells.</summary>
    public int Range;

    public List<ICharacter> BounceHitted = [];
    public string CameraShake = "";

    public override void Init(SceneObject Controller, SceneObject? Target)
    {
        base.Init(Controller, Target);
        (IsBound, CameraShake, _Amount, BounceHitted) = (false, "", 0, []);
    }

    /// <summary>Called by abilities on each new shot that should bounce.</summary>
    public void SetupBounce(int range, int amountBounce, bool useEffectOnNormalAttack)
    {
        (Range, AmountBounce, IsUseEffectOnNormalAttack) = (range, amountBounce, useEffectOnNormalAttack);
        IsBound = true;
    }

    public override void DoUpdate(float dt)
    {
        base.DoUpdate(dt);
        // Checked after the base step, so a target swapped in during that step is the one tested.
        if (selfCharacter.OrNull() is null || targetCharacter is not { IsDied: false })
            DoDestroy();
    }

    public override void HitEffect(Transform? target) { }

    /// <summary>The shot survives its hit, to bounce on.</summary>
    public override void OnCollideTarget() => HitEffect(target?.Transform);

    public override void WhenHit(Vector3 position)
    {
        // Made before the send, from the record as it stands before this hit goes out.
        var next = IsBound ? NextHopRecord() : null;
        SendMessagesAttackInfo(owner, target, hitInfo);
        if (!IsBattlePhase() || !target.IsAlive() || targetCharacter.OrNull() is null)
        {
            BasicAttackCreater.Instance.Free(next);
            return;
        }
        if (
            next is null
            || _Amount >= AmountBounce
            || selfCharacter.OrNull() is not { SceneObject.ActiveInHierarchy: true }
        )
        {
            BasicAttackCreater.Instance.Free(next);
            DoDestroy();
            return;
        }
        Bounce(next);
    }

    /// <summary>The record of the next hop gives the shooter no mana.</summary>
    BasicAttackData? NextHopRecord()
    {
        if (hitInfo is null)
            return null;
        var copy = BasicAttackCreater.Instance.Create(hitInfo);
        copy.ManaReceivePercent = 0f;
        return copy;
    }

    void Bounce(BasicAttackData next)
    {
        (hitInfo, _Amount) = (next, _Amount + 1);
        // Listed before the search, so NextVictim cannot pick the unit just struck.
        BounceHitted.Add(targetCharacter!);
        HitEffect(target!.Transform);
        if (!string.IsNullOrEmpty(CameraShake))
            Shaker.Shake(CameraShake);
        if (NextVictim() is not { } victim)
        {
            DoDestroy();
            return;
        }
        // Read before target is replaced; the new heading runs from the struck unit to the victim,
        // not from the shot.
        var from = target.Transform.Position;
        (target, targetCharacter) = (victim.SceneObject, victim);
        (isCollidedTarget, curTimeDestroy) = (false, 0f);
        targetDirection = (victim.Transform.Position - from).Normalized;
        if (!IsUseEffectOnNormalAttack)
            hitInfo.EffectsOnNormalAttack = BasicAttackData.NoEffects;
    }

    /// <summary>
    /// Takes the first unlisted enemy in the finder's order, searching around the shot's own
    /// position.
    /// </summary>
    BaseCharacter? NextVictim()
    {
        foreach (
            var unit in FinderCharacter.FindAOECharacter(selfCharacter, Transform.Position, Range, RelationShip.Enemies)
        )
            if (unit is BaseCharacter victim && !BounceHitted.Contains(victim))
                return victim;
        return null;
    }
}
