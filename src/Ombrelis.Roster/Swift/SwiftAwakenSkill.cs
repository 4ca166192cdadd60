/*
 * Turns lost health into buffs through a tally kept for each hero. Initialize subscribes to the HP
 * changes of the heroes on the owner's side, hangs their orbs on a holder and records a SwiftStack
 * for each. OnDamaged adds losses to that record and, past the threshold, hides an orb and acts
 * the buffs on the hurt hero with the owner as giver. DoUpdate drops the subscriptions once the
 * owner has died; Exit drops them too and destroys the holders.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Awakened Swift's awakening: spirit orbs circle each of her side's heroes, and each time one has lost a set share of
/// its health an orb is spent on buffs for it. She holds her own number of orbs, and a Beast friend its own.
/// </summary>
public class SwiftAwakenSkill : BaseAbility
{
    const float OrbReach = 1.5f;
    const float OrbHeight = 1.5f;

    public BaseCharacter? Owner;

    [Authored]
    public int SwiftStack;

    [Authored]
    public int BeastStack;

    [Authored]
    public int AllyStack;

    /// <summary>Percent of a unit's max HP whose loss spends one orb.</summary>
    [Authored]
    public float HealthTrigger;

    [Authored]
    public int AmountSpiritTrigger;

    [Authored]
    public int MaxSpirit = 5;

    [Authored]
    public VFXSettings? _Soul;

    [Authored]
    public bool isStackRotate;

    [Authored]
    public int StackRotateDuration;

    [Authored]
    public int StackRotateSpeed;

    public SceneObject? _RotatePoint;
    public List<SwiftStack> CachStack = [];

    [Authored]
    public List<KSkill.Action?> BuffList = [];

    public List<SceneObject> CachStackVFX = [];

    System.Action<CCharacter, long, float>? onHp;
    System.Action<CCharacter, long, float> Damaged => onHp ??= OnDamaged;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        Owner = controller.Caster as BaseCharacter;
        if (Owner is null)
            return;
        BuffList = KScriptableObject.CopyAll(BuffList);
        foreach (var ally in Heroes())
        {
            ally.OnHPChange -= Damaged;
            ally.OnHPChange += Damaged;
            // The owner is recognised by Id before race is looked at, so SwiftStack wins over
            // BeastStack for her. OnDamaged picks its cap by the same order, and the two must
            // agree for orbs and spends to match.
            var count =
                ally.Id == Owner.Id ? SwiftStack
                : ally.Races == ERace.Beast ? BeastStack
                : AllyStack;
            List<SceneObject?> orbs = [];
            InitStack(ally, 0, count, orbs);
            CachStack.Add(new SwiftStack(ally, 0, 0, orbs));
        }
    }

    /// <summary>Her side's living heroes: summons, copies, walls and bosses hold no orbs.</summary>
    List<BaseCharacter> Heroes() =>
        Owner is null
            ? []
            :
            [
                .. FinderCharacter
                    .FindBasedOnIdTeam(Owner.IdTeam)
                    .OfType<BaseCharacter>()
                    .Where(unit => unit._Type == CharacterType.Character),
            ];

    /// <summary>
    /// Parents a holder to the unit so the orbs move with it, and fills the caller's list, which
    /// becomes the Stack of that unit's record.
    /// </summary>
    public void InitStack(BaseCharacter unit, int index, int count, List<SceneObject?> orbs)
    {
        var holder = new SceneObject("StackHolder");
        holder.SetParent(unit.SceneObject);
        holder.Transform.Position = unit.Transform.Position;
        _RotatePoint = holder;
        CachStackVFX.Add(holder);
        if (isStackRotate)
        {
            // Integer division drops the remainder: a duration of 10 over a speed of 4 gives 2, so
            // 720 is passed on. A speed of 0 gives 0 instead of a division by zero.
            var loop = StackRotateSpeed == 0 ? 0 : StackRotateDuration / StackRotateSpeed;
            holder.Transform.TweenSpin(new(0f, 360f * StackRotateDuration, 0f), 360f * loop).SetLoops(999);
        }
        for (var i = 0; i < count; i++)
        {
            var orb = _Soul?.Spawn(holder.Transform, false);
            // Added even when null, so that a slot's position still equals the number of orbs
            // spent before it.
            orbs.Add(orb);
            if (orb is not null)
            {
                var forward = unit.Transform.Forward;
                // The step is whole degrees plus one: 5 orbs stand 73 apart, at 0, 73, 146, 219
                // and 292.
                var turn = Quaternion.AngleAxis(index * (360 / count + 1), Vector3.Up);
                orb.Transform.LocalPosition = turn * new Vector3(OrbReach * forward.X, OrbHeight, OrbReach * forward.Z);
            }
            index = Math.Clamp(index + 1, 0, MaxSpirit);
        }
    }

    public void OnDamaged(CCharacter? unit, long previous, float current)
    {
        // Healing and unchanged HP stop here, so only losses reach the tally.
        if (unit is not BaseCharacter hurt || Owner is null || current >= previous)
            return;
        // The fraction is cut off: falling from 1000 to 899.5 counts as 100.
        var loss = (long)(previous - current);
        foreach (var entry in CachStack)
        {
            if (entry.target.Id != hurt.Id)
                continue;
            var isSwift = hurt.Id == Owner.Id;
            if (isSwift && !ReferenceEquals(entry.target, hurt))
                continue;
            var cap =
                isSwift ? SwiftStack
                : hurt.Races == ERace.Beast ? BeastStack
                : AllyStack;
            // Once every allowed orb is spent, further losses are not even tallied.
            if (entry.StackCount >= cap)
                continue;
            entry.DamageCount += loss;
            // The loss must exceed the share, not just equal it: at 20 percent of 1000 max HP, 200
            // lost is not enough and 201 is.
            if (HealthTrigger / 100f * hurt.MaxHP >= entry.DamageCount)
                continue;
            if (entry.StackCount < entry.Stack.Count && entry.Stack[entry.StackCount] is { } orb)
                orb.SetActive(false);
            entry.StackCount++;
            // The tally restarts from zero and drops any excess, so a single loss of 650 against a
            // threshold of 200 spends one orb, not three.
            entry.DamageCount = 0;
            foreach (var buff in BuffList)
                buff?.Act(Owner, [hurt], Owner.GetPowerSpellFactor());
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || Owner is not { IsDied: true })
            return;
        _IsCompleted = true;
        Unhook();
    }

    void Unhook()
    {
        if (Owner is null)
            return;
        // Removing a handler that is not there does nothing, so DoUpdate and Exit can both come
        // through here.
        foreach (var ally in FinderCharacter.FindBasedOnIdTeam(Owner.IdTeam).OfType<CCharacter>())
            ally.OnHPChange -= Damaged;
    }

    public override void Exit(AbilityController controller)
    {
        foreach (var holder in CachStackVFX)
            holder.DestroyNow();
        CachStackVFX.Clear();
        Unhook();
    }

    public override void TurnOffVFX() { }
}
