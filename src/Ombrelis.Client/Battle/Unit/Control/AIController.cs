/*
 * Ties a battle unit's parts together: its identity read from the character data, the behaviour
 * components that decide for it, its health bar and its replay id. SetUp adds a touch box, and
 * Init readies the unit for a battle. Enabling and disabling the component shows and hides the
 * bar, which replay preparation has to allow for when it disables this controller.
 */
using System.Globalization;
using Ombrelis.Model;

namespace Ombrelis.Battle;

/// <summary>The controller of every battle unit: who it is, what decides for it, and its part in replays.</summary>
public partial class AIController : BaseController, IReplayUnit
{
    const float ColliderSide = 0.25f;

    public FSMSystem fsm = new();
    public BaseAIBehavior? aIBehavior;

    public CharacterBehaviour? characterBTBaked { get; set; }

    /// <summary>The unit's slot in its formation.</summary>
    public int idxFormation;

    public ushort replayObjectId;

    public ushort ReplayObjectId => replayObjectId;

    /// <summary>Gives the unit a box to be touched by, where touches exist.</summary>
    public virtual void SetUp(CharacterData? data)
    {
        // An existing collider is kept, so calling this again adds no second box.
        if (PlatformUtils.IsHeadless || Collider is not null)
            return;
        SceneObject.AddComponent<BoxCollider>().Size = Vector3.One * ColliderSide;
    }

    /// <summary>The hero's id, or -1 without data.</summary>
    public virtual int Id => Character?.Data?.info.id ?? -1;

    public virtual ERace Races => Character?.Data?.info.Pieces ?? 0;

    public virtual EClass Classes => Character?.Data?.info.Grade ?? 0;

    public virtual EStyle Style => Character?.Data?.info.Style ?? 0;

    public void SetTransition(AITransition transition) => fsm.PerformTransition(transition);

    public override void Init(GameManager? manager, CharacterData? data)
    {
        // The base runs first because the behaviour below is initialised with the inherited
        // gameManager. No cell is reserved yet, so nextMovePos is emptied; a walk fills it in.
        base.Init(manager, data);
        nextMovePos = BoardGeometryHexagon.EMPTY_GRID;
        if (ChessPrefabTransformInformation is { } model)
            model.SceneObject.SetActive(true);
        CharAnimator?.OnForceIdle();
        // Reuses a component already on the object, so a repeated Init does not stack up
        // behaviours.
        aIBehavior = GetComponent<BaseAIBehavior>() ?? SceneObject.AddComponent<BaseAIBehavior>();
        aIBehavior.Init(gameManager);
        characterBTBaked = GetComponent<CharacterBehaviour>() ?? SceneObject.AddComponent<CharacterBehaviour>();
    }

    public override void ManualUpdate(float deltaTime) => base.ManualUpdate(deltaTime);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (hudController.OrNull() is { } bar)
            bar.Show();
    }

    protected override void OnDisable() => hudController.OrNull()?.Hide();

    /// <summary>The unit comes back to life.</summary>
    public void OnResurrect()
    {
        hudController.OrNull()?.Show();
        characterBTBaked.OrNull()?.OnResurrect();
    }

    public virtual SceneObject GetSceneObject() => SceneObject;

    public virtual ushort GetReplayId() => replayObjectId;

    public virtual void SetReplayId(ushort id) => replayObjectId = id;

    /// <summary>
    /// The invariant culture makes the text the same whatever the machine's language.
    /// </summary>
    public virtual string GetConfigId() => Id.ToString(CultureInfo.InvariantCulture);
}
