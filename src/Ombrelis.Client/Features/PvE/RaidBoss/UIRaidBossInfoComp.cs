using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// A raid floor's panel: its bosses, the attempts left, each reward step with the requirement that unlocks it and its
/// claim, the step for meeting them all, and the challenge.
/// </summary>
public sealed partial class UIRaidBossInfoComp : View
{
    static readonly string[] raceWords = ["beast", "elf", "human", "goblin", "undead", "god", "demon"];

    /// <summary>The layer named "Character", that of battle units.</summary>
    const int CharacterLayer = GameManager.UnitLayer;

    public ConfigRaidBossRecord? conf;
    public List<SceneObject> cachedModels = [];

    // Where a boss stands in its slot when its model carries no placement of its own.
    public Vector3 scale3D = Vector3.One;
    public Vector3 rotate3D = new(0f, 180f, 0f);
    public Vector3 pos3D = Vector3.Zero;

    /// <summary>The backdrops by race, a backdrop's name holding its race's word.</summary>
    public List<string> matBG = [.. raceWords.Select(race => "backdrop_" + race)];

    /// <summary>While above zero, something lies over the bosses and they stay out of sight.</summary>
    public int _hideHeroModelStack;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public void LoadUI(ConfigRaidBossRecord row)
    {
        conf = row;
        if (BackdropOf(row.banner, matBG) is { } backdrop)
            imgBG.Sprite = SpriteResource.Instance.OrNull()?.GetSprite(backdrop);
        var raid = Player?.Data.KeyGameMode.RaidBoss;
        var chances = raid?.floorsData.GetValueOrDefault(row.id)?.changeRemainning ?? row.changeRaid;
        txtTitle.Value = Localization.Get(row.title);
        txtChange.Value = string.Format(
            CultureInfo.InvariantCulture,
            "{0}: {1}",
            Localization.Get("UI_CHANCE_REMAINING"),
            chances
        );
        info.title = row.title + "_TITLE";
        info.content = "UI_RAID_BOSS_INFO";
        foreach (var model in cachedModels)
            model.OrNull()?.Destroy();
        cachedModels.Clear();
        foreach (var slot in modelSlots)
            slot.SceneObject.SetActive(false);
        var index = 0;
        foreach (var enemy in row.listEnemyInfo.Values)
            LoadModel(GameConfigManager.configHero.GetConfigRecordById(enemy.id), index++);
        missionAll.SceneObject.SetActive(false);
        contentMission.Show(row.ListReward, (mission, step) => ShowStep(row, mission, step));
        SceneObject.SetActive(true);
    }

    void ShowStep(ConfigRaidBossRecord row, UIRaidBossMissionComp mission, RaidBossRewardInfo step)
    {
        var state = Player?.Data.KeyGameMode.RaidBoss.IsCanClaimReward(row.id, step.require) ?? 1;
        if (step.require == GameModeRaidBoss.FinalReward)
        {
            missionAll.SceneObject.SetActive(true);
            missionAll.Show(step, state, () => Claim(row, step));
            mission.SceneObject.SetActive(false);
            return;
        }
        mission.Show(step, state, () => Claim(row, step));
    }

    /// <summary>The backdrop of the race the banner names; a later word found wins over an earlier one.</summary>
    public static string? BackdropOf(string banner, List<string> backdrops)
    {
        if (backdrops.Count == 0)
            return null;
        string? found = null;
        foreach (var word in raceWords)
            if (banner.Contains(word, StringComparison.Ordinal))
                found = backdrops.Find(name => name.Contains(word, StringComparison.Ordinal)) ?? found;
        return found;
    }

    public void LoadModel(ConfigHeroRecord? hero, int slot)
    {
        if (hero is null || slot >= modelSlots.Count || GameResourceManager.GetPrefab(hero.name) is not { } template)
            return;
        var holder = modelSlots[slot];
        var model = template.Copy(holder.SceneObject);
        model.GetOrAddComponent<CharacterAnimatorController>();
        cachedModels.Add(model);
        holder.SceneObject.SetActive(true);
        model.SetActive(_hideHeroModelStack == 0);
        DVGameObjectUtils.SetLayerRecursively(model, CharacterLayer);
        Place(model, template);
        var voice = RandomStream.Looks.Range(0, 2) == 0 ? "SFX_Hero_{0}_Dialog_Select" : "SFX_Hero_{0}_Dialog_Upgrade";
        SfxManager.Instance.OrNull()?.Play2D(string.Format(CultureInfo.InvariantCulture, voice, hero.GetHeroSFXId));
    }

    /// <summary>By the model's hero-info placement where it has one, else by its own scale; always at the slot's spot.</summary>
    void Place(SceneObject model, SceneObject template)
    {
        if (model.GetComponent<ChessPrefabTransformInformation>() is { } placement)
        {
            model.Transform.LocalEulerAngles = placement.LocalRotationInHeroInfo;
            model.Transform.LocalScale =
                Vector3.One
                * placement.LocalScaleInHeroInfo
                / (UIManager.Instance.OrNull()?.SceneObject.Transform.LocalScale.X ?? 1f);
        }
        else
        {
            model.Transform.LocalScale = scale3D * DialogLoadModelComponent.ScaleFor(template.Transform.LocalScale.X);
            model.Transform.LocalEulerAngles = rotate3D;
        }
        model.Transform.LocalPosition = pos3D;
    }

    /// <summary>Hides the bosses while a dialog lies over them, and shows them again once the last one has gone.</summary>
    public void ShowHideModels(bool show)
    {
        _hideHeroModelStack = show ? Math.Max(_hideHeroModelStack - 1, 0) : _hideHeroModelStack + 1;
        foreach (var model in cachedModels)
            model.OrNull()?.SetActive(_hideHeroModelStack == 0);
    }

    void Claim(ConfigRaidBossRecord row, RaidBossRewardInfo step) =>
        ServerAPINetwork.SendRequest(
            new RaidBossClaimRewardRequest(row.id, step.id),
            (response, _) =>
            {
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.giftPack });
                LoadUI(row);
            },
            (_, code) => Log.Info("Receive error RaidBossClaimReward, error=" + code)
        );

    public void OnClickedChallenge()
    {
        if (conf is not { } row || !PopupRaidBoss.IsReached(row))
            return;
        var floors = Player?.Data.KeyGameMode.RaidBoss.floorsData;
        if (floors is not { Count: > 0 } || !floors.TryGetValue(row.id, out var data) || data.changeRemainning > 0)
        {
            UIManager.HideDialog(UIDialogName.PopupRaidBoss);
            UIManager.ShowDialog(
                UIDialogName.PopupSetupTeam,
                new PopupSetupTeamParam { gameMode = GameMode.RAID_BOSS, raidBossId = row.id }
            );
            return;
        }
        UIManager.ShowMessage(Localization.Get("UI_CHALLENGE_EXHAUSTED"));
    }
}
