namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class IdleBattleTests : ClientTest
{
    IdleHeroBehaviour? Enemy(IdleBattleManager idle, int heroId) =>
        idle.CreateIdleHeroObject(0, heroId, "", 1, 0, 0, 0, null, false, -1, 0, null, null);

    IdleBattleManager Idle(params int[] enemyIds)
    {
        var idle = new SceneObject("Idle").AddComponent<IdleBattleManager>();
        Host.Step();
        idle.listEnemyId = [.. enemyIds];
        idle.CreateIdleHeroObject(0, 101, "a", 1, 0, 0, 0, null, true, -1, 0, null, null);
        return idle;
    }

    [Fact]
    public void AFoeAlreadyStandingIsRedrawnFromTheIdsNobodyHas()
    {
        var idle = Idle(100, 102);
        Enemy(idle, 100);

        Assert.Equal(102, Enemy(idle, 100)?.Character.Id);
    }

    [Fact]
    public void APoolSmallerThanTheFoesSpawnsNoMoreInsteadOfHanging()
    {
        var idle = Idle(100);
        Enemy(idle, 100);

        Assert.Null(Enemy(idle, 100));
        Assert.Single(idle.listEnemy);
    }

    [Fact]
    public void AHeroOfTheTeamIsMadeOnce()
    {
        var idle = Idle(100);

        var again = idle.CreateIdleHeroObject(3, 101, "b", 1, 0, 0, 0, null, true, -1, 0, null, null);

        Assert.Same(idle.listPlayer[0], again);
        Assert.Single(idle.listPlayer);
    }

    [Fact]
    public void AFoeFallsAfterItsHitPointsAndThrowsDrops()
    {
        var idle = Idle(100);
        var enemy = Enemy(idle, 100)!;
        enemy.currentHP = 4;

        enemy.OnTakeDamage(90, isCrit: true);
        Assert.False(enemy.Character.IsDied);
        enemy.OnTakeDamage(90, isCrit: false);

        Assert.True(enemy.Character.IsDied);
        idle.listPlayer[0].OnTakeDamage(90, isCrit: true);
        Assert.False(idle.listPlayer[0].Character.IsDied);
    }

    [Fact]
    public void TheNumbersOfLaterHitsAreDrawnUnderAHerosSpeech()
    {
        Ui.Canvas("Hud", 0).With<HUDTextManager>().Build();
        var idle = Idle(100);
        var hero = idle.listPlayer[0];
        var enemy = Enemy(idle, 100)!;
        HUDTextManager.Instance.SpawnConversation("UI_IDLE_LINE_RATTLE_1", hero.SceneObject);

        hero.OnTakeDamage(417, isCrit: false);
        enemy.OnTakeDamage(418, isCrit: true);
        Host.Step();

        var drawn = VisibleTexts();
        var speech = drawn.IndexOf(Localization.Get("UI_IDLE_LINE_RATTLE_1"));
        Assert.True(speech > drawn.IndexOf("417") && speech > drawn.IndexOf("418"), string.Join(" | ", drawn));
        Assert.Contains("418", drawn);
    }

    [Fact]
    public void TheFirstBattlesHeroWaitsForTheResetAndTakesThePlayersCopyOnceItIsOwned()
    {
        var player = new ClientDataPlayer("PLAYER00001");
        ServerAPINetwork.Instance.APINetworkHandler.Player = player;
        var idle = Idle(100);
        var hero = new SceneObject("Tutorial") { Tag = GameTag.Player }.AddComponent<TutorialHeroBehaviour>();
        hero.heroId = 102;
        Host.Step();

        Assert.Contains(hero, idle.listPlayer);
        Assert.Same(idle.listEnemy, hero.refListTarget);
        Assert.False(hero.RunUpdate);
        Assert.Equal("", hero.Character.InstanceId);
        Assert.StartsWith("hero_", hero.heroCatalogId);

        var owned = new ItemInstance
        {
            ItemId = hero.heroCatalogId,
            ItemInstanceId = "tutorial-hero",
            ItemClass = PFConstants.CLASS_HERO,
        };
        player.Inventory.ImportFromPlayFab([owned]);
        Host.Step(Time.StepsIn(0.6f));
        Assert.Equal("tutorial-hero", hero.Character.InstanceId);

        MessageBus.Send("OnResetGame");
        Host.Step();
        Assert.True(hero.RunUpdate);
    }

    [Theory]
    [InlineData(1, -1f / 11f)]
    [InlineData(5, 3f / 11f)]
    [InlineData(6, 7f / 11f)]
    [InlineData(10, 1f)]
    public void TheWorldMapScrollsToTheChapter(int chapter, float position) =>
        Assert.Equal(position, PopupWorldMap.ScrollPositionOf(chapter, 10), 5);
}
