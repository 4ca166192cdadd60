/*
 * Holds a unit's crowd-control states and the methods by which skills switch them on and off. A
 * harmful state mostly enters through a Do method that asks RefusesCC, adds the timer to its
 * CCValueType and raises the hooks, while a helpful one goes straight to Add. Movement, skills and
 * the refusal test itself read the states back through the Is properties, so an immunity from
 * DoImmune stops a later DoStun. DoUpdateCCTimer has to be called with the elapsed time for the
 * clocks it steps to run down and fire their end handlers. RemoveCC and CleanseHardStates clear
 * states without those handlers, so they take a snapshot with Held first and hand it to GiveBack
 * afterwards.
 */
using TextKind = Ombrelis.Battle.HUDTextBehaviour.Type;

namespace Ombrelis.Battle;

// The on-or-off states that skills put on a unit. Each keeps its timers by owner; only the states' own clocks run.
public partial class CCharacter
{
    /// <summary>
    /// The state objects are made once with the unit and cleared rather than replaced, so modifiers
    /// and handlers hung on a state, such as the ghost's, outlast ClearCurrentStats.
    /// </summary>
    public readonly CCValueType _Sleep = new();
    public readonly CCValueType _Immune = new();
    public readonly CCValueType _Immortal = new();
    public readonly CCValueType _Hex = new();
    public readonly CCValueType _Terrify = new();
    public readonly CCValueType _Mesmerize = new();
    public readonly CCValueType _DontReceiveDameOverTime = new();
    public readonly CCValueType _DontReceiveDameBurn = new();
    public readonly CCValueType _Stun = new();
    public readonly CCValueType _AmeMark = new();
    public readonly CCValueType _KaiMark = new();
    public readonly CCValueType _RowanMark = new();
    public readonly CCValueType _Taunted = new();
    public readonly CCValueType _ForceAttackTarget = new();
    public readonly CCValueType _CantBeChosen = new();
    public readonly CCValueType _BeIgnored = new();
    public readonly CCValueType _CantChangedPosition = new();
    public readonly CCValueType _Disarm = new();
    public readonly CCValueType _Silent = new();
    public readonly CCValueType _Stone = new();
    public readonly CCValueType _Stasis = new();
    public readonly CCValueType _AirBone = new();
    public readonly CCValueType _Ghost = new();
    public readonly CCValueType _Rooted = new();
    public readonly CCValueType _IgnoreAllDamage = new();
    public readonly CCValueType _IgnoreMagicDamage = new();

    /// <summary>Silences pass it by. Only one hero has it.</summary>
    public bool IsImmuneToSillentEffect;

