namespace Ombrelis.Core;

/// <summary>
/// Marks a member that callers already use but whose feature does not exist yet. It does the neutral thing until then.
/// </summary>
[AttributeUsage(AttributeTargets.All, Inherited = false)]
public sealed class UnbuiltAttribute : Attribute;
