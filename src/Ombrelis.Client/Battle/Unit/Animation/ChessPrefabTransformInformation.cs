/*
 * Keeps a model's placement for each view and undoes temporary looks by writing back values
 * recorded at creation. OnCreate fills in missing anchor points and then, unless the run is
 * headless, CacheLooks gives each puppet its own material and records textures, shadow colours and
 * alphas in lists that share their index with OriginMaterials. The stone, ghost, shadow and reset
 * methods write into those materials in place. CHangeMaterial and Revert work differently: they
 * swap whole materials on the puppets and keep the old ones in cacheMaterials, whose index follows
 * renders instead.
 */
namespace Ombrelis.Battle;

/// <summary>
/// A model's placing and scale in each view, the points that rules and effects aim at, and the look it was loaded
/// with, so that stone, ghost, material swaps and the death fade can change it and a reset can restore it.
/// </summary>
[Authored]
public sealed partial class ChessPrefabTransformInformation : Component
{
    const string StoneLook = "Battle/Looks/stone-gaze-texture";
    const string GhostLook = "Battle/Looks/soul-texture";
    /// <summary>
    /// Not every shader has this slot, so each write to it is guarded by HasProperty.
    /// </summary>
    const string ShadeTexture = "_STexture";

    /// <summary>The shader of the models' own materials that gets colour handling; any other is treated as plain.</summary>
    public const string ToonShader = "toon";

    // Where a plain material's shadow plane stands while the shadow shows.
    const float ShownPlaneHeight = 0.05f;

    public Vector3 LocalPosition;
    public Vector3 LocalRotation = new(25f, 0f, 0f);
    public Vector3 LocalRotationOpposite = new(-25f, 180f, 0f);
    public float LocalScale = 1f;
    public Vector3 LocalRotationInChessPieceInfo = new(25f, 0f, 0f);
    public float LocalScaleInShop = 1f;
    public float LocalScaleInBoard = 1.5f;
    public float LocalScaleInBench = 2f;
    public float LocalScaleInDrag = 1f;
    public float LocalScaleInChessPieceInfo = 1f;
    public bool ignoreShadowColor;
    public AnimatorGraph? cachController;
    public bool isChangingPositionSpawn;
    public bool isUsedDifferentProjectileWhenCrit;
    public Transform? shootTransform;
    public Transform? shootTransorm2;
    public Vector3 LocalPosInHeroInfo = new(0f, 0f, 1200f);
    public Vector3 LocalRotationInHeroInfo = new(0f, 180f, 0f);
    public float LocalScaleInHeroInfo = 1f;
    public float shadowScale = 1f;

    /// <summary>Effects that show only while the hero's details are open.</summary>
    public List<ParticleSystem> listParticleSystemHeroInfo = [];
    public Vector3 LocalPosInTower;
    public Vector3 LocalRotationInTower = new(0f, 180f, 0f);
    public float LocalScaleInTower = 1f;
    public Transform? Head;
    public Transform? Hips;
    public Transform? LeftHand;
    public Transform? RightHand;
    public Transform? DummyAboveAHead;
    public float OffsetHPBar = 3f;
    /// <summary>
    /// These heights serve twice: OnCreate places a missing anchor at them, and PointOr falls back
    /// on them when an anchor is gone later.
    /// </summary>
    public float OffsetHead = 1.7f;
    public float OffsetHips = 1.2f;
    public float ShootPosition = 1.3f;
    public Transform? _Spine;
    public Transform[] vfxPlace = [];
    public VFXOnRig[] listVfx = [];

    /// <summary>The shadow colour of each material as loaded.</summary>
    public List<Color> ShadowCaching = [];
    public Texture? stoneText;
    public Texture? ghostText;
    /// <summary>
    /// Every puppet under the model, inactive ones included, once CacheLooks has run. It can be
    /// longer than OriginMaterials, so an index into one must not be used on the other.
    /// </summary>
    public Puppet[] renders = [];

    /// <summary>The model's own materials, one of its own for each puppet.</summary>
    public Material?[] OriginMaterials = [];

    /// <summary>The alpha of each material as loaded (1 for a plain one), which a reset gives back.</summary>
    public List<float> OriginColorIndexCach = [];

