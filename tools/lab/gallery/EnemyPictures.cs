/*
 * Walks the enemy table and photographs each row that is not a boss, in a new round with an
 * invincible player. A row that is a group goes to Formation, and any other to Single.
 */
namespace Quellmarsh.Lab;

/// <summary>Every row of the enemy table on its way to the player: three of each enemy, and each formation.</summary>
internal sealed class EnemyPictures : Subject
{
    private const float FormationDistance = 10;
    private const float WellInView = 3.5f;

    protected override void Take()
    {
        // This first game only supplies the rows; the pictures come from the rounds started below.
        foreach (var row in AtTitle().Game.sceneEnemyManager.Rows.Where(row => !row.isBoss))
        {
            var game = AtTitle().StartRound();
            game.Player.invincibleMultiBool.Add(this);
            if (row.isGroup) Formation(game, row.name);
            else Single(game, row);
        }
    }

    private void Single(GameDriver game, EnemyMessage row)
    {
        game.Spawn(row.name, 3.2f, 0.2f);
        game.Spawn(row.name, -3, 1.4f);
        game.Spawn(row.name, -2.2f, -1.6f);
        game.Seconds(0.6f);
        Shoot($"Enemy-{Path.GetFileName(row.path)}");
    }

    private void Formation(GameDriver game, string name)
    {
        var spawner = game.Game.sceneEnemyManager;
        spawner.CreatEnemy(name, FormationDistance, null);
        // The formation starts 10 away, so the picture waits until its first member is within 3.5
        // of the player, however fast it moves.
        game.Until(() => spawner.allEnemyActors.Any(one => Vector3.Distance(one.Position, game.Player.Position) < WellInView));
        game.Seconds(0.4f);
        Shoot($"Enemy-formation-{name}");
    }
}
