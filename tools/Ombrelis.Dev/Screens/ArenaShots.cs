using Ombrelis.Features.PvP;

namespace Ombrelis.Dev.Screens;

/// <summary>The PvP hub of a player who has climbed the arena a little.</summary>
sealed class BattlegroundsShot() : DialogShot(UIDialogName.PopupColosseum)
{
    public override void Prepare()
    {
        MenuShot.SignIn();
        var statistics = GameManager.PlayerMe!.Statistic;
        (statistics.Stage, statistics.LadderPoint, statistics.PowerArena) = (3001, 1184, 248_600);
        PFDataManager.ArenaRank = 11;
        base.Prepare();
    }
}

/// <summary>The arena with five challengers around the player's points.</summary>
sealed class ArenaShot() : DialogShot(UIDialogName.PopupArena)
{
    static readonly (string Name, int Avatar, int Level, int Points, int Power)[] Challengers =
    [
        ("Maribel", 3, 48, 1262, 282_400),
        ("Oswin", 8, 31, 1221, 251_300),
        ("Tamsin", 18, 55, 1190, 240_900),
        ("Corvin", 27, 22, 1143, 221_800),
        ("Grimble", 57, 40, 1102, 203_000),
    ];

    public override void Prepare()
    {
        MenuShot.SignIn();
        var player = GameManager.PlayerMe!;
        (player.Statistic.Stage, player.Statistic.LadderPoint, player.Statistic.PowerArena) = (3001, 1184, 248_600);
        player.Statistic.RenameCount = 1;
        player.Currency.Gem = 2700;
        PFDataManager.ArenaRank = 11;
        base.Prepare();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.3f);
        if (UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArena) is not PopupArena arena)
            return;
        arena.poolPlayers =
        [
            .. Challengers.Select(
                (person, i) =>
                    new PopupArena.ArenaPlayerData
                    {
                        rank = i,
                        playFabId = $"{0xA1B2C3D4:X8}{i:X8}",
                        displayName = person.Name,
                        avatarId = person.Avatar,
                        level = person.Level,
                        ladderPoint = person.Points,
                        powerRating = person.Power,
                        server = 1,
                    }
            ),
        ];
        arena.lastLadderPointToRefresh = 1184;
        arena.RefreshListArenaPlayer(false);
        host.Wait(0.5f);
    }
}
