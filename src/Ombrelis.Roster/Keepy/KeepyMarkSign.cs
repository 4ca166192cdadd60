using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// What both of Keepy's level-20 signatures share: each unit her ultimate (or anything reporting through her skills)
/// hits is marked for a while, and hits on it by her and the friends around her then land whatever its guards.
/// </summary>
public abstract class KeepyMarkSign : BaseSignature
{
    [Authored]
    public float TimeMarked;

    [Authored]
    public VFXSettings? _Vfx;

    /// <summary>A new mark lets everybody's hits land, not only her friends'.</summary>
    [Authored]
    public bool IsAll;

    /// <summary>Finds her friends around her when she marks.</summary>
    [Authored]
    public TargetBehaviour? _Target;

    public BaseCharacter? Owner;

    System.Action<IAbilityExecuter, List<ICharacter>>? onChecked;

    System.Action<IAbilityExecuter, List<ICharacter>> Hits => onChecked ??= Checked;

    public override void Initialize(AbilityController controller)
    {
        Owner = controller.Caster as BaseCharacter;
        if (Owner?.skillController is { } skills)
            skills.OnAnotherAbility += Hits;
    }

    /// <summary>Marks each unit hit, in order; the friends are looked up once for them all, she always among them.</summary>
    public void Checked(IAbilityExecuter caster, List<ICharacter> hit)
    {
        var friends = _Target?.Func(caster, caster.Position) ?? [];
        if (caster is ICharacter keepy && !friends.Contains(keepy))
            friends.Add(keepy);
        foreach (var unit in hit.ToList())
        {
            BeforeMark(unit);
            KeppyMarkedManager.Instance.Apply(unit, friends, TimeMarked, _Vfx, IsAll);
            AfterMark(caster, unit);
        }
    }

    protected virtual void BeforeMark(ICharacter unit) { }

    protected virtual void AfterMark(IAbilityExecuter caster, ICharacter unit) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) => Clear();

    /// <summary>Stops marking; marks already made last until they expire.</summary>
    public override void Clear()
    {
        if (Owner.OrNull()?.skillController is { } skills)
            skills.OnAnotherAbility -= Hits;
    }
}
