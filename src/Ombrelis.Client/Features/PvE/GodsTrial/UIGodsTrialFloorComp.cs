/*
 * Shows one floor as a row of a recycled list and starts its fight. LoadUI compares the floor's
 * stage with the number of cleared floors to choose door, button and boss, and TakeBossModel
 * borrows the model from PopupGodsTrialFloorComp.cachedModels. A tap runs OnClickedChallenge,
 * which builds both teams and opens the preview, whose advance step leads to the team set-up. The
 * level caps are static on ConfigGodsTrial, so they must be set before the teams are built.
 */
using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// One floor of a trial behind its door: open once cleared, locked with its boss standing before it otherwise; only
/// the next floor has a challenge, which builds both teams and opens the floor's preview.
/// </summary>
public sealed class UIGodsTrialFloorComp : View
{
    const int FullStrength = 5;
    const int TopLevel = 240;
    const int ReferenceHeroId = 1;
    const int InterfaceLayer = 5;

    /// <summary>How much larger than its placement's own scale a boss stands in the tower.</summary>
    const float TowerScale = 128f;

    // The boss stands at the tower's scale, so the view counts in those units.
    const float BossZoom = 62f / TowerScale;

    Text txtFloor = null!;
    SceneObject btnChallenge = null!;
    SceneObject doorLocked = null!;
    SceneObject doorNext = null!;
    SceneObject doorOpen = null!;
    StageView boss_holder = null!;

    /// <summary>
    /// Borrowed from the shared cache, which creates and destroys the models; the row only places,
    /// shows and hides it.
    /// </summary>
    SceneObject? _curHeroModel;
    public int currentIndex;
    public ConfigGodsTrialRecord? configGodsTrialRecord;
    public ConfigGodsTrialChallenge? configGodsTrialChallenge;
    public bool IsCurrentStage;
    public List<string> cacheMyPetList = [];

    /// <summary>The door's state, as its animation names it.</summary>
    public string DoorState { get; private set; } = "Lock";

    /// <summary>
    /// Null while there is no player; LoadUI then counts zero cleared floors and Enemies uses the
    /// floor's own line-up.
    /// </summary>
    static GameModeGodsTrial? Block => GameManager.PlayerMe?.Data.KeyGameMode.GodsTrial;

