/*
 * Stands the opposing team's models in the popup's five slots and shows the skills of the opponent
 * tapped. Shown calls LoadEnemyUI, which empties the slots and lists, then adds a row and a model
 * from each enemy's hero config. A tap arrives over the message bus at OnClickedUIEnemy, which
 * lights the slot and rebuilds the skill list. The glow images and stages are gathered by Layout,
 * and an enemy's idx is the index into both.
 */
namespace Ombrelis.Features.Events;

public sealed partial class PopupMagicianCircus
{
    /// <summary>The layer named "UI", that the interface's cameras draw.</summary>
    const int InterfaceLayer = 5;

    /// <summary>What a tower placement's scale is worth in the slots.</summary>
    const float TowerScale = 128f;

    /// <summary>A model without a placement of its own stands turned this far about the vertical, facing the player.</summary>
    const float TurnWithoutPlacement = 160f;

    static readonly Vector3 SlotDepth = new(0f, 0f, -100f);

    void LoadEnemyUI()
    {
        RemoveAllCharacter();
        if (configCircus is null)
            return;
        foreach (var enemy in configCircus.listEnemyInfo.Values)
        {
            if (GameConfigManager.configHero.GetConfigRecordById(enemy.id) is not { } row)
                continue;
            // The row is added before the slot check below, so an enemy whose idx lies outside 0
            // to 4 is still listed, but has no model.
            enemysUI.Add().LoadUI(enemy);
            if (GameResourceManager.GetPrefab(row.prefab) is not { } template)
            {
                Log.Warning("heroObject == null " + row.prefab);
                break;
            }
            if (enemy.idx is < 0 or >= SlotCount)
                continue;
            var model = template.Copy(slotStages[enemy.idx].SceneObject);
            DVGameObjectUtils.SetLayerRecursively(model, InterfaceLayer);
            Place(model, template);
            model.SetActive(true);
            listEnemy.Add(model);
        }
        skills.SceneObject.SetActive(false);
    }

    /// <summary>By the model's tower placement where it has one, else by its own scale, turned to face the player.</summary>
    static void Place(SceneObject model, SceneObject template)
    {
        if (model.GetComponent<ChessPrefabTransformInformation>() is { } placement)
        {
            // A tower scale of 1 becomes 128 here, and the stage's zoom of 54/128 brings it to 54,
            // so TowerScale and SlotZoom have to change together.
            model.Transform.LocalScale = Vector3.One * placement.LocalScaleInTower * TowerScale;
            model.Transform.LocalEulerAngles = placement.LocalRotationInTower;
        }
        else
        {
            var own = template.Transform.LocalScale.X;
            model.Transform.LocalScale = Vector3.One * HeroScreens.DialogLoadModelComponent.ScaleFor(own);
            model.Transform.LocalEulerAngles = new(0f, TurnWithoutPlacement, 0f);
        }
        model.Transform.LocalPosition = SlotDepth;
    }

    const int SlotCount = 5;

    void RemoveAllCharacter()
    {
        listEnemy.Clear();
        if (listSlotObject.Count != SlotCount)
        {
            Log.Warning("listSlotObject.Count != 5");
            return;
        }
        // ToList takes a snapshot, because DestroyNow removes children while the loop runs. A
        // child named "shadow" belongs to the slot and outlives the models.
        foreach (var stage in slotStages)
        foreach (var child in stage.SceneObject.Children.ToList())
            if (child.Name != "shadow")
                child.DestroyNow();
        ClearUITransform();
    }

    void ClearUITransform()
    {
        enemysUI.Clear();
        skills.Clear();
        skills.SceneObject.SetActive(false);
    }

    void OnClickedUIEnemy(BusMessage message)
    {
        // currentIdx starts at -1, so the first tap on slot 0 counts, while tapping the slot
        // already chosen leaves the skills as they are.
        if (message.Data is not int slot || slot == currentIdx)
            return;
        currentIdx = slot;
        for (var each = 0; each < listSlotObject.Count; each++)
            listSlotObject[each].SceneObject.SetActive(each == slot);
        skills.Clear();
        skills.SceneObject.SetActive(true);
        Log.Debug("OnClickedUIEnemy " + slot);
        if (
            configCircus?.listEnemyInfo.Values.FirstOrDefault(enemy => enemy.idx == slot) is not { } enemy
            || GameConfigManager.configHero.GetConfigRecordById(enemy.id) is not { } row
        )
            return;
        // A hero with fewer than two abilities gives an empty string here instead of failing on
        // the index. The order of the Add calls is the order shown: ultimate, first skill, then
        // signature and awakening where the hero has them.
        skills.Add().LoadUIUltimate(row.abilities.ElementAtOrDefault(0) ?? "", row.id, SkillLevel, 0);
        skills.Add().LoadUISkill1(row.abilities.ElementAtOrDefault(1) ?? "", row.id, SkillLevel, 1);
        if (
            row.GetHeroRarity > ItemRarity.Rare
            && GameConfigManager.ConfigSignatureItem.GetConfigByid(row.id) is { } sig
        )
        {
            var signature = skills.Add();
            signature.LoadSignatureSkill(sig, row.id, SignatureLevel);
            signature.Tapped = skill => skill.OnLoadSignatureInfo();
        }
        if (row.isAwakenHero == 1)
        {
            var awakening = skills.Add();
            awakening.LoadAwakenSkill(row);
            awakening.Tapped = skill => skill.OnLoadAwakenSkillInfo();
        }
    }
}
