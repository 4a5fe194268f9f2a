/*
 * Holds the rules and the storage behind the play-time check, while Anti_AddictionPanel decides
 * what to show. CheckId validates a typed number and stores it encrypted; GetId reads it back for
 * the next start. GetAgeFromId and IsInRightTime then tell whether the player is a minor and
 * whether a minor may play now.
 */
using System.Globalization;

namespace Quellmarsh.Game;

/// <summary>The rules of the play-time check: valid identity numbers, who is a minor, and when minors may play.</summary>
public static class Anti_Addiction
{
    /// <summary>
    /// Compared with years of 365 days, so it is reached 18 × 365 = 6570 days after birth.
    /// </summary>
    public const float AdultAge = 18;

    private const string IdKey = "防沉迷_身份认证";
    /// <summary>
    /// Compared with the hour alone, so it allows 20:00 up to 20:59.
    /// </summary>
    private const int PlayingHour = 20;
    private const double SecondsOfYear = 365 * 24 * 60 * 60;
    /// <summary>
    /// Indexed by the weighted sum modulo 11. A sum of 167 leaves 2 and gives 'x', in lower case,
    /// which is why CheckIdCard lowers the last character before comparing.
    /// </summary>
    private const string CheckCharacters = "10x98765432";

    /// <summary>
    /// One weight for each digit before the check character. CheckIdCard also uses the length, 17,
    /// to test for digits: that covers the whole of a fifteen-digit number and all but the last
    /// character of a longer one.
    /// </summary>
    private static readonly int[] Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];

    private static readonly int[] Regions =
    [
        11, 12, 13, 14, 15, 21, 22, 23, 31, 32, 33, 34, 35, 36, 37, 41, 42, 43, 44, 45, 46,
        50, 51, 52, 53, 54, 61, 62, 63, 64, 65, 71, 81, 82, 91,
    ];

    public static bool editor_TeenagerMode { get; private set; }

    public static void Init(bool teenagerMode) => editor_TeenagerMode = teenagerMode;

    public static void OpenAntiAddictionPanel() =>
        OnlineConfigManager.instance?.uiManager.ShowUIPanel(nameof(Anti_AddictionPanel));

    /// <summary>Eighteen characters that end in a check character (GB 11643), or the older fifteen digits without one.</summary>
    public static bool CheckIdCard(string? id) =>
        id is { Length: 15 or 18 }
        && id.Take(Weights.Length).All(char.IsAsciiDigit)
        && Regions.Contains(int.Parse(id[..2]))
        && BirthDate(id) is not null
        && (id.Length == 15 || char.ToLowerInvariant(id[^1]) == CheckCharacterOf(id));

    /// <summary>Stores the number if it is valid.</summary>
    public static bool CheckId(string id)
    {
        // The result tells whether the number is valid, not whether storing it worked.
        bool valid = CheckIdCard(id);
        if (valid) StoreId(id);
        return valid;
    }

    /// <summary>
    /// Does not check the number. Sealing happens inside the attempt because it throws an
    /// IOException when no key can be written.
    /// </summary>
    public static void StoreId(string id) =>
        LocalFileStorePath.Attempt(() => App.Host.Preferences.Set(IdKey, IdentitySeal.Seal(id)));

    /// <summary>
    /// Null if nothing is stored or if the stored text does not open with the present key; the
    /// panel then asks for the number again.
    /// </summary>
    public static string? GetId() => App.Host.Preferences.Get(IdKey) is { } stored ? IdentitySeal.Open(stored) : null;

    /// <summary>In years of 365 days.</summary>
    public static float GetAgeFromId(string id) =>
        (float)((Expand.ToTimeStamp(App.LocalNow) - Expand.ToTimeStamp(BirthDate(id) ?? new DateTime(2000, 1, 1)))
            / SecondsOfYear);

    public static bool IsInRightTime() => NetworkTime_Plugins.GetInstance().TodayIsHoliday() && App.LocalNow.Hour == PlayingHour;

    internal static void ResetProcessState() => editor_TeenagerMode = false;

    private static char CheckCharacterOf(string id) =>
        CheckCharacters[Weights.Zip(id, (weight, digit) => weight * (digit - '0')).Sum() % CheckCharacters.Length];

    private static DateTime? BirthDate(string id)
    {
        // The older form has a two-digit year: 491231 becomes 19491231. Another length gives null,
        // which fails to parse just as an impossible date does.
        string? digits = id.Length switch { 18 => id[6..14], 15 => $"19{id[6..12]}", _ => null };
        return DateTime.TryParseExact(digits, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date : null;
    }
}
