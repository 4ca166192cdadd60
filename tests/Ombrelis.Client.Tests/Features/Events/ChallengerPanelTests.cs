using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

/// <summary>The lost sigils' challenger panel: the faces shuffled while an opponent is sought.</summary>
public sealed class ChallengerPanelTests : ConnectedTest
{
    public ChallengerPanelTests()
    {
        Connect();
        // The search that a shuffle sets off finds nobody, so the faces go on shuffling.
        Backend.On(BackendRoutes.GetLeaderboard, _ => new GetLeaderboardResult());
        Backend.On(BackendRoutes.GetLeaderboardAroundPlayer, _ => new GetLeaderboardResult());
        UIManager.ShowDialog(UIDialogName.PopupEventLostSigils);
        Host.Wait(0.5f);
    }

    static ChallengerPanel Panel => PopupEventLostSigils.search.panel!;

    // A new face comes every 0.05 s, three frames, from the face the shuffle began with, however far an earlier
    // shuffle had counted when it stopped.
    [Fact]
    public void FacesChangeOnlyOnEveryThirdFrameFromTheFirst()
    {
        for (var shuffle = 0; shuffle < 2; shuffle++)
        {
            Panel.ShowLoading();
            for (var frame = 0; frame < 600 && !Panel.isShuffling; frame++)
                Host.Step(1);
            Assert.True(Panel.isShuffling);

            var face = Face();
            List<int> changed = [];
            // The shuffle stops two frames into an interval.
            for (var frame = 1; frame <= 11; frame++)
            {
                Host.Step(1);
                if (Face() != face)
                    changed.Add(frame);
                face = Face();
            }
            Assert.NotEmpty(changed);
            Assert.All(changed, frame => Assert.Equal(0, frame % 3));
            Panel.ShowOpponent();
        }
    }

    static (string, Sprite?) Face() => (Panel.txtLevel.Value, Panel.imgAvatar.Sprite);
}
