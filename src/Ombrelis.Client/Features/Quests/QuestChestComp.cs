using System.Globalization;

namespace Ombrelis.Features.Quests;

/// <summary>A chest on a quest line's bar: shut, shaking once the points reach it, open once claimed.</summary>
public sealed class QuestChestComp : View
{
    public const int STATE_LOCK = 0;
    public const int STATE_UNLOCK = 1;
    public const int STATE_OPENED = 2;

    public Text PointText = null!;
    public Image ChestIcon = null!;
    public Sprite? OpenChestIcon;
    public Sprite? CloseChestIcon;
    Animator animator = null!;

    ConfigQuestChestRecord? _config;
    int _chestIndex;
    QuestTabComp? _parent;
    bool _isLastChest;

    public int State { get; private set; }

    public bool CanOpen => State == STATE_UNLOCK;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack(Ui.Image(out ChestIcon))
                    .Size(110f)
                    .With(
                        out animator,
                        graph => graph.Graph = Resources.Load<AnimatorGraph>("Interface/Summon/QuestChest")
                    ),
                Ui.Text(out PointText, Lettering.Small).FontSize(30f).Width(110f)
            )
            .Gap(0f)
            .Align(Anchor.Center)
            .Size(120f, 150f)
            .OnClick(OnClick);

    public void Render(
        ConfigQuestChestRecord config,
        int chestIndex,
        QuestLineModel line,
        QuestTabComp parent,
        bool isLastChest
    )
    {
        (_config, _chestIndex, _parent, _isLastChest) = (config, chestIndex, parent, isLastChest);
        SceneObject.Name = "chest_" + chestIndex.ToString(CultureInfo.InvariantCulture);
        var kind =
            isLastChest ? "golden"
            : chestIndex >= 2 ? "silver"
            : "wooden";
        var sprites = SpriteResource.Instance.OrNull();
        CloseChestIcon = sprites?.GetSprite("chest_" + kind);
        OpenChestIcon = sprites?.GetSprite("chest_" + kind + "_empty_1");
        PointText.Value = config.needQuestPoint.ToString(CultureInfo.InvariantCulture);
        (State, ChestIcon.Sprite, var look) =
            line.myQuestPoint < config.needQuestPoint ? (STATE_LOCK, CloseChestIcon, "PopupQuest_ChestIcon_Default")
            : line.IsOpenedChess(chestIndex) ? (STATE_OPENED, OpenChestIcon, "PopupQuest_ChestIcon_Open")
            : (STATE_UNLOCK, CloseChestIcon, "PopupQuest_ChestIcon_Noti");
        animator.Play(look);
    }

    /// <summary>What the tab hangs a chest's rewards in: the dialog's chest tooltip.</summary>
    public ItemGrid? Rewards => _parent?.chestRewards;

    public void OnClick()
    {
        if (_parent?.LineName == QuestLineName.ARENA_WEEKLY)
            OnArenaChestClick();
        else
            Tap(arena: false);
    }

    /// <summary>The arena's weekly chests show what they hold the same way; only their tooltip sits elsewhere.</summary>
    public void OnArenaChestClick() => Tap(arena: true);

    void Tap(bool arena)
    {
        SfxManager.Instance.Play2D("SFX_Menu_QuestChest_Tap");
        if (_config is null || _parent is null)
            return;
        if (State == STATE_UNLOCK)
        {
            _parent.OpenChest(
                _chestIndex,
                (_, line) =>
                {
                    if (line is not null)
                        Render(_config, _chestIndex, line, _parent, _isLastChest);
                }
            );
            return;
        }
        ShowRewards(Contents(_config), arena);
    }

    /// <summary>
    /// Hangs the tooltip under this chest, just above it, one column to a reward: centred over it, reaching leftward
    /// from the last chest and mostly leftward from the fourth, so that it stays on the screen; the arena's sits off to
    /// the right.
    /// </summary>
    void ShowRewards(GiftPack pack, bool arena)
    {
        if (Rewards is not { } grid || _parent?.chestRewardTooltip is not { } tooltip)
            return;
        grid.giftPack = pack;
        if (grid.GetComponent<GridLayout>() is { } cells)
            cells.Columns = Math.Max(1, pack.Count());
        tooltip.SetParent(SceneObject);
        var rect = tooltip.RectTransform;
        rect.IgnoresLayout = true;
        if (arena)
        {
            (rect.Pivot, rect.AnchorMin, rect.AnchorMax) = (new(0.5f, 0f), Vector2.One, Vector2.One);
            tooltip.SetActive(true);
            rect.LocalPosition = new(66f, 50f, 0f);
        }
        else
        {
            var (pivot, anchor) = _isLastChest
                ? (new Vector2(1f, 0f), new Vector2(0f, 1f))
                : (new Vector2(0.5f, 0f), new Vector2(0.5f, 1f));
            (rect.Pivot, rect.AnchorMin, rect.AnchorMax) = (pivot, anchor, anchor);
            rect.LocalPosition = new(0f, 65f, 0f);
            tooltip.SetActive(true);
            if (_chestIndex == 3)
                rect.Pivot = new(0.8f, 0f);
        }
    }

    /// <summary>
    /// What the chest holds, with the heroic pass's points when the player has the pass, and for a daily chest the items
    /// that the events now running drop from the daily quests, as many as the chest's points for each. An event that
    /// does not yet drop to the player's stage is left out, as the server leaves it out when the chest is opened.
    /// </summary>
    public static GiftPack Contents(ConfigQuestChestRecord config)
    {
        GiftPack pack = new();
        pack.IncGem(config.gem);
        pack.IncGold(config.gold);
        pack.IncHeroEssence(config.heroEssence);
        foreach (var (itemId, quantity) in config.ListedItems())
            pack.AddItem(itemId, quantity);
        var me = GameManager.PlayerMe;
        var data = me?.Data;
        if (data?.HasHeroicPass() == true && config.heroicPoint > 0)
            pack.IncPrimitiveInt("HEROIC_POINT", config.heroicPoint);
        if (
            me is not null
            && data?.KeyEvent is { } events
            && config.line == QuestLineName.DAILY
            && events.HasEventItemCollectableFrom(EventItemCanCollectable.DAILY_QUEST)
        )
        {
            if (config.eventPoint > 0)
                events.AddItemEventToGiftpack(pack, config.eventPoint);
            if (config.eventCollectorPoint > 0)
                events.AddItemEventCollectorToGiftpack(pack, config.eventCollectorPoint);
            if (config.eventMagicHatPoint > 0)
                events.AddItemEventMagicHatToGiftpack(pack, config.eventMagicHatPoint);
        }
        return pack;
    }
}
