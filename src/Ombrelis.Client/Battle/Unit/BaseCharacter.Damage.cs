/*
 * Turns a hit's raw amount into lost health, events, fury and credit for the attacker. The basic,
 * skill and over-time entries apply their own reductions, then run the calculator,
 * TakeUnlessBlocked and _TakeDamage, which hands the amount to CalculateHpRest. Carried damage
 * goes through OnTakeDamagedIgnoreNotify instead, straight to the resistances. The steps share
 * state, so their order matters: CalculateThroughResistance leaves its factor in
 * CurrentDamageMultiplier for the victim's fury, and IsDied is read before the health changes so
 * that KilledNow can tell a fresh kill afterwards.
 */
namespace Ombrelis.Battle;

// Every point of damage that a unit takes comes in here. A raw amount meets, in this order, the attacker's damage
// dealt, the victim's reductions, shields, defense and resistances, the block, and immortality; then both sides gain
// fury, and kills, criticals, totals and life leech are counted.
public partial class BaseCharacter
{
    /// <summary>
    /// Added to the attacker's gain before the PrevExecuteManaChange hook and the recovery
    /// percentage, so the fury really gained for a kill may differ from 20.
    /// </summary>
    const int FuryForAKill = 20;
    const AbilityTag UltimateTag = AbilityTag.Ultimate;
    /// <summary>
    /// Caps the gain before the recovery percentage and the hooks: at a PercentManaRecover of 200,
    /// a capped hit still gives 50.
    /// </summary>
    const float MostFuryFromAHit = 25f;

    /// <summary>
    /// Hands the data's CritCountedAtSwing on, so that CreditAttacker does not count the same
    /// critical strike twice. An attacker that is gone gives a null source, and the hit then
    /// credits nobody.
    /// </summary>
    public ResultDamaged __TakedBasicAttack(BasicAttackData data) =>
        TakeNormalAttack(
            data.dmgDealt,
            data.dmgDealt,
            data.dmgType,
            data.isCritDmg,
            data.attacker.OrNull()?.SceneObject,
            data.ManaReceivePercent,
            data.ignoreResist,
            data.ignoreAmount,
            data.CritCountedAtSwing
        );

    /// <summary>
    /// For normal-attack damage with no swing data behind it: a critical strike is counted when the
    /// hit is credited.
    /// </summary>
    public ResultDamaged OnTakeNormalAttackDamage(
        float flat,
        float preMitigatedDamage,
        DamageType dmgType,
        bool isCritical,
        SceneObject? source,
        float ManaReceivePercent,
        IgnoreResistant ignore,
        float amountIgnore
    ) =>
        TakeNormalAttack(
            flat,
            preMitigatedDamage,
            dmgType,
            isCritical,
            source,
            ManaReceivePercent,
            ignore,
            amountIgnore,
            critCounted: false
        );

    /// <summary>
    /// Cuts the amount by the reduction that belongs to normal attacks, then joins the common path
    /// as damage that is not from a skill, which decides the fury hook the attacker raises.
    /// </summary>
    ResultDamaged TakeNormalAttack(
        float flat,
        float preMitigatedDamage,
        DamageType dmgType,
        bool isCritical,
        SceneObject? source,
        float ManaReceivePercent,
        IgnoreResistant ignore,
        float amountIgnore,
        bool critCounted
    )
    {
        // PercentDecreaseDamageNormalAttack is a fraction, not a whole percentage: at 0.25, a flat
        // of 101 gives 75.75 and becomes 76. A negative or non-finite product becomes 0.
        var reduced = WholeOrNothing(MathF.Ceiling((1f - PercentDecreaseDamageNormalAttack) * flat));
        return TakeDamage(
            reduced,
            preMitigatedDamage,
            dmgType,
            isCritical,
            source,
            ManaReceivePercent,
            false,
            ignore,
            amountIgnore,
            critCounted
        );
    }

