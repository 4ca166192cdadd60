/*
 * Fills a tower's card from the player's progress and the opening rules, and decides what a tap on
 * it leads to. The owner sets type, and UITower where there is one, before calling Setup, since
 * both Setup and OnClick branch on them. Setup only draws the state; OnClick asks the unlock and
 * opening checks again, so a tap follows the state at that moment and not the one last drawn.
 * ShowLock works apart from both, hiding or showing whole children of the card.
 */
using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>One tower in the hall: its floor, its days, its lock, and for the Seven Lords the time to the reset.</summary>
public sealed partial class UITowerRaceComp : View
{
    /// <summary>
    /// Caps the Seven Lords floor that Setup displays; the other towers take their limit from the
    /// number of records in their floor table.
    /// </summary>
    const int SevenLordsFloors = 30;

    public TowerRace type;
    public UITower? UITower;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public void Setup()
    {
        var open = GameFormula.CheckTimeTowerRace(type);
        txtName.Value = Localization.Get(NameOf(type));
        imgIcon.Sprite = IconOf(type);
        if (type != TowerRace.Normal)
        {
            var unlocked = PopupTowerRace.IsTowerRaceUnlocked;
            pnlLockFeature.SetActive(!unlocked);
            imgBG.Grey = !unlocked;
            if (type == TowerRace.Seven)
                pnlLockFeature.SetActive(!IsUnlocked(GameFeature.SevenLords));
            else
                pnlLockFeature.SetActive(!open);
        }
        // For a race tower the days are written even while it is open, but the text and the shade
        // appear just while it is closed.
        var race = TowerFloors.IsRace(type);
        txt_activeDate.Value = race ? Localization.Format("UI_TOWER_OPEN_DAYS", DaysOf(type)) : "";
        txt_activeDate.SceneObject.SetActive(race && !open);
        pnl_deactiveDate.SetActive(race && !open);
        UITower?.TowerRace = type;
        var floor = Player?.Statistic.GetTowerLevelByRace(type) ?? 1;
        timeReset.SceneObject.SetActive(type == TowerRace.Seven);
        if (type == TowerRace.Seven)
        {
            timeReset.Init(UtcTime.Now, UtcTime.NextMonday, null, "UI_RESET_IN");
            // The saved value counts as the floor before the one to show: 0 gives floor 1, 29
            // gives 30, and 30 stays at 30 through the cap.
            var current = Player?.Data.KeyGameMode.SevenLords.currentFloor ?? 0;
            txt_progress.Value = FloorText(Math.Min(current + 1, SevenLordsFloors));
            return;
        }
        // With 50 records, a stored floor of 51 becomes 50. An empty table leaves the floor
        // untouched.
        var table = TowerFloors.TableOf(type);
        // A finished tower shows its last floor.
        if (table.Records.Count > 0 && table.Records.Count < floor)
            floor--;
        txt_progress.Value = FloorText(floor);
    }

    /// <summary>
    /// The lock look of the hall: every part but the lock hides while the race towers are locked, and shows again once
    /// they open. The lock itself is only ever raised here; opening the towers leaves it as it stands.
    /// </summary>
    public void ShowLock(bool locked)
    {
        foreach (var child in SceneObject.Children)
        {
            // The match is by the name given in Layout; after a rename there, this loop would hide
            // the padlock along with everything else.
            if (child.Name != "img_lock")
                child.SetActive(!locked);
            else if (locked)
                child.SetActive(true);
        }
    }

    static string FloorText(int floor) =>
        $"{Localization.Get("UI_FLOOR")} {floor.ToString(CultureInfo.InvariantCulture)}";

    static bool IsUnlocked(GameFeature feature) =>
        ConfigFeatureUnlock.IsUnlocked(feature, GameManager.GetCurrentStageId(), 0);

    public void OnClick()
    {
        // Normal skips these gates. Seven leaves for its own dialog before the opening check, so
        // that check stops the remaining towers alone, and does so silently.
        if (type != TowerRace.Normal)
        {
            if (!PopupTowerRace.IsTowerRaceUnlocked)
            {
                FeatureUnlockComponent.ShowFeatureLockOnlyStage(GameFeature.TowerRace);
                return;
            }
            if (type == TowerRace.Seven)
            {
                UIManager.ShowDialog(UIDialogName.PopupSevenLords);
                return;
            }
            if (!GameFormula.CheckTimeTowerRace(type))
                return;
        }
        if (UITower is null)
            return;
        (UITower.TowerRace, UITower.LastTowerActive) = (type, type);
        // The race goes in before the window is shown, because another card holding the same
        // UITower may have written its own race there in Setup.
        UITower.Show();
    }

    /// <summary>
    /// Goblin gives UI_TOWER_GOBLIN. The invariant upper case matters, as a Turkish culture would
    /// turn the i into a dotted capital and miss the key.
    /// </summary>
    public static string NameOf(TowerRace race) =>
        race switch
        {
            TowerRace.Normal => "UI_TOWER",
            TowerRace.Seven => "UI_SEVENLORDS",
            _ => "UI_TOWER_" + race.ToString().ToUpperInvariant(),
        };

    /// <summary>
    /// A race tower borrows the sprite of the ERace member with the same name. Without such a
    /// member it falls back to the general tower picture, and without a SpriteResource instance the
    /// result is null.
    /// </summary>
    static Sprite? IconOf(TowerRace race) =>
        TowerFloors.IsRace(race) && Enum.TryParse<ERace>(race.ToString(), out var kin)
            ? SpriteResource.Instance.OrNull()?.GetRaceSprite(kin)
            : Resources.Load<Sprite>(
                race == TowerRace.Seven ? "Sprites/Menu/Wilds/place_seven_lords" : "Sprites/Menu/Wilds/place_tower"
            );

    /// <summary>The weekday a race tower opens on, besides the weekend.</summary>
    static string DaysOf(TowerRace race) =>
        Localization.Get(
            race switch
            {
                TowerRace.Beast or TowerRace.God => "UI_MONDAY",
                TowerRace.Elf => "UI_TUESDAY",
                TowerRace.Goblin or TowerRace.Demon => "UI_WEDNESDAY",
                TowerRace.Human => "UI_THURSDAY",
                _ => "UI_FRIDAY",
            }
        );
}
