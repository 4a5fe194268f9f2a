namespace Quellmarsh.Game;

/// <summary>One grant of coins, as it is saved.</summary>
public sealed class PayData
{
    public enum GetFunctionType
    {
        Null,
        Charge,
        Task,
        Signin,
        UpgradeBack,
        Gift,
        Battle,
        Ad,
    }

    public long count;
    public int price;
    public GetFunctionType getType;
}
