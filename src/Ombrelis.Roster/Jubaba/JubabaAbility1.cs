namespace Ombrelis.Roster;

/// <summary>
/// Jubaba's hex: by chance she turns whoever she strikes, and whoever strikes her, into a harmless critter, a few
/// times at most for each unit in a battle.
/// </summary>
public class JubabaAbility1 : BaseAbility
{
    const int RollSides = 100;

    /// <summary>Compared with a whole roll of 0 to 99: a roll at or under it hexes. Her signature rewrites it.</summary>
    [Authored]
    public int PercentHex;

    [Authored]
    public CCValueTimer? HexTime;

    /// <summary>Hexes given to each unit this battle.</summary>
    public Dictionary<ICharacter, int> TrackingSkeletonAndHeroes = [];

    /// <summary>Her rune skill may raise it.</summary>
    [Authored]
    public int HexAmountPerEnemy;

    public BaseCharacter? Jubaba;

    public event System.Action<ICharacter, CCValueTimer>? OnEnemyHexed;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onTaken;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData, float>? onHitted;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Taken => onTaken ??= TakeNormalAttack;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData, float> Hitted => onHitted ??= OnNormalAttackHitted;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _IsCompleted = false;
        Jubaba = controller.Caster as BaseCharacter;
        if (Jubaba is null)
            return;
        Jubaba.OnTakeNormalAttackData -= Taken;
        Jubaba.OnTakeNormalAttackData += Taken;
        Jubaba.OnNormalAttackHitted -= Hitted;
        Jubaba.OnNormalAttackHitted += Hitted;
    }

    bool Rolls() => RandomStream.Rules.Range(0, RollSides) <= PercentHex;

    public void TakeNormalAttack(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data)
    {
        if (Rolls())
            DoHex(attacker, Jubaba);
    }

    public void OnNormalAttackHitted(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data, float dealt)
    {
        if (Rolls())
            DoHex(victim, Jubaba);
    }

    /// <summary>Only true characters are hexed: no ghost, summon, copy, barricade or boss.</summary>
    public void DoHex(BaseCharacter? victim, BaseCharacter? caster)
    {
        if (victim.OrNull() is null || victim!._Type != CharacterType.Character || Jubaba is null)
            return;
        TrackingSkeletonAndHeroes.TryGetValue(victim, out var given);
        if (given >= HexAmountPerEnemy)
            return;
        var timer = new CCValueTimer(HexTime?.TotalTime ?? 0f);
        victim.DoHex(timer, Jubaba);
        TrackingSkeletonAndHeroes[victim] = given + 1;
        OnEnemyHexed?.Invoke(victim, timer);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller)
    {
        if (Jubaba.OrNull() is not { } jubaba)
            return;
        jubaba.OnTakeNormalAttackData -= Taken;
    }

    public override void TurnOffVFX() { }
}
