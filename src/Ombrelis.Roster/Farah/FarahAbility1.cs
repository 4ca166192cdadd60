/*
 * Rewards Farah's kills with battle-long buffs and shields. OnKill raises the count and
 * InitPassive pays what that count earns; the rune skill calls InitPassive directly, which leaves
 * the count as it is. Each shield is a separate copy of the authored one, and all unbroken copies
 * share one visual effect, which ends when the last of them breaks. Listening for kills stops once
 * the buffs are paid and no shield is configured.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Farah's spoils: her first kill quickens her blade for the battle, her second sharpens it, and every reward can
/// also raise a shield on her.
/// </summary>
public class FarahAbility1 : BaseAbility
{
    public BaseCharacter? _Owner;

    [Authored]
    public float percentAtkSpeedFirstKill;

    [Authored]
    public float percentAtkDameSecondKill;

    /// <summary>Farah's relic changes the value of the shields made from it.</summary>
    [Authored]
    public CreateShield? createShieldConfig;

    [Authored]
    public CharacterCustomEffectSettings? shieldEffectSettings;

    public int currentKill;

    [Authored]
    public VFXSettings? buffAtkSpeedVfxSettings;

    public EffectBehaviour? atkSpeedVfx;

    [Authored]
    public VFXSettings? buffDameVfxSettings;

    public EffectBehaviour? dameVfx;
    /// <summary>
    /// Shields raised and not yet broken; the shared effect is stopped when this becomes empty.
    /// </summary>
    public List<CreateShield> unbrokenShields = [];

    System.Action<CCharacter, CCharacter>? onKill;
    System.Action<CreateShield, ICharacter>? onShieldBroken;

    System.Action<CCharacter, CCharacter> Kill => onKill ??= OnKill;
    System.Action<CreateShield, ICharacter> ShieldBroken => onShieldBroken ??= OnShieldBroken;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        unbrokenShields = [];
        // The count and the shield list start afresh with each Initialize, so rewards begin again
        // from the first kill.
        currentKill = 0;
        if (_Owner is null)
            return;
        _Owner.OnKill -= Kill;
        _Owner.OnKill += Kill;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    /// <summary>
    /// Reaches only the shield effect, not the two buff effects.
    /// </summary>
    public override void TurnOffVFX() => shieldEffectSettings?.ForceStopAll();

    public void OnKill(CCharacter killer, CCharacter victim)
    {
        // Raised before the reward is paid, so the first kill is seen as 1.
        currentKill++;
        InitPassive();
    }

    /// <summary>The reward of the kill count reached; the rune skill calls it for kills it credits to her.</summary>
    public void InitPassive()
    {
        if (_Owner is not { } farah)
            return;
        if (createShieldConfig is not null)
        {
            // A copy per reward lets several shields stand together, each reporting its own break.
            var shield = (CreateShield)createShieldConfig.DeepCopy();
            shield.Act(farah, [farah], null);
            shield.OnShieldBroken -= ShieldBroken;
            shield.OnShieldBroken += ShieldBroken;
            unbrokenShields.Add(shield);
            shieldEffectSettings?.InitChange(farah.Transform);
        }
        // The test reads the count alone. A credited kill at count 0 brings no buff, while one at
        // count 1 enters this branch again.
        if (currentKill == 1 && percentAtkSpeedFirstKill > 0f)
        {
            atkSpeedVfx = HeroLooks.Respawn(this, atkSpeedVfx, buffAtkSpeedVfxSettings, farah);
            farah.DoModifyAttackSpeed(new __BuffConst(AbilityManager.TIME_BATTLE, percentAtkSpeedFirstKill, 0f), this);
            // With no attack reward authored, a second kill has no buff to give.
            if (percentAtkDameSecondKill <= 0f)
                farah.OnKill -= Kill;
        }
        else if (currentKill == 2 && percentAtkDameSecondKill > 0f)
        {
            dameVfx = HeroLooks.Respawn(this, dameVfx, buffDameVfxSettings, farah);
            farah.DoModifyAttackDamage(new __BuffConst(AbilityManager.TIME_BATTLE, percentAtkDameSecondKill, 0f), this);
            // With a shield configured she keeps listening, because kills from the third on still
            // raise one.
            if (createShieldConfig is null)
                farah.OnKill -= Kill;
        }
    }

    public void OnShieldBroken(CreateShield shield, ICharacter victim)
    {
        shield.OnShieldBroken -= ShieldBroken;
        unbrokenShields.Remove(shield);
        // With two shields up, the first break leaves one in the list and the effect stays; the
        // second break stops it.
        if (unbrokenShields.Count == 0)
            shieldEffectSettings?.ForceStopAll();
    }
}
