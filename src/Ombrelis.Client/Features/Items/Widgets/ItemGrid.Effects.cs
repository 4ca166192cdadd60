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

    /// <summary>Copied under the grid for each currency that flies. A grid laid out without one makes its own.</summary>
    public CollectParticleController? collectEffectTemplate;

    /// <summary>False from the start of a receive effect until the end of that frame, when things begin to fly.</summary>
    public bool particleLoaded { get; set; }

    /// <summary>The particles of the last receive effect, in the order of their cells.</summary>
    [Transient]
    public List<CollectParticleController> listEffects { get; } = [];

    static SceneObject Sky => UIManager.Instance.rtViewRect.SceneObject;

    public void PlayEffectItemsAppear() => StartRoutine(Appear([.. listComps]));

    /// <summary>Currencies fly to the player's bar, heroes and shards to their tab, and the rest to the bag.</summary>
    public void PlayGetItemsEffect()
    {
        StopAllRoutines();
        particleLoaded = false;
        if (CurrencyController.Instance.OrNull() is { } bar)
        {
            foreach (var cell in listComps.FindAll(cell => cell.isFlyingCurrency))
                PrepareEffect(cell, ParticleOf(cell), TargetOnBar(cell, bar));
            listComps.RemoveAll(cell => cell.isFlyingCurrency);
        }
        Receive(() => ForEach(FlyHome));
    }

    /// <summary>
    /// Each currency flies as quest points to the next of the targets, and any further ones to the last. The currencies
    /// leave the cells in use even when there is nowhere to fly.
    /// </summary>
    public void PlayCustomGetCurrencyEffect(IReadOnlyList<SceneObject> targets)
    {
        StopAllRoutines();
        particleLoaded = false;
        var picture = SpriteResource.Instance.GetIconCommon("img_quest_point");
        var target = 0;
        foreach (var cell in targets.Count == 0 ? [] : listComps.FindAll(cell => cell.isFlyingCurrency))
        {
            PrepareEffect(cell, picture, targets[target]);
            target = Math.Min(target + 1, targets.Count - 1);
        }
        listComps.RemoveAll(cell => cell.isFlyingCurrency);
        Receive();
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

    /// <summary>Told, as the particle's picture is, by the picture the cell shows.</summary>
    static SceneObject TargetOnBar(ItemDetailsComp cell, CurrencyController bar) =>
        cell.img_item.Sprite?.Name switch
        {
            "img_gem_reward" => bar.ico_gem.SceneObject,
            "img_gold_reward" => bar.ico_gold.SceneObject,
            _ => bar.avatar,
        };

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
        // Its appearance may still be running.
        if (cell.Transform.LocalScale != Vector3.One)
            cell.Transform.LocalScale = Vector3.One;
        var copy = cell.Copy(Sky).RectTransform;
        (copy.SizeDelta, copy.Position, copy.LocalScale) = (
            cell.RectTransform.Size,
            cell.Transform.Position,
            Vector3.One
        );
        copy.TweenScale(Vector3.One / 2f, ShrinkSeconds).OnComplete(copy.SceneObject.Destroy);
        copy.TweenPosition(home.Position, FlightSeconds).SetEase(Ease.InBack).OnComplete(copy.SceneObject.Destroy);
    }

    static Transform? HomeOf(string itemId) =>
        MainMenuUI.Instance.OrNull() is not { } menu ? null
        : itemId.Contains(ItemIds.Hero) || itemId.Contains(ItemIds.Shard)
            ? menu.tabButtons.buttons[MenuSlideButtonController.TAB_HEROES]
        : TopInfoComp.Instance.OrNull()?.bagGO.Transform;

    /// <summary>A copy of the template under the grid, at the cell's place, that will fly the cell's amount.</summary>
    void PrepareEffect(ItemDetailsComp cell, Sprite? picture, SceneObject target)
    {
        var template = collectEffectTemplate ??= CollectParticleController.Template();
        var effect = template.Copy(SceneObject);
        var rect = effect.RectTransform;
        rect.AnchorMin = rect.AnchorMax = new(0f, 1f);
        rect.Position = cell.Transform.Position;
        (effect.Sprite, effect.desObject, effect.des) = (picture, target, target.Transform.Position);
        effect.Quantity = cell.quantity;
        listEffects.Add(effect);
    }

    void Receive(Action? afterwards = null) => StartRoutine(Launch(afterwards));

    IEnumerable<Wait> Launch(Action? afterwards)
    {
        yield return Wait.EndOfFrame;
        particleLoaded = true;
        foreach (var effect in listEffects)
            StartParticle(effect, effect.Quantity);
        afterwards?.Invoke();
    }

    static void StartParticle(CollectParticleController effect, int amount)
    {
        if (amount <= 0 || !effect.IsAlive())
            return;
        var place = effect.Transform.Position;
        effect.SceneObject.SetParent(Sky);
        (effect.Transform.Position, effect.Transform.LocalScale) = (place, Vector3.One);
        effect.Play(amount);
        effect.AfterUnscaled(ParticleSeconds, effect.SceneObject.Destroy);
    }
}
