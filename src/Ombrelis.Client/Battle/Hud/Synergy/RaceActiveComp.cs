/*
 * Works out which synergy badge to draw and hands its details to a popup on a tap. A race load
 * runs in a fixed order: LeadingRace picks the race, gods are added to its count, the config's
 * thresholds give the active index, and ShowBadge turns the demon and race counts into sprite
 * names. A class load only swaps the config, tag and count text. The popup reads the fields that
 * the last load left behind.
 */
namespace Ombrelis.Battle;

/// <summary>
/// One synergy badge of a side: the race synergy, drawn from how many heroes of the leading race and how many demons
/// stand on the board, or a class synergy with its count. Tapping it shows the synergy's details.
/// </summary>
public sealed partial class RaceActiveComp : View
{
    /// <summary>Seconds after a tap during which further taps are ignored.</summary>
    const float TapCooldown = 3f;

    const string NoSynergy = "buff_0";

    static readonly ERace[] normalRaces = [ERace.Beast, ERace.Elf, ERace.Goblin, ERace.Undead, ERace.Human];

    public ERace eRace { get; set; }
    public EClass eClass { get; set; }

    public ConfigBuffRaceNewRecord? confBuffRace;
    public ConfigBuffClassNewRecord? confBuffClass;
    public int activeIndex = -1;
    /// <summary>
    /// The demon count less one, so 3 demons give 2 and no demons give -1.
    /// </summary>
    public int activeDemonIndex = -1;
    public bool activeSubRaceNormal;
    public string gameTag = "Player";
    public float canClickRaceInfo;

    /// <summary>Shows the race synergy that the counts put in force. The counts gain the entries the rules add.</summary>
    public void LoadNodeActive(OrderedDictionary<ERace, int> races, string tag)
    {
        contentNodeActive.SetActive(false);
        activeSubRaceNormal = false;
        var demons = races.GetValueOrDefault(ERace.Demon);
        activeDemonIndex = races.ContainsKey(ERace.Demon) ? demons - 1 : -1;

        var (leading, count) = LeadingRace(races);
        if (races.TryGetValue(ERace.God, out var gods))
        {
            // Gods count for the leading race, and the sum is written back because
            // HasPairOfAnotherRace reads the dictionary: with 2 elves and 1 god, elves must read 3
            // there, or they would pass for a second race's pair.
            races[leading] += gods;
            count += gods;
        }

        eRace = leading;
        SetIcon(NoSynergy);
        confBuffRace = GameConfigManager.configBuffRaceNew.GetConfigById(leading.ToString());
        confBuffClass = null;
        gameTag = tag;
        txtCountRaceActive.Value = "";
        activeIndex = -1;

        var nodes = confBuffRace?.GetNodeActive() ?? [];
        contentNodeActive.SetActive(nodes.Count > 0);
        // The last threshold reached wins, so this relies on ascending nodes: with 2 and 4, a
        // count of 3 gives index 0, and a count of 1 leaves -1.
        for (var i = 0; i < nodes.Count; i++)
            if (nodes[i] <= count)
                activeIndex = i;

        imgOutline.SetActive(demons > 0 || count > 2);
        ShowBadge(demons, count, races);
    }

    /// <summary>Shows a class synergy and how many heroes of the class stand on the board.</summary>
    public void LoadNodeActive(ConfigBuffClassNewRecord row, int activeCount, string tag)
    {
        confBuffRace = null;
        confBuffClass = row;
        gameTag = tag;
        txtCountRaceActive.Value = activeCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetIcon(string name)
    {
        if (Icon.IsAlive())
            Icon.Sprite = SpriteResource.Instance.OrNull()?.GetHeroRaceSprite(name);
    }

    public void SetOutline(string name)
    {
        if (imgOutline.IsAlive())
            imgOutline.Sprite = SpriteResource.Instance.OrNull()?.GetHeroRaceSprite(name);
    }

    public void OnClickedShowInfo(float offsetY)
    {
        if (canClickRaceInfo > 0f)
            return;
        canClickRaceInfo = TapCooldown;
        // A class load leaves eRace as it was, so the popup's demon flag also requires a race
        // config.
        UIManager.ShowDialog(
            UIDialogName.PopupBuffRace,
            new PopupBuffRace.Param
            {
                confBuffRace = confBuffRace,
                confBuffClass = confBuffClass,
                activeIndex = activeIndex,
                anchorPos = new(0f, offsetY),
                gameTag = gameTag,
                isDemonRace = eRace == ERace.Demon && confBuffRace is not null,
                activeRaceNormalIndex = activeIndex,
                activeSubRaceNormal = activeSubRaceNormal,
                activeRaceDemonIndex = activeDemonIndex,
                sprNormalBuffIcon = Icon.Sprite,
            }
        );
    }

    protected override void OnUpdate()
    {
        // This may end a little below zero, which the tap check treats as ready.
        if (canClickRaceInfo > 0f)
            canClickRaceInfo -= Time.Delta;
    }

    /// <summary>The first race with the strictly highest count, leaving out demons and gods; beasts when none.</summary>
    static (ERace Race, int Count) LeadingRace(OrderedDictionary<ERace, int> races)
    {
        var (leading, count) = (ERace.Beast, 0);
        // Entries are read in the dictionary's order, so a tie keeps the earlier one: elves 2,
        // then goblins 2, gives elves.
        foreach (var (race, number) in races)
            if (race is not (ERace.Demon or ERace.God) && number > count)
                (leading, count) = (race, number);
        // With no ordinary race on the board, beasts get an entry of 0, so that the caller can add
        // gods to it: 2 gods alone become 2 beasts.
        if (count < 1)
            races[ERace.Beast] = count;
        return (leading, count);
    }

    void ShowBadge(int demons, int count, OrderedDictionary<ERace, int> races)
    {
        switch (demons, count)
        {
            case (0, 0):
                ShowBadge(NoSynergy, NoSynergy);
                break;
            case (0, 1 or 2):
                // The caller has already hidden the outline for these counts, so only the icon
                // needs setting.
                SetIcon(NoSynergy);
                break;
            // This must stand before the plain case of three, which would otherwise take it. Three
            // elves with two goblins land here.
            case (0, 3) when HasPairOfAnotherRace(races):
                activeSubRaceNormal = true;
                ShowBadge("buff_normal_alt2x3");
                break;
            case (0, 3):
                ShowBadge("buff_3heroes");
                break;
            case (0, 4 or 5):
                ShowBadge($"buff_{count}heroes");
                break;
            // Up to two of the leading race don't change the badge: 3 demons with 2 elves show
            // buff_demon_3.
            case (>= 1 and <= 5, <= 2):
                ShowBadge($"buff_demon_{demons}");
                break;
            case (1 or 2, 3):
            case (1, 4):
                ShowBadge($"buff_demon_alt{demons}x{count}");
                break;
            default:
                SetIcon(NoSynergy);
                break;
        }
    }

    void ShowBadge(string icon, string? outline = null)
    {
        SetIcon(icon);
        SetOutline(outline ?? icon + "_highlight");
    }

    static bool HasPairOfAnotherRace(OrderedDictionary<ERace, int> races)
    {
        // The leader can't match itself, since this is asked only when its own entry is 3.
        foreach (var race in normalRaces)
            if (races.GetValueOrDefault(race) == 2)
                return true;
        return false;
    }
}
