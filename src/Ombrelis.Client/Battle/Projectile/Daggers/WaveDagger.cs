namespace KSkill;

/// <summary>
/// One target's fan of daggers. It counts how often the fan strikes each unit on its way back and hands over the
/// units struck as many times as the fan has daggers.
/// </summary>
[Authored]
public class WaveDagger
{
    public int MaxDaggerPerwave = 3;
    public int AngleBetweenDagger = 30;

    [Transient]
    public List<Projectile> projectiles = [];

    /// <summary>Raised with every unit gathered so far, at each counted strike once one has been gathered.</summary>
    [Transient]
    public Action<ICharacter, List<ICharacter>>? HitMax;

    [Transient]
    public int CounterProjectileCompleted;

    [Transient]
    public bool isCompleted;

    [Transient]
    public Dictionary<ICharacter, int> BeHit = [];

    [Transient]
    public List<ICharacter> AllCharacterHitThreeDagger = [];

    /// <summary>Shares its lists with the source until <see cref="Reset"/>.</summary>
    public WaveDagger Clone() => (WaveDagger)MemberwiseClone();

    public void Reset()
    {
        (BeHit, AllCharacterHitThreeDagger, projectiles) = ([], [], []);
        (CounterProjectileCompleted, isCompleted) = (0, false);
    }

    public void AddProjectile(Projectile projectile)
    {
        if (projectiles.Count >= MaxDaggerPerwave)
            return;
        projectiles.Add(projectile);
        projectile.OnHits += HitByDagger;
        projectile.OnCompleted += CounterProjectilesCompleted;
    }

    /// <summary>The daggers keep their hooks; the wave forgets them.</summary>
    public void SetUp(List<Projectile> projectiles)
    {
        foreach (var dagger in projectiles)
            AddProjectile(dagger);
        Reset();
    }

    public void RemoveProjectile(Projectile projectile) => projectiles.Remove(projectile);

    public void OnEnd() { }

    public void CounterProjectilesCompleted()
    {
        CounterProjectileCompleted++;
        if (CounterProjectileCompleted == MaxDaggerPerwave)
            isCompleted = true;
    }

    /// <summary>Only strikes of blades on their way back count.</summary>
    public void HitByDagger(ICharacter owner, List<ICharacter> units, Projectile projectile)
    {
        if (projectile.Path is not SwingBackNotFollowUnit { IsBack: true })
            return;
        foreach (var unit in units)
        {
            var count = BeHit.GetValueOrDefault(unit) + 1;
            BeHit[unit] = count;
            if (count % MaxDaggerPerwave == 0)
                AllCharacterHitThreeDagger.Add(unit);
        }
        if (AllCharacterHitThreeDagger.Count > 0)
            HitMax?.Invoke(owner, AllCharacterHitThreeDagger);
    }
}
