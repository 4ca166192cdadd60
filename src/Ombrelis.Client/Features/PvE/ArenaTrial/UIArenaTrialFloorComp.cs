using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// One floor of an arena trial: its door, its boss, its reward while it is still to win, and a challenge for the floor
/// the player stands on and those below.
/// </summary>
public sealed partial class UIArenaTrialFloorComp : View
{
    /// <summary>How much larger than its placement's own scale a boss stands in the tower.</summary>
    public const float TowerScale = 128f;

    const int InterfaceLayer = 5;

    static readonly AnimatorName Lock = "Lock";
    static readonly AnimatorName LockToUnlock = "LockToUnlock";
    static readonly AnimatorName Unlocked = "Unlocked";

    public ArenaTrialInfo? arenaTrialInfo;
    public AscensionEnemyInfo? enemyInfo;
    public int floor;
    public bool isUnlockedFloor;
    PopupArenaTrial? owner;

    /// <summary>Every boss model this row has made, by its model's name.</summary>
    public readonly Dictionary<string, SceneObject> cachedModels = [];

    /// <summary>The boss standing in the door.</summary>
    public SceneObject? curModel;

    public void Setup(
        PopupArenaTrial trial,
        ArenaTrialInfo info,
        List<CustomItemReward>? rewards,
        AscensionEnemyInfo floorInfo,
        bool justUnlocked
    )
    {
        (owner, arenaTrialInfo, enemyInfo, floor) = (trial, info, floorInfo, floorInfo.floor);
        var current = info.currentFloor;
        isUnlockedFloor = current >= floor;
        btnChallenge.SetActive(current >= floor);
        rewardContent.SetActive(floor >= current);
        itemGrid.giftPack = GameShareUtils.ConvertCustomItemToGiftPack(rewards ?? []) ?? new();
        txtFloor.Value = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localization.Get("UI_FLOOR"), floor);
        var id = floorInfo.formation is [var first, ..] ? first.id : 0;
        if (GameConfigManager.configHero.GetConfigRecordById(id) is { } boss)
            LoadModel(boss.prefab);
        boss_holder.SceneObject.SetActive(true);
        if (floor >= current)
            anim.Play(Lock, 0f);
        else
            anim.SetTrigger(justUnlocked ? LockToUnlock : Unlocked);
    }

    /// <summary>The floor's boss in its door: made once per model name, the others put away.</summary>
    void LoadModel(string modelName)
    {
        foreach (var child in boss_holder.SceneObject.Children)
            child.SetActive(false);
        if (!cachedModels.TryGetValue(modelName, out var model) || !model.IsAlive())
        {
            if (GameResourceManager.GetPrefab(modelName) is not { } template)
                return;
            model = template.Copy(boss_holder.SceneObject);
            cachedModels[modelName] = model;
        }
        curModel = model;
        model.SetActive(true);
        DVGameObjectUtils.SetLayerRecursively(model, InterfaceLayer);
        Place(model, modelName);
    }

    /// <summary>By the model's tower placement where it has one, else by its own scale, turned to face the player.</summary>
    static void Place(SceneObject model, string modelName)
    {
        if (model.GetComponent<ChessPrefabTransformInformation>() is { } placement)
        {
            model.Transform.LocalPosition = placement.LocalPosInTower;
            model.Transform.LocalEulerAngles = placement.LocalRotationInTower;
            model.Transform.LocalScale = Vector3.One * placement.LocalScaleInTower * TowerScale;
            return;
        }
        var own = GameResourceManager.GetPrefab(modelName)?.Transform.LocalScale.X ?? 1f;
        model.Transform.LocalScale = Vector3.One * HeroScreens.DialogLoadModelComponent.ScaleFor(own);
        model.Transform.LocalEulerAngles = new(0f, 180f, 0f);
        model.Transform.LocalPosition = Vector3.Zero;
    }

    public void OnClickedChallenge()
    {
        if (enemyInfo is { } info)
            owner?.Challenge(info);
    }
}
