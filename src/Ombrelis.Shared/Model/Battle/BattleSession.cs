/*
 * Carries the state of one running battle as plain mutable fields, with no logic of its own. Only
 * the player and the mode are required at construction; the rest hold their defaults, null for the
 * lists and opponent texts, until assigned.
 */
namespace Ombrelis.Model;

/// <summary>A battle that has begun and has not been reported yet.</summary>
public sealed class BattleSession(string playerId, GameMode gameMode)
{
    public long battleId;
    public string? opponentId;
    public string? opponentName;
    public int opponentLevel;
    public int opponentAvatar;
    public DateTime timeSinceStartBattle;
    public int opponentFrame;
    public int botTournamentPoint;
    public bool isBot;
    public TowerRace towerType;
    public List<long>? tournamentBattleId;
    public List<long>? colosseumBattleId;
    public ClanBossType clanBossType;
    public string playerId = playerId;
    public GameMode gameMode = gameMode;
    public int powerFormation;
    public bool isRevenge;
    public int lbChangedPlayerAtStart;
    public KeyElderTree? oppElderTree;
    public List<BattlePetData>? oppPetData;
}
