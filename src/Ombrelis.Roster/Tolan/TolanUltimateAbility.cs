namespace Ombrelis.Roster;

/// <summary>
/// Tolan's ultimate: he vanishes and reappears beside his mark to strike it, telling whoever listens which unit the
/// strike lands on. The units he goes for are shown as the ultimate's while it lasts.
/// </summary>
public class TolanUltimateAbility : BaseAbility, IAbilityTag
{
    // Tolan's strike shares its tag with the shade's ultimate; the tags have no value of his own.
    const int SpectuneUltimateTag = 15;

    [Authored]
    public TeleportAction? Teleport;

    public BaseCharacter? _Owner;

    /// <summary>Raised with the unit the strike lands on, just before it lands.</summary>
    public System.Action<ICharacter>? OnUltimateDamageEnemy;

    System.Action<ICharacter>? onSubAct;

    System.Action<ICharacter> SubAct => onSubAct ??= OnDoingSubAct;

    public int A_Tag => SpectuneUltimateTag;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        Teleport = (TeleportAction?)Teleport?.DeepCopy();
        // Without a jump or a caster there is nothing to wait for: the cast ends rather than hanging on.
        if (_Owner is not { } tolan || Teleport is not { } jump)
        {
            _IsCompleted = true;
            return;
        }
        jump.Act(tolan, [tolan], null);
        jump.OnDoingSubActOnTarget -= SubAct;
        jump.OnDoingSubActOnTarget += SubAct;
        ViewUltimate.Add(tolan, this, jump.targetMoveTo?.Func(tolan, tolan.Position) ?? []);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is not { } tolan || Teleport is not { } jump)
            return;
        jump.DoUpdate(tolan, [tolan], deltaTime, null);
        if (jump.IsCompleted)
            _IsCompleted = true;
    }

    /// <summary>The jump has landed and is about to strike this unit.</summary>
    public void OnDoingSubAct(ICharacter unit) => OnUltimateDamageEnemy?.Invoke(unit);

    public override void Exit(AbilityController controller) => ViewUltimate.Remove(this);

    public override void TurnOffVFX() { }
}
