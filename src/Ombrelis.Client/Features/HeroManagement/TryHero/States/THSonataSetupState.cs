namespace Ombrelis.Features.HeroManagement;

/// <summary>
/// Hero 70's trial. Her skills work on the fallen, so each of her two allies gets a fallen twin beside it, and the allies
/// stay down when they die: the fury of a dying ally passes to its twin, and back again.
/// </summary>
public sealed class THSonataSetupState : THSetupState
{
    public bool isSonataAllyReady;
    public List<TestHeroCharacter> sonataLeftAllyCaching = [];
    public List<TestHeroCharacter> sonataRightAllyCaching = [];

    Action<CCharacter>? onAllyDead;

    Action<CCharacter> AllyDeadHandler => onAllyDead ??= OnAllyDeadInTestingSonata;

    public override void SetupAfterBattlePhaseStart()
    {
        isSonataAllyReady = false;
        sonataLeftAllyCaching.Clear();
        sonataRightAllyCaching.Clear();
        if (GameManager.instance.OrNull()?.testHeroAllyCachingForTestSonata is [var left, var right])
        {
            if (SpawnDeadAlly(left, left.GridPoint) is { } leftTwin)
                sonataLeftAllyCaching.AddRange([leftTwin, left]);
            if (SpawnDeadAlly(right, right.GridPoint) is { } rightTwin)
                sonataRightAllyCaching.AddRange([rightTwin, right]);
        }
        isSonataAllyReady = true;
    }

    /// <summary>A fallen copy of an ally, lying on its cell without holding it.</summary>
    TestHeroCharacter? SpawnDeadAlly(TestHeroCharacter ally, Vector2Int cell)
    {
        if (Manager?.CopyUnit(ally, GameTag.Player) is not { } twin)
            return null;
        WatchAlly(twin);
        twin.Transform.Position = TestHeroManager.PointOf(cell);
        TestHeroManager.Enlist(twin);
        twin.ImDead();
        twin.CurrentHp = 0f;
        return twin;
    }

    void WatchAlly(CCharacter ally)
    {
        ally.OnPrevDead -= AllyDeadHandler;
        ally.OnPrevDead += AllyDeadHandler;
    }

    public override void SetupCallBackOnDead(BaseCharacter unit)
    {
        if (unit.SceneObject.Tag == GameTag.Player && unit.Id != heroId)
            WatchAlly(unit);
        else
            base.SetupCallBackOnDead(unit);
    }

    /// <summary>The next of the ally's pair, wrapping round, takes over the dying ally's fury and may rise.</summary>
    public void OnAllyDeadInTestingSonata(CCharacter ally)
    {
        WatchAlly(ally);
        if (!isSonataAllyReady || ally is not TestHeroCharacter dying)
            return;
        var pair = sonataLeftAllyCaching.Contains(dying) ? sonataLeftAllyCaching : sonataRightAllyCaching;
        var index = pair.IndexOf(dying);
        if (index < 0)
            return;
        var next = pair[(index + 1) % pair.Count];
        next.Fury = dying.Fury;
        next.IsResurrectting = false;
    }

    public override void OnDead(BaseCharacter unit)
    {
        var cell = FindNextPlayerSpawnPoint(unit.GridPoint);
        if (unit.Id == heroId && unit is TestHeroCharacter sonata)
            Manager?.RespawnTestHeroPlayer(sonata, cell);
        else
            Respawn(unit, cell);
    }
}