    public CCValueType Stun => _Stun;
    /// <summary>
    /// IsTrue is worked out anew at each read: the state is on while its clock has time left or
    /// while a kept timer is forced. A forced two-second stun therefore still holds after its clock
    /// reaches zero, until the timer is removed or the state is cleared.
    /// </summary>
    public bool IsStunned => _Stun.IsTrue();
    public CCValueType AmeMark => _AmeMark;
    public bool IsAmeMark => _AmeMark.IsTrue();
    public CCValueType KaiMark => _KaiMark;
    public bool IsKaiMark => _KaiMark.IsTrue();
    public CCValueType RowanMark => _RowanMark;
    public bool IsRowanMark => _RowanMark.IsTrue();
    public CCValueType Immune => _Immune;
    public bool IsImmuned => _Immune.IsTrue();
    public CCValueType Immortal => _Immortal;
    public bool IsImmortal => _Immortal.IsTrue();
    public CCValueType Stone => _Stone;
    public bool IsIntoStone => _Stone.IsTrue();
    public CCValueType IgnoreMagicDamage => _IgnoreMagicDamage;
    public bool IsIgnoreMagicDamage => _IgnoreMagicDamage.IsTrue();
    public CCValueType Sleep => _Sleep;
    public bool IsSleep => _Sleep.IsTrue();
    public CCValueType Stasis => _Stasis;
    public bool IsStasis => _Stasis.IsTrue();
    public CCValueType Terrify => _Terrify;
    public bool IsTerrify => _Terrify.IsTrue();
    public CCValueType Hex => _Hex;
    public bool IsHexed => _Hex.IsTrue();
    public CCValueType Mesmerize => _Mesmerize;
    public bool IsMesmerized => _Mesmerize.IsTrue();
    public CCValueType Silent => _Silent;
    public bool IsSilenced => _Silent.IsTrue();
    public CCValueType Rooted => _Rooted;
    public bool IsRooted => _Rooted.IsTrue();
    public CCValueType Disarm => _Disarm;
    public bool IsDisarmed => _Disarm.IsTrue();
    public CCValueType AirBone => _AirBone;
    public bool IsAirBoned => _AirBone.IsTrue();
    public CCValueType Taunt => _Taunted;
    public bool IsTaunted => _Taunted.IsTrue();
    public CCValueType Ghost => _Ghost;
    public bool IsGhosted => _Ghost.IsTrue();
    public CCValueType CantBeChosen => _CantBeChosen;
    public bool IsCantBeChosen => _CantBeChosen.IsTrue();
    public CCValueType CantChangedPosition => _CantChangedPosition;
    public bool IsCantChangedPosition => _CantChangedPosition.IsTrue();
    public CCValueType ForceAttackTarget => _ForceAttackTarget;
    public bool IsForceAttackTargeted => _ForceAttackTarget.IsTrue();
    public CCValueType DontReceiveDameOverTime => _DontReceiveDameOverTime;
    public bool IsDontReceiveDameOverTime => _DontReceiveDameOverTime.IsTrue();
    public CCValueType IgnoreAllDamage => _IgnoreAllDamage;
    public bool IsIgnoreAllDamage => _IgnoreAllDamage.IsTrue();
    public CCValueType Ignored => _BeIgnored;
    public bool IsIgnored => _BeIgnored.IsTrue();
    /// <summary>
    /// Despite the likeness of the names, this is the burn state; DontReceiveDameOverTime is a
    /// separate one with its own owners and clock.
    /// </summary>
    public CCValueType DontReceiveDameBurnOverTime => _DontReceiveDameBurn;
    public bool IsDontReceiveDameBurn => _DontReceiveDameBurn.IsTrue();

    /// <summary>Stunned, stoned, held in stasis or knocked up.</summary>
    public bool IsInterrup() => IsStunned || IsIntoStone || IsStasis || IsAirBoned;

    /// <summary>A living unit may walk, and so may a dead one that haunts as a ghost.</summary>
    public bool IsCanMove()
    {
        // These holds win over everything below: a rooted ghost stays put as a rooted living unit
        // does.
        if (IsRooted || IsStunned || IsStasis || IsSleep || IsIntoStone || IsResurrectting || IsAirBoned)
            return false;
        // Alive and no ghost compares false with false and may walk; dead and a ghost compares
        // true with true and may walk. Dead without a ghost fails, and so does a living unit whose
        // ghost state is still on, which is why RemoveCCRessurect clears that state.
        return IsDied == IsGhosted;
    }

    /// <summary>
    /// Root, disarm, charm and taunt are not in this list, so a unit under one of them may still
    /// cast.
    /// </summary>
    public bool IsUseSkill() =>
        !(
            IsStunned
            || IsSleep
            || IsIntoStone
            || IsResurrectting
            || IsSilenced
            || IsStasis
            || IsHexed
            || IsTerrify
            || IsAirBoned
        );

    /// <summary>
    /// The order matters to listeners: a refused stun leaves no trace on the state, and OnStun is
    /// raised after Add. AfterStun also hangs OnEndStunned on the caller's timer, where RemoveStun
    /// reaches it, as does the clock's end while that timer is the current one.
    /// </summary>
    public void DoStun(CCValueTimer timer, object owner)
    {
        if (RefusesCC(timer, owner))
            return;
        // Add rewrites the timer it is given. With ReduceCC at 20, no modifiers and a new owner, a
        // two-second stun sets the clock to 1.6 and the timer object to 1.6 as well; the same
        // object put on a second such unit would start from there and give 1.28. A caller that
        // hits several units needs a clone for each.
        _Stun.Add(timer, owner, this, true);
        AfterStun(timer);
        AfterCC(timer, owner);
    }

    /// <summary>
    /// The owner must be the object that was passed to DoStun, because timers are looked up by it;
    /// with a null or unknown owner nothing happens. Otherwise the timer's end handlers run, and
    /// the clock gives up the timer's time only if that timer set it last: set to 3 and run down to
    /// 2, it becomes 2 - 3, floored at 0.
    /// </summary>
    public void RemoveStun(CCValueTimer timer, object owner) => _Stun.Remove(timer, owner);