    /// <summary>
    /// Lets one hook hear the hit and change its amount, then applies both skill reductions and
    /// joins the common path.
    /// </summary>
    public ResultDamaged OnTakeSkillDamage(
        float flat,
        float preMitigatedDamage,
        DamageType dmgType,
        bool IsCritical,
        SceneObject? source,
        AbilityTag Tag,
        bool IsAttackerReceiveMana,
        bool sendingDmgMessage,
        IgnoreResistant ignore,
        float amountIgnore
    )
    {
        // Built before the hook runs because the amount is read back from it below: what a hook
        // leaves in _Value is what the reductions cut.
        DamagedHasVistior record = new(flat, dmgType) { IsCritical = IsCritical };
        if (source is not null)
        {
            // One hook is picked by tag, so a listener for skills in general does not hear
            // ABILITY1 or the ultimate through this method.
            var hook = Tag switch
            {
                AbilityTag.ABILITY1 => OnTakeDameFromAbility,
                UltimateTag => OnTakeDameFromUltimate,
                _ => OnTakeDameFromSkill,
            };
            if (AttackerOf(source) is { } attacker)
                hook?.Invoke(attacker, this, record);
        }
        // The two reductions use different units, a fraction and a whole percentage, and multiply:
        // 200 with 0.25 and 20 gives 200 * 0.75 * 0.8 = 120.
        var v = record._Value * (1f - PercentDecreaseDamageFromSkill) * (1f - PercentDecreaseSkillDamage / 100f);
        // The 0 is the attacker's share of fury: before hooks, a skill hit earns the attacker fury
        // only when it kills.
        return OnTakeDamage(v, preMitigatedDamage, dmgType, IsCritical, source, 0f, true, ignore, amountIgnore);
    }

    /// <summary>
    /// Entry for an amount that has had its own reductions already; a critical strike is counted
    /// when the hit is credited.
    /// </summary>
    public ResultDamaged OnTakeDamage(
        float flat,
        float preMitigatedDamage,
        DamageType dmgType,
        bool isCritical,
        SceneObject? source,
        float percentManaReceive,
        bool isSkillDamage,
        IgnoreResistant ignore,
        float amountIgnore
    ) =>
        TakeDamage(
            flat,
            preMitigatedDamage,
            dmgType,
            isCritical,
            source,
            percentManaReceive,
            isSkillDamage,
            ignore,
            amountIgnore,
            critCounted: false
        );

    /// <summary>
    /// The common path of normal attacks and skills: calculate, apply unless blocked, give the
    /// victim fury, then credit the attacker.
    /// </summary>
    ResultDamaged TakeDamage(
        float flat,
        float preMitigatedDamage,
        DamageType dmgType,
        bool isCritical,
        SceneObject? source,
        float percentManaReceive,
        bool isSkillDamage,
        IgnoreResistant ignore,
        float amountIgnore,
        bool critCounted
    )
    {
        var attacker = AttackerOf(source);
        // Must be read before the hit lands; afterwards a unit killed now looks the same as one
        // that was dead before.
        var wasDead = IsDied;
        DamagedHasVistior record = new(flat, dmgType) { IsCritical = isCritical };
        // The calculator runs as an argument, so before the block is tested. A blocked hit keeps
        // that calculated amount, which still feeds the fury and the credit below, while damaged
        // is 0.
        var (status, damaged, amount) = TakeUnlessBlocked(
            attacker,
            record,
            CalculateDamage(attacker, record, ignore, amountIgnore),
            shakes: true
        );
        // Comes after the calculation because the fury formula reads CurrentDamageMultiplier.
        CalculateManaReceive((int)amount, false);
        if (attacker is not null)
            CreditAttacker(
                attacker,
                record,
                amount,
                percentManaReceive,
                isSkillDamage,
                KilledNow(wasDead),
                critCounted
            );
        // Reports both ends of the hit: flat as it came in, and damaged as what got through.
        return new(flat, damaged, isCritical, dmgType, status);
    }

    /// <summary>
    /// Tests immunity and applies the over-time reductions, then leaves the rest to
    /// OnTakeDamageBurn, whether the damage is a burn or not.
    /// </summary>
    public ResultDamaged OnTakeDamageOverTime(
        float flat,
        float preMitigatedDamage,
        DamageType dmgType,
        SceneObject? source,
        bool isBurn,
        bool IsAttackerReceiveMana,
        bool isCritical
    )
    {
        // Raised before the immunity test, so listeners also hear ticks that are then refused. Its
        // record is not read back, so changing it does not change the damage.
        if (OnTakeDameFromBurn is { } burnHook && AttackerOf(source) is { } attacker)
            burnHook(attacker, this, new(flat, dmgType) { IsCritical = isCritical });
        // The general flag stops every tick, the burn flag only those marked as burns.
        if (IsDontReceiveDameOverTime || (isBurn && IsDontReceiveDameBurn))
            return new(flat, flat, isCritical, dmgType, EResultDamaged.Block);
        // The first reduction is a fraction and the second a whole percentage: 100 with 0.25 and
        // 20 gives 75, then 60.
        var v = (flat - PercentDecreaseDameOverTime * flat) * (1f - PercentDecreaseSkillDamage / 100f);
        return OnTakeDamageBurn(
            v,
            preMitigatedDamage,
            dmgType,
            isCritical,
            source,
            IsAttackerReceiveMana,
            IgnoreResistant.None
        );
    }

