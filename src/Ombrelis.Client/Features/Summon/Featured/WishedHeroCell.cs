namespace Ombrelis.Features.Summon;

/// <summary>A hero of a wished-hero picker: its portrait, and the mark of the chosen one.</summary>
public abstract class WishedHeroCell : HeroTierComp
{
    public SceneObject pnl_chosen = null!;

    public ItemRarity rarity { get; private set; }

    public bool Chosen
    {
        get => pnl_chosen.ActiveSelf;
        set => pnl_chosen.SetActive(value);
    }

    /// <summary>The message the cell sends when tapped, with its hero's id.</summary>
    protected abstract string ChooseMessage { get; }

    protected virtual bool Shows(ConfigHeroRecord row) => true;

    protected override Node Layout() =>
        base.Layout()
            .Add(Ui.Plate(Plates.Gold.Round()).Size(40f).At(Anchor.TopRight, -4f, -4f).Bind(out pnl_chosen).Hidden())
            .Size(150f);

    protected override void OnCreate()
    {
        base.OnCreate();
        OnClick = _ => OnClickedChoose();
    }

    public void LoadUI(ConfigHeroRecord? row)
    {
        if (row is null || !Shows(row))
            return;
        (config, heroId, rarity) = (row, row.id, row.GetHeroRarity);
        SceneObject.Name = "item_" + row.prefab;
        // A wish is for a hero, not for a copy of one: the portrait alone, without a level, stars or shards.
        if (SpriteResource.Instance.OrNull() is not { } sprites)
            return;
        imgAvatar.Sprite = sprites.GetHeroSprite(row);
        imgRace.Sprite = sprites.GetHeroRaceSprite(row);
        imgClass.Sprite = sprites.GetHeroClassSprite(row);
        imgFrameRarity.Sprite = sprites.GetHeroFrameRarity(rarity.ToString(), 0);
    }

    protected void OnClickedChoose()
    {
        if (Chosen)
            return;
        Chosen = true;
        MessageBus.Send(ChooseMessage, this, heroId);
    }
}

public sealed class UIGrandSummonHeroComp : WishedHeroCell
{
    protected override string ChooseMessage => MessageType.OnChooseGrandHero;

    public void OnClickedChooseGrandHero() => OnClickedChoose();
}

public sealed class UIAwakenSummonHeroComp : WishedHeroCell
{
    protected override string ChooseMessage => MessageType.OnChooseAwakenHero;

    protected override bool Shows(ConfigHeroRecord row) => row.isAwakenHero != 0;

    public void OnClickedChooseAwakenHero() => OnClickedChoose();
}
