namespace Ombrelis.Model;

/// <summary>The identity that the board and the synergies read of a unit.</summary>
public interface IChessInfo
{
    int Id { get; }
    ERace Races { get; }
    EClass Classes { get; }
    EStyle Style { get; }
}
