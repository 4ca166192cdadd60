using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// The boss that a boss dialog stands on its stage, turned by a swipe, with its three skills: one copy of each model for
/// the dialog's life, the current one shown unless an overlay has asked it hidden. Its dialog lays out the stage and
/// the skills through <see cref="Holder"/> and <see cref="Skills"/>.
/// </summary>
/// <param name="layer">The layer the models are put on, whose cameras draw them.</param>
/// <param name="withShadow">Whether a shadow lies under the model, sized by the model's placement data.</param>
public sealed class BossStage(int layer = GameManager.UnitLayer, bool withShadow = false)
{
    const int SkillLevel = 100;

    readonly Dictionary<string, SceneObject> models = [];
    SceneObject? current;
    int hidden;
    StageView holder = null!;
    SwipeHero swipe = null!;
    UIHeroSkillComp ultimate = null!;
    UIHeroSkillComp first = null!;
    UIHeroSkillComp second = null!;

    /// <summary>The stage the model stands on, turned by a swipe.</summary>
    public Node Holder() =>
        Ui.Stack(
                // The model's shadow lies where its feet stand, under it.
                withShadow
                    ? Ui.Plate(Plates.Shade with { IsEllipse = true })
                        .Size(ShadowWidth, ShadowHeight)
                        .Anchors(StageOrigin, StageOrigin)
                        .PassThrough()
                        .Bind(out shadow)
                    : null,
                Ui.Stack()
                    // Level with the dialog, so that a model's depth moves it nowhere on the page.
                    .With(out holder, view => (view.Zoom, view.Origin, view.Pitch) = (104f, StageOrigin, 0f))
                    .With<Button>(SwipeHero.TapButton)
                    .With(out swipe)
                    .Stretch(0f)
                    .Name("Model")
            )
            .Name("ModelStage");

    static readonly Vector2 StageOrigin = new(0.45f, 0.53f);
    const float ShadowWidth = 380f;
    const float ShadowHeight = 84f;
    SceneObject? shadow;

    /// <summary>The boss's ultimate and its two skills, two to a line.</summary>
    public Node Skills() => Ui.Grid(2, Ui.View(out ultimate), Ui.View(out first), Ui.View(out second)).Gap(14f);

    /// <summary>How long the boss's drops last, counted down a second at a time.</summary>
    public static string DropsEndIn(int seconds) =>
        seconds < 1
            ? Localization.Get("UI_DROPS_HAVE_ENDED")
            : Localization.Get("UI_DROPS_ENDS_IN") + ": " + GameUtils.GetStringTimeByTotalSeconds(seconds);

    /// <summary>Overlays left open by an earlier showing hide nothing now.</summary>
    public void Reset() => hidden = 0;

    // Where a model without placement data of its own stands.
    public Vector3 scale3D = Vector3.One;
    public Quaternion rotate3D = Quaternion.Euler(0f, 90f, 0f);
    public Vector3 pos3D = Vector3.Zero;

    /// <summary>Stands the model <paramref name="modelName"/> of boss <paramref name="id"/> on the stage, and greets with its voice.</summary>
    public void Show(int id, string modelName, ConfigHeroRecord? boss)
    {
        foreach (var model in models.Values)
            model.SetActive(false);
        if (!models.TryGetValue(modelName, out var shown))
        {
            if (GameResourceManager.GetPrefab(modelName) is not { } template)
                return;
            shown = template.Copy(holder.SceneObject);
            shown.GetOrAddComponent<CharacterAnimatorController>();
            models[modelName] = shown;
        }
        current = shown;
        shown.SetActive(hidden == 0);
        DVGameObjectUtils.SetLayerRecursively(shown, layer);
        Place(shown, modelName);
        shown.GetComponentInChildren<Animator>()?.Play("Idle");
        SfxManager.Instance.Play2D(string.Format(CultureInfo.InvariantCulture, "SFX_Hero_{0}_Dialog_Select", id));
        if (boss is { } row)
            swipe.SetCurrentTarget(shown, row);
    }

    /// <summary>
    /// By the model's own placement data where it has them, else by the stage's: its scale brought to the stage's as
    /// the hero screens bring it.
    /// </summary>
    void Place(SceneObject model, string modelName)
    {
        if (model.GetComponent<ChessPrefabTransformInformation>() is { } placement)
        {
            model.Transform.LocalPosition = placement.LocalPosInHeroInfo;
            model.Transform.LocalEulerAngles = placement.LocalRotationInHeroInfo;
            model.Transform.LocalScale =
                Vector3.One * placement.LocalScaleInHeroInfo / holder.SceneObject.Root.Transform.LocalScale.X;
            shadow?.Transform.LocalScale = Vector3.One * placement.shadowScale;
            return;
        }
        var own = GameResourceManager.GetPrefab(modelName)?.Transform.LocalScale.X ?? 1f;
        model.Transform.LocalScale = scale3D * HeroScreens.DialogLoadModelComponent.ScaleFor(own);
        model.Transform.LocalRotation = rotate3D;
        model.Transform.LocalPosition = pos3D;
    }

    /// <summary>The boss's ultimate and its two skills, at the level boss dialogs show them.</summary>
    public void ShowSkills(int bossId)
    {
        var abilities = BossData.Row(bossId)?.abilities ?? [];
        UIHeroSkillComp[] skills = [ultimate, first, second];
        for (var index = 0; index < skills.Length; index++)
            skills[index].LoadUIBossSkill(abilities.ElementAtOrDefault(index), bossId, SkillLevel, 0, false);
    }

    /// <summary>Answers an overlay's show or hide: the model stands only while every hide has had its show.</summary>
    public void OnShowHide(BusMessage message)
    {
        hidden += message.Data is true ? -1 : 1;
        current.OrNull()?.SetActive(hidden == 0);
    }
}
