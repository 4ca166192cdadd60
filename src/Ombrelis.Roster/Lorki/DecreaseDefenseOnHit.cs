namespace Ombrelis.Roster;

/// <summary>
/// Carried by Lorki's basic attacks: each hit cuts the defense of the unit it strikes by a percent of its origin
/// defense, one stack more for each hit that comes before the last cut has lapsed, up to a most.
/// </summary>
public sealed class DecreaseDefenseOnHit : EffectOnNormalAttack.__Effect
{
    [Authored]
    public float Duration;

    [Authored]
    public float Percent;

    [Authored]
    public int MaxStack = 1;

    public Dictionary<ICharacter, __DebuffTimer> _Caching = new(ReferenceEqualityComparer.Instance);

    public override void Init()
    {
        _Amount = 0;
        current = 0;
        _Caching = new(ReferenceEqualityComparer.Instance);
        CanDoIncrease = true;
    }

    public override void DoAct(IAbilityExecuter controller, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets)
        {
            if (target is not CCharacter unit)
                continue;
            if (_Caching.TryGetValue(target, out var held) && unit.ExtraDefense?.IsExists(held, controller) == true)
            {
                held.percent = held.IsCompleted() ? -Percent : MathF.Max(-(Percent * MaxStack), held.percent - Percent);
                held.ResetTimer();
                continue;
            }
            var cut = new __DebuffTimer(Duration, -Percent, 0f);
            cut.DoRemove += () => _Caching.Remove(target);
            _Caching.TryAdd(target, cut);
            unit.DoModifyDefense(cut, controller);
        }
        _Amount++;
        current = Math.Max(current, 0);
    }

    public override void Reset()
    {
        _Amount = 0;
        current = 0;
        CanDoIncrease = true;
        _Vfx?.RemoveAll();
    }
}
