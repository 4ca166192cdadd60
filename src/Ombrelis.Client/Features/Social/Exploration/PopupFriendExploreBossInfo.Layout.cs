/*
 * Lays out the boss screen from top to bottom: name and tier, the well with the model, three
 * skills, the rewards and the challenge button. Building it fills the fields below through out
 * arguments and Bind, and Setup in the other half of the class writes the boss's data into them.
 * The two info buttons come back to that half, which toggles the panels lying over the model.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupFriendExploreBossInfo
{
    /// <summary>
    /// Shares the node named Model with swipeHero and a tap button; Setup hands both to
    /// stage.LoadModel, which needs them to exist already.
    /// </summary>
    StageView modelHolder = null!;
    SwipeHero swipeHero = null!;
    HeroTierInfoComp bossTierInfoComp = null!;
    Text txtBossName = null!;
    Text txtAttemptRemaining = null!;
    CountTimerComp expiredTime = null!;
    /// <summary>
    /// Wraps the countdown alone, so when time runs out the timer's callback hides it and leaves
    /// the model standing. Setup switches it on again for the next boss.
    /// </summary>
    SceneObject pnlDecorDisappear = null!;
    /// <summary>
    /// Starts hidden, as pnlRewardInfo does, because the buttons flip ActiveSelf: the first tap
    /// must find it off in order to open it. Opening also sends a message that hides the model
    /// beneath.
    /// </summary>
    SceneObject pnlInfo = null!;
    SceneObject pnlRewardInfo = null!;
    /// <summary>
    /// LoadRewards fills it with gold first, then clan coins, then the boss's own drops.
    /// </summary>
    ItemGrid pnlReward = null!;
    /// <summary>
    /// Setup passes the three skill views to LoadBossSkills as ultimate, skill1, skill2, the same
    /// order in which the grid shows them.
    /// </summary>
    UIHeroSkillComp skillUltimate = null!;
    UIHeroSkillComp skill1 = null!;
    UIHeroSkillComp skill2 = null!;

    /// <summary>
    /// Used for both the shadow and the model's view, so the boss stays on its shadow; change it
    /// here and the two move together.
    /// </summary>
    static readonly Vector2 StageOrigin = new(0.5f, 0.12f);

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_EXPLORE_BOSS",
                CloseDialog,
                Ui.Row(
                        Ui.Column(
                                Ui.Text(out txtBossName, Lettering.Heading).Align(Anchor.Left),
                                Ui.View(out bossTierInfoComp).Align(Anchor.Left)
                            )
                            .Gap(4f)
                            .Grow(),
                        Skin.IconButton("btn_boss_info", "bookmark", OnInfoClicked)
                    )
                    .Gap(16f),
                Ui.Stack(
                        Ui.Image(Skin.Glyph("rays")).Size(480f).Alpha(0.35f),
                        stage.Shadow(StageOrigin),
                        Ui.Stack()
                            .With(
                                out modelHolder,
                                view => (view.Zoom, view.Origin, view.Pitch) = (100f, StageOrigin, 0f)
                            )
                            .With<Button>(SwipeHero.TapButton)
                            .With(out swipeHero)
                            .Stretch(0f)
                            .Name("Model"),
                        Ui.Stack(Skin.Countdown(out expiredTime))
                            .At(Anchor.TopLeft, 0f, 0f)
                            .Bind(out pnlDecorDisappear),
                        Skin.Paper(Skin.Body("UI_EXPLORE_BOSS_DESC")).Stretch(20f).Bind(out pnlInfo).Hidden(),
                        Skin.Paper(Skin.Body("UI_EXPLORE_BOSS_REWARDS_DESC"))
                            .Stretch(20f)
                            .Name("pnlRewardInfo")
                            .Bind(out pnlRewardInfo)
                            .Hidden()
                    )
                    .Height(420f)
                    .Background(Plates.Well)
                    .Clip(),
                Ui.Grid(2, Ui.View(out skillUltimate), Ui.View(out skill1), Ui.View(out skill2)).Gap(12f),
                Skin.Card(
                    Ui.Column(
                            Ui.Row(
                                    Skin.Caption("UI_EXPLORE_BOSS_REWARDS"),
                                    Skin.IconButton("btn_boss_reward_info", "info", OnRewardInfoClicked)
                                )
                                .Gap(10f)
                                .Hug(),
                            Skin.ItemStrip(out pnlReward, size: 110f)
                        )
                        .Gap(10f)
                ),
                Skin.Caption(out txtAttemptRemaining),
                Skin.PrimaryButton("btn_challenge_boss", "UI_CHALLENGE", OnClickedChallengeBoss)
            )
            .Name("PopupFriendExploreBossInfo");
}