    public void DoAmeMark(CCValueTimer timer, object owner)
    {
        if (MarkLands(_AmeMark, timer, owner))
            return;
        // Unlike the other two marks, this one passes the owner on, so a mark stopped by
        // resistance is heard through OnBlockBySkill.
        CheckSouceStopCC(owner);
        ShowImmune();
    }

    public void RemoveAmeMark(CCValueTimer timer, object owner) => _AmeMark.Remove(timer, owner);

    public void DoKaiMark(CCValueTimer timer, object owner)
    {
        if (!MarkLands(_KaiMark, timer, owner))
            ReportMarkBlocked();
    }

    public void RemoveKaiMark(CCValueTimer timer, object owner) => _KaiMark.Remove(timer, owner);

    public void DoRowanMark(CCValueTimer timer, object owner)
    {
        if (!MarkLands(_RowanMark, timer, owner))
            ReportMarkBlocked();
    }

    public void RemoveRowanMark(CCValueTimer timer, object owner) => _RowanMark.Remove(timer, owner);

    /// <summary>
    /// No refusal test, and added as something other than a debuff, so ReduceCC works in the unit's
    /// favour: at 20, five seconds become six.
    /// </summary>
    public void DoImmune(CCValueTimer timer, object owner) => _Immune.Add(timer, owner, this, false);

    public void RemoveImmune(CCValueTimer timer, object owner) => _Immune.Remove(timer, owner);

    public void DoImmortal(CCValueTimer timer, object owner) => _Immortal.Add(timer, owner, this, false);

    public void RemoveImmortal(CCValueTimer timer, object owner) => _Immortal.Remove(timer, owner);

    /// <summary>
    /// Ends immortality whoever gave it. Reset forgets the owners and also the state's modifiers,
    /// and no timer's end handler runs.
    /// </summary>
    public void RemoveImmortal() => _Immortal.Reset();

    public void DoStone(CCValueTimer timer, object owner)
    {
        if (RefusesCC(timer, owner))
            return;
        // Hung on the timer only once the refusal test has passed, so a refused stone never gains
        // an end that would reset the texture and speed.
        timer.OnCCTimerEnd += OnEndStoned;
        // Read before Add, which switches the state on: OnStone marks the start of a petrifying,
        // not a second stone laid over the first.
        var wasStoned = IsIntoStone;
        _Stone.Add(timer, owner, this, true);
        if (!wasStoned)
            OnStone?.Invoke();
        AfterCC(timer, owner);
    }

    public void RemoveStone(CCValueTimer timer, object owner)
    {
        // Done outside the timer's end handler because Remove returns early for an owner it does
        // not know, and then OnEndStoned would not run.
        SetAnimationSpeed(1f);
        _Stone.Remove(timer, owner);
    }

    public void DoIgnoreMagicDamage(CCValueTimer timer, object owner) =>
        _IgnoreMagicDamage.Add(timer, owner, this, false);

    public void RemoveIgnoreMagicDamage(CCValueTimer timer, object owner) => _IgnoreMagicDamage.Remove(timer, owner);

    /// <summary>Sleep, like hex, raises no hook of its own: what listens for hard holds does not hear it.</summary>
    public void DoSleep(CCValueTimer timer, object owner) => _Sleep.Add(timer, owner, this, true);

    public void RemoveSleep(CCValueTimer timer, object owner) => _Sleep.Remove(timer, owner);

    /// <summary>
    /// BossCharacter replaces this whole method, so a change to the hooks or the animation here
    /// does not reach bosses.
    /// </summary>
    public virtual void DoStasis(CCValueTimer timer, object owner)
    {
        if (RefusesCC(timer, owner))
            return;
        var wasHeld = IsStasis;
        // Freezes the model only after the refusal test; RemoveStasis and GiveBack set the speed
        // back to 1.
        SetAnimationSpeed(0f);
        _Stasis.Add(timer, owner, this, true);
        if (!wasHeld)
            OnStasis?.Invoke();
        AfterCC(timer, owner);
    }

    public virtual void RemoveStasis(CCValueTimer timer, object owner)
    {
        SetAnimationSpeed(1f);
        _Stasis.Remove(timer, owner);
    }

