namespace KSkill;

// Each system registers its own tick and clear, so that the registry names none of them and a hero's system can live
// with the hero. A slot holds one hook: registering again replaces it, so that hooks never pile up across battles.
public sealed partial class AbilityManager
{
    static readonly System.Action<float>?[] stepHooks = new System.Action<float>?[Enum.GetValues<BattleStep>().Length];
    static readonly System.Action?[] resetHooks = new System.Action?[Enum.GetValues<BattleClear>().Length];

    public static void SetStepHook(BattleStep system, System.Action<float>? step) => stepHooks[(int)system] = step;

    public static void SetResetHook(BattleClear system, System.Action? clear) => resetHooks[(int)system] = clear;

    static void RunResetHook(BattleClear system) => resetHooks[(int)system]?.Invoke();
}
