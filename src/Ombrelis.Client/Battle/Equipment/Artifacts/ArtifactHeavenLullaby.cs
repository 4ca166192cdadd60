/*
 * Heals all allies of the owner from two triggers, the owner's skill use and, if enabled, the
 * death of an enemy. Both end in HealTeam, which reads _Owner when it is called. For that reason
 * SwitchCaster moves only the skill handler and leaves those on the enemies alone.
 */
namespace Ombrelis.Battle;

/// <summary>Each skill its owner uses, and each enemy that falls, heals the owner's whole team.</summary>
public sealed class ArtifactHeavenLullaby : BaseArtifact
{
    /// <summary>A percent of the owner's maximum HP.</summary>
    [Authored]
    public float HealingAmount;

    [Authored]
    public bool isHealWhenEnemyDie;

    public BaseCharacter? _Owner;

    List<CCharacter> enemies = [];

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        // When this is off, the enemy list stays empty and the loop in Exit has nothing to do.
        if (isHealWhenEnemyDie)
        {
            enemies = ArtifactTeams.Enemies(_Owner);
            foreach (var enemy in enemies)
            {
                enemy.OnRealDead -= OnEnemDied;
                enemy.OnRealDead += OnEnemDied;
            }
        }
        HookOwner();
    }

    void HookOwner()
    {
        if (_Owner is null)
            return;
        _Owner.OnUseSkill -= OnUseUlti;
        _Owner.OnUseSkill += OnUseUlti;
    }

    void OnUseUlti(CCharacter unit, Skill skill) => HealTeam();

    void OnEnemDied(CCharacter enemy) => HealTeam();

    void HealTeam()
    {
        if (_Owner is not { } owner)
            return;
        // Worked out anew for each heal, so it follows the owner's present maximum: 5 percent of
        // 2000 HP heals 100.
        HealingValue heal = new(HealingAmount * owner.MaxHP / 100f);
        HealingSystem.Instance.Heal(owner, [.. ArtifactTeams.Allies(owner)], heal, null, 0f);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) =>
        EndWhenOwnerFalls(_Owner, controller);

    public override void Exit(AbilityController controller)
    {
        foreach (var enemy in enemies)
            enemy.OnRealDead -= OnEnemDied;
        if (_Owner is not null)
            _Owner.OnUseSkill -= OnUseUlti;
    }

    public override void SwitchCaster(CCharacter newCaster)
    {
        // The handler must leave the old unit before _Owner is overwritten, or the reference
        // needed to remove it is lost.
        if (_Owner is not null)
            _Owner.OnUseSkill -= OnUseUlti;
        _Owner = newCaster as BaseCharacter;
        HookOwner();
    }
}