    /// <summary>The main texture of each material as loaded.</summary>
    public Texture?[] originText = [];

    /// <summary>The shader of each material as loaded.</summary>
    public List<Shader> cache = [];
    /// <summary>
    /// One entry per puppet, null where the puppet or its material is missing, so that Revert can
    /// match entries to renders by index.
    /// </summary>
    public List<Material?> cacheMaterials = [];
    /// <summary>
    /// Name of the material last handed to CHangeMaterial. Revert leaves it as it is.
    /// </summary>
    public string matCurrent = "";
    /// <summary>
    /// Remembers that OnCreate subscribed, so that OnDestroy need not repeat a parent test whose
    /// answer may have changed by then.
    /// </summary>
    bool listensToPhases;

    public Transform Spine => _Spine.OrNull() ?? Transform;

    /// <summary>
    /// Mode 3 gives the bench scale, 2 by default. Any number without a case of its own, such as 2
    /// or 9, gets the board scale, 1.5 by default.
    /// </summary>
    public float GetLocalScale(int mode) =>
        mode switch
        {
            1 => LocalScaleInShop,
            3 => LocalScaleInBench,
            4 => LocalScaleInDrag,
            5 => LocalScaleInChessPieceInfo,
            _ => LocalScaleInBoard,
        };

    public void SetActiveParticleHeroInfo(bool active)
    {
        foreach (var particles in listParticleSystemHeroInfo)
            particles.OrNull()?.SceneObject.SetActive(active);
    }

    public Vector3 GetShootPosition() => PointOr(shootTransform, ShootPosition);

    public Vector3 GetHeadPosition() => PointOr(Head, OffsetHead);

    public Vector3 GetHipsPosition() => PointOr(Hips, OffsetHips);

    protected override void OnCreate()
    {
        // Values set beforehand win; only what is still null is looked up or made here.
        cachController ??= GetComponent<Animator>()?.Graph;
        Head ??= Anchor("Head", OffsetHead);
        DummyAboveAHead ??= Anchor("DummyAboveAHead", 2f);
        shootTransform ??= Anchor("shootTransform", ShootPosition);
        Hips ??= Anchor("Hips", OffsetHips);
        if (!PlatformUtils.IsHeadless)
            CacheLooks();
        // Only a model directly under a character that has a game manager drops its stone or ghost
        // texture when a preparing phase begins.
        if (SceneObject.Parent?.GetComponent<BaseCharacter>() is { gameManager: not null })
        {
            listensToPhases = true;
            MessageBus.Subscribe(MessageType.OnPreparePhase, ResetTexture);
            MessageBus.Subscribe(MessageType.OnPrepareTestHeroPhase, ResetTexture);
        }
    }

    /// <summary>
    /// A model hidden while stone or ghost comes back with its loaded texture. If nothing has been
    /// recorded, ResetTexture returns at once.
    /// </summary>
    protected override void OnEnable() => ResetTexture();

    protected override void OnDestroy()
    {
        if (!listensToPhases)
            return;
        MessageBus.Unsubscribe(MessageType.OnPreparePhase, ResetTexture);
        MessageBus.Unsubscribe(MessageType.OnPrepareTestHeroPhase, ResetTexture);
    }

    /// <summary>
    /// Writes into the model's own materials, so other models keep their look. The shade slot is
    /// covered too where the shader has one, or shaded areas would still show the old texture.
    /// ResetTexture undoes it.
    /// </summary>
    public void SetStoneTexture()
    {
        if (PlatformUtils.IsHeadless)
            return;
        foreach (var material in OriginMaterials)
        {
            if (material is null)
                continue;
            material.MainTexture = stoneText;
            if (material.HasProperty(ShadeTexture))
                material.SetTexture(ShadeTexture, stoneText);
        }
    }

    /// <summary>
    /// Only the main texture changes here; unlike stone, the shade slot is left alone.
    /// </summary>
    public void SetGhostTexture()
    {
        if (PlatformUtils.IsHeadless)
            return;
        foreach (var material in OriginMaterials)
            material?.MainTexture = ghostText;
    }

