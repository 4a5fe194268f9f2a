/*
 * Calls the static reset of one class after another, so that a new start within the same process
 * finds none of the state they clear. Each class knows its own fields, so a static field added to
 * one of them belongs in that class's reset, and a further class with such state needs a call
 * here.
 */
namespace Quellmarsh.Game;

/// <summary>The one place that puts the state which outlives a scene back to that of a new process.</summary>
internal static class ProcessState
{
    public static void Reset()
    {
        DeviceShock.ResetProcessState();
        TouchButtonSwipeRegistry.ResetProcessState();
        IconPanel.ResetProcessState();
        GameManager.ResetProcessState();
        GameOverPanel.ResetProcessState();
        UIManager.ResetProcessState();
        SettingData.ResetProcessState();
        ResourceGood.ResetProcessState();
        UsefulAssets.ResetProcessState();
        Expand.ResetProcessState();
        TimerManager.ResetProcessState();
        AssetsManager.ResetProcessState();
        MutilangManager.ResetProcessState();
        SaveAlerts.ResetProcessState();
        // Leaves SaveManager without a store, so its Init must run before the save is used again.
        SaveManager.ResetProcessState();
        NetworkTime.ResetProcessState();
        AdGiveMoneyController.ResetProcessState();
        NetworkTime_Plugins.ResetProcessState();
        OnlineConfigManager.ResetProcessState();
        Anti_Addiction.ResetProcessState();
        ThreadManager.ResetProcessState();
        LoginManagerBase.ResetProcessState();
        taviqsdk.TaviqSDK.ResetProcessState();
        taviqsdk.TaviqSDKImp.ResetProcessState();
        taviqsdk.TaviqAndroidBridge.ResetProcessState();
        StatisticalSdkManager.ResetProcessState();
        AntiManager.ResetProcessState();
    }
}
