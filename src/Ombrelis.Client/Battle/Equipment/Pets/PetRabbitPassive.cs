/*
 * Initialize, run by PetController at battle start, hooks the enemies' death event. TeamDead then
 * adds the tier's mana to the pet until Exit sets that amount to zero.
 */
namespace Ombrelis.Battle;

/// <summary>Every enemy that dies gives the pet mana.</summary>
public sealed class PetRabbitPassive : BasePetAbility
{
    [Authored]
    public float REGEN_LV1;

    [Authored]
    public float REGEN_LV2 = 10f;

    [Authored]
    public float REGEN_LV3 = 10f;

    [Authored]
    public float REGEN_LV4 = 15f;

    public float _regenmana;
    public PetController? petController;

    Action<CCharacter>? onDead;

    public override void Initialize(
        PetController petController,
        List<ICharacter> teamTargets,
        List<ICharacter> enemyTargets
    )
    {
        if (teamTargets.Count == 0)
            return;
        this.petController = petController;
        _regenmana = PetAbilityRules.Tier(PetAbilityRules.TotalLevel(petController)) switch
        {
            4 => REGEN_LV4,
            3 => REGEN_LV3,
            2 => REGEN_LV2,
            _ => REGEN_LV1,
        };
        onDead ??= TeamDead;
        // Only units listed at this moment are hooked, so an enemy that joins later gives no mana.
        foreach (var enemy in enemyTargets)
            if (enemy is CCharacter unit)
                PetAbilityRules.Subscribe(ref unit.OnRealDead, onDead);
    }

    public void TeamDead(CCharacter dead)
    {
        // The sum is not capped: 95 plus 10 makes 105, which passes the default maximum of 100 and
        // lets an idle pet cast. The cast then resets mana to 0, so the excess is lost.
        if (petController.IsAlive())
            petController!.currMana += _regenmana;
    }

    /// <summary>Deaths after the battle give nothing; the hooks stay on the units until their next set-up.</summary>
    public override void Exit() => _regenmana = 0f;

    public void TurnOffVFX() { }
}
