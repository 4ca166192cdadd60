namespace QUV.MatrixGame;

// What the battle flow needs of the matrix board before it has it.
public static partial class MatrixGameManager
{
    /// <summary>The tile whose enemies are being fought.</summary>
    [Unbuilt]
    public static int TILE_INDEX_BATTLE => 0;

    [Unbuilt]
    public static void ShowMatrixBoardOnCompletedBattle(BattleResult result) { }
}
