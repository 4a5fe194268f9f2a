namespace Quellmarsh.Lab;

/// <summary>The arena as the waves fill it.</summary>
internal sealed class RoundPictures : Subject
{
    protected override void Take()
    {
        var game = AtTitle().StartRound(empty: false);
        game.Player.invincibleMultiBool.Add(this);
        game.Seconds(40);
        foreach (var enemy in game.Game.sceneEnemyManager.allEnemyActors.Take(12).ToArray())
            enemy.Hit(new HitMessage { damage = 6, critRate = 0.4f, fire = 0.3f, ice = 0.3f });
        game.Seconds(0.3f);
        Shoot("Round-early");
    }
}
