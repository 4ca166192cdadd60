namespace Ombrelis.Battle;

public enum ESpine
{
    root = 1,
    spine = 2,
    head = 4,
    attack_point = 8,
    hand_left = 256,
    hand_right = 512,
    eye_left,
    eye_right,
    eyes,
}

/// <summary>One named point of a model.</summary>
[Authored]
public sealed class ElementDummy
{
    public ESpine name;
    public Transform? transform;
}

/// <summary>The named points of a hero's model, where skills and effects place themselves.</summary>
[Authored]
public sealed partial class ProfileDummyHero : Component
{
    public List<ElementDummy> dummies =
    [
        new() { name = ESpine.root },
        new() { name = ESpine.hand_left },
        new() { name = ESpine.hand_right },
        new() { name = ESpine.head },
        new() { name = ESpine.spine },
    ];

    public Animator? animator;

    /// <summary>The first point of that name that the model has; the model itself when it has none.</summary>
    public Transform Get(ESpine point)
    {
        foreach (var dummy in dummies)
        {
            if (dummy.name == point && dummy.transform.OrNull() is { } found)
                return found;
        }
        return Transform;
    }

    /// <summary>An unknown name stands for the model itself.</summary>
    public ElementDummy getDummyByName(string dummyName) =>
        dummies.Find(dummy => dummy.name.ToString() == dummyName && dummy.transform.IsAlive())
        ?? new() { transform = Transform };

    protected override void OnStart()
    {
        if (GetComponent<ChessPrefabTransformInformation>()?.shootTransform is { } shoot)
            dummies.Add(new() { name = ESpine.attack_point, transform = shoot });
        animator = GetComponent<Animator>();
    }
}
