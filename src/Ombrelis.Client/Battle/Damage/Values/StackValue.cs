/*
 * Wraps an int that converts implicitly both ways; it is no VisitedValue, so visitors cannot add
 * to it.
 */
namespace KType;

/// <summary>A count of stacks. Nothing raises it.</summary>
[Authored]
public class StackValue : KObjectSerilized<int>, IShallowCopy
{
    public StackValue() { }

    public StackValue(int value) => _Value = value;

    public static implicit operator StackValue(int value) => new(value);

    public static implicit operator int(StackValue value) => value._Value;

    public virtual object DeepCopy() => MemberwiseClone();
}
