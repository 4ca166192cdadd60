namespace KSkill;

public sealed partial class AbilityManager
{
    /// <summary>Ends and destroys everything the skill framework made for the battle; the asset caches stay.</summary>
    public void ClearAll()
    {
        RunResetHook(BattleClear.KeppyMarks);
        RunResetHook(BattleClear.FillColors);
        ViewUltimate.ClearAll();
        for (var system = BattleClear.Pulls; system <= BattleClear.BerthaCaches; system++)
            RunResetHook(system);
        EndControllers();
        SkillsMapping.Clear();
        BuffClasses.Clear();
        BuffRaces.Clear();
        AllActWithSonata.Clear();
        ForgetTheGone(ExtraAbilityIAbilityExecuter);
        ForgetTheEnded(ExtraAbilityIAbilityExecuter);
        BurnedDamaged = new();
        FrostManager = new();
        DestroyRuntimeCopies();
        ClearAllRoutine();
        StopRoutinesBySource();
        SkillManager.Instance.OrNull()?.ClearAll();
        SubscribeStep();
    }

    // The clock drops its subscribers when it is disabled, as a replay does; each battle starts subscribed once.
    void SubscribeStep()
    {
        if (!Timer.IsInstanceValid)
            return;
        Timer.Instance.UpdateAction -= Step;
        Timer.Instance.UpdateAction += Step;
    }

    // The routines run for objects are the manager's too; the record of them, like the extra abilities by owner, stays.
    void StopRoutinesBySource()
    {
        foreach (var handles in routinesBySource.Values)
            StopListRoutines(handles);
        ForgetTheGone(routinesBySource);
    }

    // Both records outlive the reset, but an owner that was destroyed is absent: its entry would only hold the ended
    // battle's units in memory from battle to battle.
    static void ForgetTheGone<TOwner, TValue>(Dictionary<TOwner, TValue> byOwner)
        where TOwner : notnull
    {
        List<TOwner>? gone = null;
        foreach (var owner in byOwner.Keys)
        {
            if (!owner.IsAlive())
                (gone ??= []).Add(owner);
        }
        foreach (var owner in gone ?? [])
            byOwner.Remove(owner);
    }

    // An owner that outlives the battle, as a synergy does, keeps its entry; the controllers the reset destroyed go, as
    // each still holds its copy of the ability and the ended battle's units with it.
    static void ForgetTheEnded<TOwner>(Dictionary<TOwner, List<AbilityController>> byOwner)
        where TOwner : notnull
    {
        foreach (var controllers in byOwner.Values)
            controllers.RemoveAll(static controller => !controller.IsAlive());
    }

    void EndControllers()
    {
        foreach (var controller in AllAbilityInGame)
        {
            if (!controller.IsAlive())
                continue;
            controller.OnEnd();
            controller.DestroyNow();
        }
        AllAbilityInGame.Clear();
    }

    void DestroyRuntimeCopies()
    {
        foreach (var copy in AllScriptableObjectBeCreatedInRuntime)
        {
            if (copy is IClearOnReset clearing)
                clearing.Clear();
            copy.DestroyNow();
        }
        foreach (var copy in AllExtraScriptableObjectBeCreatedInRuntime)
            copy.DestroyNow();
        AllScriptableObjectBeCreatedInRuntime.Clear();
        AllExtraScriptableObjectBeCreatedInRuntime.Clear();
    }
}

/// <summary>A run-time copy that tidies up after itself before the reset destroys it, as a signature does.</summary>
public interface IClearOnReset
{
    void Clear();
}
