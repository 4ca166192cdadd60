namespace Ombrelis.Features.HeroScreens;

public sealed partial class PopupHeroInfo
{
    /// <summary>Requests to hide the puppet less requests to show it; it shows only at 0.</summary>
    public int _hideHeroModelStack;

    const float NineBySixteen = 9f / 16f;
    const float LayerPassSeconds = 0.2f;

    /// <summary>Where a puppet that carries no placement data of its own stands on the stage.</summary>
    public Vector3 scale3D = Vector3.One;
    public Quaternion rotate3D = Quaternion.Identity;
    public Vector3 pos3D;

    SceneObject? _curHeroModel;
    SceneObject? _currentMap;

    /// <summary>The backdrop that each race's heroes stand before.</summary>
    public static string MapOf(ERace race) =>
        race switch
        {
            ERace.Goblin => "M_Goblin",
            ERace.Undead => "M_Undead",
            ERace.Demon => "M_Demon",
            ERace.Elf => "M_Elf",
            ERace.Human => "M_Human",
            ERace.God => "M_God",
            _ => "M_AllRace",
        };

    public SceneObject? CurrentModel => _curHeroModel.OrNull();

    public SceneObject? CurrentMap => _currentMap.OrNull();

    /// <summary>Puts the hero's puppet on the stage, in place of the one before.</summary>
    public void LoadModel()
    {
        _curHeroModel.OrNull()?.DestroyNow();
        _curHeroModel = null;
        if (Row is not { } row || GameResourceManager.GetPrefab(row.prefab) is not { } template)
            return;
        var model = template.Copy(modelHolder.SceneObject);
        model.GetOrAddComponent<CharacterAnimatorController>();
        _curHeroModel = model;
        model.SetActive(_hideHeroModelStack == 0);
        swipe.SetCurrentTarget(model, row);
        SetCameraUISpecialVFX();
        if (model.GetComponent<ChessPrefabTransformInformation>() is { } placement)
        {
            DialogLoadModelComponent.Place(model, placement);
            placement.SetActiveParticleHeroInfo(true);
            // Unchanged on a 9:16 screen; wider screens stand the hero larger.
            model.Transform.LocalScale *= Canvases.Size.X / Canvases.Size.Y / NineBySixteen;
        }
        else
        {
            // A template of its own scale keeps it as dialogs do.
            model.Transform.LocalScale = scale3D * DialogLoadModelComponent.ScaleFor(template.Transform.LocalScale.X);
            model.Transform.LocalRotation = rotate3D;
            model.Transform.LocalPosition = pos3D;
        }
        SfxManager.Instance.Play2D(
            string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "SFX_Hero_{0}_Dialog_Select",
                param.GetHeroSFXId
            )
        );
        After(LayerPassSeconds, SetCameraUISpecialVFX);
    }

    /// <summary>The puppet and the hall, and everything under them, on the layer of heroes, which the stage's camera draws.</summary>
    public void SetCameraUISpecialVFX()
    {
        if (_curHeroModel.OrNull() is { } model)
            DVGameObjectUtils.SetLayerRecursively(model, GameManager.UnitLayer);
        if (_currentMap.OrNull() is { } map)
            DVGameObjectUtils.SetLayerRecursively(map, GameManager.UnitLayer);
    }

    /// <summary>Puts up the hall of the race behind the puppet, in place of the one before.</summary>
    public void LoadMap(ERace race)
    {
        var name = MapOf(race);
        var template = GameResourceManager.GetPrefab(name);
        _currentMap.OrNull()?.DestroyNow();
        _currentMap = null;
        if (template is null)
        {
            Log.Error("Map " + name + " not Exist");
            return;
        }
        var map = template.Copy(mapHolder);
        map.GetComponent<RectTransform>()?.RebuildLayout();
        _currentMap = map;
        map.SetActive(true);
        After(LayerPassSeconds, SetCameraUISpecialVFX);
    }

    void OnShowHideHeroModel(BusMessage message)
    {
        _hideHeroModelStack += message.Data is true ? -1 : 1;
        _curHeroModel.OrNull()?.SetActive(_hideHeroModelStack == 0);
    }

    /// <summary>
    /// A burst of light around the puppet, and a pulse of the power. Each level brings a burst of its own, so the quick
    /// steps of a held button overlap instead of cutting one another short.
    /// </summary>
    public void PlayEffectLevelUp()
    {
        var burst = fxHeroLevelUp.Copy(fxHeroLevelUp.Parent);
        burst.SetActive(true);
        Grow(burst.Transform, 0.6f, 1.3f, 0.5f);
        if (burst.GetComponent<CanvasGroup>() is { } fade)
        {
            fade.Alpha = 1f;
            fade.TweenAlpha(0f, 1f);
        }
        AfterUnscaled(1f, () => burst.OrNull()?.Destroy());
        fxHeroLevelUp_PowerAnim.Play("FxHeroLevelup_Power");
    }

    static void Grow(Transform transform, float from, float to, float seconds)
    {
        transform.LocalScale = Vector3.One * from;
        Tween.To(
            transform,
            () => transform.LocalScale,
            scale => transform.LocalScale = scale,
            Vector3.One * to,
            seconds
        );
    }
}
