/*
 * Shows one defence team as a row of the order panel and swaps two rows' teams when one strip is
 * dragged onto another. LoadHeroes stores the team, draws it and ties the drag handle to the row.
 * During a drag the static dragging field holds the lifted strip; the strip under the pointer
 * pairs that strip's row with its own through Rows, previews the swap with Hover and carries it
 * out with Drop. OnDragEnd clears dragging, so a drop has to be heard before it.
 */
namespace Ombrelis.Features.PvP;

/// <summary>One defence team of the order panel: its five heroes, synergies and power, and a drop preview.</summary>
public sealed partial class UiTournamentAdjustOrderComp : View
{
    const int Slots = 5;
    /// <summary>
    /// Stays with the row when teams are swapped; the order-change message names the two rows by
    /// it.
    /// </summary>
    public int idx;
    public List<BattleHeroInfo> listHeroSetup = [];
    public UITournamentAdjustOrder? owner;

    public void LoadHeroes(List<BattleHeroInfo> heroes)
    {
        // Stored before the synergy and power steps below, which read the field and not the
        // parameter.
        listHeroSetup = heroes;
        content_placeholder.SetActive(false);
        content_heroList.SetActive(true);
        Fill(heroList, heroes);
        // Without its row the handle's Rows gives null, so the strip could neither give its team
        // away nor take another's.
        dragHandle.row = this;
        dragHandle.LoadHeroes(heroes);
        LoadRaceActiveUI();
        LoadPowerRating();
    }

    public void LoadHeroesToPlaceholder(List<BattleHeroInfo> heroes) => Fill(placeholder, heroes);

    /// <summary>
    /// Cells go by each hero's idx, not by its place in the list: heroes with idx 0 and 3 fill
    /// cells 0 and 3 and leave 1, 2 and 4 empty. Of two heroes with the same idx the first in the
    /// list is drawn, and one outside 0 to 4 is not drawn. The array needs at least five cells.
    /// </summary>
    static void Fill(HeroTierComp[] cells, List<BattleHeroInfo> heroes)
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            var cell = cells[slot];
            if (heroes.Find(hero => hero.idx == slot) is not { } hero)
            {
                cell.Empty = true;
                continue;
            }
            if (GameConfigManager.configHero.GetConfigRecordById(hero.id) is not { } row)
            {
                Log.Error("Cannot find config hero with id = " + hero.id);
                cell.Empty = true;
                continue;
            }
            cell.Empty = false;
            cell.LoadUI(row, hero.level, hero.tier, hero.division, 0, true, -1, hero.skinId, false, null);
        }
    }

    /// <summary>
    /// Counts heroes by race and by class, skipping ids without a config row and names that don't
    /// parse. The ordered dictionaries keep the order in which the team first brings each class,
    /// and the class nodes follow it.
    /// </summary>
    public void LoadRaceActiveUI()
    {
        OrderedDictionary<ERace, int> races = [];
        OrderedDictionary<EClass, int> classes = [];
        foreach (var hero in listHeroSetup)
        {
            if (GameConfigManager.configHero.GetConfigRecordById(hero.id) is not { } row)
                continue;
            if (Enum.TryParse<ERace>(row.races, out var race))
                races[race] = races.GetValueOrDefault(race) + 1;
            if (Enum.TryParse<EClass>(row.classes, out var eClass))
                classes[eClass] = classes.GetValueOrDefault(eClass) + 1;
        }
        // The races share this one node, which is added even when no race was counted; each active
        // class adds a node of its own.
        List<Action<RaceActiveComp>> nodes = [node => node.LoadNodeActive(races, GameTag.Player)];
        foreach (var (eClass, count) in classes)
        {
            if (GameConfigManager.configBuffClassNew.GetConfigById(eClass.ToString()) is not { } synergy)
                continue;
            // A class shows once its count reaches its first step: with a first step of 2, one
            // hero shows nothing and two do. An empty step list gives 0, which the test above zero
            // keeps out.
            if (synergy.GetNodeActive().FirstOrDefault() is var first && first > 0 && count >= first)
                nodes.Add(node =>
                {
                    node.eClass = eClass;
                    node.Icon.Sprite = SpriteResource.Instance.OrNull()?.GetHeroClassSprite(eClass.ToString());
                    node.LoadNodeActive(synergy, count, GameTag.Player);
                });
        }
        raceActiveContent.Show(nodes, (node, fill) => fill(node));
    }

    public void LoadPowerRating()
    {
        long power = 0;
        // Heroes without a config row add nothing, so an empty team shows the rating of 0.
        foreach (var hero in listHeroSetup)
            if (GameConfigManager.configHero.GetConfigRecordById(hero.id) is { } row)
                power += row.GetTotalPowerRating(hero.level, hero.tier, hero.division, hero.levelStrengthen);
        txtPowerRating.Value = GameUtils.MinimizeValue(power);
    }

    public void ToggleHeroesList(bool strip, bool shown)
    {
        var cells = strip ? heroList : placeholder;
        // Shown with a team of three, cells 0 to 2 are marked filled and the rest empty; not
        // shown, the whole array is emptied. No hero is loaded here, so the cells keep what Fill
        // last gave them.
        for (var k = 0; k < cells.Length; k++)
            cells[k].Empty = !shown || k >= listHeroSetup.Count;
    }

    /// <summary>The hero strip while another row's is dragged over it.</summary>
    public void Hover(UiTournamentAdjustOrderComp dragged, bool over)
    {
        // This is the row under the pointer: its strip turns transparent while the dragged row's
        // placeholder shows this row's team, as the swap would leave it. With over false both are
        // undone.
        lisHeroCanvasGroup.Alpha = over ? 0f : 1f;
        content_placeholder.SetActive(false);
        dragged.content_placeholder.SetActive(over);
        if (over)
            dragged.LoadHeroesToPlaceholder(listHeroSetup);
    }
}