    /// <summary>
    /// Like TakeDamage but without the shake, the attacker's fury and the life leech, so a tick
    /// does not feed its source the way a direct hit does.
    /// </summary>
    public ResultDamaged OnTakeDamageBurn(
        float flat,
        float preMitigatedDamage,
        DamageType dmgType,
        bool isCritical,
        SceneObject? source,
        bool IsAttackerReceiveMana,
        IgnoreResistant ignore
    )
    {
        var attacker = AttackerOf(source);
        var wasDead = IsDied;
        DamagedHasVistior record = new(flat, dmgType) { IsCritical = isCritical };
        var (status, damaged, amount) = TakeUnlessBlocked(
            attacker,
            record,
            CalculateDamage(attacker, record, ignore, 0f),
            shakes: false
        );
        // The victim's fury here follows the damage before mitigation, rounded up, and not the
        // amount taken as in TakeDamage.
        CalculateManaReceive((int)MathF.Ceiling(preMitigatedDamage), false);
        if (attacker is not null)
        {
            if (KilledNow(wasDead))
            {
                AnnounceKill(attacker);
                attacker.totalDealDamage += (long)amount;
            }
            if (record.IsCritical)
                attacker.battleDetail.CountCrit++;
        }
        return new(flat, damaged, record.IsCritical, dmgType, status);
    }

    /// <summary>Damage that passes by the calculator, its hooks, shields, fury and life leech.</summary>
    public ResultDamaged OnTakeDamagedIgnoreNotify(
        float flat,
        float preMitigatedDamage,
        DamageType dmgType,
        bool isCritical,
        SceneObject? source,
        bool IsAttackerReceiveMana,
        IgnoreResistant ignore
    )
    {
        // A unit waiting for its resurrection takes nothing, and no hook or total hears of the
        // hit.
        if (IsResurrectting)
            return new(flat, 0f, isCritical, dmgType, EResultDamaged.Block);
        var attacker = AttackerOf(source);
        var wasDead = IsDied;
        var v = (1f - PercentDecreaseSkillDamage / 100f) * flat;
        // The reduced amount drops its fraction before the resistances: 150 cut by 25 percent is
        // 112.5 and goes in as 112.
        var dealt = CalculateThroughResistance((int)v, dmgType, attacker, ignore, 0f);
        // Kept because CalculateHpRest changes the health, and the event below reports both
        // values.
        var previous = charAttr.currentHP;
        DamagedHasVistior record = new(v, dmgType) { IsCritical = isCritical };
        var (status, damaged) = (EResultDamaged.Block, 0f);
        if (!IsBlockedDamaged(attacker, this, record))
        {
            // Raised while the health is still untouched, so the second figure is a forecast. It
            // does not know of the floor that immortality sets or of the switches that ignore
            // damage.
            OnPrevCalculateHp?.Invoke(this, (long)CurrentHpPercent, RoundToEven((CurrentHp - dealt) / MaxHP * 100f));
            CalculateHpRest(attacker, dealt);
            OnCurrentHPChange?.Invoke(this, previous, charAttr.currentHP);
            // Adds the whole hit, even when less health was left to lose.
            totalTakeDamage += dealt;
            (status, damaged) = (EResultDamaged.Hit, dealt);
        }
        if (attacker is not null && KilledNow(wasDead))
        {
            AnnounceKill(attacker);
            attacker.totalDealDamage += dealt;
            if (isCritical)
                attacker.battleDetail.CountCrit++;
        }
        return new(flat, damaged, isCritical, dmgType, status);
    }

    /// <summary>A curse that carries another's damage here: the skill reduction counts twice.</summary>
    public ResultDamaged OnTakeDamageLeoricSignatureCurse(
        float flat,
        float preMitigatedDamage,
        DamageType dmgType,
        bool IsCritical,
        SceneObject? source,
        bool IsAttackerReceiveMana,
        bool sendingDmgMessage
    ) => TakeCarried(flat, preMitigatedDamage, dmgType, IsCritical, source, IsAttackerReceiveMana, fromSkillToo: true);

