using Share.APIServer.Request.RuneDivine;

namespace Ombrelis.Features.Runes;

// The three groups of heroes that quick equip and quick upgrade serve: high first, then medium, then low.
public sealed partial class PopupRuneGacha
{
    const int MediumGroup = 1;

    bool isChangeListSuggest;

    public void OnShowHideSuggestion(bool isShow)
    {
        pnl_suggestion.SetActive(isShow);
        if (isShow)
            SetupListRecommendHero();
    }

    /// <summary>Lists the groups; heroes no longer owned leave them, and new candidates join the medium group.</summary>
    public void SetupListRecommendHero()
    {
        ClearAllHeroRecommend();
        heroItem.SceneObject.SetActive(false);
        if (Player is not { } player || player.Inventory is not MyInventory inventory)
            return;
        var equipment = player.Data.KeyEquippedGear.RuneItemEquipment;
        var candidates = inventory
            .GetListHeroesAvailable()
            .FindAll(hero =>
                player.GetLevelHero(hero) >= 2
                && GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId)?.GetHeroRarity
                    >= ItemRarity.Epic
            );
        if (equipment.IsEmpty())
        {
            foreach (var hero in candidates)
            {
                Portrait(medRecommend, hero);
                equipment.AddSuggestionHero(hero.ItemInstanceId, MediumGroup);
            }
            isChangeListSuggest |= candidates.Count > 0;
        }
        else
        {
            List<string> missing = [];
            SceneObject[] containers = [highRecommend, medRecommend, lowRecommend];
            for (var group = 0; group < containers.Length; group++)
                foreach (var heroId in equipment.listSuggestion.GetValueOrDefault(group) ?? [])
                {
                    if (player.Inventory.FindFromInstanceId(heroId) is { } hero)
                    {
                        Portrait(containers[group], hero);
                        candidates.RemoveAll(candidate => candidate.ItemInstanceId == heroId);
                    }
                    else
                        missing.Add(heroId);
                }
            foreach (var heroId in missing)
                equipment.RemoveSuggestionHero(heroId);
            foreach (var hero in candidates)
            {
                Portrait(medRecommend, hero);
                equipment.AddSuggestionHero(hero.ItemInstanceId, MediumGroup);
                isChangeListSuggest = true;
            }
        }
        btnSave.SetActive(isChangeListSuggest);
    }

    void Portrait(SceneObject container, ItemInstance hero)
    {
        var portrait = heroItem.SceneObject.Copy(container).GetComponent<HeroTierComp>()!;
        portrait.SceneObject.SetActive(true);
        portrait.LoadUI(hero, false, true);
        portrait.OnClick = OnClickedHeroItem;
    }

    public void ClearAllHeroRecommend()
    {
        foreach (var container in (SceneObject[])[highRecommend, medRecommend, lowRecommend])
        foreach (var child in container.Children.ToList())
        {
            if (child != heroItem.SceneObject)
                child.DestroyNow();
        }
    }

    /// <summary>Puts the move buttons over the tapped hero.</summary>
    public void OnClickedHeroItem(HeroTierComp portrait)
    {
        if (portrait.heroInstanceId is not { Length: > 0 } heroId || Player is not { } player)
            return;
        var group = player.Data.KeyEquippedGear.RuneItemEquipment.GetIndexGroupSuggestion(heroId);
        pnlSetup.GetComponent<UIPnlSetupHeroSuggestion>()!.SetupBtn(group >= 0 ? group : MediumGroup, heroId);
        // Hung from the portrait's right edge, 150 above its middle, then lifted out of the lists where it stands so
        // that it is drawn over them.
        pnlSetup.SetParent(portrait.SceneObject);
        pnlSetup.SetActive(true);
        var panel = pnlSetup.GetComponent<RectTransform>()!;
        (panel.AnchorMin, panel.AnchorMax, panel.Pivot) = (new(1f, 0.5f), new(1f, 0.5f), Vector2.Half);
        panel.LocalPosition = new(0f, 150f, 0f);
        pnlSetup.SetParent(portrait.SceneObject.Parent?.Parent?.Parent, keepWorldPlacement: true);
        // Our buttons are wider than a portrait: a panel that would run past the side of the group it stands in is
        // slid back inside it, at the same height.
        if (pnlSetup.Parent?.RectTransform is { } holder)
        {
            var (inner, outer) = (panel.ScreenRect, holder.ScreenRect);
            var shift = Math.Max(0f, outer.X - inner.X) - Math.Max(0f, inner.Right - outer.Right);
            panel.Position += new Vector3(shift, 0f, 0f);
        }
    }

    void OnChangeListHeroSuggest()
    {
        isChangeListSuggest = true;
        SetupListRecommendHero();
        pnlSetup.SetActive(false);
    }

    /// <summary>Sends the groups; they read as saved only once the server has them.</summary>
    public void OnClickedSaveListSuggestion()
    {
        if (Player?.Data.KeyEquippedGear.RuneItemEquipment.listSuggestion is not { Count: > 0 } groups)
            return;
        ServerAPINetwork.SendRequest(
            new RuneDivineListHeroSuggestionRequest(
                groups.ToDictionary(group => group.Key, group => group.Value.ToList())
            ),
            (_, _) =>
            {
                UIManager.HideLoading();
                isChangeListSuggest = false;
                btnSave.SetActive(false);
            },
            (_, code) =>
            {
                Log.Info("Error " + code);
                UIManager.HideLoading();
            }
        );
    }
}
