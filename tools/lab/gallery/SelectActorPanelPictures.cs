namespace Quellmarsh.Lab;

/// <summary>The title, and the busy indicator over it.</summary>
internal sealed class SelectActorPanelPictures : Subject
{
    protected override void Take()
    {
        var game = AtTitle();
        game.Seconds(2);
        Shoot("SelectActorPanel");
        game.Game.uiManager.loadingObj.SetActive(true);
        game.Seconds(0.3f);
        Shoot("SelectActorPanel-busy");
    }
}
