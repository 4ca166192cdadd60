/*
 * Keeps a crowd-control immunity on the owner that is spent by the first effect it blocks.
 * DoUpdate counts the cool-down and grants the immunity; OnBlockCCByImmune, called through the
 * owner's event, takes it away, shows the effect, raises a shield and starts the count again. The
 * two sides alternate through isRemoveDebuffReady, and both use immuneTimer to remove exactly the
 * immunity that was granted.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Vy's signature from 20: her gauntlets shrug off crowd control. The first effect they turn away uses the immunity
/// up, shields her and starts a cool-down, after which they are ready again.
/// </summary>
public class VySign20 : BaseSignature
{
    const float Lasting = 999f;

    [Authored]
    public float removeDebuffCooldown;

    [Authored]
    public CreateShield? createShieldConfig;

    [Authored]
    public VFXSettings? titaniumGaunletVfxSettings;

    public BaseCharacter? _Owner;
    public float nextRemoveDebuff;
    public bool isRemoveDebuffReady;
    public CreateShield? createShieldIngame;
    public SceneObject? titaniumGaunletVfx;
    public __CCConst? immuneTimer;

    System.Action? onBlock;
    System.Action Block => onBlock ??= OnBlockCCByImmune;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        isRemoveDebuffReady = false;
        // With nothing left to count, the first update makes the gauntlets ready, with no opening
        // cool-down.
        nextRemoveDebuff = 0f;
        if (_Owner is null)
            return;
        _Owner.OnBlockCCByImmune -= Block;
        _Owner.OnBlockCCByImmune += Block;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (isRemoveDebuffReady || _Owner is not { } vy)
            return;
        nextRemoveDebuff -= deltaTime;
        if (nextRemoveDebuff > 0f)
            return;
        isRemoveDebuffReady = true;
        // An older timer is removed before its reference is overwritten, since removal needs that
        // same object.
        if (immuneTimer is not null)
            vy.RemoveImmune(immuneTimer, this);
        immuneTimer = new __CCConst(Lasting);
        vy.DoImmune(immuneTimer, this);
    }

    public void OnBlockCCByImmune()
    {
        // A block that comes during the cool-down is ignored, so it neither restarts the count nor
        // gives another shield.
        if (!isRemoveDebuffReady || _Owner is not { } vy)
            return;
        isRemoveDebuffReady = false;
        nextRemoveDebuff = removeDebuffCooldown;
        if (immuneTimer is not null)
            vy.RemoveImmune(immuneTimer, this);
        StopGauntlet();
        titaniumGaunletVfx = HeroLooks.Keep(this, titaniumGaunletVfxSettings?.Spawn(vy.Transform, false, -1f));
        if (createShieldConfig is null)
            return;
        // The shield acts from a fresh copy each time, leaving the authored settings out of the
        // battle.
        createShieldIngame = createShieldConfig.DeepCopy() as CreateShield;
        createShieldIngame?.Act(vy, [vy], vy.GetPowerSpellFactor());
    }

    void StopGauntlet()
    {
        HeroLooks.Drop(this, titaniumGaunletVfx);
        titaniumGaunletVfx = null;
    }

    public override void Exit(AbilityController controller)
    {
        if (_Owner is not null)
            _Owner.OnBlockCCByImmune -= Block;
        StopGauntlet();
    }

    public override void Clear() { }
}
