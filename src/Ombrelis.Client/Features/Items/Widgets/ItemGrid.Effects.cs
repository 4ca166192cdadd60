namespace Ombrelis.Features.Items;

// Cells pop in one after another, and fly to where their items are kept.
public sealed partial class ItemGrid
{
    const float AppearInterval = 0.05f;
    const float FlightSeconds = 0.75f;
    const float ShrinkSeconds = 1f;
    const float ParticleSeconds = 3f;

    static readonly Dictionary<string, string> barePoints = new(StringComparer.OrdinalIgnoreCase)
    {
        ["img_glorious_frame"] = "img_icon_glorius_point",
        ["item_vip_point_frame"] = "icon_vip_point",
        ["img_heroic_frame"] = "img_icon_heroic",
        ["img_crusade_frame"] = "img_icon_crusade_point",
        ["img_dungeon_treasure_frame"] = "img_dungeon_treasure",
        ["img_blessing_essence_frame"] = "img_blessing_essence",
    };

    /// <summary>False from the start of a receive effect until the end of that frame, when things begin to fly.</summary>
    public bool particleLoaded { get; private set; }

    static SceneObject Sky => UIManager.Instance.SceneObject;

    public void PlayEffectItemsAppear() => StartRoutine(Appear([.. listComps]));

    /// <summary>Currencies fly to the player's bar, heroes and shards to their tab, and the rest to the bag.</summary>
    public void PlayGetItemsEffect()
    {
        var bar = CurrencyController.Instance.OrNull();
        var bursts = bar is null ? [] : TakeCurrencies().ConvertAll(cell => BurstToBar(cell, bar));
        Receive(bursts, () => ForEach(FlyHome));
    }

    /// <summary>
    /// Each currency flies as quest points to the next of the targets, and any further ones to the last. The currencies
    /// leave the cells in use even when there is nowhere to fly.
    /// </summary>
    public void PlayCustomGetCurrencyEffect(IReadOnlyList<SceneObject> targets)
    {
        var picture = SpriteResource.Instance.GetIconCommon("img_quest_point");
        var cells = TakeCurrencies();
        if (targets.Count == 0)
            cells.Clear();
        Receive([.. cells.Select((cell, i) => new Burst(cell, picture, targets[Math.Min(i, targets.Count - 1)]))]);
    }

    static IEnumerable<Wait> Appear(ItemDetailsComp[] cells)
    {
        foreach (var cell in cells)
            cell.Transform.LocalScale = Vector3.Zero;
        foreach (var cell in cells)
        {
            cell.PlayAppearEffect();
            yield return Wait.UnscaledSeconds(AppearInterval);
        }
    }

    static Burst BurstToBar(ItemDetailsComp cell, CurrencyController bar)
    {
        var target = cell.Item?.currencyType switch
        {
            "GE" => bar.ico_gem.SceneObject,
            "GO" => bar.ico_gold.SceneObject,
            _ => bar.avatar,
        };
        return new(cell, ParticleOf(cell), target);
    }

    /// <summary>Gems fly bare and gold in its frame; points fly as their bare icons, and the rest as they are shown.</summary>
    static Sprite? ParticleOf(ItemDetailsComp cell)
    {
        var shown = cell.img_item.Sprite;
        return shown?.Name switch
        {
            "img_gem_reward" => SpriteResource.Instance.GetSprite("icon_gem"),
            "img_gold_reward" => SpriteResource.Instance.GetIconCurrency(CurrencyType.GOLD),
            "img_exp_frame" => SpriteResource.Instance.GetItemReward(ItemRewardType.PLAYER_EXP, ""),
            var name => SpriteResource.Instance.GetIconCommon(barePoints.GetValueOrDefault(name ?? "")) ?? shown,
        };
    }

    static void FlyHome(ItemDetailsComp cell)
    {
        if (HomeOf(cell.Item?.itemID ?? "") is not { } home)
            return;
        var copy = cell.Copy(Sky).RectTransform;
        copy.SceneObject.GetOrAddComponent<CanvasGroup>().BlocksPointer = false;
        (copy.SizeDelta, copy.Position) = (cell.RectTransform.Size, cell.Transform.Position);
        copy.TweenScale(Vector3.One / 2f, ShrinkSeconds);
        copy.TweenPosition(home.Position, FlightSeconds).SetEase(Ease.InBack).OnComplete(copy.SceneObject.Destroy);
    }

    static Transform? HomeOf(string itemId) =>
        MainMenuUI.Instance.OrNull() is not { } menu ? null
        : itemId.Contains(ItemIds.Hero) || itemId.Contains(ItemIds.Shard)
            ? menu.tabButtons.buttons[MenuSlideButtonController.TAB_HEROES]
        : TopInfoComp.Instance.OrNull()?.bagGO.Transform;

    List<ItemDetailsComp> TakeCurrencies()
    {
        var currencies = listComps.FindAll(cell => cell.isFlyingCurrency);
        listComps.RemoveAll(currencies.Contains);
        return currencies;
    }

    void Receive(List<Burst> bursts, Action? afterwards = null)
    {
        StopAllRoutines();
        GetComponentsInChildren<ItemDetailsComp>().ForEach(cell => cell.StopAppearEffect());
        particleLoaded = false;
        StartRoutine(Launch());

        IEnumerable<Wait> Launch()
        {
            yield return Wait.EndOfFrame;
            particleLoaded = true;
            bursts.ForEach(burst => burst.Play());
            afterwards?.Invoke();
        }
    }

    /// <summary>The particles that stand for one cell's currency.</summary>
    sealed record Burst(ItemDetailsComp Cell, Sprite? Picture, SceneObject Target)
    {
        public void Play()
        {
            if (Cell.quantity <= 0 || !Target.IsAlive())
                return;
            var effect = CollectParticleController.Create(Sky, Picture, Cell.Transform.Position);
            effect.desObject = Target;
            effect.Play(Target.Transform.Position, Cell.quantity);
            effect.AfterUnscaled(ParticleSeconds, effect.SceneObject.Destroy);
        }
    }
}
