namespace Ombrelis.Battle;

/// <summary>Told when a unit is brought back.</summary>
public partial interface ISonata
{
    void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell);
}
