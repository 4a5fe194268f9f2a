/*
 * Prepares a save with Veteran.Run and then starts a headless game on the same preferences to see
 * that it finds the role, the talents and the volumes. The refused second run comes before the
 * game is started, so the role still being 2 also proves that the refusal changed nothing.
 */
using Quellmarsh.Headless;

namespace Quellmarsh.Desktop.Tests;

public sealed class VeteranTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quellmarsh-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_next_start_finds_the_role_every_talent_and_the_volumes_and_a_second_run_keeps_that_save()
    {
        Assert.Equal(0, Veteran.Run(new Arguments([folder, "--role", "2", "--volume", "100"])));
        Assert.Throws<CannotRunException>(() => Veteran.Run(new Arguments([folder, "--role", "3"])));

        using var store = new SqlitePreferences(folder, new Logbook());
        var game = GameDriver.AtTitle(new HeadlessHost { InsideEditor = true, Preferences = store }).Game;
        Assert.Equal(2, game.levelSaveDataManager.globleLevelSaveData.selectPlayerId);
        Assert.True(game.usefulAssets.actorMessages.GetActorMessage(2)!.IsUnlock);
        Assert.All(game.upgradeTreeManager.GetAllUpgradTreeTool(), talent => Assert.True(game.upgradeTreeManager.IsAtMaximum(talent)));
        // The volume is given as a percentage: 100 becomes 1.0 for both settings.
        Assert.Equal((1.0, 1.0), (game.settingData.soundVolume, game.settingData.musicVolume));
    }
}
