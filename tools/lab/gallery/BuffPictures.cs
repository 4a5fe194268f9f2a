/*
 * Hits a row of five dummies and photographs the effects. Each element gets a new round, in which
 * one hit inflicts it and a second, on the same victims, breaks it. The last round shows damage
 * numbers first and then the revive.
 */
namespace Quellmarsh.Lab;

/// <summary>Each element on a row of enemies, and the hit that breaks it; then critical hits and the ring of a revive.</summary>
internal sealed class BuffPictures : Subject
{
    private static readonly string[] Victims = ["bogling", "sporecap", "duskbat", "shellback", "brute"];

    protected override void Take()
    {
        Element("poison", new HitMessage { poison = 9 }, new HitMessage { poisonBreak = true });
        Element("fire", new HitMessage { fire = 9 }, new HitMessage { fireBreak = true });
        Element("ice", new HitMessage { ice = 9 }, new HitMessage { iceBreak = true });
        Element("rock", new HitMessage { rock = 9 }, new HitMessage { rockBreak = true });

        var game = AtTitle().StartRound();
        // Damage grows as 1, 5, 25, 125 and 625, to show numbers of one to three digits; only the
        // second victim, at index 1, has no chance of a critical hit.
        foreach (var (index, victim) in LineUp(game).Index())
            victim.Hit(new HitMessage { damage = MathF.Pow(5, index), critRate = index == 1 ? 0 : 1 });
        game.Seconds(0.25f);
        Shoot("Buff-critical");

        game.Seconds(1);
        game.Player.Rebirth();
        game.Seconds(0.25f);
        Shoot("Buff-revive");
    }

    private static EnemyActor[] LineUp(GameDriver game)
    {
        // Index 2 stands in the middle, so the five are at -3.4, -1.7, 0, 1.7 and 3.4 across.
        EnemyActor[] victims = [.. Victims.Select((name, index) => game.Dummy(1.7f * (index - 2), 1.3f, name: name))];
        game.Seconds(0.5f);
        return victims;
    }

    private void Element(string name, HitMessage inflicts, HitMessage breaks)
    {
        var game = AtTitle().StartRound();
        var victims = LineUp(game);
        foreach (var victim in victims) victim.Hit(inflicts);
        game.Seconds(0.9f);
        Shoot($"Buff-{name}");

        // The copy adds damage to the breaking hit and leaves the message passed in as it was.
        foreach (var victim in victims) victim.Hit(breaks with { damage = 12 });
        game.Seconds(0.25f);
        Shoot($"Buff-{name}-break");
    }
}