    public void LoadUI(int index, ConfigGodsTrialRecord trial, ConfigGodsTrialChallenge floor)
    {
        (currentIndex, configGodsTrialRecord, configGodsTrialChallenge) = (index, trial, floor);
        SceneObject.Name = "floor_" + (floor.stage + 1).ToString(CultureInfo.InvariantCulture);
        // A tenth of the highest hero level is added to 240, so a best hero of level 100 gives a
        // cap of 250. Players reads this when the challenge is tapped.
        ConfigGodsTrial.LEVEL_PLAYER_CAP = MercenaryManager.GetHighestHeroLevel() / 10 + TopLevel;
        var cleared = Block?.CurrentTrial.ListChallengeCompleted.Count ?? 0;
        // Stages count from 0, so the cleared count is also the next floor's stage. With 2
        // cleared, stages 0 and 1 are open, 2 has the challenge button and 3 is locked. This must
        // be set before Door, which reads it.
        IsCurrentStage = cleared == floor.stage;
        txtFloor.Value = string.Create(
            CultureInfo.InvariantCulture,
            $"{Localization.Get("UI_FLOOR")} {floor.stage + 1}"
        );
        btnChallenge.SetActive(IsCurrentStage);
        if (floor.stage < cleared)
        {
            Door("Unlocked");
            boss_holder.SceneObject.SetActive(false);
            return;
        }
        Door("Lock");
        TakeBossModel();
        boss_holder.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Leaves exactly one of the three plates on. "Lock" gives the padlock or the sword by
    /// IsCurrentStage; any other state, "LockToUnlock" included, gives the open door.
    /// </summary>
    void Door(string state)
    {
        DoorState = state;
        // The next floor's door is still shut, but it is the one to fight at, so it wears a sword, not a padlock.
        doorLocked.SetActive(state == "Lock" && !IsCurrentStage);
        doorNext.SetActive(state == "Lock" && IsCurrentStage);
        doorOpen.SetActive(state != "Lock");
    }

    /// <summary>Swings the door open, as a floor just cleared does.</summary>
    public void SetAnimJustUnlockDoor()
    {
        Door("LockToUnlock");
        doorOpen.Transform.LocalScale = Vector3.One * 0.6f;
        doorOpen.Transform.TweenScale(1f, 0.35f);
    }

    void TakeBossModel()
    {
        // A reused row first puts away the boss of its former place. It is hidden, not destroyed,
        // because the cache still holds it.
        _curHeroModel.OrNull()?.SetActive(false);
        _curHeroModel = null;
        // Without the reference hero's row there is nothing to size a boss by, so the locked rows stand empty.
        if (GameConfigManager.configHero.GetConfigRecordById(ReferenceHeroId) is not { } reference)
            return;
        // LoadBossModels destroys the old models on each set-up and stores none for a boss without
        // a config row, so both a missing and a dead entry leave the holder empty.
        if (!PopupGodsTrialFloorComp.cachedModels.TryGetValue(currentIndex, out var model) || !model.IsAlive())
            return;
        model.SetParent(boss_holder.SceneObject);
        DVGameObjectUtils.SetLayerRecursively(model, InterfaceLayer);
        if (model.GetComponent<ChessPrefabTransformInformation>() is { } placement)
        {
            // A LocalScaleInTower of 0.5 gives a scale of 64; the holder's BossZoom is set against
            // the same factor of 128.
            model.Transform.LocalScale = Vector3.One * placement.LocalScaleInTower * TowerScale;
            model.Transform.LocalEulerAngles = placement.LocalRotationInTower;
        }
        else
        {
            // A model without placement data is sized from the reference hero's prefab, not its
            // own, or from 1 when that prefab is missing, and is turned half round.
            var own = GameResourceManager.GetPrefab(reference.prefab)?.Transform.LocalScale.X ?? 1f;
            model.Transform.LocalScale = Vector3.One * DialogLoadModelComponent.ScaleFor(own);
            model.Transform.LocalEulerAngles = new(0f, 180f, 0f);
        }
        model.Transform.LocalPosition = Vector3.Zero;
        // Cached copies are made inactive, so the model has to be switched on once it is placed.
        model.SetActive(true);
        _curHeroModel = model;
    }

    public void OnClickedChallenge()
    {
        if (configGodsTrialRecord is not { } trial || configGodsTrialChallenge is not { } floor)
            return;
        // A floor level of 0 or less falls back to 240. This comes first because Enemies reads the
        // cap just below, and the preview reads it for its cards.
        ConfigGodsTrial.LEVEL_ENEMY_CAP = floor.level > 0 ? floor.level : TopLevel;
        var enemies = Enemies(floor);
        var players = Players();
        if (GameManager.instance.OrNull() is { } battle)
        {
            // While the cache is empty the pet comes from the camp formation; once it holds one,
            // later taps on this row reuse it. With no pet the cache stays empty and the next tap
            // looks again.
            if (cacheMyPetList.Count == 0)
            {
                var pet = GameManager.PlayerMe?.Data.KeyFormation.camp.petformation;
                battle.myPetList = pet is null ? [] : [pet];
                cacheMyPetList = pet is null ? [] : [pet];
            }
            else
                battle.myPetList = cacheMyPetList;
        }
        // The preview draws its cards from listEnemy, the floor's formation, while listEnemies
        // carries the built team, which may be one kept from an earlier attempt.
        UIManager.ShowDialog(
            UIDialogName.PopupGodsTrialBattle,
            new PopupGodsTrialBattle.GodsTrialChallenge
            {
                gameMode = GameMode.GODS_TRIAL,
                currentConfigGodsTrialRecord = trial,
                currentConfigGodsTrialChallenge = floor,
                listEnemy = floor.formation,
                listEnemies = enemies,
                canAdvance = IsCurrentStage,
                OnClickedButtonAdvance = () =>
                {
                    // The teams are those built at the tap, held by this closure, so advancing
                    // does not build them again.
                    UIManager.ShowDialog(
                        UIDialogName.PopupSetupTeam,
                        new PopupSetupTeamParam
                        {
                            gameMode = GameMode.GODS_TRIAL,
                            listEnemies = enemies,
                            listPlayers = players,
                            curConfigGodsTrialRecord = trial,
                            curConfigGodsTrialChallenge = floor,
                        }
                    );
                    UIManager.HideDialog(UIDialogName.PopupGodsTrialBattle);
                },
            }
        );
    }

    /// <summary>The enemies kept from a lost attempt, or the floor's own line-up.</summary>
    static List<BattleHeroInfo> Enemies(ConfigGodsTrialChallenge floor)
    {
        // A kept team is returned as the same list, not a copy, with its own levels and state; a
        // null or empty one falls through to the floor's line-up.
        if (Block?.listHeroesEnemy is [_, ..] kept)
            return kept;
        // Tier and division of 0 or less become 5, so a floor that sets only a tier of 3 gives
        // enemies of tier 3, division 5.
        return
        [
            .. floor.formation.Select(enemy => new BattleHeroInfo
            {
                idx = enemy.idx,
                id = enemy.id,
                tier = floor.tier > 0 ? floor.tier : FullStrength,
                division = floor.division > 0 ? floor.division : FullStrength,
                level = ConfigGodsTrial.LEVEL_ENEMY_CAP,
            }),
        ];
    }

    /// <summary>
    /// Turns the saved team into battle heroes, its key becoming the slot. Each fights at the
    /// player cap whatever its own level, while tier and division come from the inventory's copy.
    /// With no game manager or no saved team the list is empty.
    /// </summary>
    static List<BattleHeroInfo> Players()
    {
        List<BattleHeroInfo> players = [];
        var inventory = GameManager.PlayerMe?.Inventory;
        foreach (var (slot, hero) in GameManager.instance.OrNull()?.listPlayerTeamGodsTrial ?? [])
        {
            var instance = inventory?.FindFromInstanceId(hero.instanceId);
            // A hero without a config row counts as Common when its tier is worked out.
            var rarity = GameConfigManager.configHero.GetConfigRecordById(hero.id)?.GetHeroRarity ?? ItemRarity.Common;
            players.Add(
                new()
                {
                    idx = slot,
                    id = hero.id,
                    instanceId = hero.instanceId,
                    level = ConfigGodsTrial.LEVEL_PLAYER_CAP,
                    tier = PFHero.GetTier(instance, rarity),
                    division = PFHero.GetDivision(instance),
                }
            );
        }
        return players;
    }

    /// <summary>
    /// The three door plates share one place, with the padlock showing and the challenge button
    /// hidden until LoadUI chooses.
    /// </summary>
    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(
                        Ui.Plate(Plates.Violet with { Radius = 24f }, Skin.Icon("lock", 70f)).Bind(out doorLocked),
                        Ui.Plate(Plates.Blue with { Radius = 24f }, Skin.Icon("sword", 70f))
                            .Bind(out doorNext)
                            .Hidden(),
                        Ui.Plate(Plates.Gold with { Radius = 24f }, Skin.Icon("check", 70f)).Bind(out doorOpen).Hidden()
                    )
                    .Size(150f, 190f),
                Ui.Column(
                        Ui.Text(out txtFloor, Lettering.Heading).FontSize(46f).Align(Anchor.Left),
                        Skin.PrimaryButton("btn_challenge", "UI_CHALLENGE", OnClickedChallenge)
                            .Bind(out btnChallenge)
                            .Hidden()
                    )
                    .Gap(12f)
                    .Grow(),
                // Standing low and a little smaller, a tall boss's crown stays inside its card.
                Ui.Stack()
                    .With(out boss_holder, view => (view.Zoom, view.Origin) = (BossZoom, new(0.5f, 0.02f)))
                    .Size(200f)
            )
            .Gap(24f)
            .Padding(20f)
            .Height(240f)
            .Background(Plates.Card);
}
