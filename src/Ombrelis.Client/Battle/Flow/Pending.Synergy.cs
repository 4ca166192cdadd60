namespace Ombrelis.Battle;

// What the pets' battle-start links read of the battle's units.
public partial class ChessManager
{
    [Unbuilt]
    public string myPetOnBoard = "";

    [Unbuilt]
    public BattlePetData? opponentPetOnBoard;
}
