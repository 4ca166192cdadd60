using QUV.Rune;

namespace Ombrelis.Client.Tests.Features.Campaign;

/// <summary>The circus's set-up: the player's circus team against the circus's fixed team and its runes.</summary>
public sealed class TeamSetupCircusTests : TeamSetupTest
{
    public TeamSetupCircusTests() => Ui.Canvas("Battle", 0, MainGameUI.Scene()).Build();

    /// <summary>The player's units on the board: instance id, level, tier and division.</summary>
    List<(string, int, int, int)> PlayerUnits() =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.IsPlayer)
                .Select(unit => unit.LiveCharacter)
                .Select(hero => (hero.InstanceId, hero.level, hero.tier, hero.division))
                .OrderBy(hero => hero.InstanceId, StringComparer.Ordinal),
        ];

    [Theory]
    // Without a saved circus team the campaign team stands at full tier and division.
    [InlineData(false, 0, false, 240, 5)]
    [InlineData(true, 35, false, 243, 5)]
    // A closed blessing adds nothing, however many levels it holds.
    [InlineData(false, 35, false, 240, 5)]
    // The saved team stands at each hero's own tier and division.
    [InlineData(true, 120, true, 252, 0)]
    public void TheCircusTeamStandsAtTheCapRaisedByAnOpenBlessing(
        bool opened,
        int strengthen,
        bool saved,
        int level,
        int strength
    )
    {
        var blessing = Player.Data.KeyShop.shopResonate;
        (blessing.strengthBlessing, blessing.levelStrengthen) = (opened ? 1 : 0, strengthen);
        if (saved)
            Player.Data.KeyFormation.magicTrickFormation.formation = new() { [1] = InstanceOf(2), [3] = InstanceOf(3) };
        Open(GameMode.MAGICIAN_TRICK, 0, 1);

        string[] team = saved ? [InstanceOf(2), InstanceOf(3)] : [InstanceOf(0), InstanceOf(1)];
        Assert.Equal([.. team.Select(hero => (hero, level, strength, strength))], PlayerUnits());
        // The list's cards tell the level the circus fields every hero at.
        Assert.All(Heroes.Index(), hero => Assert.Equal(level, Card(hero.Index).heroLevel));
    }

    [Fact]
    public void ARentedMercenaryAndAHeroNoLongerOwnedLeaveTheirSlotsEmpty()
    {
        Player.Data.KeyFormation.magicTrickFormation.formation = new()
        {
            [0] = "Mercenary-" + InstanceOf(1),
            [1] = InstanceOf(4),
            [2] = "HERO999999",
            [3] = "",
        };
        Open(GameMode.MAGICIAN_TRICK, 0, 1);

        Assert.Equal([1], Battle.listPlayerMagicTrick.Keys);
        Assert.Equal([InstanceOf(4)], PlayerUnits().Select(unit => unit.Item1));
    }

    [Theory]
    // Two decimals, halves to even: an eighth shows as 12 %.
    [InlineData(0.1f, 0.025f, "12%", 0.12f)]
    [InlineData(0.1f, 0.1f, "20%", 0.2f)]
    [InlineData(0f, 0f, null, 0f)]
    public void TheCircusRunesRaiseTheEnemysRating(float first, float second, string? shown, float raise)
    {
        var book = RuneDatabase.Instance.runeUnstackableDatabase;
        var runes = GameConfigManager.ConfigMagicianCircusSetup.GetFirst()!.listRuneBuffEnemy;
        book.InsertRange(0, [new() { id = runes[0], powerIncr = first }, new() { id = runes[1], powerIncr = second }]);
        Open(GameMode.MAGICIAN_TRICK, 0, 1);

        var screen = Screen;
        Assert.Equal(shown is not null, screen.txtRunesEnemyPowerUp.SceneObject.ActiveSelf);
        Assert.Equal(shown is not null, screen.img_dungeon_enhaced_enemy.ActiveSelf);
        if (shown is not null)
            Assert.Equal(shown, screen.txtRunesEnemyPowerUp.Value);
        var rating = (int)Battle.heroesManager.GetEnemyPowerRating();
        Assert.True(rating > 0);
        var raised = rating + (int)(MathF.Round(raise, 2) * rating);
        Assert.Equal(raised, PopupSetupTeam.param!.enemyPowerRate);
        Assert.Equal(GameUtils.MinimizeValue(raised, false), screen.txtEnemyPowerRating.Value);
    }

    // A second after Battle, before the battle itself begins, the circus's side is made to keep its HP.
    [Fact]
    public void TheCircusSideKeepsItsHpFromASecondAfterBattle()
    {
        Api.On<MagicianCircusStartBattleRequest>(request => new MagicianCircusStartBattleResponse(request));
        var screen = Open(GameMode.MAGICIAN_TRICK, 0, 1);
        var enemies = Battle.heroesManager.listHeroOnBoard.Where(unit => !unit.IsPlayer).ToList();
        Assert.NotEmpty(enemies);

        screen.OnClickedBattle();
        Host.Wait(0.5f);
        var early = enemies.Select(unit => unit.LiveCharacter.IgnoreDmgByGameMode).Distinct().ToList();
        Host.Wait(1f);

        Assert.Equal([false], early);
        Assert.All(enemies, unit => Assert.True(unit.LiveCharacter.IgnoreDmgByGameMode));
        Assert.NotEqual(GamePhase.BATTLE, Battle.gamePhase);
    }
}