    /// <summary>Gives every material back the texture it was loaded with.</summary>
    public void ResetTexture()
    {
        if (PlatformUtils.IsHeadless || originText.Length == 0)
            return;
        // Textures are matched to materials by index, so with, say, 3 materials and 2 textures no
        // pairing can be relied on. It logs and changes nothing.
        if (OriginMaterials.Length != originText.Length)
        {
            Log.Warning("Missing Texture");
            return;
        }
        for (var index = 0; index < OriginMaterials.Length; index++)
        {
            if (OriginMaterials[index] is not { } material)
                continue;
            var loaded = originText[index];
            material.MainTexture = loaded;
            if (material.HasProperty(ShadeTexture))
                material.SetTexture(ShadeTexture, loaded);
            else if (material.HasProperty(Material.MainTextureName))
                material.SetTexture(Material.MainTextureName, loaded);
        }
    }

    /// <summary>
    /// The two kinds of material hide a shadow differently: a toon one gets a clear shadow colour,
    /// a plain one has its shadow plane moved to -1. A null entry lands in the plain branch, where
    /// the null check skips it.
    /// </summary>
    public void HideShadow()
    {
        foreach (var material in OriginMaterials)
        {
            if (IsToon(material))
                material!.SetColor(Material.ShadowColor, Color.Clear);
            else
                material?.SetFloat(Material.PlaneHeight, -1f);
        }
    }

    public void ShowShadow()
    {
        // CacheLooks records no colours when ignoreShadowColor is set. An empty list ends the
        // method here, before plain materials are touched as well.
        if (ShadowCaching.Count == 0)
            return;
        for (var index = 0; index < OriginMaterials.Length; index++)
        {
            if (OriginMaterials[index] is not { } material)
                continue;
            if (IsToon(material))
            {
                if (index < ShadowCaching.Count)
                    material.SetColor(Material.ShadowColor, ShadowCaching[index]);
            }
            else
                material.SetFloat(Material.PlaneHeight, ShownPlaneHeight);
        }
    }

    /// <summary>
    /// Appends without clearing. Two calls with 3 puppets leave 6 entries, of which Revert reads
    /// only the first 3.
    /// </summary>
    public void CacheMaterials()
    {
        foreach (var puppet in renders)
            cacheMaterials.Add(puppet.OrNull()?.Material);
    }

    /// <summary>Puts a look on; with <paramref name="isDiffModel"/> the new look becomes the one that a revert restores.</summary>
    public void CHangeMaterial(Material material, bool isDiffModel)
    {
        // The current look is stored before the swap. If looks are stacked without isDiffModel,
        // later ones are appended behind the first, so Revert goes back to the look before the
        // first change, not to the one just before.
        CacheMaterials();
        if (renders.Length > 0)
        {
            matCurrent = material.Name;
            // Each puppet gets its own instance, so later changes to one reach neither the others
            // nor the material passed in. OriginMaterials still points at the loaded ones.
            foreach (var puppet in renders)
                puppet.OrNull()?.Material = material.Instance();
        }
        if (!isDiffModel)
            return;
        // Emptying the list first puts the new look at the front, where Revert reads.
        cacheMaterials = [];
        CacheMaterials();
    }

    /// <summary>
    /// Entries stay in the list, so calling this again simply assigns the same materials once more.
    /// </summary>
    public void Revert()
    {
        if (renders.Length == 0 || cacheMaterials.Count == 0)
            return;
        for (var index = 0; index < renders.Length && index < cacheMaterials.Count; index++)
            renders[index].OrNull()?.Material = cacheMaterials[index];
    }

    /// <summary>
    /// Does nothing unless the last look put on carries this name, so an effect that ends late does
    /// not strip a newer look. A partial match counts: "Ice" matches a current "IceBlue".
    /// </summary>
    public void Revert(Material material)
    {
        if (!string.IsNullOrEmpty(matCurrent) && matCurrent.Contains(material.Name, StringComparison.Ordinal))
            Revert();
    }

