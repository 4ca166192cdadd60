namespace Ombrelis.Features.PvE;

/// <summary>
/// A choice of one hero who joins the run: the dungeon's recruits, or the support heroes of the tile game, whose own
/// answer takes the choice.
/// </summary>
public sealed partial class PopupRecruitHero : UIDialog
{
    public readonly record struct Param(
        List<BattleHeroInfo> listRecruits,
        int nodeChosen,
        GameMode gameMode,
        Action<int>? OnSelectHero,
        bool canRecruit
    );

    const int TopTier = 5;

    Param param;

    /// <summary>The card chosen; -1 for none. Every opening shows the cards unchosen, so it starts again at none.</summary>
    int idxSelected = -1;

    bool flagSendingRequest;

    public override void Shown()
    {
        base.Shown();
        param = Parameter is Param given ? given : default;
        flagSendingRequest = false;
        idxSelected = -1;
        ShowRecruitButton();
        LoadCards();
    }

    void ShowRecruitButton() =>
        btnRecruit.SetImageMaterial(idxSelected >= 0 && param.canRecruit, SpriteResource.Instance.UIGrayScale);

    void LoadCards()
    {
        if (param.listRecruits is not { Count: > 0 } recruits)
            return;
        var shown = content.Shown.ToHashSet();
        content.Show(
            recruits,
            (card, recruit) =>
            {
                // A recruit the hero table does not know leaves its card as it was: a card not shown before stays
                // hidden, and one shown keeps what it showed.
                if (GameConfigManager.configHero.GetConfigRecordById(recruit.id) is not { } row)
                {
                    if (!shown.Contains(card))
                        card.SetActive(false);
                    return;
                }
                var tier = Math.Clamp(recruit.tier, (int)row.GetHeroRarity, TopTier);
                card.hero.LoadUI(row, recruit.level, tier, recruit.division, 0, true, -1, recruit.skinId, false, null);
                (card.hero.source, card.hero.showHeroInfoAsDefault, card.hero.IgnoreTestHero) = (
                    HeroTierComp.Source.Others,
                    false,
                    true
                );
                card.txtPower.Value = GameUtils.MinimizeValue(
                    HeroHelper
                        .FindHeroStats(
                            row,
                            recruit.level,
                            tier,
                            recruit.division,
                            recruit.levelStrengthen,
                            null,
                            recruit.signatureLevel,
                            0
                        )
                        .power
                );
                card.toggle.SetWithoutNotify(false);
            }
        );
    }

    public void OnToggleHeroSelected()
    {
        var shown = content.Shown.ToList();
        idxSelected = shown.FindIndex(card => card.toggle.IsOn);
        ShowRecruitButton();
    }

    public void OnClickedRecruit()
    {
        if (!param.canRecruit)
        {
            if (param.gameMode == GameMode.MATRIX)
                UIManager.Instance.AddFloatingText(Localization.Get("UI_CANT_REACH"));
            return;
        }
        if (idxSelected < 0)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_CHOOSE_A_HERO"));
            return;
        }
        if (flagSendingRequest)
            return;
        flagSendingRequest = true;
        switch (param.gameMode)
        {
            case GameMode.MATRIX:
                param.OnSelectHero?.Invoke(idxSelected);
                UIManager.HideDialog(UIDialogName.PopupRecruitHero);
                break;
            case GameMode.DUNGEON:
                ServerAPINetwork.SendRequest(
                    new DungeonCompletedNodeRequest(null, idxSelected, BattleResult.NONE, null, param.nodeChosen),
                    (response, _) =>
                    {
                        MessageBus.Send(MessageType.OnCompletedNodeDungeon, this, response);
                        CloseDialog();
                    },
                    // After a refusal the button stays silent until the dialog is shown again.
                    (_, code) => ServerErrorHandler.HandleError(code)
                );
                break;
        }
    }
}
