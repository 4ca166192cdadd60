namespace QUV.MatrixGame;

/// <summary>The kinds that do nothing by themselves: the open floor, the gates, chests, runes, keys and helpers.</summary>
public sealed class TileEmpty : AbstractTile
{
    public override void DoInitOnSetTile() { }
}
