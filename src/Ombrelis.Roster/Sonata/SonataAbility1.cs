/*
 * Initialize lays the layers on the living allies and listens for the ways the blessing can end;
 * hits on the friends then spend layers inside SonataBlessing. The last layer spent or a new use
 * of the ultimate leads to End, while Sonata's death is noticed in DoUpdate. Layers still standing
 * are taken off in Exit.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Sonata's ultimate: every living friend is blessed with layers that soften the big hits they take, until every layer
/// is spent, she casts again, or she falls.
/// </summary>
public class SonataAbility1 : BaseAbility
{
    [Authored]
    public int blessingAmount = 1;

    [Authored]
    public SonataBlessing sonataBlessing = new();

    public BaseCharacter? _Owner;
    public Skill? ulti;

    System.Action? onComplete;
    System.Action<Skill>? onUse;

    System.Action Completed => onComplete ??= OnBlessingComplete;
    System.Action<Skill> Use => onUse ??= OnUseUlti;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is not { } sonata)
            return;
        var allies = FinderCharacter.FindBasedOnIdTeam(sonata.IdTeam);
        ulti = sonata.skillController?.FindUltimateSkill();
        if (ulti is not null)
        {
            ulti.OnUseSkill -= Use;
            ulti.OnUseSkill += Use;
        }
        // The fresh record starts from no layers, and both it and the owner must be in place
        // before Setup, which skips the unit equal to _Owner and so leaves Sonata unblessed.
        sonataBlessing._Effect = new(ReferenceEqualityComparer.Instance);
        sonataBlessing._Owner = sonata;
        sonataBlessing.OnComplete -= Completed;
        sonataBlessing.OnComplete += Completed;
        // Each pass adds one layer per friend: with 2, a friend can soften two triggering hits.
        for (var layer = 0; layer < blessingAmount; layer++)
        {
            foreach (var ally in allies)
            {
                if (ally is BaseCharacter { IsDied: false } friend)
                    sonataBlessing.Setup(friend);
            }
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is null || !_Owner.IsAlive())
            _IsCompleted = true;
    }

    public void OnBlessingComplete() => End();

    /// <summary>A new cast takes over from this one.</summary>
    public void OnUseUlti(Skill skill) => End();

    void End()
    {
        _IsCompleted = true;
        ulti?.OnUseSkill -= Use;
    }

    public override void Exit(AbilityController controller)
    {
        // Clearing raises no OnComplete, so End is not called again from here.
        sonataBlessing.ClearAllBlessing();
        sonataBlessing.RemoveAllVfxs();
    }

    public override void TurnOffVFX() { }
}
