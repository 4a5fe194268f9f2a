namespace Quellmarsh.Game;

public sealed partial class GiftPanel
{
    /// <summary>The saved record of the codes that have been redeemed, in their order.</summary>
    public sealed class GiftSaveData
    {
        private const string File = "GiftSaveData";
        private const string Key = "data";

        public List<string> codeList = [];

        public static GiftSaveData Load() => SaveManager.LoadObject<GiftSaveData>(File, Key) ?? new();

        /// <summary>Grants the reward and records its code, both or neither.</summary>
        public void Redeem(string code, List<(string Name, int Count)> reward) => SaveManager.SaveTogether(() =>
        {
            foreach (var (name, count) in reward)
            {
                VornLog.Log($"物品名{name}   数量{count}");
                GameManager.instance.itemManager.AddItem(name, count);
            }
            codeList.Add(code);
            SaveManager.SaveObject(File, Key, this);
        });
    }
}
