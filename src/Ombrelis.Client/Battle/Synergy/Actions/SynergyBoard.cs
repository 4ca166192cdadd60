namespace KSkill;

/// <summary>The battle that a synergy's targets fight in.</summary>
static class SynergyBoard
{
    public static ChessManager? Of(ICharacter unit) =>
        (unit as BaseCharacter)?.gameManager?.heroesManager ?? GameManager.instance?.heroesManager;
}
