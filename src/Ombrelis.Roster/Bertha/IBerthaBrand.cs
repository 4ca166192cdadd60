namespace Ombrelis.Roster;

/// <summary>The fields of a form of Bertha's first skill that her brand reads and writes; each form maps its own.</summary>
public interface IBerthaBrand
{
    ref BaseCharacter? Owner { get; }
    List<BaseCharacter> Teammates { get; }
    TargetBehaviour? Term { get; }
    TargetBehaviour? AOETerm { get; }
    CreateDamage? Damaged { get; }
    float Interval { get; }
    ref float CurrentTime { get; }
    ref int Amount { get; }
    BerthaBurned? Burned { get; }
    VFXSettings? MarkEffect { get; }
    float PercentIncreaseDefense { get; }
    bool ReMarked { get; }
    float DelayTimeActivate { get; }
    float TimeStun { get; }
    float CooldownTime { get; }
    ref bool FirstMark { get; }
    ref float TimeBeforeActivation { get; }
    ref AbilityController? Controller { get; }
    ref bool Is { get; }

    /// <summary>Raises the form's <c>OnMarkTargetDead</c>.</summary>
    void MarkTargetDead(BaseCharacter ally);

    /// <summary>Raises the form's <c>OnDetectTargetsToMark</c>.</summary>
    void DetectTargetsToMark(List<ICharacter> allies);

    /// <summary>What a form adds to a tick, after its damage.</summary>
    void AfterTickDamage(List<ICharacter> targets) { }
}
