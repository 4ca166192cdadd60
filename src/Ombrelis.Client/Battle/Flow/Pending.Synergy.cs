namespace Ombrelis.Battle;

// What the pets' battle-start links read of the battle's units.
public partial class ChessManager
{
    [Unbuilt]
    public string myPetOnBoard = "";

    [Unbuilt]
    public BattlePetData? opponentPetOnBoard;
}

// What the elder tree reads of the battle being prepared.
public sealed partial class GameManager
{
    [Unbuilt]
    public TowerRace towerRace;

    [Unbuilt]
    public ConfigTowerRecord? confTower;
}

// Which team of a side fights now, in the modes with several.
public sealed partial class GameManager
{
    [Unbuilt]
    public int battleTeam;
}
