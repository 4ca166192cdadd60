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

/// <summary>The named points of a hero's model. So far it holds only what effects ask of it.</summary>
[Unbuilt, Authored]
public sealed partial class ProfileDummyHero : Component
{
    public List<ElementDummy> dummies = [];

    /// <summary>An unknown name stands for the model itself.</summary>
    public ElementDummy getDummyByName(string dummyName) =>
        dummies.Find(dummy => dummy.name.ToString() == dummyName) ?? new() { transform = Transform };
}
