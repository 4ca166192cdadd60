/*
 * Puts one handler on the crowd-control event of each enemy and, when the applier is the current
 * owner, gives the victim a defence modifier. The enemy list is built once in Initialize and
 * reused in Exit, so the handlers come off the same units they were put on.
 */
namespace Ombrelis.Battle;

/// <summary>An enemy that its owner crowd-controls loses defence for as long as the effect lasts.</summary>
public sealed class ArtifactCrestOfThePrivileged : BaseArtifact
{
    [Authored]
    public float DefenseAmountReduce;

    public BaseCharacter? _Owner;
    public List<ICharacter> CachEnemyList = [];

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        CachEnemyList = _Owner is null ? [] : [.. ArtifactTeams.Enemies(_Owner)];
        foreach (var enemy in CachEnemyList.OfType<CCharacter>())
        {
            enemy.OnAfterReceiveCC -= OnGetCC;
            enemy.OnAfterReceiveCC += OnGetCC;
        }
    }

    void OnGetCC(CCharacter victim, CCValueTimer timer, CCharacter? applier)
    {
        if (applier is null || applier != _Owner)
            return;
        // The modifier takes its length from the effect's TotalTime, so a 3-second effect brings a
        // 3-second modifier.
        victim.DoModifyDefense(new SoftCCValueTimer(timer.TotalTime, DefenseAmountReduce, 0f), _Owner);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) =>
        EndWhenOwnerFalls(_Owner, controller);

    public override void Exit(AbilityController controller)
    {
        foreach (var enemy in CachEnemyList.OfType<CCharacter>())
            enemy.OnAfterReceiveCC -= OnGetCC;
    }

    public override void SwitchCaster(CCharacter newCaster)
    {
        if (newCaster is null)
        {
            Log.Info("newCaster null");
            return;
        }
        // No event is rehooked here: the subscriptions sit on the enemies, and OnGetCC compares
        // the applier with _Owner at the time of the call.
        _Owner = newCaster as BaseCharacter;
    }
}
