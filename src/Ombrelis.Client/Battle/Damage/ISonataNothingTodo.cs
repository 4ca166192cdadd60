namespace Ombrelis.Battle;

/// <summary>Kept by abilities that a revival leaves as they are; nothing tells them of one.</summary>
public interface ISonataNothingTodo
{
    void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell);
}
/// <summary>A running state that is told of a revival and has nothing to do about it.</summary>
public interface ISonataNothingTodo : ISonata;
