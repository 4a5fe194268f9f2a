/*
 * Names the game's phases; SaveAlerts holds its warnings back during Null.
 */
namespace Quellmarsh.Game;

public enum GameState
{
    Null,
    Title,
    Gaming,
    Pause,
}