    /// <summary>
    /// Differs from the curse above in leaving out PercentDecreaseDamageFromSkill; the percentage
    /// cut for skill damage still applies.
    /// </summary>
    public ResultDamaged OnTransferDamageIgnorePercentDecreaseDamageFromSkill(
        float flat,
        float preMitigatedDamage,
        DamageType dmgType,
        bool IsCritical,
        SceneObject? source,
        bool IsAttackerReceiveMana,
        bool sendingDmgMessage
    ) => TakeCarried(flat, preMitigatedDamage, dmgType, IsCritical, source, IsAttackerReceiveMana, fromSkillToo: false);

    /// <summary>
    /// Damage carried here from another unit: heard as a skill hit, then cut by the skill reduction (and, with
    /// <paramref name="fromSkillToo"/>, by the reduction of damage from skills as well) and taken without a message.
    /// </summary>
    ResultDamaged TakeCarried(
        float flat,
        float preMitigatedDamage,
        DamageType dmgType,
        bool isCritical,
        SceneObject? source,
        bool isAttackerReceiveMana,
        bool fromSkillToo
    )
    {
        // Listeners hear the amount before any cut, and what they do to their record does not
        // reach the damage.
        RaiseSkillDamageTaken(flat, dmgType, isCritical, source);
        var kept = 1f - PercentDecreaseSkillDamage / 100f;
        // OnTakeDamagedIgnoreNotify applies the whole-percent cut once more. With 20 percent and a
        // fraction of 0.25, 200 becomes 120 here and 96 there; without the fraction it becomes
        // 160, then 128.
        var v = (fromSkillToo ? (1f - PercentDecreaseDamageFromSkill) * kept : kept) * flat;
        return OnTakeDamagedIgnoreNotify(
            v,
            preMitigatedDamage,
            dmgType,
            isCritical,
            source,
            isAttackerReceiveMana,
            IgnoreResistant.None
        );
    }

    /// <summary>
    /// A skill hit that credits its attacker with a kill, damage, effects and leech but gives fury
    /// to neither side through this method.
    /// </summary>
    public ResultDamaged TakeKeppyDamaged(
        float flat,
        float preMitigatedDamage,
        DamageType dmgType,
        bool IsCritical,
        SceneObject? source,
        bool IsAttackerReceiveMana,
        bool sendingDmgMessage
    )
    {
        var attacker = AttackerOf(source);
        var wasDead = IsDied;
        var v = (1f - PercentDecreaseDamageFromSkill) * flat * (1f - PercentDecreaseSkillDamage / 100f);
        // Holds the amount after the reductions. The hook and the calculator get this same record,
        // unlike in TakeCarried, where the hook has its own.
        DamagedHasVistior record = new(v, dmgType) { IsCritical = IsCritical };
        if (attacker is not null)
            OnTakeDameFromSkill?.Invoke(attacker, this, record);
        var (status, damaged, amount) = TakeUnlessBlocked(
            attacker,
            record,
            CalculateDamage(attacker, record, IgnoreResistant.None, 0f),
            shakes: false
        );
        if (attacker is not null)
        {
            if (KilledNow(wasDead))
                AnnounceKill(attacker);
            attacker.totalDealDamage += (long)amount;
            DoAffectWhenTakeDamge(this, attacker);
            if (IsCritical)
                attacker.battleDetail.CountCrit++;
            LeechFor(attacker, amount);
        }
        // Reports the amount after the skill reductions as the flat one, where TakeDamage reports
        // what it was given.
        return new(v, damaged, IsCritical, dmgType, status);
    }

    /// <summary>
    /// Takes the calculated amount unless the hit is blocked: the record carries the calculator's amount into the
    /// shields and resistances, as every path does, and what gets through counts toward the damage taken. A blocked
    /// hit takes nothing and leaves the calculated amount as it was.
    /// </summary>
    (EResultDamaged Status, float Damaged, float Amount) TakeUnlessBlocked(
        BaseCharacter? attacker,
        DamagedHasVistior record,
        float amount,
        bool shakes
    )
    {
        // Tested before anything is written, so a blocked hit leaves the record, the health and
        // the totals alone.
        if (IsBlockedDamaged(attacker, this, record))
            return (EResultDamaged.Block, 0f, amount);
        // _TakeDamage reads the amount from the record alone, so the calculator's result must be
        // stored before that call.
        record._Value = amount;
        amount = _TakeDamage(attacker, this, record);
        if (shakes)
            Shaker.Shake(this);
        // Uses the amount that came back, after whatever the record went through on the way, and
        // not the calculator's.
        totalTakeDamage += (long)amount;
        return (EResultDamaged.Hit, amount, amount);
    }

