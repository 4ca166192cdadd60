namespace Ombrelis.Battle;

/// <summary>
/// A boss counts the damage that it takes against a budget, and dies when the budget is spent as well as when its
/// health runs out. It raises the events that the boss modes and the battle screen listen to.
/// </summary>
public partial class BossCharacter : BaseCharacter
{
    public long DamagedReceive;

    /// <summary>No limit unless an event boss sets one.</summary>
    public long MaxDamagedCanReceive = long.MaxValue;

    public Action<BossCharacter, ulong>? OnBossTakeDamaged;

    /// <summary>Raised by the battle screen as the damage passes each reward of a clan boss.</summary>
    public Action? OnBossLosingAHealthBar;
    public Action<uint>? OnChangedTotalEnrage;

    /// <summary>Raised by the battle screen as the damage passes each reward of a lunar or world boss.</summary>
    public Action? OnBossLose1_5Life;
    public uint TotalEnrage;
    public ParticleSystem? vfxOnHit;
    public List<ParticleSystem> vfxChests = [];

    public float PercentReceive => (float)DamagedReceive / MaxDamagedCanReceive;

    public override void InitOriginAttribute(CharacterAttribute record)
    {
        base.InitOriginAttribute(record);
        DamagedReceive = 0;
        OnBossTakeDamaged += OnTakeDamage;
        var mode = gameManager.OrNull()?.gameMode ?? GameMode.NONE;
        if (
            mode is GameMode.CLAN_BOSS_KOL or GameMode.CLAN_BOSS_QOD or GameMode.FRIEND_BOSS or GameMode.CLAN_BOSS_REALM
        )
            OnBossLosingAHealthBar += OnLoseAHealthBar;
        if (mode is GameMode.WORLD_BOSS or GameMode.LUNAR_BOSS)
            OnBossLose1_5Life += OnLose1_5Life;
        vfxOnHit ??= SpawnEffect("FxBossHit");
        if (vfxChests.Count > 0)
            return;
        foreach (var chest in (ReadOnlySpan<string>)["FxClanBoss_Chest1", "FxClanBoss_Chest2", "FxClanBoss_Chest3"])
            if (SpawnEffect(chest) is { } player)
                vfxChests.Add(player);
    }

    public override long CalculateHpRest(BaseCharacter? Attacker, long dmgDealt)
    {
        if (dmgDealt > 0)
        {
            DamagedReceive += dmgDealt;
            // A blow that lands after the budget is spent, such as a burn that ticks on, must not kill it again, nor raise a
            // resurrection that is already under way.
            if (DamagedReceive >= MaxDamagedCanReceive && !IsDied && !IsResurrectting)
                ImDead();
            OnBossTakeDamaged?.Invoke(this, (ulong)dmgDealt);
        }
        return base.CalculateHpRest(Attacker, dmgDealt);
    }

    public void OnTakeDamage(BossCharacter boss, ulong damage) => vfxOnHit.OrNull()?.Play();

    public void OnLoseAHealthBar() => PlayAChest();

    public void OnLose1_5Life() => PlayAChest();

    /// <summary>A boss's health changes without the hooks of other units.</summary>
    public override void OnHpChanged(long prev, float current) { }

    public override void ClearAllCallback()
    {
        base.ClearAllCallback();
        OnBossTakeDamaged = null;
        OnBossLosingAHealthBar = null;
        OnChangedTotalEnrage = null;
        OnBossLose1_5Life = null;
    }

    /// <summary>A boss is held only when the block test passes; every other time it shrugs the stasis off.</summary>
    public override void DoStasis(CCValueTimer timer, object owner)
    {
        if (!IsImmuned && IsBlockCC(timer))
            _Stasis.Add(timer, owner, this, true);
        else if (HUDTextManager.IsInstanceValid)
            HUDTextManager.Instance.SpawnHUDText(
                HUDTextBehaviour.Type.STATUS_IMMUNE,
                Localization.Get("UI_IMMUNE"),
                Position
            );
    }

    // The battle screen plays it as the damage earns a chest, and a judge has no screen: which chest shows is a look.
    void PlayAChest()
    {
        if (vfxChests.Count > 0)
            vfxChests[RandomStream.Looks.Range(0, vfxChests.Count)].OrNull()?.Play();
    }

    ParticleSystem? SpawnEffect(string name) =>
        BattlePool.Current.Spawn(name, parent: SceneObject) is { } spawned
            ? spawned.GetComponentInChildren<ParticleSystem>(includeInactive: true)
            : null;
}
