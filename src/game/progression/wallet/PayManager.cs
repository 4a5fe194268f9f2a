/*
 * Holds one list of coin grants and one of spends, and caches their difference in _amount. Pay and
 * Charge append to a list and then call Commit, which saves, recalculates, raises the event and
 * requests a delayed upload. Init has to run first, since it loads both lists.
 */
namespace Quellmarsh.Game;

/// <summary>The coin wallet. It saves every grant and every spend, and works the balance out from them.</summary>
public sealed class PayManager
{
    private const string File = "payData";
    private const string Spends = "PayRecord";
    private const string Grants = "ChargeRecord";
    private const float UploadDelay = 3;

    private List<long> _payRecord = [];
    private List<PayData> _chargeRecord = [];
    private long _amount;

    /// <summary>The balance may have changed. It is also raised for a spend that was refused.</summary>
    public event VoidNullFunction? onDiamondChangeEvent;

    public void Init() => LoadAmount();

    public void LoadAmount()
    {
        _payRecord = SaveManager.LoadObject<List<long>>(File, Spends) ?? [];
        _chargeRecord = SaveManager.LoadObject<List<PayData>>(File, Grants) ?? [];
        Announce();
    }

    /// <summary>
    /// Grants of 500 and 300 with a spend of 200 give 600. Sum throws on overflow instead of
    /// wrapping.
    /// </summary>
    public void RefreshMoneyCount() => _amount = _chargeRecord.Sum(grant => grant.count) - _payRecord.Sum();

    public long GetMoneyCount() => _amount;

    /// <summary>
    /// Adds up price, not coins, so a grant without a price, such as the talent refund, counts 0.
    /// </summary>
    public int GetTotleCharge() => _chargeRecord.Sum(grant => grant.price);

    /// <summary>Spends the coins if the balance covers them.</summary>
    public bool Pay(long amount)
    {
        RefreshMoneyCount();
        // A spend equal to the balance passes and leaves 0.
        if (_amount < amount)
        {
            Announce();
            return false;
        }
        _payRecord.Add(amount);
        Commit();
        return true;
    }

    public void Charge(PayData payData)
    {
        if (payData.count < 0)
        {
            Log.Error("充值金额为什么是复数?");
            Log.Error($"{payData.count}");
        }
        if (payData.count <= 0) return;
        // The list keeps this very object, so the caller must not change it afterwards.
        _chargeRecord.Add(payData);
        Commit();
        // Only the reported figure is capped at the int range; the record keeps the full long.
        StatisticalSdkManager.OnBalance("+diamond", $"{payData.getType}", int.CreateSaturating(payData.count));
    }

    public void SaveAmout()
    {
        SaveManager.SaveObject(File, Spends, _payRecord);
        SaveManager.SaveObject(File, Grants, _chargeRecord);
    }

    private void Commit()
    {
        SaveAmout();
        Announce();
        GameManager.instance.loginManager.UpLoadSaveDataWithWait(UploadDelay);
    }

    private void Announce()
    {
        RefreshMoneyCount();
        onDiamondChangeEvent?.Invoke();
    }
}
