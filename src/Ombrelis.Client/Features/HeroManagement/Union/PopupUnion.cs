/*
 * Lists the configured unions and draws one shared panel for whichever row is tapped. Shown fills
 * the rows; a row's tap leads to OnClickedChooseUnion, which combines the union's configuration
 * with the player's record of it. A card's tap opens the hero picker, and the choice goes to the
 * server through Register. After a success the rows and the panel are drawn again from the
 * player's data, so the dialog keeps no progress of its own.
 */
namespace Ombrelis.Features.HeroManagement;

/// <summary>
/// The hero unions: every union with its progress, and for the one chosen its three bonus levels, how many registered
/// heroes reach each, and the heroes themselves, whose copy in the union a tap changes.
/// </summary>
public sealed partial class PopupUnion : UIDialog
{
    static ClientDataPlayer Player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        // No union is chosen yet, and a panel left visible would show the texts of an earlier
        // choice.
        pnlUnionStats.SetActive(false);
        Setup();
    }

    void Setup() =>
        content.Show(
            GameConfigManager.ConfigUnion.Records,
            (row, union) =>
            {
                row.LoadUI(union);
                row.OnChosen = OnClickedChooseUnion;
            }
        );

    public void OnClickedChooseUnion(UIUnionComp comp)
    {
        if (comp.ConfUnion is not { } row)
            return;
        pnlUnionStats.SetActive(true);
        var required = row.ListHeroesRequired.Count;
        if (required is 2 or 3)
        {
            var key = required == 3 ? "UI_UNION_USE_3_HEROES" : "UI_UNION_USE_2_HEROES";
            txtCommonTitle.Value = Title(key, GameColorUtils.CommonHex, "UI_COMMON", "");
            txtEpicTitle.Value = Title(key, GameColorUtils.EpicHex, "UI_EPIC", "+");
            txtLegendaryTitle.Value = Title(key, GameColorUtils.LegendaryHex, "UI_LEGENDARY", "+");
        }
        UpdateBonusText(txtCommonBuff, row.BonusCommon);
        UpdateBonusText(txtEpicBuff, row.BonusEpicPlus);
        UpdateBonusText(txtLegendaryBuff, row.BonusLegendaryPlus);

        var unions = Player.Data.KeyHeroUnion;
        // The player's data may come without a list; an empty one is stored there before the
        // lookup uses it.
        unions.listUnions ??= [];
        var union = UnionGrades.DataOf(unions, row);
        // Without a record nothing is registered, so all three levels read the same, such as 0/3
        // for a union of three.
        if (union is null)
            (txtCommonProgress.Value, txtEpicProgress.Value, txtLegendaryProgress.Value) = Repeat($"0/{required}");
        else
        {
            // A permanently active union counts as full at each level whatever the inventory
            // holds: with three heroes required, all read (3/3). Otherwise the counts come from
            // the registered copies.
            var (common, epic, legendary) = union.permanentActive
                ? (required, required, required)
                : UnionGrades.Counts(union, Player.Inventory);
            txtCommonProgress.Value = $"({common}/{required})";
            txtEpicProgress.Value = $"({epic}/{required})";
            txtLegendaryProgress.Value = $"({legendary}/{required})";
        }
        contentHeroesBuff.Show(UnionGrades.Heroes(row), (card, hero) => SetupHero(card, hero, union, comp));
    }

    static (string, string, string) Repeat(string text) => (text, text, text);

    /// <summary>
    /// The colour tag opens after the colon, so the level's name and its plus take the colour while
    /// the text before them does not.
    /// </summary>
    static string Title(string key, string colour, string level, string plus) =>
        $"{Localization.Get(key)}: <color={colour}>{Localization.Get(level)}{plus}";

    void SetupHero(HeroTierComp card, ConfigHeroRecord hero, HeroUnionData? union, UIUnionComp comp)
    {
        // This plain look, the hero's base rarity and no copy, is what remains when the union has
        // entries but none for this hero.
        card.Hero = null;
        UnionGrades.Draw(card, hero, (int)hero.GetHeroRarity, 0, inactive: union is null);
        card.SceneObject.Name = $"union_hero_{hero.prefab}";
        // A hero the union has no place for yet answers no tap: neither the picker nor the hero's details.
        card.OnClick = static _ => { };
        // With nothing registered so far, any of the union's heroes may be the first, so the card
        // opens the picker.
        if (union is null || union.heroPlayer is null or [])
        {
            card.OnClick = _ => OnSelectHero(card, comp);
            return;
        }
        // Each matching entry overwrites the card, so if two name the same hero, the later one
        // decides.
        foreach (var entry in union.heroPlayer.Where(place => place.heroId == hero.id))
        {
            // The copy is null when the registered one is no longer in the inventory. The card
            // then falls back to the base rarity and is drawn inactive, but its tap still opens
            // the picker so that another copy can be chosen.
            var copy = Player.Inventory.FindFromInstanceId(entry.itemInstanceId);
            var permanent = union.permanentActive || entry.permanentActive;
            var grade = copy is null ? ((int)hero.GetHeroRarity, 0) : UnionGrades.GradeOf(copy);
            card.Hero = copy;
            // Permanence, from the union or from this one entry, outranks the copy: the grade
            // drawn is fixed, and a tap only shows a message instead of opening the picker.
            if (permanent)
            {
                UnionGrades.Draw(card, hero, UnionGrades.PermanentTier, UnionGrades.PermanentDivision, false);
                card.SceneObject.Name = $"union_hero_{hero.prefab}";
                card.OnClick = _ =>
                    UIManager.Instance.AddFloatingText(Localization.Get("UI_HERO_UNION_PERMANENT_ALREADY"));
                continue;
            }
            UnionGrades.Draw(card, hero, grade.Item1, grade.Item2, inactive: copy is null);
            card.SceneObject.Name = $"union_hero_{hero.prefab}";
            card.OnClick = _ => OnSelectHero(card, comp);
        }
    }

    /// <summary>A bonus set's summary, every piece above zero.</summary>
    public static void UpdateBonusText(Text text, BonusAttribute bonus) => text.Value = UnionGrades.BonusText(bonus);

    /// <summary>
    /// The picker offers the player's copies of this one hero. A card without a copy passes null,
    /// so none is preselected.
    /// </summary>
    public void OnSelectHero(HeroTierComp card, UIUnionComp comp)
    {
        if (comp.ConfUnion is not { } row || card.config is not { } hero)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupSelectHero,
            new PopupSelectHero.Param
            {
                listHeroes = [.. Player.Inventory.FindFromItemId(hero.catalogId)],
                itemInstanceIdSelected = card.Hero?.ItemInstanceId,
                actionOnSelected = chosen => Register(row, chosen, comp),
            }
        );
    }

    /// <summary>
    /// Success closes the picker and announces the change, then waits 0.2 seconds before loading
    /// the rows again and redrawing the panel for the row tapped earlier. Failure only reports the
    /// error: the picker stays open and nothing is redrawn.
    /// </summary>
    void Register(ConfigUnionRecord row, string chosen, UIUnionComp comp) =>
        ServerAPINetwork.SendRequest(
            new HeroUnionRequest(row.id, [chosen]),
            (_, _) =>
            {
                UIManager.HideDialog(UIDialogName.PopupSelectHero);
                MessageBus.Send(MessageType.OnHeroUnionUpdate, null);
                After(
                    0.2f,
                    () =>
                    {
                        Setup();
                        OnClickedChooseUnion(comp);
                    }
                );
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
}