    public void DoTerrify(CCValueTimer timer, object owner)
    {
        // Terror, hex and a knock-up are also refused by a unit whose position is locked through
        // DoCantChangedPosition; the other harmful states ignore that lock.
        if (RefusesCC(timer, owner, unlessUnmovable: true))
            return;
        _Terrify.Add(timer, owner, this, true);
        OnTerrify?.Invoke();
        AfterCC(timer, owner);
        StartTerror(timer, owner);
    }

    public void RemoveTerrify(CCValueTimer timer, object owner) => _Terrify.Remove(timer, owner);

    public void DoHex(CCValueTimer timer, object owner) => DoHex(timer, owner, null);

    /// <summary>The list, when given, holds the small model and the effect shown when the hex ends.</summary>
    public void DoHex(CCValueTimer timer, object owner, List<VFXSettings>? effects)
    {
        if (RefusesCC(timer, owner, unlessUnmovable: true))
            return;
        _Hex.Add(timer, owner, this, true);
        AfterCC(timer, owner);
        // Runs last, so the listeners of OnAfterReceiveCC are told of the hex before StartHex is
        // called.
        StartHex(timer, owner, effects);
    }

    public void RemoveHex(CCValueTimer timer, object owner) => _Hex.Remove(timer, owner);

    public void DoMesmerize(CCValueTimer timer, object owner)
    {
        if (RefusesCC(timer, owner))
            return;
        // Must come before Add: it answers whether a charm was already on, and afterwards the new
        // one would be counted. It also makes this owner the charmer whose attack damage caps the
        // blows, even if Add then keeps a longer clock.
        var wasCharmed = BeforeCharm(timer, owner);
        _Mesmerize.Add(timer, owner, this, true);
        if (!wasCharmed)
            AfterFirstCharm(owner);
        AfterCC(timer, owner);
    }

    public void RemoveMesmerize(CCValueTimer timer, object owner)
    {
        _Mesmerize.Remove(timer, owner);
        // Remove normally lifts the cap through the timer's OnEndMesmerize, but it returns early
        // for an unknown owner. Unsubscribing twice does no harm.
        EndCharmCap();
    }

    public void DoSilent(CCValueTimer timer, object owner)
    {
        if (RefusesCC(timer, owner))
            return;
        _Silent.Add(timer, owner, this, true);
        OnSilent?.Invoke();
        AfterCC(timer, owner);
        ShowStatus(TextKind.STATUS_BLOCKED, "UI_SILENT");
    }

    public void RemoveSilent(CCValueTimer timer, object owner) => _Silent.Remove(timer, owner);

    public void DoRoot(CCValueTimer timer, object owner)
    {
        if (RefusesCC(timer, owner))
            return;
        _Rooted.Add(timer, owner, this, true);
        OnRoot?.Invoke();
        AfterCC(timer, owner);
    }

    public void RemoveRoot(CCValueTimer timer, object owner) => _Rooted.Remove(timer, owner);

    public void DoDisarm(CCValueTimer timer, object owner)
    {
        if (RefusesCC(timer, owner))
            return;
        _Disarm.Add(timer, owner, this, true);
        OnDisarm?.Invoke();
        AfterCC(timer, owner);
    }

    public void RemoveDisarm(CCValueTimer timer, object owner) => _Disarm.Remove(timer, owner);

    public void DoAirBone(CCValueTimer timer, object owner)
    {
        if (RefusesCC(timer, owner, unlessUnmovable: true))
            return;
        _AirBone.Add(timer, owner, this, true);
        OnAirBone?.Invoke();
        AfterCC(timer, owner);
    }

    public void RemoveAirBone(CCValueTimer timer, object owner) => _AirBone.Remove(timer, owner);

    public void DoGhost(CCValueTimer timer, object owner)
    {
        _Ghost.Add(timer, owner, this, false);
        OnGhost?.Invoke();
        // The fall hangs on the state and not on the timer, so it comes when the state's clock
        // runs out. Taking the handler off first keeps it there once however often the unit is
        // made a ghost; twice would run the fall twice.
        _Ghost.OnCCTimerEnd -= CallBackAfterGhost;
        _Ghost.OnCCTimerEnd += CallBackAfterGhost;
    }

    public void RemoveGhost(CCValueTimer timer, object owner)
    {
        // Remove tells only the timer's own handlers, so taking a ghost away does not make the
        // unit fall. With the handler then gone, a clock that still has time left also ends
        // without the fall.
        _Ghost.Remove(timer, owner);
        _Ghost.OnCCTimerEnd -= CallBackAfterGhost;
    }

