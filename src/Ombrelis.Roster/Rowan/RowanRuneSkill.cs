namespace Ombrelis.Roster;

/// <summary>
/// Rowan's rune skill: the grove's blessing settles on him when the battle starts, one set below nine runes and a
/// stronger set from nine, and lifts again when he falls.
/// </summary>
public class RowanRuneSkill : BaseRuneAbility
{
    const int FullRunes = 9;

    [Authored]
    public List<KSkill.Action?> BuffListWhenInit = [];

    [Authored]
    public List<KSkill.Action?> BuffListWhenInit2 = [];

    /// <summary>Carried by the assets; nothing reads it.</summary>
    [Authored]
    public float IntervalBetweenBuff;

    /// <summary>Carried by the assets; nothing reads it.</summary>
    [Authored]
    public float PercentApplyEffect;

    /// <summary>Carried by the assets; nothing reads it.</summary>
    [Authored]
    public List<KSkill.Action?> EnemyDebuff = [];

    public List<KSkill.Action?> BuffListWhenInitUsed = [];
    public BaseCharacter? _Owner;
    public float CurrentTime;
    public List<KSkill.Action?> EnemyDebuffUsed = [];
    public Vector3 currentPosition;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _IsCompleted = false;
        BuffListWhenInitUsed.AddRange(
            KScriptableObject.CopyAll(levelImmortal >= FullRunes ? BuffListWhenInit2 : BuffListWhenInit)
        );
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is not null)
            HeroActions.Apply(BuffListWhenInitUsed, _Owner, [_Owner]);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!_IsCompleted && _Owner is not null && !_Owner.IsAlive())
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller)
    {
        if (_Owner is not null)
            HeroActions.Remove(BuffListWhenInitUsed, _Owner, [_Owner]);
    }

    public override void TurnOffVFX() { }
}
