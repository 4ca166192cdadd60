/*
 * Draws one challenge slot with a boss model standing on the card, and switches it between an open
 * and a cleared look. LoadSample first opens the slot, then writes the texts and rewards and hands
 * a randomly picked hero to LoadModel. LoadModel keeps a copy of each model it has made in
 * cachedModels and shows one at a time. SetActiveChallenge alone decides which parts are visible,
 * both for LoadSample and for a press of the button.
 */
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
    StageView boss_holder = null!;
    SceneObject pnlPower = null!;
    SceneObject imgClear = null!;
    SceneObject imgCheck = null!;
    SceneObject btnChallenge = null!;
    SceneObject rewards = null!;
    const int InterfaceLayer = 5;

    /// <summary>Every boss model this slot has made, by its model's name.</summary>
    public readonly Dictionary<string, SceneObject> cachedModels = [];

    /// <summary>The boss standing in the slot.</summary>
    public SceneObject? curModel;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(
                        Ui.Plate(Plates.Well.Round()),
                        // Level with the slot, so that a model's depth moves it nowhere on the card.
                        Ui.Stack()
                            .With(
                                out boss_holder,
                                view => (view.Zoom, view.Origin, view.Pitch) = (105f, new(0.5f, 0.08f), 0f)
                            )
                            .Size(200f),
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
        // The slot may have been cleared in an earlier showing, so it is opened again before it is
        // filled.
        SetActiveChallenge(true);
        var random = RandomStream.Looks;
        txtName.Value = "boss " + random.Range(1, 20).ToString(CultureInfo.InvariantCulture);
        txtCondition.Value = "Condition " + random.Range(1, 20).ToString(CultureInfo.InvariantCulture);
        // Reads "999k" whatever the player's culture.
        txtPower.Value = string.Format(CultureInfo.InvariantCulture, "{0}k", SamplePower);
        itemGrid.giftPack =
            GameShareUtils.ConvertCustomItemToGiftPack([
                new() { itemId = "GE", quantity = SampleReward },
                new() { itemId = "GO", quantity = SampleReward },
            ]) ?? new();
        var heroes = GameConfigManager.configHero.Records.Take(SampleHeroes).ToList();
        // The pick is from the first ten hero records at most; an empty table skips the model and
        // leaves the slot as it was.
        if (heroes.Count > 0)
            LoadModel(heroes[random.Range(0, heroes.Count)]);
    }

    /// <summary>The boss in its slot: made once per model name, the others put away.</summary>
    void LoadModel(ConfigHeroRecord hero)
    {
        // Everything is hidden before the lookup, so a missing prefab leaves the slot empty
        // instead of showing the previous boss.
        foreach (var child in boss_holder.SceneObject.Children)
            child.SetActive(false);
        // The key is the prefab's name, so heroes that share a prefab share one copy. A copy that
        // has since been destroyed is made anew and replaces its entry.
        if (!cachedModels.TryGetValue(hero.prefab, out var model) || !model.IsAlive())
        {
            if (GameResourceManager.GetPrefab(hero.prefab) is not { } template)
                return;
            model = template.Copy(boss_holder.SceneObject);
            cachedModels[hero.prefab] = model;
        }
        curModel = model;
        model.SetActive(true);
        DVGameObjectUtils.SetLayerRecursively(model, InterfaceLayer);
        if (model.GetComponent<ChessPrefabTransformInformation>() is { } placement)
        {
            model.Transform.LocalPosition = placement.LocalPosInHeroInfo;
            model.Transform.LocalEulerAngles = placement.LocalRotationInHeroInfo;
            // Two thirds of the hero screen's scale, divided by the root's own scale to cancel it:
            // a stored scale of 3 under a root scaled by 2 gives 3 * 2 / 3 / 2 = 1. The root's
            // scale must not be zero.
            model.Transform.LocalScale =
                Vector3.One * placement.LocalScaleInHeroInfo * 2f / 3f / SceneObject.Root.Transform.LocalScale.X;
            return;
        }
        // Read from the prefab and not from the copy, whose scale the next line overwrites; a
        // cached copy would otherwise be scaled again from its last result.
        var own = GameResourceManager.GetPrefab(hero.prefab)?.Transform.LocalScale.X ?? 1f;
        model.Transform.LocalScale = Vector3.One * HeroScreens.DialogLoadModelComponent.ScaleFor(own);
        model.Transform.LocalRotation = Quaternion.Identity;
        model.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Open shows what the challenge pays and its button; cleared shows only the marks.</summary>
    public void SetActiveChallenge(bool open)
    {
        // The boss goes away with the rewards, power and button, so a cleared slot keeps its name
        // and condition beside the marks.
        foreach (var part in (SceneObject[])[rewards, boss_holder.SceneObject, btnChallenge, pnlPower])
            part.SetActive(open);
        imgClear.SetActive(!open);
        imgCheck.SetActive(!open);
    }

    /// <summary>
    /// A press turns the slot to its cleared look at once, and it stays so until LoadSample runs
    /// again.
    /// </summary>
    public void OnClickedChallenge() => SetActiveChallenge(false);
}