    /// <summary>A basic attack of this unit on a defender: its whole attack, doubled and more on a critical strike.</summary>
    public BasicAttackData CalculateDamaged(BaseCharacter defender, bool isAttackCrit)
    {
        // The attack loses its fraction first. An attack of 100.7 with 25 extra critical percent
        // counts as 100, doubles to 200, and gains 25 percent of that: 250.
        var amount = MathF.Floor(AttackDamage);
        if (isAttackCrit)
            amount = 2f * amount + MathF.Ceiling(PercentExtraCriticalDamage * 2f * amount / 100f);
        return BasicAttackCreater.Instance.Create(
            amount,
            amount,
            DamageType.Physical,
            isAttackCrit,
            EffectOnNormalAttack,
            defender,
            IgnoreResistant.None,
            0f
        );
    }

    /// <summary>Lets the victim's shields take what they can of a hit; what is left is never below 0.</summary>
    public void ShieldCalculate(BaseCharacter? Attacker, DamagedHasVistior record) =>
        record._Value = MathF.Max(0f, ShieldManager.Instance.ShieldSystem.LeftOf(Attacker, this, record));

    /// <summary>Takes a teammate's damage in its place.</summary>
    public long GetAbsorbDamaged(long damaged, DamageType type, SceneObject? source)
    {
        // An immortal unit keeps 1 health here too, with no exception for the attacker as in
        // CalculateHpRest.
        var floor = IsImmortal ? 1d : 0d;
        CurrentHp = (float)Math.Clamp(CurrentHp - (double)damaged, floor, MaxHP);
        // Answers the whole amount asked for, even when the clamp took less: a unit with 100
        // health asked to absorb 300 answers 300.
        return damaged;
    }

    /// <summary>What a hit would take after the flat reduction and the resistances. No health changes.</summary>
    public int PrevCalculateIgnoreAllBuff(
        float flat,
        float preMitigatedDamage,
        DamageType dmgType,
        SceneObject? source,
        bool IsAttackerReceiveMana,
        IgnoreResistant ignore
    )
    {
        // Drops the fraction first, and the cut is rounded down: 99.9 with a reduction of 15
        // percent is 99, less 14, so 85.
        var n = (int)flat;
        var reduced = n - (int)MathF.Floor(PercentDecreaseDamge * n / 100f);
        // Also overwrites CurrentDamageMultiplier, so a forecast made between a hit and its fury
        // would change that fury.
        return CalculateThroughResistance(reduced, dmgType, AttackerOf(source), ignore, 0f);
    }

    /// <summary>The victim's own reductions, which the calculator asks for before shields and resistances.</summary>
    public virtual int PreProcessTakeDamage(
        float flat,
        float preMitigatedDamage,
        DamageType dmgType,
        bool IsCritical,
        BaseCharacter? Attacker
    )
    {
        // Runs in stages: reducers that know the attacker, reducers that see the running amount,
        // raisers, then the flat percentage. With no attacker the first and third are skipped.
        var b = (int)MathF.Ceiling(flat);
        // The list is walked by hand because invoking a combined delegate returns only the last
        // result. Each handler gets the same flat, so cuts do not compound: two of 10 percent take
        // 100 to 80.
        if (OnCharacterReceiveDamage is { } reducers && Attacker is not null)
            foreach (var reducer in reducers.GetInvocationList())
                b -= ((Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int>)reducer)(
                    flat,
                    dmgType,
                    IsCritical,
                    Attacker,
                    this
                );
        // These get the running b, so their order of subscription matters: two cuts of 10 percent
        // take 100 to 90, then 81.
        if (OnCharacterReceiveDamageAfter is { } after)
            foreach (var reducer in after.GetInvocationList())
                b -= ((Func<float, DamageType, bool, BaseCharacter, int>)reducer)(b, dmgType, IsCritical, this);
        // Raisers work from the original flat, not from what the reducers left.
        if (OnRecalculateDamaged is { } raisers && Attacker is not null)
            foreach (var raiser in raisers.GetInvocationList())
                b += ((Func<float, DamageType, bool, SceneObject, int>)raiser)(
                    flat,
                    dmgType,
                    IsCritical,
                    Attacker.SceneObject
                );
        // Listeners hear the amount before the last percentage cut, and the attacker may be null.
        OnCalculateDamageBeforeDecrease?.Invoke(Attacker, b);
        return b - (int)MathF.Floor(PercentDecreaseDamge * b / 100f);
    }

