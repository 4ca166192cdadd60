namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupColosseumTests : TeamSetupTest
{
    // The opponent stands at the colosseum's 240 and a level more for each whole hundred of its blessing.
    [Theory]
    [InlineData(0, 240)]
    [InlineData(99, 240)]
    [InlineData(250, 242)]
    public void TheOpponentRisesByItsStrengthenBlessing(int blessing, int level)
    {
        List<Dictionary<int, BattleHeroInfo>> opponent =
        [
            new()
            {
                [0] = new()
                {
                    idx = 0,
                    id = 102,
                    instanceId = "bot-0-0",
                    level = 15,
                    tier = 1,
                },
            },
        ];

        Open(
            new PopupSetupTeamParam
            {
                gameMode = GameMode.COLOSSEUM,
                opponentTeam = opponent,
                opponentStrengthenBlessing = blessing,
            }
        );

        var enemy = Assert.Single(Battle.heroesManager.listHeroOnBoard, unit => !unit.IsPlayer);
        Assert.Equal(level, enemy.Character.level);
    }
}
