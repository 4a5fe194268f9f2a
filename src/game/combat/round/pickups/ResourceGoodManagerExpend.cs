/*
 * Sorts pickup kinds into experience and coins and looks up their worth in the shared
 * UsefulAssets. A kind outside a group is worth 0 there, so MagnetEatAll can add both values for
 * each pickup without asking which it is.
 */
using static Quellmarsh.Game.ResourceGoodManager;

namespace Quellmarsh.Game;

/// <summary>What the kinds of pickup are worth.</summary>
public static class ResourceGoodManagerExpend
{
    private static UsefulAssets Assets => GameManager.instance.usefulAssets;

    /// <summary>
    /// Relies on the enum's numbering: a kind numbered between Exp1 and Exp3 counts as experience.
    /// </summary>
    public static bool IsExp(this ResourceGoodType kind) => kind is >= ResourceGoodType.Exp1 and <= ResourceGoodType.Exp3;

    public static bool IsCoin(this ResourceGoodType kind) => kind is >= ResourceGoodType.Coin1 and <= ResourceGoodType.Coin3;

    public static float Experience(this ResourceGoodType kind) => kind switch
    {
        ResourceGoodType.Exp1 => Assets.exp1Count,
        ResourceGoodType.Exp2 => Assets.exp2Count,
        ResourceGoodType.Exp3 => Assets.exp3Count,
        _ => 0,
    };

    public static int Coins(this ResourceGoodType kind) => kind switch
    {
        ResourceGoodType.Coin1 => Assets.coin1Count,
        ResourceGoodType.Coin2 => Assets.coin2Count,
        ResourceGoodType.Coin3 => Assets.coin3Count,
        _ => 0,
    };
}
