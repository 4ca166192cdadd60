/*
 * Counts down the seconds until the treasure hunt event concludes and shows them beside the item's
 * picture. Enabling reads the end time once and starts a one-second tick; UpdateCounter then works
 * from its own counter, and disabling cancels the tick.
 */
namespace Ombrelis.Features.Events;

/// <summary>On the dungeon's screen, how long the treasure hunt's items still drop.</summary>
public sealed class UIDungeonTreasureHunterInfo : View
{
    Text txtEndsIn = null!;
    int dropTime;
    Delay? tick;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Image(SpriteResource.Instance.GetItemReward(ItemRewardType.DUNGEON_TREASURE, noFrame: true))
                    .Size(56f),
                Skin.Small(out txtEndsIn)
            )
            .Gap(10f)
            .Padding(new(16f, 8f, 24f, 8f))
            .Background(Plates.Groove)
            .Hug()
            .Name("UIDungeonTreasureHunterInfo");

    protected override void OnEnable()
    {
        base.OnEnable();
        dropTime = PopupEventTreasureHunter.SecondsTo(
            ConfigEvent.GetEvent(GameEventType.Treasure_Hunter)?.dtConcludedAt
        );
        // An earlier tick is cancelled first, since two running together would take off two
        // seconds per second.
        tick?.Cancel();
        tick = Delay.Repeat(0f, 1f, UpdateCounter, this, Pace.Frame);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        tick?.Cancel();
        tick = null;
    }

    public void UpdateCounter()
    {
        // Counts before it shows: 2 becomes 1 and still reads as time left, 1 becomes 0 and reads
        // as ended.
        dropTime--;
        txtEndsIn.Value =
            dropTime < 1
                ? Localization.Get("UI_DROPS_HAVE_ENDED")
                : PopupEventTreasureHunter.Timed("UI_DROPS_ENDS_IN", dropTime);
    }
}
