namespace Ombrelis.Features.PvE;

/// <summary>Where a tower row's gate or gem stands and how large it is, drawn for a row 720 units wide.</summary>
public sealed record RepositionLayout(Vector3 OriginalPosition, Vector2 LocalScale);
