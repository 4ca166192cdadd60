namespace KSkill;

// The battle's own systems are ticked and cleared from here; a hero's or an equipment's system registers its hook in
// its slot. A slot holds one hook: registering again replaces it, so that hooks never pile up across battles.
public sealed partial class AbilityManager
{
    static readonly System.Action<float>?[] stepHooks = new System.Action<float>?[Enum.GetValues<BattleStep>().Length];
    static readonly System.Action?[] resetHooks = new System.Action?[Enum.GetValues<BattleClear>().Length];

    static AbilityManager()
    {
        SetStepHook(BattleStep.GrievousWounds, static dt => GrievousWoundsManager.Instance.OrNull()?.DoUpdate(dt));
        SetStepHook(BattleStep.Shields, static dt => ShieldManager.Instance.OrNull()?.DoUpdate(dt));
        SetStepHook(BattleStep.Debuffs, static dt => DebuffingSystem.Instance.OrNull()?.DoUpdate(dt));
        SetStepHook(BattleStep.Buffs, static dt => BuffingSystem.Instance.OrNull()?.DoUpdate(dt));
        SetResetHook(BattleClear.FillColors, FillColorModel.ClearAll);
        SetResetHook(BattleClear.LifeLeech, static () => LifeLeechSystem.Instance.Clear());
        SetResetHook(BattleClear.Recovery, static () => RecoverySystem.Instance.Clear());
        SetResetHook(BattleClear.Evasion, static () => EvasionSystem.Instance.Clear());
        SetResetHook(BattleClear.Shields, static () => ShieldManager.Instance.OrNull()?.Clear());
        SetResetHook(BattleClear.GrievousWounds, static () => GrievousWoundsManager.Instance.OrNull()?.Clear());
        SetResetHook(BattleClear.NotifyDamage, static () => NotifyDamage.Instance.Clear());
        SetResetHook(BattleClear.ModifyDamageBeforeHp, static () => ModifyDamageBeforMinusHp.Instance.Clear());
        SetResetHook(BattleClear.CriticalListeners, static () => ListenCriticalDamageAble.Instance.Clear());
        // Idle basic-attack records still name the last attacker and victim, which would keep the battle alive.
        SetResetHook(BattleClear.BasicAttacks, static () => BasicAttackCreater.Instance.pool.Clear());
        SetResetHook(BattleClear.Targetable, ClearTargets);
        SetResetHook(BattleClear.Debuffs, ClearDebuffs);
    }

    // The slow and defence-cut registry is shared by every battle, so it is emptied even where no battle scene holds a
    // debuffing system: a slow that ran out by itself would otherwise keep its battle's units alive.
    static void ClearDebuffs()
    {
        if (DebuffingSystem.Instance.OrNull() is { } system)
            system.ClearAll();
        else
            Debuff._Debuff.Clear();
    }

    static void ClearTargets()
    {
        if (TargetableSystem.HasInstance)
            TargetableSystem.Instance.ClearAll();
    }

    public static void SetStepHook(BattleStep system, System.Action<float>? step) => stepHooks[(int)system] = step;

    public static void SetResetHook(BattleClear system, System.Action? clear) => resetHooks[(int)system] = clear;

    static void RunResetHook(BattleClear system) => resetHooks[(int)system]?.Invoke();
}
