namespace Ombrelis.Features.HeroManagement;

/// <summary>
/// Plays a tried hero's configured effects on demand, on the hero or on a random enemy, once or at a steady rhythm, so
/// that each can be watched alone. A developer's tool: no screen of the game calls it.
/// </summary>
public sealed class TestHeroVfxManager : Component
{
    public bool spawnOnCaster;
    public bool spawnOnDummy = true;
    public bool intervalSpawning;
    public float spawnInterval = 1f;

    /// <summary>Working copies for the heroes on the board; they outlast one loading and one trial.</summary>
    public List<TestHeroVfxData> currentTestHeroesVfxData = [];

    /// <summary>The effects configured per hero.</summary>
    public List<TestHeroVfxData> testHeroVfxDatas = [];

    public List<int> heroIDsToLoad = [];
    public Action? OnLoadHeroesVfxsData;
    public float currentSpawnInterval;
    public List<BaseCharacter> dummies = [];
    public List<BaseCharacter> currentTestedHeroes = [];

    /// <summary>The effects played at the rhythm, each with its hero, in the order they were added.</summary>
    public OrderedDictionary<VFXSettings, int> intervalSpawningDict = [];

    public static TestHeroVfxManager? instance { get; private set; }

    static List<AIController>? Board => GameManager.instance.OrNull()?.heroesManager.listHeroOnBoard;

    protected override void OnCreate() => instance = instance.OrNull() ?? this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Gathers the board and loads a working copy for each of the player's heroes on it.</summary>
    public void LoadData()
    {
        GetCurrentTestHeroesID();
        GetCurrentTestedHeroes();
        GetCurrentDummies();
        foreach (var id in heroIDsToLoad)
            LoadTestHeroVfxData(id);
        OnLoadHeroesVfxsData?.Invoke();
    }

    public void GetCurrentTestHeroesID()
    {
        if (Board is not { } board)
            return;
        heroIDsToLoad.Clear();
        foreach (var unit in board)
            if (unit.OrNull() is { } hero && hero.SceneObject.Tag == GameTag.Player)
                heroIDsToLoad.Add(hero.Id);
    }

    public void GetCurrentTestedHeroes()
    {
        if (Board is not { } board)
            return;
        currentTestedHeroes.Clear();
        foreach (var unit in board)
            if (unit.OrNull() is { SceneObject.Tag: GameTag.Player, Character: { } hero })
                currentTestedHeroes.Add(hero);
    }

    public void GetCurrentDummies()
    {
        if (Board is not { } board)
            return;
        dummies.Clear();
        foreach (var unit in board)
            if (unit.OrNull() is { Character: { } hero } each && each.SceneObject.Tag != GameTag.Player)
                dummies.Add(hero);
    }

    /// <summary>
    /// A hero seen before keeps its working copy, whose content the configured record takes over; a new one gets a
    /// fresh copy with nothing playing.
    /// </summary>
    public void LoadTestHeroVfxData(int heroId)
    {
        if (testHeroVfxDatas.Find(data => data.heroId == heroId) is not { } configured)
            return;
        if (currentTestHeroesVfxData.Find(data => data.heroId == heroId) is { } working)
        {
            CopyTestHeroVfxData(configured, working);
            return;
        }
        var copy = new TestHeroVfxData(configured);
        RemoveAllVfxs(copy);
        currentTestHeroesVfxData.Add(copy);
    }

    public static void CopyTestHeroVfxData(TestHeroVfxData old, TestHeroVfxData newer) => old.Copy(newer);

    public static void RemoveAllVfxs(TestHeroVfxData? data)
    {
        if (data is null)
            return;
        foreach (var effect in data.All)
            effect.RemoveAll();
    }

    public void SpawnVfx(VFXSettings? effect, int heroId)
    {
        if (effect is null || heroId == -1)
            return;
        var working = currentTestHeroesVfxData.Find(data => data.heroId == heroId);
        Play(effect, heroId, working?.spawnCountEachTime ?? 1);
    }

    public void SpawnVfx(VFXSettings? effect, TestHeroVfxData? data)
    {
        if (effect is null || data is null)
            return;
        Play(effect, data.heroId, data.spawnCountEachTime);
    }

    void Play(VFXSettings effect, int heroId, int count)
    {
        if (currentTestedHeroes.Find(hero => hero.OrNull() is { } alive && alive.Id == heroId) is not { } caster)
            return;
        effect.RemoveAll();
        for (var copy = 0; copy < count; copy++)
        {
            if (spawnOnCaster)
                effect.Spawn(caster.Position, false);
            if ((spawnOnDummy || !spawnOnCaster) && dummies.Count > 0)
                effect.Spawn(dummies[RandomStream.Looks.Range(0, dummies.Count)].Position, false);
        }
    }

    /// <summary>Puts an effect on the rhythm, or takes it off when it is already there.</summary>
    public void SpawnVfxInterval(VFXSettings? effect, int heroId)
    {
        if (effect is null || heroId == -1)
            return;
        if (!intervalSpawningDict.Remove(effect))
            intervalSpawningDict.Add(effect, heroId);
    }

    protected override void OnUpdate()
    {
        if (!intervalSpawning)
            return;
        currentSpawnInterval += Time.Delta;
        if (currentSpawnInterval < spawnInterval)
            return;
        foreach (var (effect, heroId) in intervalSpawningDict.ToList())
            SpawnVfx(effect, heroId);
        currentSpawnInterval = 0f;
    }
}
