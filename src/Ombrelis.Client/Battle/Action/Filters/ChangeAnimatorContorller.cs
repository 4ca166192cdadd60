/*
 * Act notes each target's own graph in _Caching and puts the new one on the listed heroes. Remove
 * hands the graph back to the targets it is given, while Reset does so for the units still noted,
 * restarts their skill animation and spawns the end effect. An entry lives until one of the two
 * has used it.
 */
namespace KSkill;

/// <summary>Gives certain heroes another animation graph for the time of a skill, and their own back after it.</summary>
public class ChangeAnimatorContorller : Action
{
    /// <summary>The heroes whose graph is swapped; the others are only remembered.</summary>
    static readonly int[] SwappedHeroes = [84, 3];

    const int PerformSkill = 1;

    [Authored]
    public AnimatorGraph? Animator;

    [Authored]
    public VFXSettings? EffectEnded;

    public OrderedDictionary<ICharacter, AnimatorGraph?> _Caching = [];

    public override object DeepCopy()
    {
        var copy = (ChangeAnimatorContorller)base.DeepCopy();
        copy._Caching = [];
        // Cloned so that the copy does not share one graph object with its source; a missing graph
        // stays null.
        copy.Animator = Animator?.Clone() as AnimatorGraph;
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (targets is not { Count: > 0 })
            return;
        foreach (var target in targets)
        {
            if (target is not BaseCharacter unit)
                continue;
            // The graph is read from the model's cachController, since the animator may already
            // carry the swapped one. TryAdd keeps the first graph noted when Act repeats.
            if (unit.Controller?.ChessPrefabTransformInformation.OrNull() is { } model)
                _Caching.TryAdd(unit, model.cachController);
            if (Array.IndexOf(SwappedHeroes, unit.Id) >= 0 && unit.Controller?.Animator is { } animator)
                animator.Graph = Animator;
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            // Taking the entry out also keeps Reset from handling this unit again; a target that
            // was never noted is passed over.
            if (!_Caching.Remove(target, out var own))
                continue;
            if ((target as BaseCharacter)?.Controller?.Animator is { } animator)
                animator.Graph = own;
        }
    }

    public override void Reset()
    {
        foreach (var (target, own) in _Caching)
        {
            if ((target as BaseCharacter).OrNull() is not { Controller: { } controller } unit)
                continue;
            controller.Animator?.Graph = own;
            // A unit in its victory state gets its graph back but is not forced into idle and the
            // skill, and it shows no end effect.
            if (unit.IsVictory)
                continue;
            if (controller.CharAnimator is { } animation)
            {
                animation.OnForceIdle();
                animation.OnSetSkillIndex(PerformSkill);
                animation.OnStartPerformSkill(PerformSkill);
            }
            EffectEnded?.Spawn(unit._Transform, false, -1f);
        }
        _Caching.Clear();
    }
}