    /// <summary>
    /// Checks what the puppets wear now rather than matCurrent. One match is enough to revert all
    /// puppets, and true means that a match was found.
    /// </summary>
    public bool RemoveMaterial(Material material)
    {
        foreach (var puppet in renders)
        {
            if (puppet.OrNull()?.Material?.Name.Contains(material.Name, StringComparison.Ordinal) == true)
            {
                Revert();
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The shader name must match exactly. Null gives false, so callers still need a null check in
    /// their plain branch.
    /// </summary>
    public static bool IsToon(Material? material) => material?.Shader.Name == ToonShader;

    /// <summary>Gives a model its loaded look back, as a retry, a reset of the map and a resurrection do.</summary>
    public static void ResetHeroModelState(ChessPrefabTransformInformation? model, BaseCharacter? hero)
    {
        // Without recorded alphas the loop does not run at all, so the outline colour stays
        // untouched too.
        if (model is not null)
            for (var index = 0; index < model.OriginMaterials.Length && model.OriginColorIndexCach.Count > 0; index++)
            {
                if (model.OriginMaterials[index] is not { } material || !IsToon(material))
                    continue;
                var alpha = index < model.OriginColorIndexCach.Count ? model.OriginColorIndexCach[index] : 1f;
                // Only the alpha is put back; red, green and blue keep their current values. A
                // material faded to 0.2 and loaded at 1 returns to 1.
                material.SetColor(Material.MainColor, material.GetColor(Material.MainColor) with { A = alpha });
                material.SetColor(Material.OutlineColor, Color.Black);
            }
        // The hero's current model may be a different object from the one passed in. Textures,
        // shadow and materials are restored on this one, alphas and outlines on the other.
        if (hero.OrNull()?.Controller?.ChessPrefabTransformInformation is not { } own)
            return;
        own.ResetTexture();
        own.ShowShadow();
        own.Revert();
    }

    /// <summary>Gives this model and the hero's own model their loaded look back.</summary>
    public void ResetHeroModelState(BaseCharacter character) => ResetHeroModelState(this, character);

    /// <summary>
    /// A null material still adds an entry, the plain shader, so the index stays in step with
    /// OriginMaterials. A second call appends a second set.
    /// </summary>
    public void CacheShader()
    {
        foreach (var material in OriginMaterials)
            cache.Add(material?.Shader ?? Shader.Plain);
    }

    void CacheLooks()
    {
        // Cleared before the early return below, so a model without puppets leaves the look
        // methods nothing to loop over.
        OriginMaterials = [];
        stoneText = Resources.Load<Texture>(StoneLook);
        ghostText = Resources.Load<Texture>(GhostLook);
        renders = [.. GetComponentsInChildren<Puppet>(true)];
        if (renders.Length == 0)
            return;
        // Each model gets materials of its own, so that fading one leaves the others as they are.
        foreach (var puppet in renders)
            puppet.Material = puppet.Material?.Instance();
        // Must follow the instancing above, or the list would hold the materials from before it
        // and writes would miss what the puppets wear. Puppets named with "joint1" and materials
        // without a main texture are left out, so 4 puppets may give 3 entries. The filter also
        // removes nulls, which the reads below depend on.
        OriginMaterials =
        [
            .. renders
                .Where(puppet => !puppet.SceneObject.Name.Contains("joint1"))
                .Select(puppet => puppet.Material)
                .Where(material => material?.HasProperty(Material.MainTextureName) == true),
        ];
        // Black fills the place of a plain material to keep the indexes aligned; ShowShadow never
        // reads it for one.
        if (!ignoreShadowColor)
            ShadowCaching =
            [
                .. OriginMaterials.Select(material =>
                    IsToon(material) ? material!.GetColor(Material.ShadowColor) : Color.Black
                ),
            ];
        originText = Array.ConvertAll(OriginMaterials, material => material!.MainTexture);
        OriginColorIndexCach =
        [
            .. OriginMaterials.Select(material => IsToon(material) ? material!.GetColor(Material.MainColor).A : 1f),
        ];
    }

    /// <summary>
    /// Parents the new point to the model so that it follows later moves, then sets its position
    /// straight above the model's.
    /// </summary>
    Transform Anchor(string name, float height)
    {
        var made = new SceneObject(name);
        made.SetParent(SceneObject);
        made.Transform.Position = Transform.Position + Vector3.Up * height;
        return made.Transform;
    }

    /// <summary>
    /// With no anchor, a model at height 2 and an offset of 1.7 gives a point at height 3.7.
    /// </summary>
    Vector3 PointOr(Transform? anchor, float height) =>
        anchor.OrNull()?.Position ?? Transform.Position + Vector3.Up * height;
}
