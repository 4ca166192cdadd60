using System.Globalization;

namespace Ombrelis.Features.Runes;

/// <summary>The mode runes that a run or a battle holds, counted by rarity; a tapped card shows the heroes it helps.</summary>
public sealed partial class PopupRune : UIDialog
{
    public enum Type
    {
        Info = 0,
        Battle = 1,
    }

    public sealed class Param
    {
        public GameMode gameMode;
        public Type type;
        public List<int>? runesId;
    }

    Param param = new();

    /// <summary>Every card the lists have made so far: a rune missing from the table leaves its card as it was.</summary>
    readonly HashSet<UIRuneComp> made = [];

    public override void Shown()
    {
        base.Shown();
        param = Parameter as Param ?? new();
        MessageBus.Subscribe("OnSelectedRune", OnSelectedRune, immediate: true);
        UIContent.SetActive(param.type == Type.Info);
        UIContentBattle.SetActive(param.type == Type.Battle);
        txt_notice.SetActive(param.gameMode == GameMode.DUNGEON);
        LoadRunes();
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe("OnSelectedRune", OnSelectedRune);
    }

    void LoadRunes()
    {
        RuneTally tally = new();
        var ids = param.runesId ?? [];
        var shownBefore = made.Where(card => card.SceneObject.ActiveSelf).ToHashSet();
        content.Show(
            ids,
            (card, runeId, i) =>
            {
                var isNew = made.Add(card);
                if (GameConfigManager.configRune.GetConfigByID(runeId) is not { } row)
                {
                    Log.Error(string.Format(CultureInfo.InvariantCulture, "Cannot found rune id = {0}", runeId));
                    // The list shows each card it hands out; a card made before keeps the state it had.
                    if (!isNew)
                        card.SetActive(shownBefore.Contains(card));
                    return;
                }
                tally.Add(row.rarity);
                card.idx = i;
                card.LoadUI(row, ListParam(), -1);
                card.btnSelect.SetActive(true);
            }
        );
        tally.Show(txt_legend_buff, txt_epic_buff, txt_rare_buff);
    }

    /// <summary>The cards of the layout in use.</summary>
    RowList<UIRuneComp> content => param.type == Type.Info ? info_content : battle_content;

    PopupChooseRune.Param ListParam() => new() { runesId = param.runesId ?? [], gameMode = param.gameMode };

    void OnSelectedRune(BusMessage message)
    {
        if (param.gameMode is GameMode.HIDDEN_CHALLENGE or GameMode.GODS_TRIAL or GameMode.MAGICIAN_TRICK)
            return;
        if (message.Data is not UIRuneComp card)
            return;
        if (param.type == Type.Battle)
        {
            pnlChosenRuneBattle.LoadUI(card, ListParam());
            pnlChosenRuneBattle.SetActive(true);
            return;
        }
        pnlChosenRune.LoadUI(card, ListParam());
        pnlChosenRune.SetActive(true);
    }
}
