namespace KSkill;

/// <summary>The base of abilities that heroes write whole.</summary>
public abstract class AbilitySpecific : BaseAbility;

public abstract class AbilityBaseOnTrigger : AbilitySpecific;

/// <summary>A state that does nothing and never completes by itself.</summary>
public class AbilityBasedOnTrigger : AbilityBaseOnTrigger
{
    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}

/// <summary>A state that does nothing and never completes by itself.</summary>
public class AbilityTracking : BaseAbility
{
    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}

/// <summary>The base of elder-tree passives; the tree sets <see cref="level"/> on the asset before it is copied.</summary>
public class BaseElderTreeAbility : BaseAbility
{
    public int level;

    [Authored]
    public VFXSettings VFXBuff = new();

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}

/// <summary>The base of relic abilities, which end when their caster dies.</summary>
public class BaseRelicAbility : BaseAbility
{
    public int level;
    public int UltimateStar;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) => EndWithCaster(this, controller);

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }

    internal static void EndWithCaster(BaseAbility state, AbilityController controller)
    {
        if (!state._IsCompleted && controller.Caster is BaseCharacter { IsDied: true })
            state._IsCompleted = true;
    }
}

/// <summary>The base of rune abilities, which end when their caster dies.</summary>
public class BaseRuneAbility : BaseAbility
{
    public int levelImmortal;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) =>
        BaseRelicAbility.EndWithCaster(this, controller);

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}

/// <summary>An enemy that an ability remembers for a while.</summary>
public sealed class TrackAssit(BaseCharacter target, float currentTimer, float durationTrack)
{
    public BaseCharacter target = target;
    public float currentTimer = currentTimer;
    public float durationTrack = durationTrack;
}
