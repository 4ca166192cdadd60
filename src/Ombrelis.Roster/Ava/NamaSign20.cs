/*
 * Ties a blessing to the number of units Ava's ultimate reached. Initialize finds the ultimate and
 * renews this signature's own buff copies; DoUpdate then watches for the ultimate being in use and
 * sets HealAva on its running ability. That ability calls back with its target count, and HealAva
 * applies the buffs to whatever this signature's own finder picks.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>Ava's signature at level 20: each ultimate blesses the units around her once for every unit it reached.</summary>
public sealed class NamaSign20 : BaseSignature, ISonataNothingTodo
{
    [Authored]
    public TargetBehaviour? targetsFinder;

    [Authored]
    public List<KSkill.Action?> buffs = [];

    [Authored]
    public VFXSettings buffsVFX = new();

    public BaseCharacter? ava;
    public Skill? ultimateSkill;
    public AvaUltimateAbility? avaUlti;

    // A copy of its own, since the blessings keep state on those they bless.
    List<KSkill.Action?> used = [];

    Action<int>? heal;

    public override void Initialize(AbilityController controller)
    {
        ava = controller._CharacterOwner as BaseCharacter;
        ultimateSkill = ava?.skillController?.FindUltimateSkill();
        HeroActions.Renew(used, buffs);
        avaUlti = null;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || ultimateSkill is not { _isUsing: true } skill)
            return;
        // Remembering the ability means the handler is set once per instance, not at every update
        // of a cast.
        if (skill._AbilityController?.CachingInit is AvaUltimateAbility running && running != avaUlti)
        {
            avaUlti = running;
            running.actionWithTargetsCount = heal ??= HealAva;
        }
    }

    public void HealAva(int count)
    {
        if (ava is null || targetsFinder is null)
            return;
        var targets = targetsFinder.Func(ava, ava.Position);
        foreach (var target in targets)
            if (target is BaseCharacter unit)
                buffsVFX.Spawn(unit.Transform, false, -1f);
        // The count comes from the ultimate's list after it may have dropped Ava: with four
        // targets including her, it is 3 when her health is above the limit for the third buff
        // list, otherwise 4.
        for (var time = 0; time < count; time++)
            HeroActions.Apply(used, ava, targets);
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
