namespace Ombrelis.Features.Summon;

/// <summary>Five wished heroes for each race that summons favour when they draw an epic; saved on closing.</summary>
public sealed partial class UISummonWishlist : View
{
    const int Slots = 5;

    static readonly (ERace Race, string Term)[] Races =
    [
        (ERace.Human, "ChessName/UI_RACE_HUMAN"),
        (ERace.Beast, "ChessName/UI_RACE_BEAST"),
        (ERace.Elf, "ChessName/UI_RACE_ELF"),
        (ERace.Undead, "ChessName/UI_RACE_UNDEAD"),
        (ERace.Goblin, "ChessName/UI_RACE_GOBLIN"),
    ];

    static ShopSummonWishlist? Wishes => GameManager.PlayerMe?.Data.KeyShop.summonWishlist;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Wishes is not { } wishes)
            return;
        // A list the server left out reads as nil: it starts as five empty slots, like one sent empty.
        wishes.listHeroesRaceHuman = Filled(wishes.listHeroesRaceHuman);
        wishes.listHeroesRaceBeast = Filled(wishes.listHeroesRaceBeast);
        wishes.listHeroesRaceElf = Filled(wishes.listHeroesRaceElf);
        wishes.listHeroesRaceUndead = Filled(wishes.listHeroesRaceUndead);
        wishes.listHeroesRaceGoblin = Filled(wishes.listHeroesRaceGoblin);
    }

    static List<string> Filled(List<string>? list) => list is { Count: > 0 } ? list : [.. Enumerable.Repeat("", Slots)];

    protected override void OnEnable()
    {
        base.OnEnable();
        LoadUI();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Wishes is not { } wishes || ServerAPINetwork.GetPlayerMe() is null)
            return;
        ServerAPINetwork.SendRequest(
            new UpdateWishlistRequest(
                wishes.listHeroesRaceBeast,
                wishes.listHeroesRaceElf,
                wishes.listHeroesRaceHuman,
                wishes.listHeroesRaceGoblin,
                wishes.listHeroesRaceUndead
            )
        );
    }

    public void LoadUI()
    {
        pnlUIHeroSelect.SetActive(false);
        wishlistHeroesContent.Show(
            Races,
            (row, entry, index) =>
            {
                row.icon.Sprite = SpriteResource.Instance.OrNull()?.GetHeroRaceSprite(entry.Race.ToString());
                row.name.Value = Localization.Get(entry.Term);
                row.slots.Show(
                    Enumerable.Range(0, Slots),
                    (cell, slot) =>
                    {
                        cell.Selected = false;
                        ShowSlot(cell, HeroAt(entry.Race, slot));
                        cell.OnClick = _ =>
                        {
                            foreach (var other in wishlistHeroesContent.Shown)
                            foreach (var otherCell in other.slots.Shown)
                                otherCell.Selected = false;
                            ShowListHeroesByRace(slot, entry.Race, row);
                        };
                    }
                );
            }
        );
    }

    static ConfigHeroRecord? HeroAt(ERace race, int slot) =>
        Wishes?.GetListHeroesByRace(race)?.ElementAtOrDefault(slot) is { Length: > 0 } id
            ? GameConfigManager.configHero.GetConfigRecordByCatalogId(id)
            : null;

    static void ShowSlot(HeroTierComp cell, ConfigHeroRecord? hero)
    {
        if (hero is null)
            cell.Empty = true;
        else
        {
            cell.Empty = false;
            cell.LoadUI(hero, 1, 2, 0, 0, false, -1, 0, false, null);
        }
    }

    void ShowListHeroesByRace(int slot, ERace race, WishRow row)
    {
        var candidates = GameConfigManager
            .configHero.GetListByRace(race)
            .FindAll(hero => hero.GetHeroRarity is not (ItemRarity.Common or ItemRarity.Legendary));
        listHeroesByRaceContent.Show(
            candidates,
            (cell, hero) =>
            {
                cell.LoadUI(hero, 1, 2, 0, 0, false, -1, 0, false, null);
                cell.OnClick = _ => OnSelectHero(slot, hero, race, row);
            }
        );
        foreach (var (cell, index) in row.slots.Shown.Select((cell, index) => (cell, index)))
            cell.Selected = index == slot;
        MarkCandidates(race);
        pnlUIHeroSelect.SetActive(true);
    }

    void MarkCandidates(ERace race)
    {
        var list = Wishes?.GetListHeroesByRace(race) ?? [];
        foreach (var cell in listHeroesByRaceContent.Shown)
            cell.Selected = cell.config is { } hero && list.Contains(hero.catalogId);
    }

    void OnSelectHero(int slot, ConfigHeroRecord hero, ERace race, WishRow row)
    {
        if (Wishes?.GetListHeroesByRace(race) is not { } list)
            return;
        var position = list.IndexOf(hero.catalogId);
        if (position >= 0)
        {
            list[position] = "";
            ShowSlot(row.slots[position], null);
            MarkCandidates(race);
            return;
        }
        if (hero.GetHeroRarity == ItemRarity.Rare)
        {
            UIManager.ShowConfirmMessage(
                Localization.Get("UI_WISHLIST_HERO_RARE"),
                Localization.Get("UI_NOTICE"),
                _ =>
                {
                    Add(slot, hero, race, row, list);
                    return true;
                },
                MessageBox.Buttons.Confirm
            );
            return;
        }
        Add(slot, hero, race, row, list);
    }

    void Add(int slot, ConfigHeroRecord hero, ERace race, WishRow row, List<string> list)
    {
        // A second answer to the rare hero's question, from a quick double tap, must not wish the hero twice.
        if (list.Contains(hero.catalogId))
            return;
        while (list.Count <= slot)
            list.Add("");
        list[slot] = hero.catalogId;
        ShowSlot(row.slots[slot], hero);
        MarkCandidates(race);
    }

    public void OnClickedClose()
    {
        if (Wishes?.HasEmptySlot() != true)
        {
            SceneObject.SetActive(false);
            return;
        }
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_WISHLIST_HAS_EMPTY"),
            Localization.Get("UI_NOTICE"),
            _ =>
            {
                SceneObject.SetActive(false);
                return true;
            },
            MessageBox.Buttons.Confirm
        );
    }
}
