namespace Ombrelis.Backend;

/// <summary>Names something that the backend keeps, such as a player or a clan's group.</summary>
public sealed class EntityKey
{
    public string? Id;
    public string? Type;
}
