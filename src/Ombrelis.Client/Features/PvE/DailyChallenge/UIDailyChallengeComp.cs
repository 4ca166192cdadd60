using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>One daily challenge: its boss, condition, power and rewards, and a mark once it is cleared.</summary>
public sealed class UIDailyChallengeComp : View
{
    const int SampleHeroes = 10;
    const int SamplePower = 999;
    const int SampleReward = 100;

    Text txtName = null!;
    Text txtCondition = null!;
    Text txtPower = null!;
    ItemGrid itemGrid = null!;
    SceneObject boss_holder = null!;
    Image imgBoss = null!;
    SceneObject pnlPower = null!;
    SceneObject imgClear = null!;
    SceneObject imgCheck = null!;
    SceneObject btnChallenge = null!;
    SceneObject rewards = null!;
    readonly Dictionary<string, Sprite?> cachedModels = [];

    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(
                        Ui.Plate(Plates.Well.Round()),
                        Ui.Stack(Ui.Image(out imgBoss).Size(200f)).Bind(out boss_holder),
                        Skin.Icon("check", 110f).Bind(out imgCheck).Hidden()
                    )
                    .Size(220f),
                Ui.Column(
                        Ui.Text(out txtName, Lettering.Heading).FontSize(44f).Align(Anchor.Left),
                        Skin.Caption(out txtCondition).Align(Anchor.Left),
                        Ui.Row(Skin.Icon("sword", 56f), Skin.Label(out txtPower), Ui.Spacer())
                            .Gap(10f)
                            .Bind(out pnlPower),
                        Ui.Stack(Skin.ItemStrip(out itemGrid, 110f)).Bind(out rewards),
                        Skin.Button("btn_daily_challenge", Plates.Blue, OnClickedChallenge, Skin.Label("UI_CHALLENGE"))
                            .Bind(out btnChallenge),
                        Skin.Heading("UI_DAILY_CHALLENGE_CLEARED").Bind(out imgClear).Hidden()
                    )
                    .Gap(10f)
                    .Grow()
            )
            .Gap(20f)
            .Padding(24f)
            .Background(Plates.Card)
            .Name("UIDailyChallengeComp");

    /// <summary>Sample content: a numbered boss and condition, the same power and rewards in every slot.</summary>
    public void LoadSample()
    {
        SetActiveChallenge(true);
        var random = RandomStream.Looks;
        txtName.Value = "boss " + random.Range(1, 20).ToString(CultureInfo.InvariantCulture);
        txtCondition.Value = "Condition " + random.Range(1, 20).ToString(CultureInfo.InvariantCulture);
        txtPower.Value = string.Format(CultureInfo.InvariantCulture, "{0}k", SamplePower);
        itemGrid.giftPack =
            GameShareUtils.ConvertCustomItemToGiftPack([
                new() { itemId = "GE", quantity = SampleReward },
                new() { itemId = "GO", quantity = SampleReward },
            ]) ?? new();
        var heroes = GameConfigManager.configHero.Records.Take(SampleHeroes).ToList();
        if (heroes.Count > 0)
            LoadModel(heroes[random.Range(0, heroes.Count)]);
    }

    void LoadModel(ConfigHeroRecord hero)
    {
        if (!cachedModels.TryGetValue(hero.prefab, out var figure))
            cachedModels[hero.prefab] = figure = HeroFigure.Of(hero);
        imgBoss.Sprite = figure;
    }

    /// <summary>Open shows what the challenge pays and its button; cleared shows only the marks.</summary>
    public void SetActiveChallenge(bool open)
    {
        foreach (var part in (SceneObject[])[rewards, boss_holder, btnChallenge, pnlPower])
            part.SetActive(open);
        imgClear.SetActive(!open);
        imgCheck.SetActive(!open);
    }

    public void OnClickedChallenge() => SetActiveChallenge(false);
}
