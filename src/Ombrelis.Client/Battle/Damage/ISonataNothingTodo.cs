namespace Ombrelis.Battle;

/// <summary>Kept by abilities that a revival leaves as they are; nothing tells them of one.</summary>
public interface ISonataNothingTodo
{
    void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell);
}
