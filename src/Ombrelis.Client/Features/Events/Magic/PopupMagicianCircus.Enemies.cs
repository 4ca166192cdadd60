namespace Ombrelis.Features.Events;

public sealed partial class PopupMagicianCircus
{
    void LoadEnemyUI()
    {
        RemoveAllCharacter();
        if (configCircus is null)
            return;
        foreach (var enemy in configCircus.listEnemyInfo.Values)
        {
            if (GameConfigManager.configHero.GetConfigRecordById(enemy.id) is not { } row)
                continue;
            enemysUI.Add().LoadUI(enemy);
            if (HeroFigure.Of(row) is not { } figure)
            {
                Log.Warning("heroObject == null " + row.prefab);
                break;
            }
            if (enemy.idx is < 0 or >= SlotCount)
                continue;
            var slot = slotFigures[enemy.idx];
            slot.Sprite = figure;
            slot.SceneObject.SetActive(true);
            listEnemy.Add(enemy);
        }
        skills.SceneObject.SetActive(false);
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
        foreach (var slot in slotFigures)
        {
            slot.Sprite = null;
            slot.SceneObject.SetActive(false);
        }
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
        if (message.Data is not int slot || slot == currentIdx)
            return;
        currentIdx = slot;
        for (var each = 0; each < listSlotObject.Count; each++)
            listSlotObject[each].SceneObject.SetActive(each == slot);
        skills.Clear();
        skills.SceneObject.SetActive(true);
        Log.Debug("OnClickedUIEnemy " + slot);
        if (
            listEnemy.Find(enemy => enemy.idx == slot) is not { } enemy
            || GameConfigManager.configHero.GetConfigRecordById(enemy.id) is not { } row
        )
            return;
        skills.Add().LoadUIUltimate(row.abilities.ElementAtOrDefault(0) ?? "", row.id, SkillLevel, 0);
        skills.Add().LoadUISkill1(row.abilities.ElementAtOrDefault(1) ?? "", row.id, SkillLevel, 1);
        if (
            row.GetHeroRarity > ItemRarity.Rare
            && GameConfigManager.ConfigSignatureItem.GetConfigByid(row.id) is { } sig
        )
        {
            var signature = skills.Add();
            signature.LoadSignatureSkill(sig, row.id, SignatureLevel);
            signature.Tapped = _ => OnLoadSignatureInfo(row.id);
        }
        if (row.isAwakenHero == 1)
        {
            var awakening = skills.Add();
            awakening.LoadUI(SpriteResource.Instance.GetAbilitySprite(row.awakenSkill), 1, 3, row.GetHeroRarity);
            awakening.isAwakenSkill = true;
            awakening.Tapped = _ => OnLoadAwakenSkillInfo(row.id);
        }
    }

    /// <summary>The enemy's signature, explained at the level the circus fields it.</summary>
    static void OnLoadSignatureInfo(int heroId) =>
        UIManager.ShowDialog(
            UIDialogName.PopupSkillInfo,
            new UIDataSkill("", ItemRarity.Common, 0, 0)
            {
                heroID = heroId,
                isSignature = true,
                signatureLevel = SignatureLevel,
            }
        );

    static void OnLoadAwakenSkillInfo(int heroId) =>
        UIManager.ShowDialog(
            UIDialogName.PopupSkillInfo,
            new UIDataSkill("", ItemRarity.Common, 0, 0) { heroID = heroId, isAwakenSkill = true }
        );
}
