/*
 * Listens to the normal attacks of the enemies and keeps one set of three modifiers on the owner
 * for each enemy credited in Granted. An attack on the owner adds the attacker's set, and an
 * attack on another unit takes it away. CachEnemyList and Granted change together, so both name
 * the same attackers. SwitchCaster replaces only _Owner, as the handlers sit on the enemies.
 */
namespace Ombrelis.Battle;

/// <summary>Its owner gains defence and resistances for each enemy whose latest normal attack hit it.</summary>
public sealed class ArtifactGuardianEmbrace : BaseArtifact
{
    const float Lasting = 999f;

    [Authored]
    public float BuffGain;

    public BaseCharacter? _Owner;
    public List<ICharacter> CachEnemyList = [];

    /// <summary>The three modifiers granted for each credited attacker.</summary>
    public Dictionary<CCharacter, SoftCCValueTimer[]> Granted { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The units subscribed to in Initialize, kept so that Exit unsubscribes from those and no
    /// others.
    /// </summary>
    List<BaseCharacter> hooked = [];

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        hooked = _Owner is null ? [] : [.. ArtifactTeams.Enemies(_Owner).OfType<BaseCharacter>()];
        foreach (var enemy in hooked)
        {
            enemy.OnNormalAttackWhenHit -= OnDoingAttack;
            enemy.OnNormalAttackWhenHit += OnDoingAttack;
        }
    }

    void OnDoingAttack(BaseCharacter attacker, BaseCharacter hit, BasicAttackData data)
    {
        if (_Owner is not { } owner)
            return;
        var credited = Granted.ContainsKey(attacker);
        // If enemy A hits the owner twice, only the first hit adds a set. When A then hits someone
        // else, its set goes, while one earned from enemy B stays.
        if (hit == owner && !credited)
        {
            // The order matters: defence, magic resistance, physical resistance. Removal picks the
            // same objects out by index.
            SoftCCValueTimer[] set =
            [
                new(Lasting, BuffGain, 0f),
                new(Lasting, 0f, BuffGain),
                new(Lasting, 0f, BuffGain),
            ];
            owner.DoModifyDefense(set[0], owner);
            owner.DoModifyMagicResist(set[1], owner);
            owner.DoModifyPhysicResist(set[2], owner);
            CachEnemyList.Add(attacker);
            Granted[attacker] = set;
        }
        else if (hit != owner && credited)
        {
            var set = Granted[attacker];
            owner.RemoveModifyDefense(set[0], owner);
            owner.RemoveModifyMagicResist(set[1], owner);
            owner.RemoveModifyPhysicResist(set[2], owner);
            Granted.Remove(attacker);
            CachEnemyList.Remove(attacker);
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) =>
        EndWhenOwnerFalls(_Owner, controller);

    public override void Exit(AbilityController controller)
    {
        foreach (var enemy in hooked)
            enemy.OnNormalAttackWhenHit -= OnDoingAttack;
    }

    public override void SwitchCaster(CCharacter newCaster) => _Owner = newCaster as BaseCharacter;
}
