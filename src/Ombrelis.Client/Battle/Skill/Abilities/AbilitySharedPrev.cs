/*
 * Gives its controllers one shared target point through their ModifyPrevPoint hook. Initialize
 * clears the stored point and hooks each controller; FindPrevPoint then searches or answers from
 * the store, and Exit removes the hooks.
 */
namespace KSkill;

/// <summary>An ability whose controllers all aim at one point, found once per entry or whenever asked.</summary>
public class AbilitySharedPrev : Ability
{
    static readonly Vector3 Unset = new(float.NegativeInfinity, float.NegativeInfinity, float.NegativeInfinity);

    [Authored]
    public bool IsUpdatePrev;

    /// <summary>Finds the point when the state starts, before any controller's delay.</summary>
    [Authored]
    public bool IgnoreDelayTimeOfActionController = true;

    [Authored]
    public PrevFindPositionToPerform? PrevShared;

    public Vector3 PrevCaching = Unset;

    Func<IEntity?, Vector3>? findPoint;

    Func<IEntity?, Vector3> FindPoint => findPoint ??= FindPrevPoint;

    public Vector3 FindPrevPoint(IEntity? marker)
    {
        // With IsUpdatePrev off, the first point found serves the whole entry; with it on, each
        // call searches again.
        if (!IsUpdatePrev && PrevCaching != Unset)
            return PrevCaching;
        // Without a finder the stored point stays as it is, so a caller can get Unset back.
        PrevCaching = PrevShared is not null ? PrevShared.Func(marker) : PrevCaching;
        return PrevCaching;
    }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        CurrentState = EState.Init;
        counterActionComplete = 0;
        // Must come before the search below, or a point from the previous entry could be returned
        // again.
        PrevCaching = Unset;
        _IsCompleted = false;
        if (IgnoreDelayTimeOfActionController)
            FindPrevPoint(controller.Marker);
        foreach (var actions in ActionsController)
        {
            actions.Init();
            actions.Reset();
            actions.Done -= CountCompletion;
            actions.Done += CountCompletion;
            actions.ModifyPrevPoint = FindPoint;
        }
    }

    public override void Exit(AbilityController controller)
    {
        foreach (var actions in ActionsController)
        {
            actions.Done -= CountCompletion;
            actions.ModifyPrevPoint = null;
            actions.Reset();
        }
    }
}
