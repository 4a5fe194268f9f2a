/*
 * Brings the hearts and the revive icons in line with the player. RefreshHp adds hearts as they
 * are needed and hides those to spare, sets each one's state, and then has the layout rebuilt for
 * the new counts. The healing progress goes to the first empty heart, which lastEmptyHert
 * remembers.
 */
namespace Quellmarsh.Game;

public sealed partial class MainPanel
{
    /// <summary>How much faster the music plays and the heart beats when it is the last.</summary>
    private const float LastHeartSpeed = 1.5f;

    public readonly List<HeartUI> hearts = [];
    public readonly List<CommonUIItem> rebirthIcons = [];

    private Widget leftUpLayoutTrans = null!;
    private Grid heartGrid = null!, rebirthGrid = null!;
    private HeartUI? lastEmptyHert;
    private float lastAutoAddHp = -1;

    public void RefreshHp()
    {
        // Rounds to the nearest whole heart: 2.4 shows two and 2.5 shows three.
        int count = (int)(player.maxHp + 0.5f), full = (int)(player.currentHp + 0.5f);
        float speed = player.currentHp <= 1 ? LastHeartSpeed : 1;
        while (hearts.Count < count) hearts.Add(HeartUI.AddTo(heartGrid));
        for (int i = 0; i < hearts.Count; i++)
        {
            hearts[i].Object.SetActive(i < count);
            hearts[i].SetRecoverProgress(0);
            hearts[i].SetState(i < full, anim: true);
            // Hearts empty from the end, so the first is the last one left.
            hearts[i].animator.Speed = i == 0 ? speed : 1;
        }
        lastEmptyHert = full < count ? hearts[full] : null;

        RefreshRebirthIcons();
        leftUpLayoutTrans.RebuildLayout();
        Game.currentGameSceneConfig.bgm.SetSpeed(speed);
        // Has to follow the loop, which sets the progress of every heart to 0.
        RefreshAutoAddHp();
    }

    private void RefreshAutoAddHp()
    {
        lastAutoAddHp = player.autoAddHp;
        lastEmptyHert?.SetRecoverProgress(lastAutoAddHp);
    }

    private void RefreshRebirthIcons()
    {
        // With none left the grid is switched off as well, so that it takes no room in the column.
        int left = player.rebirthTime - player.currentRebirthTime;
        rebirthGrid.Object.SetActive(left > 0);
        while (rebirthIcons.Count < left) rebirthIcons.Add(rebirthGrid.AddIcon("ui/display/revive", 0).Object.Add<CommonUIItem>());
        for (int i = 0; i < rebirthIcons.Count; i++) rebirthIcons[i].Object.SetActive(i < left);
    }
}
