/*
 * Starts the game headless on a store in the named folder, has Loadout write the chosen map, layer
 * and role into it, and prints the command that plays from that folder.
 */
namespace Quellmarsh.Lab;

/// <summary>
/// The command that writes a save in which every talent is learned, for playing a crowded late round in the real window.
/// </summary>
public static class Veteran
{
    public static int Run(Arguments arguments)
    {
        string folder = arguments.Word() ?? throw new CannotRunException("Name the data folder.");
        int map = arguments.Number("--map", least: 1) ?? 1;
        int layer = arguments.Number("--layer", least: 1) ?? 1;
        int role = arguments.Number("--role", least: 0) ?? 1;
        int? volume = arguments.Number("--volume", least: 0);
        arguments.End();
        // Without the option, volume is null: this comparison is then false, and the sound
        // settings below are left alone.
        if (volume > 100) throw new CannotRunException("The volume is a percentage, from 0 to 100.");

        using var data = new DataFolder(folder);
        using var store = new SqlitePreferences(data.Path, new Logbook());
        // Comes before the game starts on the store, so that a folder in use is refused before
        // Loadout can write over it.
        if (store.Keys.Count > 0) throw new CannotRunException($"{data.Path} holds a save already; name a new folder.");
        var game = GameDriver.AtTitle(new HeadlessHost { InsideEditor = true, DataFolder = data.Path, Preferences = store }).Game;
        Loadout.WriteInto(game, map, layer, role, talents: true);
        if (volume is { } percent)
        {
            game.settingData.soundVolume = game.settingData.musicVolume = percent / 100.0;
            game.settingData.Save();
        }
        Console.WriteLine($"./play --data-dir {data.Path}");
        return 0;
    }
}
