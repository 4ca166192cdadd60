/*
 * Derives the battle-phase check from gamePhase, so it follows each ChangePhase.
 */
namespace Ombrelis.Battle;

public partial class GameManager
{
    [Unbuilt]
    public bool IsBattlePhase => gamePhase == GamePhase.BATTLE;
}
