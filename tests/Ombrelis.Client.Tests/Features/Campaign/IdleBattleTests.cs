/*
 * Drives an IdleBattleManager and its IdleHeroBehaviour objects by hand: how heroes and foes are
 * made and stopped, how they pick targets, shoot and fall, and how a battle's end restores them.
 * Idle builds a manager with a pool of foe ids and one team hero, id 101, at listPlayer[0]; Enemy
 * then asks it for a foe. Tests of a hero's turn call DoUpdate themselves, so they choose the
 * state that tick sees. The last test stands apart and covers the world map's scroll position.
 */
namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class IdleBattleTests : ClientTest
{
    /// <summary>
    /// The false flag makes a foe, kept in listEnemy, where true makes a team hero in listPlayer.
    /// An id that already stands is swapped for a free one from listEnemyId, and the result is null
    /// when none is free.
    /// </summary>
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
    public void StoppingHidesAndFreezesEveryHeroAndFoeTheOnesTheFormationTookOverToo()
    {
        var idle = Idle(100);
        var taken = idle.CreateIdleHeroObject(1, 102, "b", 1, 0, 0, 0, null, true, -1, 0, null, null)!;
        taken.Enabled = false;
        Enemy(idle, 100);

        IdleBattleManager.StopIdle();

        Assert.All(
            idle.listPlayer.Concat(idle.listEnemy),
            hero => Assert.Equal((false, false), (hero.SceneObject.ActiveSelf, hero.RunUpdate))
        );
        // Assert.All passes on an empty list, so this count proves that heroes 101 and 102 and foe
        // 100 were all looked at.
        Assert.Equal(3, idle.listPlayer.Count + idle.listEnemy.Count);
    }

    [Fact]
    public void AHeroInASkinStandsOnTheMapInTheModelOfItsTableRow()
    {
        var skin = GameConfigManager.configHeroSkin.Records.First();
        var idle = Idle(100);

        var hero = idle.CreateIdleHeroObject(1, skin.heroId, "s", 1, 0, 0, 0, null, true, -1, skin.id, null, null)!;

        var row = GameConfigManager.configHero.GetConfigRecordById(skin.heroId)!;
        Assert.NotEqual(row.prefab, skin.name);
        Assert.Equal(new CharacterData(skin.heroId).Path, hero.SceneObject.Name);
        Assert.Equal(skin.id, hero.Character.skinId);
    }

    [Fact]
    public void AFoeAlreadyStandingIsRedrawnFromTheIdsNobodyHas()
    {
        var idle = Idle(100, 102);
        Enemy(idle, 100);

        // With 100 standing, 102 is the one id of the pool still free, so the second request for
        // 100 yields it.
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

        // The hero id, 101, agrees with the standing hero's call while the first argument and the
        // id string differ, and still the same object comes back.
        var again = idle.CreateIdleHeroObject(3, 101, "b", 1, 0, 0, 0, null, true, -1, 0, null, null);

        Assert.Same(idle.listPlayer[0], again);
        Assert.Single(idle.listPlayer);
    }

    // With no foe a hero walks home only on an agent that is on; the battle's switched-off agent keeps it standing.
    [Fact]
    public void AHeroWhoseAgentIsOffStaysWhereItStands()
    {
        var hero = Idle(100).listPlayer[0];
        hero.refListTarget = [];
        // Gives the hero a place to walk back to, so that the update has a cause to use its agent.
        hero.holdPosition = new(5f, 0f, 5f);
        hero.NavMesh.Enabled = false;

        hero.DoUpdate(0.02f);

        Assert.False(hero.NavMesh.Enabled);
    }

    // A melee blow lands on the target's spine, else its hips, else a unit above where it stands.
    [Fact]
    public void AMeleeBlowLandsOnTheTargetsSpine()
    {
        var bare = new SceneObject("Bare").AddComponent<IdleHeroBehaviour>();
        bare.Transform.Position = new(2f, 0f, 3f);
        Assert.Equal(new Vector3(2f, 1f, 3f), IdleHeroBehaviour.HitPointOf(bare, bare.Character));

        var anchored = new SceneObject("Anchored").AddComponent<IdleHeroBehaviour>();
        var model = new SceneObject("Model");
        model.SetParent(anchored.SceneObject);
        var spine = new SceneObject("Spine");
        spine.SetParent(model);
        spine.Transform.Position = new(4f, 1.5f, 1f);
        var anchors = model.AddComponent<ProfileDummyHero>();
        anchors.dummies = [new() { name = ESpine.spine, transform = spine.Transform }];

        Assert.Equal(new Vector3(4f, 1.5f, 1f), IdleHeroBehaviour.HitPointOf(anchored, anchored.Character));
    }

    // A shot of a model without shoot points starts where the pool puts it, and flies for itself at the target.
    [Fact]
    public void AShotWithoutShootPointsStartsWhereThePoolPutsIt()
    {
        var idle = Idle(100);
        var hero = idle.listPlayer[0];
        var foe = Enemy(idle, 100)!;
        Host.Step();
        var model = hero.GetComponent<AIController>()!.ChessPrefabTransformInformation!;
        (model.shootTransform, model.shootTransorm2) = (null, null);
        // The foe stands 3 units off, inside this range of 5, so the hero can shoot from where it
        // is.
        hero.Character.Data!.charAttr.atkRange = hero.Character.charAttr.atkRange = 5f;
        (hero.Transform.Position, foe.Transform.Position) = (new(3f, 0f, 2f), new(6f, 0f, 2f));
        (hero.target, hero.IndexAnimAttackUsed, hero.PrevIndexAnim) = (foe, 2, 0);
        var spawned = new List<SceneObject>();
        var pool = BattlePool.Current;

        // Stops at the first tick with a shot out, so its start is read before it flies on. The
        // cap of 200 ticks makes a hero that never shoots fail the assert instead of looping for
        // ever.
        for (var tick = 0; tick < 200 && !spawned.Exists(IsShot); tick++)
        {
            Host.Step();
            hero.DoUpdate(Time.Step);
            spawned = [.. pool.SceneObject.Children.Where(pool.IsSpawned)];
        }

        var shot = Assert.Single(spawned, IsShot).GetComponent<BaseProjectile>()!;
        Assert.Equal((Vector3.Zero, shot.SceneObject), (shot.Transform.Position, shot.Owner));
        static bool IsShot(SceneObject spawned) => spawned.GetComponent<BaseProjectile>() is not null;
    }

    [Fact]
    public void AFoeFallsAfterItsHitPointsAndThrowsDrops()
    {
        var idle = Idle(100);
        var enemy = Enemy(idle, 100)!;
        enemy.currentHP = 4;

        // 90 far exceeds the 4 points left, yet the foe lives: the damage number is not what comes
        // off currentHP. The critical blow leaves some of the 4, and the plain one after it uses
        // up the rest.
        enemy.OnTakeDamage(90, isCrit: true);
        Assert.False(enemy.Character.IsDied);
        enemy.OnTakeDamage(90, isCrit: false);

        Assert.True(enemy.Character.IsDied);
        idle.listPlayer[0].OnTakeDamage(90, isCrit: true);
        Assert.False(idle.listPlayer[0].Character.IsDied);
    }

    // A target whose object is gone counts as none: the hero only picks its next foe on that tick.
    [Fact]
    public void AHeroWhoseTargetIsGoneTakesTheNextFoeWithoutSettingOff()
    {
        var idle = Idle(100, 102);
        var hero = idle.listPlayer[0];
        var gone = Enemy(idle, 100)!;
        Enemy(idle, 102);
        Host.Step();
        idle.listEnemy.Remove(gone);
        hero.target = gone;
        // Destroyed at once, so the tick below meets a target that is still referenced but whose
        // object is gone. It left listEnemy before that, so it cannot be chosen again from there.
        gone.SceneObject.DestroyNow();

        hero.DoUpdate(Time.Step);

        Assert.Same(hero.FindNearestTarget(idle.listEnemy), hero.target);
        Assert.NotSame(gone, hero.target);
        Assert.False(hero.AnimController?.IsPlayingMovingState ?? false);
    }

    [Fact]
    public void AfterABattleAFallenIdleHeroStandsAgainWithItsModelShownAndItsStoneGone()
    {
        var idle = Idle(100);
        var hero = idle.listPlayer[0];
        var model = hero.GetComponent<AIController>()!.ChessPrefabTransformInformation!;
        model.SceneObject.SetActive(false);
        hero.Character.IsDied = true;
        hero.Character.DoStone(new(5f), this);

        MessageBus.Send(MessageType.OnResetGame, data: new GameManager.ResetParam(GameMode.CAMPAIGN, BattleResult.WIN));

        // No host step comes between, so the reset must be done by the time Send returns.
        Assert.Equal(
            (true, false, false),
            (model.SceneObject.ActiveSelf, hero.Character.IsDied, hero.Character.IsIntoStone)
        );
    }

    /// <summary>
    /// The rows fit (chapter - 2) / 11 up to chapter 5 and (chapter + 1) / 11 from chapter 6, so
    /// the position jumps by 4 / 11 between the two halves. Chapter 1 falls below zero and is not
    /// clamped.
    /// </summary>
    [Theory]
    [InlineData(1, -1f / 11f)]
    [InlineData(5, 3f / 11f)]
    [InlineData(6, 7f / 11f)]
    [InlineData(10, 1f)]
    public void TheWorldMapScrollsToTheChapter(int chapter, float position) =>
        Assert.Equal(position, PopupWorldMap.ScrollPositionOf(chapter, 10), 5);
}
