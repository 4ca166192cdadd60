using Ombrelis.Features.Campaign;

namespace Ombrelis.Battle;

/// <summary>
/// Puts the camera of the map-and-battle scene in its placing for the idle map, the formation screen, the battle and
/// replays. The formation screen of a seven-hero mode looks straight down its board, without perspective.
/// </summary>
[Authored]
public sealed class GameCameraPosition : Component
{
    const float ChapterMoveSeconds = 0.75f;
    const int LargestPerspectiveTeam = 6;

    public Vector3 posInSetupTeam;
    public Vector3 posInSetupTeam_7;
    public Vector3 posInBattle;
    public Vector3 posInChangeChapter;
    public Vector3 posInIdle;
    public Quaternion cameraRotation = Quaternion.Identity;
    public Quaternion cameraIdleRotaion = Quaternion.Identity;
    public float fovBattle = 60f;
    public float fovSetupTeam = 60f;
    public float fovIdle = 60f;

    /// <summary>Where a replay is watched from the other team's side.</summary>
    public Vector3 posOppositeInRealTime = new(7.02f, 22.9f, 40f);

    /// <summary>The last one created.</summary>
    public static GameCameraPosition? instance { get; private set; }

    public Camera? cam { get; private set; }
    public Vector3 posOnInit { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        cam = GetComponent<Camera>();
        posOnInit = Transform.Position;
        MessageBus.Subscribe(MessageType.OnResetGame, OnResetGame);
        MessageBus.Subscribe(MessageType.OnPreparePhase, OnPreparePhase);
        MessageBus.Subscribe(MessageType.OnPrepareTestHeroPhase, OnPreparePhase);
        MessageBus.Subscribe(MessageType.OnShowPopupSetupTeam, OnShowPopupSetupTeam);
        MessageBus.Subscribe(MessageType.OnClosePopupSetupTeam, OnClosePopupSetupTeam);
        MessageBus.Subscribe(MessageType.OnBattlePhase, OnBattle);
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnResetGame, OnResetGame);
        MessageBus.Unsubscribe(MessageType.OnPreparePhase, OnPreparePhase);
        MessageBus.Unsubscribe(MessageType.OnPrepareTestHeroPhase, OnPreparePhase);
        MessageBus.Unsubscribe(MessageType.OnShowPopupSetupTeam, OnShowPopupSetupTeam);
        MessageBus.Unsubscribe(MessageType.OnClosePopupSetupTeam, OnClosePopupSetupTeam);
        MessageBus.Unsubscribe(MessageType.OnBattlePhase, OnBattle);
        if (instance == this)
            instance = null;
    }

    /// <summary>A reset leaves the projection as it is: only closing the formation screen restores perspective.</summary>
    public void OnResetGame() => Place(posInIdle, cameraIdleRotaion, fovIdle);

    public void OnPreparePhase() => Place(posInBattle, cameraRotation, fovBattle);

    public void OnShowPopupSetupTeam()
    {
        var teamSize = GameShareUtils.GetMaxHeroBattle(PopupSetupTeam.param?.gameMode ?? GameMode.NONE);
        Place(teamSize < 7 ? posInSetupTeam : posInSetupTeam_7, cameraRotation, fovSetupTeam);
        if (cam is not { } eye)
            return;
        eye.Orthographic = teamSize > LargestPerspectiveTeam;
        if (eye.Orthographic)
            eye.OrthographicSize = FramedHalfHeight(Transform.Position, Transform.Forward, fovSetupTeam);
    }

    /// <summary>
    /// Half the height that the perspective view spans where its middle meets the ground, so that the flat view
    /// frames the same board rather than a few cells of it.
    /// </summary>
    static float FramedHalfHeight(Vector3 position, Vector3 forward, float fieldOfView)
    {
        var distance = forward.Y < 0f ? position.Y / -forward.Y : position.Length;
        return distance * MathF.Tan(fieldOfView / 2f * Maths.DegreesToRadians);
    }

    public void OnClosePopupSetupTeam()
    {
        Place(posInIdle, cameraIdleRotaion, fovIdle);
        cam?.Orthographic = false;
    }

    public void OnBattle() { }

    /// <summary>Only while a replay is shown: from the recording team's side, or from the other one.</summary>
    public void ForceRotateCameraInReplayMode(bool isReplay)
    {
        if (GameManager.instance.OrNull() is not { isReplay: true })
            return;
        Place(isReplay ? posInBattle : posOppositeInRealTime, cameraRotation, fovBattle);
    }

    public void ForceCameraFitTeam(bool isFit)
    {
        if (isFit)
            return;
        Transform.Rotation = cameraRotation;
        Transform.Position = posInSetupTeam;
    }

    public void OnBeginChangeNextChapter() => Transform.TweenPosition(posInChangeChapter, ChapterMoveSeconds);

    public void OnCompletedLoadNewMap() => Transform.TweenPosition(posInIdle, ChapterMoveSeconds);

    void Place(Vector3 position, Quaternion rotation, float fieldOfView)
    {
        Transform.Position = position;
        Transform.Rotation = rotation;
        cam?.FieldOfView = fieldOfView;
    }
}
