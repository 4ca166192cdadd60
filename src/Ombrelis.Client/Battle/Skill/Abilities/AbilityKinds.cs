using System.Collections;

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
    public const int FirstTier = 30;
    public const int SecondTier = 60;

    public int level;
    public int UltimateStar;

    /// <summary>
    /// The entry of a tier's designer list that a hero of the star reads: the level-30 list holds one for each of stars
    /// 1 to 3 (the third for any star above), the level-60 list one for stars 1 to 3 and then one for each star above 3.
    /// </summary>
    public static int TierIndex(int tier, int star) =>
        tier >= SecondTier ? (star <= 3 ? 0 : star - 3) : Math.Clamp(star, 1, 3) - 1;

    /// <summary>
    /// The value a tier's designer list holds for a star, as the relic's effect reads it (a star past the list reads its
    /// last entry); none for a relic without that list. Every relic keeps its lists as Level30Buff and Level60Buff.
    /// </summary>
    public float? TierValue(int tier, int star)
    {
        var list = GetType().GetField(tier >= SecondTier ? "Level60Buff" : "Level30Buff")?.GetValue(this) as IList;
        if (list is not { Count: > 0 })
            return null;
        var entry = list[Math.Clamp(TierIndex(tier, star), 0, list.Count - 1)];
        return Convert.ToSingle(entry, System.Globalization.CultureInfo.InvariantCulture);
    }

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
