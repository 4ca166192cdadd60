/*
 * Cycles between two states that decide whether its hooks are on the owner. In Buff, the first
 * heal or shield reaches Protect, which gives the living allies their resistance, takes both hooks
 * off and starts the rest. DoUpdate then counts RemoveCCDuration, returns to Buff and hooks again.
 * State and clock belong to the artifact, so a change of body does not restart the rest.
 */
namespace Ombrelis.Battle;

/// <summary>A heal or a shield from its owner makes its team resist debuffs for a while; then it rests as long.</summary>
public sealed class ArtifactVirtueOfTheForest : BaseArtifact
{
    public enum EFlow
    {
        Buff = 1,
        OnCooldown = 2,
    }

    [Authored]
    public float RemoveCCAmount;

    [Authored]
    public float RemoveCCDuration;

    [Authored]
    public bool isBuffCaster;

    public BaseCharacter? _Owner;
    public float _CurrentTime;
    public EFlow _State = EFlow.Buff;
    public AbilityController? _AbilityController;

    public override void Initialize(AbilityController controller)
    {
        _AbilityController = controller;
        _Owner = controller.Caster as BaseCharacter;
        Hook();
    }

    void Hook()
    {
        if (_Owner is null)
            return;
        // Each handler is taken off before it is added, so that a repeated Hook cannot make one
        // heal or shield call it twice.
        _Owner.OnHealOthers -= OnHeal;
        _Owner.OnHealOthers += OnHeal;
        _Owner.OnCreateShield -= OnCreateShield;
        _Owner.OnCreateShield += OnCreateShield;
    }

    void Unhook()
    {
        if (_Owner is null)
            return;
        _Owner.OnHealOthers -= OnHeal;
        _Owner.OnCreateShield -= OnCreateShield;
    }

    void OnHeal(HealingValue value) => Protect();

    void OnCreateShield(float amount) => Protect();

    void Protect()
    {
        if (_State != EFlow.Buff || _Owner is not { } owner)
            return;
        foreach (var ally in ArtifactTeams.Allies(owner))
        {
            if (ally == owner && !isBuffCaster)
                continue;
            ally.DoModifyResistDebuff(new SoftCCValueTimer(RemoveCCDuration, 0f, RemoveCCAmount), owner);
        }
        Unhook();
        _State = EFlow.OnCooldown;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        // A missing owner ends the artifact just as a fallen one does; _IsCompleted keeps Exit
        // from running again on later updates.
        if (_Owner is not { IsDied: false })
        {
            if (!_IsCompleted)
            {
                _IsCompleted = true;
                Exit(controller);
            }
            return;
        }
        if (_State != EFlow.OnCooldown)
            return;
        _CurrentTime += deltaTime;
        if (_CurrentTime < RemoveCCDuration)
            return;
        _State = EFlow.Buff;
        Hook();
        // Time beyond the duration is dropped, so each rest counts from zero.
        _CurrentTime = 0f;
    }

    public override void Exit(AbilityController controller) => Unhook();

    public override void SwitchCaster(CCharacter newCaster)
    {
        Unhook();
        _Owner = newCaster as BaseCharacter;
        // During a rest the new body gets no hooks here; DoUpdate joins them when the rest is
        // over.
        if (_State == EFlow.Buff)
            Hook();
    }
}
