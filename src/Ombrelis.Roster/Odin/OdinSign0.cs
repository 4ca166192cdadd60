/*
 * Gives Odin two bonuses timed for the battle and prepares each cast of his ultimate. Initialize
 * applies the bonuses at once, then subscribes AddExtraPower to the ultimate's use. On each use
 * that method adds a fresh damage modifier to the casting controller, and the modifier carries the
 * extra damage from there.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Odin's signature: his attack and his critical blows grow for the whole battle, and every cast of his ultimate
/// strikes healthy foes critically and feeds him from every hit.
/// </summary>
public class OdinSign0 : BaseSignature, ISonataNothingTodo
{
    [Authored]
    public float percentAttack;

    [Authored]
    public float percentCritDam;

    [Authored]
    public float minPercentHpTakeExtraDame;

    [Authored]
    public float percentExtraDame;

    public BaseCharacter? _Owner;

    System.Action<Skill>? onUltimate;

    System.Action<Skill> ExtraPower => onUltimate ??= AddExtraPower;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        if (_Owner is null)
            return;
        // The attack share is the second argument of __BuffConst, the critical share below the
        // third.
        _Owner.DoModifyAttackDamage(new __BuffConst(AbilityManager.TIME_BATTLE, percentAttack, 0f), this);
        _Owner.DoModifyPercentExtraCriticalDamage(
            new __BuffConst(AbilityManager.TIME_BATTLE, 0f, percentCritDam),
            this
        );
        // Without an ultimate he still keeps both bonuses above.
        if (_Owner.skillController?.FindUltimateSkill() is not { } ultimate)
            return;
        ultimate.OnUseSkill -= ExtraPower;
        ultimate.OnUseSkill += ExtraPower;
    }

    public void AddExtraPower(Skill skill)
    {
        if (_Owner is null || skill._AbilityController is not { } controller)
            return;
        // Built anew for each cast, so LifeLeech is read as it stands at that moment and not at
        // the start of the battle.
        controller.dameModifyerByCasting.Add(
            new OdinUltimateDamageNormmalize(_Owner, minPercentHpTakeExtraDame, percentExtraDame, _Owner.LifeLeech)
        );
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
