/*
 * Keeps one shield action in force on the living team and replaces it on a timer that DoUpdate
 * advances. Initialize lays the first shield and hooks the owner's death; CreateShield drops the
 * previous shield, applies a fresh copy and restarts the timer. When the owner falls, OnDied heals
 * the other allies, drops the current shields and applies a separate last one.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The awakened Rider's awakening: every friend holds his shield, renewed every while; when he falls his friends are
/// mended by a share of their health and given a last shield.
/// </summary>
public class RiderAwakenSkill : BaseAbility
{
    public enum EFlow
    {
        Buff = 1,
        OnCooldown = 2,
    }

    [Authored]
    public CreateShield? _Shield;

    [Authored]
    public CreateShield? ShieldWhenRiderDied;

    /// <summary>Percent of each friend's own base health mended when he falls.</summary>
    [Authored]
    public float HealAmount;

    [Authored]
    public float Cooldown;

    public BaseCharacter? Owner;
    public CreateShield? ShieldInGame;
    public CreateShield? ShieldWhenDiedInGame;
    /// <summary>
    /// Holds at most the one action now in force; the last shield is not added here, so Exit does
    /// not drop it.
    /// </summary>
    public List<CreateShield> ShieldList = [];
    public EFlow _State = EFlow.Buff;
    public float currentDuration;

    System.Action<CCharacter>? onDied;

    System.Action<CCharacter> Died => onDied ??= OnDied;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        Owner = controller.Caster as BaseCharacter;
        if (Owner is null)
            return;
        CreateShield(removeLooks: true);
        Owner.OnRealDead -= Died;
        Owner.OnRealDead += Died;
    }

    List<ICharacter> Allies() =>
        Owner is null ? [] : [.. FinderCharacter.FindBasedOnIdTeam(Owner.IdTeam).Where(unit => unit.IsAlive())];

    void DropShields(bool removeLooks)
    {
        if (ShieldList.Count == 0)
            return;
        var first = ShieldList[0];
        if (ShieldManager.IsInstanceValid)
        {
            // Removal walks an array copy, so the action's own list may change during the loop.
            foreach (var shield in first._AllShieldCreated.ToArray())
                ShieldManager.Instance.ShieldSystem.RemoveShield(shield);
        }
        if (removeLooks)
            first.RemoveVfx(Allies());
        ShieldList.Clear();
    }

    void CreateShield(bool removeLooks)
    {
        DropShields(removeLooks);
        if (_Shield is not null && Owner is not null)
        {
            // Allies is asked anew at each renewal, so a friend who joined since is covered and a
            // dead one is left out.
            ShieldInGame = (CreateShield)_Shield.DeepCopy();
            ShieldInGame.Act(Owner, Allies(), null);
            ShieldList.Add(ShieldInGame);
        }
        // The timer restarts from zero and drops any excess: with a Cooldown of 5 and 5.2 reached,
        // the next renewal is again a full 5 away.
        currentDuration = 0f;
        _State = EFlow.OnCooldown;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (Owner is null || Owner.IsDied)
        {
            _IsCompleted = true;
            return;
        }
        if (_IsCompleted || _State != EFlow.OnCooldown)
            return;
        currentDuration += deltaTime;
        // A Cooldown of zero or less renews the shield at every update.
        if (Cooldown <= currentDuration)
            CreateShield(removeLooks: true);
    }

    public void OnDied(CCharacter unit)
    {
        if (Owner is null)
            return;
        foreach (var ally in Allies())
        {
            if (ReferenceEquals(ally, Owner) || ally is not BaseCharacter friend)
                continue;
            // With a HealAmount of 20 and a base maxHP of 1000, the friend is healed for 200.
            var amount = HealAmount / 100f * friend.AttributeRef.baseAttr.maxHP;
            HealingSystem.Instance.Heal(Owner, [friend], new HealingValue(amount), null, 0f);
        }
        DropShields(removeLooks: false);
        if (ShieldWhenRiderDied is null)
            return;
        ShieldWhenDiedInGame = (CreateShield)ShieldWhenRiderDied.DeepCopy();
        ShieldWhenDiedInGame.Act(Owner, [.. Allies().Where(ally => !ReferenceEquals(ally, Owner))], null);
    }

    public override void Exit(AbilityController controller) => DropShields(removeLooks: false);

    public override void TurnOffVFX() { }
}