/// <summary>
/// The drag handle of a defence team: the row's hero strip, lifted above the others while dragged. The strips of the
/// rows below hear the dragged one come over, leave and be dropped on them; dropped, the two teams change places.
/// </summary>
public sealed class UITournamentDragableHeroList
    : Widget,
        IDragHandler,
        IDropHandler,
        IPointerEnterHandler,
        IPointerExitHandler
{
    public List<BattleHeroInfo> listHeroes = [];
    public UiTournamentAdjustOrderComp? row;
    Vector3 originalPos;

    /// <summary>The strip being dragged, whose row gives its team away on a drop.</summary>
    static UITournamentDragableHeroList? dragging;

    public void LoadHeroes(List<BattleHeroInfo> heroes) => listHeroes = heroes;

    /// <summary>
    /// The canvas is added on first use and then kept; OnDragEnd only switches its sorting override
    /// off.
    /// </summary>
    Canvas Lift => SceneObject.GetOrAddComponent<Canvas>();

    public void OnDragBegin(Pointer pointer)
    {
        dragging = this;
        originalPos = Transform.Position;
        // Let the rows below the lifted strip have the pointer.
        if (row is not null)
            row.lisHeroCanvasGroup.BlocksPointer = false;
        (Lift.OverrideSorting, Lift.SortOrder) = (
            true,
            GameSortingLayerName.OrderIn(GameSortingLayerName.UIOnTop, 100)
        );
    }

    // The strip follows the pointer on the screen, which is the anchored move divided by the canvas's scale.
    public void OnDrag(Pointer pointer) => Transform.Position += new Vector3(pointer.Delta.X, pointer.Delta.Y, 0f);

    public void OnPointerEnter(Pointer pointer)
    {
        // Over its own row, or with no drag under way, Rows gives null and nothing is previewed.
        if (Rows() is var (source, target))
            target.Hover(source, true);
    }

    public void OnPointerExit(Pointer pointer)
    {
        if (Rows() is var (source, target))
            target.Hover(source, false);
    }

    public void OnDrop(Pointer pointer)
    {
        if (Rows() is var (source, target))
            Drop(source, target);
    }

    public void OnDragEnd(Pointer pointer)
    {
        // A swap exchanges the teams, not the strips, so the strip goes back to its start whether
        // or not it was dropped on a row.
        Transform.Position = originalPos;
        if (row is not null)
            row.lisHeroCanvasGroup.BlocksPointer = true;
        Lift.OverrideSorting = false;
        // Clears the shared field only if it still holds this strip, so a drag begun by another
        // strip is not cut off.
        if (dragging == this)
            dragging = null;
    }

    /// <summary>The dragged strip's row and this one, when both are there and not the same row.</summary>
    (UiTournamentAdjustOrderComp Source, UiTournamentAdjustOrderComp Target)? Rows() =>
        dragging?.row is { } source && row is { } target && source.SceneObject.Name != target.SceneObject.Name
            ? (source, target)
            : null;

    /// <summary>The teams of two rows change places, and the panel hears which.</summary>
    public static void Drop(UiTournamentAdjustOrderComp source, UiTournamentAdjustOrderComp target)
    {
        // Rows are told apart by scene object name as well as by reference, so two rows with the
        // same name never swap.
        if (source == target || source.SceneObject.Name == target.SceneObject.Name)
            return;
        // Both teams are taken before either row is loaded, because LoadHeroes replaces the
        // listHeroSetup the other copy reads.
        var (mine, theirs) = (Copies(source.listHeroSetup), Copies(target.listHeroSetup));
        target.LoadHeroes(mine);
        source.LoadHeroes(theirs);
        // Entering the target left its strip transparent and the source's placeholder showing;
        // these two calls bring both rows back to normal.
        target.Hover(source, false);
        source.Hover(target, false);
        // Sent once both rows hold their new teams: row 0 dropped on row 2 sends (0, 2).
        MessageBus.Send(MessageType.OnTournamentDefOrderChange, source, (source.idx, target.idx));
    }

    /// <summary>
    /// New hero objects, so later changes to one don't reach the list it came from; a gear list
    /// that exists is still shared. A field not named here is lost in a swap, so a new one has to
    /// be added.
    /// </summary>
    static List<BattleHeroInfo> Copies(List<BattleHeroInfo> heroes) =>
        [
            .. heroes.Select(hero => new BattleHeroInfo
            {
                instanceId = hero.instanceId,
                idx = hero.idx,
                id = hero.id,
                level = hero.level,
                tier = hero.tier,
                division = hero.division,
                hpPercent = hero.hpPercent,
                mana = hero.mana,
                status = hero.status,
                signatureLevel = hero.signatureLevel,
                levelTree = hero.levelTree,
                skinId = hero.skinId,
                levelStrengthen = hero.levelStrengthen,
                listGearEquipped = hero.listGearEquipped ?? [],
            }),
        ];
}