    /// <summary>Defense and the resistance of the damage's kind, less the attacker's pierce.</summary>
    public int CalculateThroughResistance(
        float flat,
        DamageType dmgType,
        BaseCharacter? Attacker,
        IgnoreResistant ignore,
        float amountIgnore
    )
    {
        // Pure damage skips both factors. Otherwise they multiply: flat 100 against defense 20
        // gives 90 / 180 = 0.5, and a resistance of 50 halves that to 0.25, so 25 is dealt.
        var m =
            dmgType == DamageType.Pure
                ? 1f
                : DefenseFactor(flat, ignore, amountIgnore) * (1f - ResistanceFactor(dmgType, Attacker, ignore));
        // Kept for _CalculateManaReceive, which turns the resisted share into fury.
        CurrentDamageMultiplier = m;
        // Rounding up means that any positive remainder costs at least 1.
        var result = MathF.Ceiling(m * flat);
        // A flat of 0 against a defense of 0 divides 0 by 0; the result is not a number and ends
        // as 0 damage.
        return float.IsFinite(result) ? (int)MathF.Max(0f, result) : 0;
    }

    /// <summary>Takes the health and answers what is left. Immortality leaves 1, unless a mark lets the hit through.</summary>
    public virtual long CalculateHpRest(BaseCharacter? Attacker, long dmgDealt)
    {
        var floor = IsImmortal && !IsKeppyHitted(Attacker, this) ? 1f : 0f;
        // Either switch leaves the health as it is; callers still report and count the hit.
        if (!IgnoreDmgByGameMode && !IgnoreAllDamagedSwitch)
            CurrentHp = Maths.Clamp(CurrentHp - dmgDealt, floor, MaxHP);
        return (long)MathF.Ceiling(CurrentHp);
    }

    /// <summary>
    /// The order decides: a hit that forces its way through is let in before immunity is looked at,
    /// and the chance against critical strikes comes last.
    /// </summary>
    public static bool IsBlockedDamaged(BaseCharacter? Attacker, BaseCharacter Victim, DamagedHasVistior record)
    {
        if (IsForceIgnoreBlocked(Attacker, Victim))
            return false;
        if (Victim.IsIgnoreAllDamage || (Victim.IsIgnoreMagicDamage && record.TypeOfDamaged == DamageType.Magical))
            return true;
        // Drawn for hits that are not critical too, so the number of draws taken from the rules
        // stream does not depend on the critical flag. Moving the test ahead of the draw would
        // shift later draws.
        var draw = RandomStream.Rules.Range(1, 101);
        // The chance must be above the draw: 30 blocks on a draw of 29 but not on 30.
        return Victim.ChanceIgnoreCriticalDamaged > draw && record.IsCritical;
    }

    /// <summary>
    /// Shares its test with CantDodgeSkill and with the floor in CalculateHpRest, so such a hit
    /// also passes immortality.
    /// </summary>
    public static bool IsForceIgnoreBlocked(BaseCharacter? Attacker, BaseCharacter Victim) =>
        IsKeppyHitted(Attacker, Victim);

    public static bool CantDodgeSkill(BaseCharacter? Attacker, BaseCharacter Victim) => IsKeppyHitted(Attacker, Victim);

    /// <summary>Applies a hit that was not blocked, and answers the health that it took.</summary>
    public static int _TakeDamage(BaseCharacter? Attacker, BaseCharacter Victim, DamagedHasVistior record)
    {
        // Read first, because the forecast and the change event below both need the health from
        // before the hit.
        var hpBefore = Victim.CurrentHp;
        // Told before ModifyAndNotify, so listeners get the amount as it stood before that step.
        if (record.IsCritical)
            NotifyCritical(Attacker, Victim, (int)record._Value);
        ModifyAndNotify(Attacker, Victim, record);
        // Raised before the health changes, with the percentage now and the one expected after the
        // hit.
        Victim.OnPrevCalculateHp?.Invoke(
            Victim,
            RoundToEven(Victim.CurrentHpPercent),
            RoundToEven((hpBefore - record._Value) / Victim.MaxHP * 100f)
        );
        Victim.CalculateHpRest(Attacker, (long)record._Value);
        Victim.OnCurrentHPChange?.Invoke(Victim, (long)hpBefore, Victim.charAttr.currentHP);
        // The amount of the hit, not the drop in health: 300 against a unit with 100 left answers
        // 300.
        return (int)record._Value;
    }

