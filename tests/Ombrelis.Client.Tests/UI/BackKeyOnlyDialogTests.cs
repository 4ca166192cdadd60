/*
 * Opens each listed dialog on a connected client, looks through its buttons for a close button or
 * a backdrop, sends it the back key and checks that the dialog manager shows it no more. Dialogs
 * feeds the one test with names, and Parameter gives what each is opened with, so the two have to
 * be kept in step. The constructor connects before any dialog is opened.
 */
using Ombrelis.App;
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Clans;
using Ombrelis.Features.Equipment;
using Ombrelis.Features.HeroScreens;
using Ombrelis.Features.Offers;
using Ombrelis.Features.PvE;
using Ombrelis.Features.PvP;
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.UI;

/// <summary>Dialogs that are left by the back key alone: no cross on their frame, and a tap beside them misses.</summary>
public sealed class BackKeyOnlyDialogTests : ConnectedTest
{
    public BackKeyOnlyDialogTests() => Connect();

    /// <summary>
    /// MemberData finds this by name and needs it public and static. Each entry runs as a test case
    /// on an instance of its own, and so with its own Connect.
    /// </summary>
    public static TheoryData<UIDialogName> Dialogs =>
        [
            UIDialogName.PopupGTBattleLog,
            UIDialogName.PopupLinkSwitchAccount,
            UIDialogName.PopupSkillInfo,
            UIDialogName.PopupNotice,
            UIDialogName.PopupEventComeback,
            UIDialogName.PopupExchangeCollectKey,
            UIDialogName.PopupChooseDungeonDifficulty,
            UIDialogName.PopupChoiceItemStore,
            UIDialogName.PopupRecruitHero,
            UIDialogName.PopupAdvanceBattle,
            UIDialogName.PopupDungeonTreasureHunt,
            UIDialogName.PopupAdventureCompleted,
            UIDialogName.PopupGodsTrialBattle,
            UIDialogName.PopupNews,
            UIDialogName.PopupReferFriend,
            UIDialogName.PopupArtifactEnhance,
            UIDialogName.PopupArtifactEnhanceUp,
            UIDialogName.PopupArtifactHeroList,
            UIDialogName.PopupElderTree,
            UIDialogName.PopupHiddenChallengeBattle,
            UIDialogName.PopupMercenaryApplicant,
            UIDialogName.PopupMercenaryLoan,
            UIDialogName.PopupClanMember,
            UIDialogName.PopupClanGift,
            UIDialogName.PopupClassInfo,
            UIDialogName.PopupLibrary,
            UIDialogName.PopupChapterReward,
            UIDialogName.PopupIdleSignInfo,
            UIDialogName.PopupEventNewYearBonus,
            UIDialogName.PopupEventRiseOfEmpire,
            UIDialogName.PopupSevenLords,
            UIDialogName.PopupTrialHero,
            UIDialogName.PopupGem,
            UIDialogName.PopupFirstPurchase,
            UIDialogName.PopupRedeemPackage,
            UIDialogName.PopupPurchaseHeroicPass,
            UIDialogName.PopupBattlePassChangeReward,
            UIDialogName.PopupSubscription,
            UIDialogName.PopupSubscriptionRenew,
            UIDialogName.PopupVipInfo,
            UIDialogName.PopupHeroGrowthChoice,
        ];

    /// <summary>
    /// A name without an arm is opened with null, so a dialog added to the list that needs a
    /// parameter must get its arm here as well. The values share no base type, hence object.
    /// </summary>
    static object? Parameter(UIDialogName name) =>
        name switch
        {
            UIDialogName.PopupGTBattleLog => new PopupGTBattleLog.Param(),
            UIDialogName.PopupLinkSwitchAccount => new PopupLinkSwitchAccount.Param(true),
            UIDialogName.PopupSkillInfo => new UIDataSkill("", default, -1, 0),
            UIDialogName.PopupNotice => new PopupNotice.PopupNoticeParam(),
            UIDialogName.PopupArtifactEnhance => new PopupArtifactEnhance.Param(),
            UIDialogName.PopupArtifactEnhanceUp => new PopupArtifactEnhanceUp.Param(),
            UIDialogName.PopupArtifactHeroList => new PopupArtifactHeroList.Param(),
            UIDialogName.PopupMercenaryApplicant => new PopupMercenaryApplicant.Param(),
            UIDialogName.PopupClanMember => new PopupClanMember.Param(""),
            UIDialogName.PopupTrialHero => new PopupTrialHeroParam
            {
                trialHero =
                [
                    new TrialHeroInfo
                    {
                        // The window is reckoned from the current time, so that now lies inside it
                        // whenever the test runs: it opened one day ago and closes in two, 1 + 2 =
                        // 3, which agrees with daysTrial.
                        heroId = "hero_Neptune",
                        startAt = UtcTime.Now.AddDays(-1),
                        endAt = UtcTime.Now.AddDays(2),
                        daysTrial = 3,
                    },
                ],
            },
            UIDialogName.PopupSubscription => PopupSubscription.TYPE_SHOP,
            UIDialogName.PopupPurchaseHeroicPass => new PopupPurchaseHeroicPass.Param
            {
                BPType = BattlePassType.HEROIC,
            },
            UIDialogName.PopupBattlePassChangeReward => new PopupBattlePassChangeReward.Param
            {
                battlePassType = BattlePassType.HEROIC,
            },
            _ => null,
        };

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void TheDialogHasNoCrossAndTheBackKeyClosesIt(UIDialogName name)
    {
        UIManager.ShowDialog(name, Parameter(name));
        Host.Wait(0.5f);
        // Looked up by name after the wait, because ShowDialog's result is not used here; a dialog
        // that failed to open gives null and stops the test on the next statement.
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(name)!;

        // The check goes by object name, so it relies on a frame's cross being called btn_close
        // and the tap area beside a dialog being called Backdrop.
        var buttons = dialog.SceneObject.GetComponentsInChildren<Button>().Select(found => found.SceneObject.Name);
        Assert.DoesNotContain("btn_close", buttons);
        Assert.DoesNotContain("Backdrop", buttons);
        // Calls the dialog's own handler instead of pressing Key.Back, so what is tested is the
        // dialog's answer and not the way the key finds it.
        dialog.OnEscapePress();
        Host.Wait(0.5f);

        // Half a second is left for the closing before the lookup; null means that the manager no
        // longer counts the dialog as shown.
        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(name));
    }
}
