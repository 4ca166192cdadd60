using System.Globalization;
using QUV.Rune;

namespace Ombrelis.Features.Runes;

/// <summary>
/// The card of a mode rune: its picture, words, rarity and the races or classes it fits. In a choice it is a toggle
/// that lights up by rarity; its choose button settles a dungeon node or hands the choice to the tile game.
/// </summary>
public sealed partial class UIRuneComp : View
{
    const float UnlockSeconds = 1f;

    // A card switched on draws in the band over the whole interface, as its neighbours' dialog would hide it otherwise.
    static readonly int RaisedSortOrder = GameSortingLayerName.OrderIn(GameSortingLayerName.UIOnTop, 0);

    public readonly int TriggerIdle = Animator.Hash("TriggerIdle");
    public readonly int TriggerLegend = Animator.Hash("TriggerLegend");
    public readonly int TriggerEpic = Animator.Hash("TriggerEpic");
    public readonly int TriggerRare = Animator.Hash("TriggerRare");

    public int idx { get; set; }

    /// <summary>A dungeon completion with this rune is under way.</summary>
    public bool lockRequest;

    public ConfigRuneRecord? confRune;
    public PopupChooseRune.Param? param;

    public bool SelectedFrame
    {
        get => selectedFrame.IsAlive() && selectedFrame.ActiveSelf;
        set
        {
            if (selectedFrame.IsAlive())
                selectedFrame.SetActive(value);
        }
    }

    protected override void OnEnable() => lockRequest = false;

    protected override void OnDisable()
    {
        if (toggleRune.IsAlive() && toggleRune.IsOn)
            toggleRune.IsOn = false;
    }

    /// <summary>The whole card, for a choice or a list of runes; a negative point hides the points.</summary>
    public void LoadUI(ConfigRuneRecord confRune, PopupChooseRune.Param? param, int point)
    {
        (this.confRune, this.param) = (confRune, param);
        Draw(confRune, point, keepRaceRowWithoutIcon: false);
    }

    /// <summary>The same card for other screens' lists, without a choice behind it.</summary>
    public void LoadUIOnListview(ConfigRuneRecord confRune, int point)
    {
        this.confRune = confRune;
        Draw(confRune, point, keepRaceRowWithoutIcon: true);
    }

    void Draw(ConfigRuneRecord rune, int point, bool keepRaceRowWithoutIcon)
    {
        var data = RuneDatabase.GetRuneById(rune.id);
        SceneObject.Name = rune.itemName;
        txtRarity.SceneObject.SetActive(rune.id < 100);
        imgIcon.Sprite = IconOf(rune);
        foreach (var decor in pnl_decor_rune.Children)
            decor.SetActive(false);
        glow.GetComponent<Image>()?.Color = GameColorUtils.GetItemColorByRarity((ItemRarity)rune.rarity, 0.85f);
        if (data is null)
        {
            Log.Error("RuneData null");
            return;
        }
        txtTitle.Value = RuneTexts.Of(rune, RuneTexts.Title);
        txtDesc.Value = RuneTexts.Describe(rune, data);
        if (RuneTexts.RarityTerm(rune.rarity) is { } term)
        {
            txtRarity.Value = Localization.Get(term);
            txtRarity.Color = GameColorUtils.GetItemColorByRarity((ItemRarity)rune.rarity, 1f);
            pnl_decor_rune.Find(DecorOf(rune.rarity))?.SetActive(true);
        }
        ShowRequirements(data, keepRaceRowWithoutIcon);
        pnlPoint.SetActive(point >= 0);
        if (point >= 0)
            txtPoint.Value = point.ToString(CultureInfo.InvariantCulture);
    }

    static string DecorOf(int rarity) =>
        rarity switch
        {
            3 => "legend_rune",
            2 => "epic_rune",
            _ => "rare_rune",
        };

