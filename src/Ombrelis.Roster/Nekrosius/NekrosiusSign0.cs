/*
 * Initialize writes the signature's numbers into the current state of each skill built on
 * NekrosiusAbility1, so the burn and the healing cut are carried by the chill and not by this
 * class. With isSign30 set it also subscribes to the owner's kills, and OnKill turns each kill
 * that counts into a heal for the owner. The update, exit, clear and resurrect hooks are empty:
 * all the work is done in Initialize and in that event.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Nekrosius's signature: his chill burns whoever stands in it by a share of its own life (never the world boss) and
/// cuts their healing deeper; at its height each kill feeds him a share of the fallen's life.
/// </summary>
public class NekrosiusSign0 : BaseSignature, ISonataNothingTodo
{
    /// <summary>The world boss, whom the chill's burn spares.</summary>
    const int SparedBossId = 35;

    /// <summary>The machine whose wreck feeds nobody.</summary>
    const int SuperMechId = 65;

    [Authored]
    public float percentMaxHpBurn;

    [Authored]
    public float percentDecreaseHealing;

    [Authored]
    public bool isSign30;

    [Authored]
    public float percentHealByUnitMaxHP;

    public BaseCharacter? _Owner;
    public bool isFightingBoss;

    System.Action<CCharacter, CCharacter>? onKill;

    System.Action<CCharacter, CCharacter> Kill => onKill ??= OnKill;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        if (_Owner is null)
            return;
        foreach (var skill in _Owner.skillController?.AllSkills ?? [])
        {
            // Both the skill's ability and its controller's current state must be of the chill's
            // type; a skill with no controller is skipped. The values below go to the state alone.
            if (
                skill.ability is not NekrosiusAbility1
                || skill._AbilityController?.currentState is not NekrosiusAbility1 chill
            )
                continue;
            chill.isSignatureBurn = true;
            isFightingBoss = FacesSparedBoss(_Owner);
            // Facing the spared boss sets the burn share to 0, while the healing cut below still
            // applies.
            chill.percentMaxHPBurn = isFightingBoss ? 0f : percentMaxHpBurn;
            // Added to the chill's own cut, where the burn share is overwritten: 20 in the chill
            // and 15 here give 35.
            if (percentDecreaseHealing > 0f)
                chill.percentDecreaseHealing += percentDecreaseHealing;
        }
        if (!isSign30)
            return;
        // Removing before adding keeps a single subscription if Initialize runs again.
        _Owner.OnKill -= Kill;
        _Owner.OnKill += Kill;
    }

    static bool FacesSparedBoss(BaseCharacter owner)
    {
        foreach (var controller in GameManager.instance.OrNull()?.heroesManager?.listHeroOnBoard ?? [])
        {
            // A boss on the owner's own team does not count. The id is read from the controller,
            // the team from the character.
            if (
                controller.OrNull()?.Character is BossCharacter boss
                && boss.IdTeam != owner.IdTeam
                && controller.Id == SparedBossId
            )
                return true;
        }
        return false;
    }

    public void OnKill(CCharacter killer, CCharacter victim)
    {
        if (
            _Owner is null
            || victim.IdTeam == killer.IdTeam
            || victim is BaseCharacter { _Type: CharacterType.Summon }
            || victim.Id == SuperMechId
        )
            return;
        // The share is in percent points of the victim's maximum HP: 10 with a maximum of 5000
        // heals 500.
        HealingValue heal = new(percentHealByUnitMaxHP * victim.MaxHP / 100f);
        HealingSystem.Instance.Heal(_Owner, [_Owner], heal, null, 0f);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
