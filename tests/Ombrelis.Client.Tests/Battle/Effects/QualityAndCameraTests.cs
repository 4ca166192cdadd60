/*
 * Checks two things that shape the battle's picture. ParticleQuality shows as many layers of an
 * effect as the global quality level allows and returns surplus ones to a pool, and
 * GameCameraPosition moves the camera between idle, battle and team setup. The quality level is
 * static, so it is set to Medium before each test and again afterwards. PopupSetupTeam.param is
 * static too and decides whether the setup view is flat.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class QualityAndCameraTests : BattleViewTest
{
    public QualityAndCameraTests() => ParticleQuality.SetQualityLevel(QualityLevel.Medium);

    public override void Dispose()
    {
        ParticleQuality.SetQualityLevel(QualityLevel.Medium);
        base.Dispose();
    }

    static ParticleQuality Layered(int layers)
    {
        var effect = SceneObject.Detached("layered");
        var quality = effect.AddComponent<ParticleQuality>();
        // The leading null is skipped and does not use up a level: at level 1 the first two real
        // layers are shown.
        quality.Prefabs = [null, .. Enumerable.Range(0, layers).Select(layer => SceneObject.Detached($"layer{layer}"))];
        return quality;
    }

    /// <summary>
    /// Level n shows layers 0 to n, limited by how many there are: level 3 with two layers shows
    /// both, and -1 shows none.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "layer0 layer1")]
    [InlineData(2, 3, "layer0 layer1")]
    [InlineData(3, -1, "")]
    [InlineData(0, 2, "")]
    public void AnEffectShowsTheLayersThatTheQualityAllows(int layers, int level, string shown)
    {
        ParticleQuality.SetQualityLevel(level);
        var template = Layered(layers);

        var effect = template.SceneObject.Copy().GetComponent<ParticleQuality>()!;
        var again = effect.SceneObject.Copy().GetComponent<ParticleQuality>()!;

        // Names are sorted so that the order in which layers are attached does not matter.
        Assert.Equal(shown, string.Join(' ', effect.SceneObject.Children.Select(child => child.Name).Order()));
        Assert.Equal(
            shown.Length == 0 ? 0 : shown.Split(' ').Length,
            effect.PrefabsInstance.Count(copy => copy is not null)
        );
    }

    [Fact]
    public void OnlyARealChangeIsAnnouncedAndLoweringFreesTheLayersNoLongerShown()
    {
        List<(int, int)> changes = [];
        ParticleQuality.OnQualityChanged += Remember;
        ParticleQuality.SetQualityLevel(QualityLevel.Ultra);
        var effect = Layered(3).SceneObject.Copy().GetComponent<ParticleQuality>()!;
        var top = effect.Layers[2];
        // Deactivating the effect sends its layers to the pool, so the top layer's container holds
        // one copy that the later lowering can free.
        effect.SceneObject.SetActive(false);
        Assert.Single(ZKPoolManager.instance.FindInContainer(top));

        ParticleQuality.SetQualityLevel(QualityLevel.Ultra);
        // Neither repeating Ultra nor asking for Auto raises the event here, so the next entry
        // starts from 3.
        ParticleQuality.SetQualityLevel(QualityLevel.Auto);
        ParticleQuality.SetQualityLevel(QualityLevel.Low);
        // The event is static, so the handler would otherwise stay subscribed beyond this test.
        ParticleQuality.OnQualityChanged -= Remember;

        Assert.Equal([(1, 3), (3, 0)], changes);
        Assert.Equal(0, ParticleQuality.qualityLevel);
        // Lowering to Low empties the container of the top layer but keeps the copy of the first,
        // which is still shown at level 0.
        Assert.Empty(ZKPoolManager.instance.FindInContainer(top));
        Assert.Single(ZKPoolManager.instance.FindInContainer(effect.Layers[0]));

        void Remember(int previous, int next) => changes.Add((previous, next));
    }

    [Fact]
    public void TheCameraTakesThePlacingOfEachStepAndLooksFlatOnlyAtASevenHeroFormation()
    {
        var camera = Camera.SceneObject.AddComponent<GameCameraPosition>();
        camera.posInIdle = new(0f, 10f, 0f);
        camera.posInBattle = new(0f, 20f, -10f);
        camera.posInSetupTeam_7 = new(0f, 30f, 0f);
        (camera.fovIdle, camera.fovBattle, camera.fovSetupTeam) = (40f, 50f, 45f);
        Host.Step();
        Assert.Same(camera, GameCameraPosition.instance);

        MessageBus.Send(MessageType.OnPreparePhase);
        Host.Step();
        Assert.Equal((camera.posInBattle, 50f), (Camera.Transform.Position, Camera.FieldOfView));

        // Does nothing when param is null, which is why the flat view is expected below only when
        // param exists.
        PopupSetupTeam.param?.gameMode = GameMode.SEVEN_LORDS;
        camera.OnShowPopupSetupTeam();
        // A reset restores the idle position and field of view but leaves the projection alone;
        // closing the popup is what ends the flat view.
        camera.OnResetGame();
        Assert.Equal((camera.posInIdle, 40f), (Camera.Transform.Position, Camera.FieldOfView));
        Assert.Equal(PopupSetupTeam.param is not null, Camera.Orthographic);
        camera.OnClosePopupSetupTeam();
        Assert.False(Camera.Orthographic);

        camera.ForceRotateCameraInReplayMode(false);
        Assert.Equal(camera.posInIdle, Camera.Transform.Position);
    }

    [Fact]
    public void TheFlatViewOfASevenHeroFormationFramesTheWholeBoardAsThePerspectiveOneDoes()
    {
        var camera = Camera.SceneObject.AddComponent<GameCameraPosition>();
        (camera.posInSetupTeam_7, camera.cameraRotation, camera.fovSetupTeam) = (
            new(6f, 52f, -49f),
            Quaternion.Euler(45f, 0f, 0f),
            40f
        );
        Host.Step();
        var previous = PopupSetupTeam.param;
        PopupSetupTeam.param = new() { gameMode = GameMode.SEVEN_LORDS };
        try
        {
            camera.OnShowPopupSetupTeam();
            Assert.True(Camera.Orthographic);
            // The middle of the view meets the ground at (6, 0, 3); the board's cells lie within eight units of it.
            foreach (
                var corner in new Vector3[]
                {
                    new(-2f, 0f, -5f),
                    new(14f, 0f, -5f),
                    new(-2f, 0f, 11f),
                    new(14f, 0f, 11f),
                }
            )
            {
                var seen = Camera.WorldToViewportPoint(corner);
                // Viewport coordinates run from 0 to 1 across the picture, so a corner outside
                // that range would be cut off.
                Assert.InRange(seen.X, 0f, 1f);
                Assert.InRange(seen.Y, 0f, 1f);
            }
        }
        finally
        {
            // Put back even when a corner fails, since other tests read the same static field.
            PopupSetupTeam.param = previous;
        }
    }
}
