/*
 * Counts the player's heroes on the board by race and shows one reward row per race in the popup's
 * sigil panel. Entry, a hero choice and a sub-formation choice each let the base act first and
 * then recount from the board, so the rows follow the units standing there.
 */
using Ombrelis.Features.Events;

namespace Ombrelis.Features.Campaign;

/// <summary>The lost-sigil challenge: a recorded opponent, and the sigils the team on the board will earn by race.</summary>
public sealed class STLostSigilState : STArenaState
{
    readonly Dictionary<ERace, int> dictRace = [];

    protected override GameMode Mode => GameMode.EVENT_LOST_SIGIL;

    public override void EnterState(PopupSetupTeam popup)
    {
        // Runs ahead of the base entry, so enemy units that entry may place are not removed.
        Units?.DestroyUnitsByGameTag(EnemyTag);
        base.EnterState(popup);
        UpdateSigilReward();
    }

    public override void HandleOnClickedChooseHero(BusMessage message)
    {
        base.HandleOnClickedChooseHero(message);
        UpdateSigilReward();
    }

    public override void HandleOnSelectSubFormation(BusMessage message)
    {
        base.HandleOnSelectSubFormation(message);
        UpdateSigilReward();
    }

    public override void HandleOnClickedBack()
    {
        base.HandleOnClickedBack();
        UIManager.ShowDialog(UIDialogName.PopupEvents);
        UIManager.ShowDialog(UIDialogName.PopupEventLostSigils);
    }

    void UpdateSigilReward()
    {
        dictRace.Clear();
        foreach (var unit in Units?.listHeroOnBoard ?? [])
        {
            if (unit.OrNull() is { SceneObject.Tag: PlayerTag, Character: { } hero })
                dictRace[hero.Races] = dictRace.GetValueOrDefault(hero.Races) + 1;
        }
        var panel = popup.pnlSigil;
        var used = 0;
        foreach (var (race, count) in dictRace)
        {
            // Rows are reused in order, and the first doubles as the template: three races over
            // two rows make one copy.
            var child = used < panel.Children.Count ? panel.Children[used] : panel.Children[0].Copy(panel);
            child.SetActive(true);
            child.GetComponent<SigilNeededComp>()?.LoadInfoFromFormation(race, count);
            used++;
        }
        // Rows left from a team with more races are hidden, not destroyed, so a later recount can
        // reuse them.
        for (var rest = used; rest < panel.Children.Count; rest++)
            panel.Children[rest].SetActive(false);
    }
}
