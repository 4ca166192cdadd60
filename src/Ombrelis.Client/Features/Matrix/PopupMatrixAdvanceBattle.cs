/*
 * Adapts the battle preview to a vault tile. LoadParameter keeps the typed parameter that the
 * other overrides test first, so with a parameter of another type they do nothing. On an event
 * stage the enemies are rescaled before the line-up loads, and the advance button either runs the
 * caller's callback or says that the tile is out of reach.
 */
using QUV.MatrixGame;

namespace Ombrelis.Features.Matrix;

/// <summary>An enemy tile's preview: its line-up with their wounds, what it pays, and the way into the battle.</summary>
public sealed class PopupMatrixAdvanceBattle : PopupAdvanceBattle
{
    public sealed class MatrixParam : Param
    {
        public EMatrixTile eTile;
        public string tileInfo = "";
        public bool canAdvance;
        public int enemyTierRate;
        public int enemyDivisionRate;
        public float enemyLevelRate = 1;
    }

    MatrixParam? matrixParam;
    Image imgTileIcon = null!;

    protected override Node Header() => Ui.Image(out imgTileIcon).Size(130f);

    protected override void LoadParameter()
    {
        base.LoadParameter();
        matrixParam = Parameter as MatrixParam;
    }

    protected override void LoadEnemyFormation()
    {
        if (matrixParam is not { } shown)
            return;
        // Scaling must come before the base call, so that the line-up is loaded from the changed
        // enemies.
        if (MatrixGameManager.IsEventMatrix)
            ScaleToPlayer(shown);
        base.LoadEnemyFormation();
    }

    /// <summary>On an event stage the enemies stand at the player's own strength, moved by the tile's rates.</summary>
    static void ScaleToPlayer(MatrixParam shown)
    {
        // A rate of zero or less counts as 1, and the correction is written back into the
        // parameter.
        if (shown.enemyLevelRate <= 0)
            shown.enemyLevelRate = 1;
        var (tier, division) = MatrixGameManager.EventGrade(shown.enemyTierRate, shown.enemyDivisionRate);
        var level = MatrixGameManager.EventLevel(tier, division, MatrixGameManager.PreviewPower(shown.enemyLevelRate));
        // Overwrites the caller's enemy objects, giving all of them one level, tier and division.
        // The values come from the rates and not from the enemies' old values, so showing the same
        // parameter again does not compound them.
        foreach (var enemy in shown.listEnemies)
            (enemy.level, enemy.tier, enemy.division) = (level, tier, division);
    }

    protected override void LoadGameModeInfo(ref int idx)
    {
        if (matrixParam is not { gameMode: GameMode.MATRIX } shown)
            return;
        txtTitle?.Value = shown.title;
        txtButton?.Value = Localization.Get("UI_BATTLE");
        txtTitleReward?.Value = shown.tileInfo;
        if (shown.giftPack is { Items: { Count: > 0 } items } pack)
        {
            // Quantities pair with items by index, and a pack with no quantity list shows 1 of
            // each.
            for (var i = 0; i < items.Count; i++)
                LoadItemReward(ref idx, pack.ItemQuantities?.ElementAtOrDefault(i) ?? 1, items[i], false);
        }
        imgTileIcon.Sprite = SpriteResource.Instance.GetMatrixTileSprite(shown.eTile);
        // Out of reach the button stays, grey, to say why when tapped.
        btnAdvance.SetImageMaterial(shown.canAdvance, SpriteResource.Instance.UIGrayScale);
    }

    protected override void DoHandleAdvanceBattle()
    {
        if (matrixParam is not { gameMode: GameMode.MATRIX } shown)
            return;
        // The grey button still takes taps, so reach is tested here before the callback can run.
        if (!shown.canAdvance)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_CANT_REACH"));
            return;
        }
        shown.OnClickedButtonAdvance?.Invoke();
    }
}
