/*
 * Lists the rewards of the sign-in days and turns each into its text, its video offer and its
 * payout. The methods branch on rewardType: a stone day pays coins that a video multiplies, while
 * an actor day triggers a task and a video only adds coins to it. The array's seven entries match
 * SaveClass.Days, which bounds the day that can be due.
 */
using static Quellmarsh.Game.MutilangManager;

namespace Quellmarsh.Game;

public sealed partial class SignInPanel
{
    /// <summary>What a video multiplies a day's coins by.</summary>
    public const int adMulti = 3;

    /// <summary>In the order of the days.</summary>
    public readonly SignReward[] allSignRewards =
    [
        new() { stoneAmount = 200, picture = "items/coins" },
        new() { stoneAmount = 300, picture = "items/coins" },
        new() { stoneAmount = 400, picture = "ui/rewards/purse" },
        new() { stoneAmount = 500, picture = "ui/rewards/purse" },
        new() { stoneAmount = 700, picture = "ui/rewards/pot" },
        new() { stoneAmount = 1000, picture = "ui/rewards/pot" },
        new()
        {
            rewardType = RewardType.actor, stoneAmount = 1500, actorTaskKey = "签到角色", actorNameKey = "PlayerName5",
            picture = "roles/witch",
        },
    ];

    public enum RewardType
    {
        /// <summary>
        /// Must stay first: as the enum's default it is what the entries that set no rewardType
        /// get.
        /// </summary>
        stone,
        actor,
    }

    /// <summary>What one day gives.</summary>
    public sealed class SignReward
    {
        public RewardType rewardType;

        /// <summary>The coins, or for a role those that a video adds.</summary>
        public int stoneAmount;

        public string actorTaskKey = "";
        public string actorNameKey = "";
        public string picture = "";

        public static void GetStone(int amount) => ItemManager.GrantCoins(amount, PayData.GetFunctionType.Signin);

        public string GetRewardText()
        {
            if (rewardType == RewardType.actor) return GetMuti(actorNameKey);
            if (rewardType == RewardType.stone) return GetMuti("/*金币*/x{0}", $"{stoneAmount}");
            Log.Error("缺少相应的RewardType!!");
            return "";
        }

        /// <summary>The question whether to watch a video for more.</summary>
        public string? GetOffer()
        {
            // The actor day's coins are an extra, so the offer names the amount and not the
            // factor.
            if (rewardType == RewardType.actor) return GetMuti("是否观看广告 获取额外{0}/*金币*/", $"{stoneAmount}");
            if (rewardType == RewardType.stone) return GetMuti("是否观看广告，获取{0}倍/*金币*/", $"{adMulti}");
            Log.Error("缺少相对应的RewardType!");
            return null;
        }

        public void Grant(bool withVideo)
        {
            // The first day pays 200, or 200 * 3 = 600 with a video.
            if (rewardType == RewardType.stone) GetStone(withVideo ? stoneAmount * adMulti : stoneAmount);
            else if (rewardType == RewardType.actor)
            {
                // TriggerTask passes over an unknown key without a log, so actorTaskKey has to
                // match the task table.
                GameManager.instance.taskManager.TriggerTask(actorTaskKey, 1);
                if (withVideo) GetStone(stoneAmount);
            }
            else Log.Error("缺少相对应的 rewardType!");
        }
    }
}
