namespace Quellmarsh.Game;

public sealed partial class SignInPanel
{
    /// <summary>The saved record of the sign-in: one claim a calendar day, in order, and none after the last.</summary>
    public sealed class SaveClass
    {
        public const int Days = 7;

        private const string File = "gameMessage";
        private const string Key = "SignIn";

        /// <summary>In Unix seconds.</summary>
        public long lastSignTimeStamp;

        public int haveSignCount;

        public static SaveClass Load() => SaveManager.LoadObject<SaveClass>(File, Key) ?? new();

        /// <param name="day">Counted from 0.</param>
        public bool IsClaimed(int day) => day < haveSignCount;

        public bool IsDue(int day, DateTime now) =>
            day == haveSignCount && day < Days && !Expand.IsSameDay(Expand.ToTimestamp(lastSignTimeStamp), now);

        /// <summary>Grants the next day's reward and records the claim, both or neither.</summary>
        public void Claim(DateTime now, Action grant) => SaveManager.SaveTogether(() =>
        {
            grant();
            haveSignCount++;
            lastSignTimeStamp = Expand.ToTimeStamp(now);
            SaveManager.SaveObject(File, Key, this);
        });
    }
}