    public void DoCantBeChosen(CCValueTimer timer, object owner) => _CantBeChosen.Add(timer, owner, this, false);

    public void RemoveCantBeChosen(CCValueTimer timer, object owner) => _CantBeChosen.Remove(timer, owner);

    public void DoCantChangedPosition(CCValueTimer timer, object owner) =>
        _CantChangedPosition.Add(timer, owner, this, false);

    public void RemoveCantChangedPosition(CCValueTimer timer, object owner) =>
        _CantChangedPosition.Remove(timer, owner);

    /// <summary>
    /// Added as a debuff, so ReduceCC shortens it, but without asking RefusesCC: immunity and
    /// resistance do not stop it.
    /// </summary>
    public virtual void DoForceAttackTarget(CCValueTimer timer, object owner) =>
        _ForceAttackTarget.Add(timer, owner, this, true);

    public virtual void RemoveForceAttackTarget(CCValueTimer timer, object owner) =>
        _ForceAttackTarget.Remove(timer, owner);

    public void DoDontReceiveDameOverTime(CCValueTimer timer, object owner) =>
        _DontReceiveDameOverTime.Add(timer, owner, this, false);

    public void RemoveDontReceiveDameOverTime(CCValueTimer timer, object owner) =>
        _DontReceiveDameOverTime.Remove(timer, owner);

    public void DoIgnoreAllDamage(CCValueTimer timer, object owner) => _IgnoreAllDamage.Add(timer, owner, this, false);

    public void RemoveIgnoreAllDamage(CCValueTimer timer, object owner) => _IgnoreAllDamage.Remove(timer, owner);

    public void DoIgnored(CCValueTimer timer, object owner) => _BeIgnored.Add(timer, owner, this, false);

    public void RemoveIgnored(CCValueTimer timer, object owner) => _BeIgnored.Remove(timer, owner);

    public void DoDontReceiveDameBurn(CCValueTimer timer, object owner) =>
        _DontReceiveDameBurn.Add(timer, owner, this, false);

    public void RemoveDontReceiveDameBurn(CCValueTimer timer, object owner) =>
        _DontReceiveDameBurn.Remove(timer, owner);

    public virtual void DoTaunt(CCValueTimer timer, object owner)
    {
        if (RefusesCC(timer, owner))
            return;
        // The state goes on before TurnOnTaunter, so the taunt hooks and the switch of target find
        // the unit already taunted.
        _Taunted.Add(timer, owner, this, true);
        TurnOnTaunter(timer, owner);
        AfterCC(timer, owner);
    }

    public virtual void RemoveTaunt(CCValueTimer timer, object owner) => _Taunted.Remove(timer, owner);

    /// <summary>Whether a blocking handler or the unit's resistances refuse the crowd control.</summary>
    public bool IsBlockCC(CCValueTimer timer)
    {
        // Invoking the delegate as a whole would return only the last handler's answer, so each is
        // asked in turn. The first true ends the walk and later handlers are not called.
        if (FBlockCC is { } blockers)
            foreach (var blocker in blockers.GetInvocationList())
                if (((Func<CCharacter, CCValueTimer, bool>)blocker)(this, timer))
                    return true;
        // With neither resistance above zero nothing can be refused, and no roll is made.
        if (ResistDebuff <= 0f && ResistNegativeSoft <= 0f)
            return false;
        if (Roll() < ResistDebuff)
            return true;
        // A second roll, made only when the first did not refuse. If the two refuse independently
        // with chances of 0.3 and 0.2, together they refuse 0.3 + 0.7 × 0.2 = 0.44 of the time.
        // BossCharacter.DoStasis reads the answer the other way round and holds the boss on true.
        return Roll() < ResistNegativeSoft;
    }

    public void CheckSouceStopCC(object? owner)
    {
        // Immunity takes the credit whenever it is on. Any other refusal, be it a handler, a
        // resistance roll or a locked position, goes to OnBlockBySkill with the owner.
        if (IsImmuned)
            OnBlockCCByImmune?.Invoke();
        else
            OnBlockBySkill?.Invoke(owner, this);
    }

