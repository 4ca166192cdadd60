/*
 * Runs the change of chapter in stages, each started by a bus message that the Handlers table
 * routes here. The opening stage stops the update loop, raises flagChangingChapter and clears the
 * foes; the next puts the heroes at the entrance; the last starts two routines side by side. One
 * sends the heroes walking, the other polls their RunUpdate flags, which each arrival sets, and
 * ends the change.
 */
namespace Ombrelis.Features.Campaign;

// The walk onto the next chapter's map: the world map plays the change, the heroes gather at the map's entrance, and
// walk in one by one once the new map is there.
public sealed partial class IdleBattleManager
{
    const int FramesBetweenWalkers = 15;
    const int FramesBetweenChecks = 30;
    const float WalkClipSpeed = 1.5f;

    void OnBeginChangeNextChapter()
    {
        (runUpdate, flagChangingChapter, currTimeSpawnEnemy) = (false, true, 0f);
        DestroyAll(listEnemy);
        UIManager.ShowDialog(UIDialogName.PopupWorldMap, new PopupWorldMap.Param(isChangingChapter: true));
    }

    void OnHeroesMovedToPortalChapter()
    {
        var entrance = ArenaManager.IsInstanceValid ? ArenaManager.Instance.enterPoint : null;
        foreach (var hero in Swept(listPlayer))
            hero.Transform.Position = entrance?.Position ?? hero.Transform.Position;
    }

    void OnCompletedLoadNewMap()
    {
        // Stopped first, so a second load message can't leave two pairs of routines running.
        changedNewMapObserver?.Stop();
        completeChapterObserver?.Stop();
        changedNewMapObserver = StartRoutine(WalkInOneByOne());
        completeChapterObserver = StartRoutine(WaitForEveryone());
    }

    IEnumerable<Wait> WalkInOneByOne()
    {
        for (var next = 0; ; next++)
        {
            for (var frame = 0; frame < FramesBetweenWalkers; frame++)
                yield return Wait.Frame;
            // Counted anew after each wait, as heroes may vanish meanwhile. Hero 0 leaves at frame
            // 15, hero 1 at frame 30.
            if (next >= Swept(listPlayer).Count)
                yield break;
            WalkIn(listPlayer[next]);
        }
    }

    IEnumerable<Wait> WaitForEveryone()
    {
        do
        {
            for (var frame = 0; frame < FramesBetweenChecks; frame++)
                yield return Wait.Frame;
        } while (Swept(listPlayer).Exists(hero => !hero.RunUpdate));
        // Sent before the flags turn, so runUpdate is still false when the message goes out.
        MessageBus.Send(MessageType.OnCompletedChangeNextChapter);
        (runUpdate, flagChangingChapter) = (true, false);
    }

    void WalkIn(IdleHeroBehaviour hero)
    {
        hero.SceneObject.SetActive(true);
        var cell = ChessBoardHexagon.PLAYER_FORMATION[hero.idxFormation];
        var point = BoardGeometryHexagon.PointFromGrid(
            cell,
            Battle?.chessBoard.OrNull()?.Transform.Position ?? Vector3.Zero
        );
        hero.MoveToPosition(
            point,
            WalkClipSpeed,
            0.1f,
            () =>
            {
                hero.RunUpdate = true;
                hero.NavMesh.Speed /= WalkClipSpeed;
                hero.AnimController?.OnForceIdle();
                hero.holdPosition = hero.Transform.Position;
            }
        );
    }
}
