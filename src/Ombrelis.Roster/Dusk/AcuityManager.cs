namespace Ombrelis.Roster;

/// <summary>The javelins Dusk has stuck in each target, in the order the targets were first struck.</summary>
public class AcuityManager
{
    public Dictionary<ICharacter, AcuityElement> AllAcuityElement = [];

    System.Action<CCharacter>? onDead;

    System.Action<CCharacter> OnDead => onDead ??= IsDead;

    /// <summary>Adds one javelin; true when the target's set is now due. The first javelin never completes a set.</summary>
    public bool ApplyAcuity(
        ICharacter target,
        BaseCharacter? owner,
        AcuityElement settings,
        string? first,
        string second,
        string third
    )
    {
        if (AllAcuityElement.TryGetValue(target, out var known))
        {
            known.IncreaseStack(target, first, second, third);
            return known.IsTrigger();
        }
        if (target is CCharacter unit)
        {
            unit.OnRealDead -= OnDead;
            unit.OnRealDead += OnDead;
        }
        var element = settings.Clone();
        element.Setup(settings.Amount, settings.TotalTime, target, owner!);
        AllAcuityElement[target] = element;
        element.IncreaseStack(target, first, second, third);
        return false;
    }

    /// <summary>The sets of living targets that are due, each with its clock restarted.</summary>
    public List<AcuityElement> DoUpdate(float deltaTime)
    {
        List<AcuityElement> due = [];
        if (AllAcuityElement.Count == 0)
            return due;
        foreach (var (target, element) in AllAcuityElement)
        {
            element._CurrentTime += deltaTime;
            if (element.IsTrigger() && !target.IsDied)
            {
                element._CurrentTime = 0f;
                due.Add(element);
            }
        }
        return due;
    }

    public void RemoveCompleted(List<AcuityElement> elements)
    {
        foreach (var element in elements)
        {
            if (element.target is not null)
                AllAcuityElement.Remove(element.target);
        }
    }

    public void RemoveAcuity(ICharacter target, string? first, string second, string third)
    {
        if (!AllAcuityElement.TryGetValue(target, out var element))
            return;
        DespawnOn(target, element);
        AllAcuityElement.Remove(target);
    }

    /// <summary>A target that dies for good loses its javelins without taking their damage.</summary>
    public void IsDead(CCharacter target)
    {
        if (!AllAcuityElement.TryGetValue(target, out var element))
            return;
        DespawnOn(target, element);
        AllAcuityElement.Remove(target);
        target.OnRealDead -= OnDead;
    }

    // Despawning takes an effect out of the settings' live list, so the ones to go are gathered first.
    static void DespawnOn(ICharacter target, AcuityElement element)
    {
        if (element.JavelinFX is not { } settings)
            return;
        var anchor = target._Transform;
        List<SceneObject> attached = [];
        foreach (var fx in settings.VFXs)
        {
            if (anchor is not null && fx.Transform.Parent == anchor)
                attached.Add(fx);
        }
        foreach (var fx in attached)
            settings.Despawn(fx);
    }
}
