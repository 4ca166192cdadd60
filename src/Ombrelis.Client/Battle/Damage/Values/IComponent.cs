namespace Ombrelis.Battle;

/// <summary>A number that can be read with the extras that visitors add. Reading never changes it.</summary>
public interface IComponent
{
    float GetExtra(IVisitor? visitor);

    float Accept(IReadOnlyList<IVisitor?>? visitors);

    float GetExtraWithData(IVisitor? visitor, object? data);

    float AcceptWithData(IReadOnlyList<IVisitor?>? visitors, object? data);
}
