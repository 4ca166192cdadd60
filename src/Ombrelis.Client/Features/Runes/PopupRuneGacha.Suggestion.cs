/*
 * Keeps the three groups of hero ids held in the player's RuneItemEquipment and shows them in the
 * suggestion panel. SetupListRecommendHero brings the groups into line with the heroes owned and
 * redraws; a tap on a portrait opens the move buttons, and the OnChangeListHeroSuggest message
 * leads back to the redraw. Edits stay local until SaveListSuggestion sends them, and
 * isChangeListSuggest decides whether a redraw offers the save button.
 */
using Share.APIServer.Request.RuneDivine;

namespace Ombrelis.Features.Runes;

// The three groups of heroes that quick equip and quick upgrade serve: high first, then medium, then low.
public sealed partial class PopupRuneGacha
{
    /// <summary>
    /// A key in listSuggestion and an index into the containers: 0 high, 1 medium, 2 low.
    /// </summary>
    const int MediumGroup = 1;

    /// <summary>
    /// Set by edits and additions, and cleared as a save starts.
    /// </summary>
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
        // A hero without a config row is left out, since a null rarity compared with Epic gives
        // false.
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
            // Ids are gathered first and removed after the loop, which is still walking the lists
            // they stand in.
            List<string> missing = [];
            SceneObject[] containers = [highRecommend, medRecommend, lowRecommend];
            for (var group = 0; group < containers.Length; group++)
                foreach (var heroId in equipment.listSuggestion.GetValueOrDefault(group) ?? [])
                {
                    // A hero already grouped needs just to be owned; the level and rarity test is
                    // for newcomers. Taking it out of the candidates leaves the newcomers for the
                    // medium group.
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
        portrait.LoadUI(hero, false, true, false);
        portrait.OnClick = OnClickedHeroItem;
    }

    public void ClearAllHeroRecommend()
    {
        // Walks copies of the child lists, since destroying a portrait changes the list itself.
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
        // A negative index means that the hero is in no group, and it is then treated as medium.
        pnlSetup.GetComponent<UIPnlSetupHeroSuggestion>()!.SetupBtn(group >= 0 ? group : MediumGroup, heroId);
        // Hung from the portrait's right edge, 150 above its middle, then lifted out of the lists where it stands so
        // that it is drawn over them (to the top level when the lists hang from nothing).
        pnlSetup.SetParent(portrait.SceneObject);
        pnlSetup.SetActive(true);
        var panel = pnlSetup.GetComponent<RectTransform>()!;
        (panel.AnchorMin, panel.AnchorMax, panel.Pivot) = (new(1f, 0.5f), new(1f, 0.5f), Vector2.Half);
        panel.LocalPosition = new(0f, 150f, 0f);
        pnlSetup.SetParent(portrait.SceneObject.Parent?.Parent?.Parent, keepWorldPlacement: true);
    }

    void OnChangeListHeroSuggest()
    {
        // Set before the redraw, which reads it to show the save button.
        isChangeListSuggest = true;
        SetupListRecommendHero();
        pnlSetup.SetActive(false);
    }

    public void OnClickedSaveListSuggestion() => SaveListSuggestion(null);

    /// <summary>Sends the groups; a failed save leaves them changed here, and <paramref name="then"/> follows a success.</summary>
    void SaveListSuggestion(Action? then)
    {
        // Cleared at the start, not on the answer. The button is hidden on success, so after a
        // failure it is still there to press.
        isChangeListSuggest = false;
        // With no player or no groups there is nothing to send, and the follow-up runs at once.
        if (Player?.Data.KeyEquippedGear.RuneItemEquipment.listSuggestion is not { Count: > 0 } groups)
        {
            then?.Invoke();
            return;
        }
        // The groups are copied, lists included, so later edits do not reach into the request.
        ServerAPINetwork.SendRequest(
            new RuneDivineListHeroSuggestionRequest(
                groups.ToDictionary(group => group.Key, group => group.Value.ToList())
            ),
            (_, _) =>
            {
                UIManager.HideLoading();
                btnSave.SetActive(false);
                then?.Invoke();
            },
            (_, code) =>
            {
                Log.Info("Error " + code);
                UIManager.HideLoading();
            }
        );
    }
}
