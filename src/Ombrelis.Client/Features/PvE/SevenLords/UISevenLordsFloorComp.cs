namespace Ombrelis.Features.PvE;

/// <summary>One floor of the Seven Lords' week: passed, current with its battle, or ahead with its rewards.</summary>
public sealed partial class UISevenLordsFloorComp : View
{
    PopupSevenLords? owner;

    public void Show(ConfigSevenLordsRecord row, int current, PopupSevenLords dialog)
    {
        owner = dialog;
        txtFloor.Value = PopupSevenLords.FloorText(row.level);
        var ahead = row.level >= current;
        imgPassed.SetActive(row.level < current);
        rewardGrid.SetActive(ahead);
        if (ahead)
            rewards.giftPack = GameShareUtils.ConvertCustomItemToGiftPack(row.ItemRewards) ?? new();
        btnBattle.SceneObject.SetActive(row.level == current);
        var first = row.listEnemyInfo.Values.FirstOrDefault()?.id ?? 0;
        model.SceneObject.SetActive(ahead);
        if (ahead)
            PopupSevenLords.LoadModel(GameConfigManager.configHero.GetConfigRecordById(first), model);
    }

    /// <summary>The week is won: every floor shown passed, with nothing left to fight.</summary>
    public void ShowPassed(ConfigSevenLordsRecord row)
    {
        owner = null;
        txtFloor.Value = PopupSevenLords.FloorText(row.level);
        imgPassed.SetActive(true);
        rewardGrid.SetActive(false);
        btnBattle.SceneObject.SetActive(false);
        model.SceneObject.SetActive(false);
    }

    public void OnClickedBattle() => owner?.OnClickedBattle();
}
