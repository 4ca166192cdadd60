namespace Ombrelis.Battle;

// What the pets' and elder tree's battle-start links read of the battle's units.
public partial class ChessManager
{
    [Unbuilt]
    public string myPetOnBoard = "";

    [Unbuilt]
    public BattlePetData? opponentPetOnBoard;

    [Unbuilt]
    public KeyElderTree? opponentElderTree;
}
