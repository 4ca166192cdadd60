/*
 * Puts a copy of an authored curse on the units a finder picks and raises an event when one of
 * them dies. Initialize replaces any earlier copy and hooks the deaths, DoUpdate drives the copy
 * until it is destroyed, and Exit resets and drops it. A death hook is released by the death
 * itself, not by the end of the curse.
 */
namespace Ombrelis.Roster;

/// <summary>Fellow's curse: the enemies he picks are cursed, and each one's final death is reported.</summary>
public class FellowAbility1 : BaseAbility
{
    [Authored]
    public TargetBehaviour? targetsFinder;

    [Authored]
    public CurseAction? fellowCurse;

    public event System.Action? OnATargetDead;
    public BaseCharacter? fellow;
    public CurseAction? currentCurse;
    public List<ICharacter> currentTargetsMarked = [];

    System.Action<CCharacter>? onDead;

    System.Action<CCharacter> OnDead => onDead ??= OnTargetDead;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        fellow = controller.owner as BaseCharacter;
        if (fellow is null || targetsFinder is null || fellowCurse is null)
            return;
        // The earlier copy is destroyed before the field that holds it is overwritten. Acting on a
        // copy keeps the state of this cast out of the authored curse.
        currentCurse?.DestroyNow();
        currentCurse = (CurseAction)fellowCurse.DeepCopy();
        currentTargetsMarked = targetsFinder.Func(fellow, fellow.Position);
        currentCurse.Act(fellow, currentTargetsMarked, fellow.GetPowerSpellFactor());
        foreach (var unit in currentTargetsMarked)
        {
            if (unit is not CCharacter enemy)
                continue;
            // A later cast may pick the same unit again; removing first keeps its death from being
            // reported twice.
            enemy.OnRealDead -= OnDead;
            enemy.OnRealDead += OnDead;
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (currentCurse is { IsDestroyed: false } && fellow is not null)
            currentCurse.DoUpdate(fellow, [], deltaTime, null);
    }

    public override void Exit(AbilityController controller)
    {
        // A curse that listens on the bus would go on hearing deaths of later battles.
        currentCurse?.Reset();
        currentCurse?.DestroyNow();
        currentCurse = null;
    }

    public override void TurnOffVFX() { }

    public void OnTargetDead(CCharacter enemy)
    {
        OnATargetDead?.Invoke();
        enemy.OnRealDead -= OnDead;
    }
}
