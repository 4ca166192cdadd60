/*
 * Adds visitors' extras to a base number: Accept and AcceptWithData walk the list, and each
 * subclass's Visit calls the IVisitor overload for its own type. The implicit conversion to float
 * gives the base alone.
 */
namespace Ombrelis.Battle;

/// <summary>A number that skills, signatures and synergies can raise. Their extras add up; they never compound.</summary>
public abstract class VisitedValue : KObjectSerilized<float>, IComponent
{
    public static implicit operator float(VisitedValue value) => value._Value;

    public float GetExtra(IVisitor? visitor) => visitor is null ? WithoutVisitor("VIsitor is null") : Visit(visitor);

    public float GetExtraWithData(IVisitor? visitor, object? data) =>
        visitor is null ? WithoutVisitor("Visitor is null") : Visit(visitor, data);

    public virtual float Accept(IReadOnlyList<IVisitor?>? visitors)
    {
        // Visitors see the base, not the running total: 10 with extras of 2 and 3 gives 15 in
        // either order. A null list leaves the base, since comparing with a null Count is false.
        var total = _Value;
        for (var i = 0; i < visitors?.Count; i++)
            total += GetExtra(visitors[i]);
        return total;
    }

    public virtual float AcceptWithData(IReadOnlyList<IVisitor?>? visitors, object? data)
    {
        var total = _Value;
        for (var i = 0; i < visitors?.Count; i++)
            total += GetExtraWithData(visitors[i], data);
        return total;
    }

    protected abstract float Visit(IVisitor visitor);

    protected abstract float Visit(IVisitor visitor, object? data);

    protected virtual float WithoutVisitor(string complaint)
    {
        Log.Error(complaint);
        return _Value;
    }
}
