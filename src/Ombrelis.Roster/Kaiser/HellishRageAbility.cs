/*
 * Delivers a one-shot strike: Initialize re-arms the completion flag and makes working copies of
 * the damage and shield-break actions, then the first DoUpdate runs DoActions and completes the
 * ability. DoActions gathers the enemies once, hands the same list and modifiers to both actions,
 * then burns each enemy separately.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Hellish rage: in one tick every living unit of the other side, wherever it stands and whatever shields it, takes the
/// damage, loses its shields and catches the burn.
/// </summary>
public class HellishRageAbility : BaseAbility
{
    [Authored]
    public CreateDamage? createDamageConfig;

    public CreateDamage? createDamage;

    [Authored]
    public BreakShield? breakShieldConfig;

    public BreakShield? breakShield;

    [Authored]
    public IgniteBurned? igniteBurnedConfig;

    [Authored]
    public VFXSettings? hellishRageVfxSettings;

    [Authored]
    public VFXSettings? hellishRageBurnVfxSettings;

    public override void Initialize(AbilityController controller)
    {
        // A copy entered again strikes again.
        _IsCompleted = false;
        // Entering again destroys the previous copies before replacing them; an unset config gives
        // null, and DoActions then skips that step.
        createDamage?.DestroyNow();
        breakShield?.DestroyNow();
        createDamage = (CreateDamage?)createDamageConfig?.DeepCopy();
        breakShield = (BreakShield?)breakShieldConfig?.DeepCopy();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        DoActions(controller, deltaTime);
        // Set even when no enemy was found, so the ability ends after one update instead of
        // waiting for a target.
        _IsCompleted = true;
    }

    public override void DoActions(AbilityController controller, float deltaTime)
    {
        if (controller.Caster is not { } caster)
            return;
        // Filled before any damage is dealt, so a unit killed by the damage still goes through the
        // later steps.
        List<ICharacter> enemies = [];
        foreach (var unit in GameManager.instance?.heroesManager.listUnitOnBoard ?? [])
            if (unit.OrNull()?.Character is { } hero && hero.IdTeam != caster.IdTeam && hero.IsAlive() && !hero.IsDied)
                enemies.Add(hero);
        if (enemies.Count == 0)
            return;
        var modifiers = controller.GetAllModifier();
        createDamage?.Act(caster, enemies, modifiers);
        breakShield?.Act(caster, enemies, modifiers);
        foreach (var enemy in enemies)
        {
            // Each enemy needs its own copy, because a burn holds its own owner, victim and
            // calculated damage.
            if (igniteBurnedConfig is not null)
                AbilityManager
                    .Instance.OrNull()
                    ?.BurnedDamaged.Apply(caster, enemy, (IgniteBurned)igniteBurnedConfig.DeepCopy());
            if (enemy._Transform is { } body)
                hellishRageBurnVfxSettings?.Spawn(body, true, -1f);
        }
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