    /// <summary>Runs the states' clocks by one step. Their end handlers run inside, in this order.</summary>
    public void DoUpdateCCTimer(float deltaTime)
    {
        // One call each, in this order: a list of them would cost more than the calls on every tick.
        _Hex.DoUpdate(deltaTime);
        _Terrify.DoUpdate(deltaTime);
        _Immortal.DoUpdate(deltaTime);
        _Immune.DoUpdate(deltaTime);
        _Silent.DoUpdate(deltaTime);
        // The order shows when an end handler applies a new state. With a step of 0.1, a
        // one-second root given as the stun ends is stepped below in the same call and is left
        // with 0.9, while a hex given then keeps its full second until the next call.
        _Stun.DoUpdate(deltaTime);
        _Rooted.DoUpdate(deltaTime);
        _Taunted.DoUpdate(deltaTime);
        _ForceAttackTarget.DoUpdate(deltaTime);
        _Disarm.DoUpdate(deltaTime);
        _BeIgnored.DoUpdate(deltaTime);
        _Ghost.DoUpdate(deltaTime);
        _Mesmerize.DoUpdate(deltaTime);
        _AirBone.DoUpdate(deltaTime);
        _CantBeChosen.DoUpdate(deltaTime);
        _CantChangedPosition.DoUpdate(deltaTime);
        _Stone.DoUpdate(deltaTime);
        _Sleep.DoUpdate(deltaTime);
        _IgnoreAllDamage.DoUpdate(deltaTime);
        _IgnoreMagicDamage.DoUpdate(deltaTime);
        _Stasis.DoUpdate(deltaTime);
        _AmeMark.DoUpdate(deltaTime);
        _KaiMark.DoUpdate(deltaTime);
        _RowanMark.DoUpdate(deltaTime);
    }

    /// <summary>
    /// Ends the harmful crowd control and the marks at once. The timers' own end handlers do not run, but the unit takes
    /// back what each state it was under had taken from it.
    /// </summary>
    public void RemoveCC()
    {
        // Has to be read before the clearing, or GiveBack would find nothing that was on.
        var held = Held();
        ReadOnlySpan<CCValueType> cleared =
        [
            _Silent,
            _Stun,
            _Stone,
            _Disarm,
            _Rooted,
            _AirBone,
            _Hex,
            _Terrify,
            _Mesmerize,
            _AmeMark,
            _KaiMark,
            _RowanMark,
        ];
        // Sleep, taunt and stasis are not in the list and last on. Clearing keeps the modifiers,
        // so a unit's crowd-control modifiers still work on the next timer.
        foreach (var state in cleared)
            state.ClearCurrentStats();
        GiveBack(held);
    }

    /// <summary>What a unit sheds as it comes back to life.</summary>
    public void RemoveCCRessurect()
    {
        RemoveCC();
        _BeIgnored.ClearCurrentStats();
        _CantBeChosen.ClearCurrentStats();
        // Clearing sets the clock to zero without completing it, so CallBackAfterGhost does not
        // strike down the unit that is just coming back.
        _Ghost.ClearCurrentStats();
    }

    /// <summary>
    /// Modifiers act inside Add, so they change timers applied from now on and not those already
    /// running. The lists do not drop duplicates: a modifier added twice acts twice and must be
    /// removed twice.
    /// </summary>
    public void AddModifyCC(IModifyCCTimer modifier)
    {
        foreach (var state in Modifiable())
            state.AddModifier(modifier);
    }

    public void RemoveModifyCC(IModifyCCTimer modifier)
    {
        foreach (var state in Modifiable())
            state.RemoveModifer(modifier);
    }

    /// <summary>
    /// Shared by adding and removing, so that a modifier leaves the same states it entered. A state
    /// put in this list while modifiers are in use is covered by both.
    /// </summary>
    CCValueType[] Modifiable() =>
        [_Stun, _Rooted, _Mesmerize, _Silent, _AirBone, _Stone, _Hex, _Terrify, _Disarm, _Stasis, _Taunted];

    /// <summary>The dispel's part: immortality loses the timers that may be dropped, though its clock runs on.</summary>
    void DispelHardStates() => _Immortal.RemovePositive();

    /// <summary>
    /// Differs from RemoveCC in what it reaches: taunt and stasis go too, while the marks stay.
    /// </summary>
    void CleanseHardStates()
    {
        var held = Held();
        ReadOnlySpan<CCValueType> cleared =
        [
            _Hex,
            _Terrify,
            _Silent,
            _Stun,
            _Disarm,
            _Rooted,
            _Taunted,
            _Mesmerize,
            _AirBone,
        ];
        foreach (var state in cleared)
            state.ClearCurrentStats();
        // Stone and stasis first run the one-time actions their timers left in DoTrue, which a
        // plain clearing would not run. GiveBack comes after both, when the two states are off.
        EndWithItsActions(_Stone);
        EndWithItsActions(_Stasis);
        GiveBack(held);
    }