    /// <summary>The fury that a hit gives its victim: more for what it resisted and for the share of health lost.</summary>
    public int CalculateManaReceive(int postMitigatedDamages, bool isSkillDamage)
    {
        var gain = _CalculateManaReceive(postMitigatedDamages, isSkillDamage);
        var previous = charAttr.currentMana;
        // The pool stays between 0 and its maximum, but the method answers the gain before this
        // clamp, which may be more than was added.
        charAttr.currentMana = Math.Clamp(charAttr.currentMana + gain, 0, charAttr.mana);
        Fury = charAttr.currentMana;
        OnCurrentManaChanged?.Invoke(previous, charAttr.currentMana);
        return gain;
    }

    public int _CalculateManaReceive(int postMitigatedDamages, bool isSkillDamage)
    {
        // Up to 6 points for the resisted share, plus half a point for each percent of maximum
        // health. A multiplier of 0.25 and 200 damage of 1000 give 4.5 + 10 = 14.5, cut to 14; a
        // recovery of 150 percent makes it 21.
        var raw = (1f - CurrentDamageMultiplier) * 6f + (float)postMitigatedDamages / MaxHP * 100f * 0.5f;
        var whole = (int)MathF.Min(raw, MostFuryFromAHit);
        var gain = (int)MathF.Floor(PercentManaRecover * whole / 100f);
        // Each hook's answer replaces the gain, and the second works on what the first returned.
        if (OnReceiveManaByTakingDamage is { } onTaking)
            gain = onTaking(gain, isSkillDamage);
        if (PrevExecuteManaChange is { } prev)
            gain = prev(gain);
        return gain;
    }

    /// <summary>
    /// Unlike its skill twin below, this also raises OnRestoreManaWithNormalAttack.
    /// </summary>
    public int OnManaReceiveWhenNormalAttackCompleted(bool isLastHit, float percentManaReceive) =>
        GainAttackerFury(isLastHit, percentManaReceive, true);

    public int OnManaReceiveWhenSkillCompleted(bool isLastHit, float percentManaReceive) =>
        GainAttackerFury(isLastHit, percentManaReceive, false);

    int GainAttackerFury(bool isLastHit, float percentManaReceive, bool byNormalAttack)
    {
        if (IsPlayerUnit && SfxManager.Instance.OrNull() is { } sounds)
            sounds.Play3DBeHitted(Id, Position, true);
        // A share of 1 is worth 10 fury, and a kill adds 20 for 30; a negative share counts as 0.
        var gain = (int)MathF.Round(MathF.Max(percentManaReceive, 0f) * 10f) + (isLastHit ? FuryForAKill : 0);
        if (PrevExecuteManaChange is { } prev)
            gain = prev(gain);
        var previous = charAttr.currentMana;
        // The recovery percentage applies to what is added, not to the answer: a gain of 30 at 150
        // percent adds 45 and returns 30.
        Fury += PercentManaRecover / 100f * gain;
        if (byNormalAttack)
            OnRestoreManaWithNormalAttack?.Invoke(previous, this);
        OnCurrentManaChanged?.Invoke(previous, charAttr.currentMana);
        return gain;
    }

    /// <summary>
    /// Pays the attacker for a hit: fury first, then the kill, the critical count, the totals, the
    /// effects and the leech.
    /// </summary>
    void CreditAttacker(
        BaseCharacter attacker,
        DamagedHasVistior record,
        float amount,
        float percentManaReceive,
        bool isSkillDamage,
        bool isLastHit,
        bool critCounted
    )
    {
        if (isSkillDamage)
            attacker.OnManaReceiveWhenSkillCompleted(isLastHit, percentManaReceive);
        else
            attacker.OnManaReceiveWhenNormalAttackCompleted(isLastHit, percentManaReceive);
        if (isLastHit)
            AnnounceKill(attacker);
        // A basic attack's critical strike was counted as its swing began.
        if (record.IsCritical && !critCounted)
            attacker.battleDetail.CountCrit++;
        attacker.totalDealDamage += (long)amount;
        // The owning hero shares the credit for damage, but not for the kill or the critical
        // strike.
        if (attacker.owerHero is { } owner)
            owner.totalDealDamage += (long)amount;
        DoAffectWhenTakeDamge(this, attacker);
        LeechFor(attacker, amount);
    }