    /// <summary>The rune's own picture, or the first rune's family picture at this rune's rarity.</summary>
    static Sprite? IconOf(ConfigRuneRecord rune)
    {
        var sprites = SpriteResource.Instance;
        if (sprites.GetSprite(rune.icon) is { } own)
            return own;
        var first = GameConfigManager.configRune.GetConfigByID(1)?.itemName ?? "";
        return sprites.GetSprite(
            "img_rune_" + GameUtils.RemoveIntergers(first) + GameUtils.GetStringRarityByInt(rune.rarity)
        );
    }

    void ShowRequirements(ItemRuneData data, bool keepRaceRowWithoutIcon)
    {
        var sprites = SpriteResource.Instance;
        if (data.raceActiveRequired != RaceActiveRune.All)
        {
            var race = data.raceActiveRequired.ToString().ToLowerInvariant();
            classContent.Show(
                [race],
                (row, name) =>
                {
                    var sprite = name == "all" ? null : sprites.GetHeroRaceSprite(name);
                    row.Show(sprite, hideIcon: name == "all");
                    if (name != "all" && sprite is null && !keepRaceRowWithoutIcon)
                        row.SetActive(false);
                }
            );
            return;
        }
        classContent.Show(
            data.classesActiveRequired,
            (row, required) =>
            {
                var name = required.ToString().ToLowerInvariant();
                row.Show(name == "all" ? null : sprites.GetHeroClassSprite(name), hideIcon: name == "all");
            }
        );
    }

    public void OnToggleClicked(bool on)
    {
        if (confRune is not { } rune)
            return;
        if (!on)
            ToIdle();
        else if (rune.rarity == 3)
            ToLegend();
        else if (rune.rarity == 2)
            ToEpic();
        else if (rune.rarity == 1)
            ToRare();
        canvas.OverrideSorting = on;
        canvas.SortOrder = on ? RaisedSortOrder : GameSortingLayerName.OrderIn(GameSortingLayerName.Default, 0);
        StartRoutine(UpdateAnimStateNextFrame());
        MessageBus.Send("OnChooseRuneClicked", this, rune.id);
    }

    IEnumerable<Wait> UpdateAnimStateNextFrame()
    {
        yield return Wait.Frame;
        UpdateAnimState();
    }

    /// <summary>Sends every card beside this one that is off back to rest.</summary>
    public void UpdateAnimState()
    {
        foreach (var card in SceneObject.Parent?.GetComponentsInChildren<UIRuneComp>() ?? [])
            if (!card.toggleRune.IsOn)
                card.ToIdle();
    }

    public void OnClickedSelect() => MessageBus.Send("OnSelectedRune", this, this);

    public void OnClickedChoose()
    {
        if (lockRequest || param is not { } list)
            return;
        if (list.gameMode == GameMode.DUNGEON)
        {
            lockRequest = true;
            var next = GameManager.PlayerMe?.Data.KeyGameMode.DungeonMode.nextNode;
            ServerAPINetwork.SendRequest(
                new DungeonCompletedNodeRequest(null, idx, BattleResult.NONE, null, next?.nodeChosen ?? 0),
                (response, _) =>
                {
                    UIManager.HideDialog(UIDialogName.PopupChooseRune);
                    MessageBus.Send("OnCompletedNodeDungeon", this, response);
                    GameAnalytic.DungeonRelicClaim(
                        (confRune?.id ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture)
                    );
                    After(UnlockSeconds, () => lockRequest = false);
                },
                // A refused card stays locked until the choice is shown again.
                (_, code) => ServerErrorHandler.HandleError(code)
            );
            return;
        }
        if (list.gameMode == GameMode.MATRIX)
            list.OnChooseRune?.Invoke(idx);
    }

    public void ToRare() => animator.SetTrigger(TriggerRare);

    public void ToEpic() => animator.SetTrigger(TriggerEpic);

    public void ToLegend() => animator.SetTrigger(TriggerLegend);

    public void ToIdle() => animator.SetTrigger(TriggerIdle);
}