    /// <summary>The states that take something from the unit while they last, as they stand before a clearing.</summary>
    private protected readonly record struct HeldStates(bool Stunned, bool Stoned, bool InStasis, bool Charmed);

    /// <summary>
    /// A plain copy of four answers, so the later clearing cannot change it.
    /// </summary>
    private protected HeldStates Held() => new(IsStunned, IsIntoStone, IsStasis, IsMesmerized);

    /// <summary>
    /// A state that is cleared never runs out, and so never runs the end that gives the unit back what the state took:
    /// a stone's or a stasis's stopped motion (or the unit would act frozen in mid-pose), a stun's pose and what its
    /// end hooks resume, a charm's cap on the unit's blows. Each state that was on and is off now gets that end here,
    /// once.
    /// </summary>
    private protected void GiveBack(HeldStates held)
    {
        if (held.Stoned && !IsIntoStone)
            OnEndStoned(_Stone);
        // Asks again whether the state is off because a caller may have left it on: RemoveCC on a
        // unit both stunned and in stasis ends the stun, but this test fails and leaves the
        // stopped animation alone.
        if (held.InStasis && !IsStasis)
            SetAnimationSpeed(1f);
        if (held.Stunned && !IsStunned)
            OnEndStunned(_Stun);
        if (held.Charmed && !IsMesmerized)
            OnEndMesmerize(_Mesmerize);
    }

    static void EndWithItsActions(CCValueType state)
    {
        var once = state.DoTrue;
        // Emptied before the call, as DoCompleted does, so an action that completes the state
        // again cannot run itself a second time.
        state.DoTrue = null;
        once?.Invoke();
        // Comes after the actions: they still find the state on, and whatever they add to it is
        // forgotten here.
        state.ClearCurrentStats();
    }

    // The common road of harmful crowd control: announced first, then refused by immunity or resistance.
    bool RefusesCC(CCValueTimer timer, object owner, bool unlessUnmovable = false)
    {
        // Listeners are told before the tests, so an immunity granted by one of them already
        // counts below. The source they receive is null when the owner is not a unit.
        OnBeforeReceiveCC?.Invoke(this, owner as BaseCharacter, timer);
        // The tests stop at the first that refuses, so an immune unit asks no blocking handler and
        // makes no roll.
        if (!IsImmuned && !(unlessUnmovable && IsCantChangedPosition) && !IsBlockCC(timer))
            return false;
        CheckSouceStopCC(owner);
        ShowImmune();
        // By now the refusal has been reported and shown; a caller that gets true has only to
        // return without touching the state.
        return true;
    }

    void AfterCC(CCValueTimer timer, object owner) => OnAfterReceiveCC?.Invoke(this, timer, owner as BaseCharacter);

    // A mark that is refused once is tried again, and only a second refusal is reported.
    bool MarkLands(CCValueType mark, CCValueTimer timer, object owner)
    {
        OnBeforeReceiveCC?.Invoke(this, owner as BaseCharacter, timer);
        if (!IsImmuned && !IsBlockCC(timer))
        {
            // Not added as a debuff, so ReduceCC lengthens a mark where it would shorten a stun:
            // at 20, five seconds become six.
            mark.Add(timer, owner, this, false);
            AfterCC(timer, owner);
            return true;
        }
        return !IsImmuned && !IsBlockCC(timer);
    }

    void ReportMarkBlocked()
    {
        // Only immunity has a hook here; a mark stopped in another way shows the text alone.
        if (IsImmuned)
            OnBlockCCByImmune?.Invoke();
        ShowImmune();
    }

    void ShowImmune() => ShowStatus(TextKind.STATUS_IMMUNE, "UI_IMMUNE");

    void ShowStatus(TextKind kind, string key)
    {
        // With no valid text manager the message is dropped and the states are unaffected, so the
        // rules run the same without a screen.
        if (HUDTextManager.IsInstanceValid)
            HUDTextManager.Instance.SpawnHUDText(kind, Localization.Get(key), Position);
    }
}