    /// <summary>
    /// Whether the hit being made is the one that killed: a unit that was dead before it was killed by another, and a
    /// second blow on it earns no kill, no kill's fury and no second word of the death.
    /// </summary>
    bool KilledNow(bool wasDead) => IsDied && !wasDead;

    /// <summary>
    /// Both hooks run before the count goes up, so a handler that reads TotalKills does not yet see
    /// this kill.
    /// </summary>
    void AnnounceKill(BaseCharacter attacker)
    {
        attacker.OnKill?.Invoke(attacker, this);
        OnKilled?.Invoke(attacker, this);
        attacker.battleDetail.TotalKills++;
    }

    /// <summary>
    /// Needs both a listener and an attacker that can be found; otherwise nothing is raised.
    /// </summary>
    void RaiseSkillDamageTaken(float flat, DamageType dmgType, bool isCritical, SceneObject? source)
    {
        if (OnTakeDameFromSkill is { } hook && AttackerOf(source) is { } attacker)
            hook(attacker, this, new(flat, dmgType) { IsCritical = isCritical });
    }

    // The share of the hit is taken in double precision, and so is the quotient when the defense is below 0; the
    // rest is single, so that a defense with a fraction cuts a hit by the same whole points on every machine.
    float DefenseFactor(float flat, IgnoreResistant ignore, float amountIgnore)
    {
        var d = Defense;
        var share = 0.9 * flat;
        // The full defense counts unless the flag is set and the amount is above -1. Defense 20
        // against 100 gives 90 / 180 = 0.5; defense -20 gives 2 - 0.5 = 1.5, so the hit grows.
        // Even at defense 0 the factor is 0.9.
        if (!ignore.HasFlag(IgnoreResistant.Defense) || amountIgnore <= -1f)
            return d >= 0f ? (float)share / (4f * d + flat) : 2f - (float)(share / (flat - 4f * d));
        // The amount is a percentage of the defense to pass over: 50 turns a defense of 40 into
        // 20.
        var lowered = (100f - amountIgnore) * d / 100f;
        return d >= 0f ? (float)share / (4f * lowered + flat) : 2f - (float)(share / (4f * lowered + flat));
    }

    float ResistanceFactor(DamageType dmgType, BaseCharacter? attacker, IgnoreResistant ignore)
    {
        // NaN marks that no resistance applies, because 0 and negative values are real
        // resistances.
        var (resist, pierce) = dmgType switch
        {
            DamageType.Physical when !ignore.HasFlag(IgnoreResistant.Physical) => (
                PhysicResist,
                attacker?.PhysicPierce ?? 0f
            ),
            DamageType.Magical when !ignore.HasFlag(IgnoreResistant.Magical) => (
                MagicResist,
                attacker?.MagicPierce ?? 0f
            ),
            _ => (float.NaN, 0f),
        };
        if (float.IsNaN(resist))
            return 0f;
        // Resistance is in points of a hundredth, and pierce takes points off without going below
        // 0: 50 against a pierce of 20 leaves 0.3. With no pierce, a negative resistance raises
        // the damage.
        var r = pierce > 0f ? (pierce >= resist ? 0f : (resist - pierce) * 0.01f) : resist * 0.01f;
        // A factor of exactly 1 would cancel the hit; below CAP_RES_AMOUNT the capped factor
        // stands in for it.
        return r == 1f && resist < CAP_RES_AMOUNT ? CAP_RES_MULTIPLY : r;
    }

    /// <summary>
    /// Null when the source is gone or carries no character; callers then skip the credit.
    /// </summary>
    static BaseCharacter? AttackerOf(SceneObject? source) => source.OrNull()?.GetComponent<BaseCharacter>();

    /// <summary>
    /// Does not round, despite its name: the caller does that first. This only turns negative and
    /// non-finite values into 0.
    /// </summary>
    static float WholeOrNothing(float value) => float.IsFinite(value) ? MathF.Max(0f, value) : 0f;

    /// <summary>
    /// Halves go to the even neighbour: 37.5 becomes 38 and 42.5 becomes 42.
    /// </summary>
    static long RoundToEven(float value) => (long)MathF.Round(value);
}
