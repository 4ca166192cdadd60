namespace Ombrelis.Features.Equipment;

/// <summary>One place on an artifact: the hero in it, a mark to fill it, or a lock until the stars allow it.</summary>
public sealed class ArtifactSlotHeroComp : View
{
    public HeroTierComp HerotTier = null!;
    SceneObject AddTs = null!;
    SceneObject LockTs = null!;

    /// <summary>The hero drawn in this place, so that a tap on it acts on that hero.</summary>
    public string? HeroInstanceId { get; private set; }

    public Action<ArtifactSlotHeroComp>? OnTapped;
    public Action<ArtifactSlotHeroComp>? OnHeroTapped;

    public void SetUpData(ItemInstance? hero)
    {
        HerotTier.SceneObject.SetActive(false);
        HeroInstanceId = null;
        if (hero is null)
            return;
        HerotTier.LoadUI(hero, false, true, false);
        HerotTier.SceneObject.SetActive(true);
        HeroInstanceId = hero.ItemInstanceId;
        LockTs.SetActive(false);
        AddTs.SetActive(false);
    }

    public void SetUpAvailableSlot(bool available)
    {
        AddTs.SetActive(available);
        LockTs.SetActive(!available);
        HerotTier.SceneObject.SetActive(false);
        HeroInstanceId = null;
    }

    void Tapped()
    {
        if (HeroInstanceId is not null)
            OnHeroTapped?.Invoke(this);
        else
            OnTapped?.Invoke(this);
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Well.Round()),
                Skin.Icon("plus", 70f).Tint(Palette.Violet).At(Anchor.Center).Bind(out AddTs),
                Skin.Icon("lock", 64f).Tint(Palette.Muted).At(Anchor.Center).Bind(out LockTs),
                Ui.View(out HerotTier).Stretch(4f).Hidden()
            )
            .Size(150f)
            .OnClick(Tapped);
}
