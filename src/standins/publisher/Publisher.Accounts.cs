using System.Security.Cryptography;
using System.Text;

namespace Quellmarsh.StandIns;

public sealed partial class Publisher
{
    private const string DefaultAccount = "player";
    private const string DefaultFolder = "archives";

    private string? signedIn;

    public static string AccountIn(ServiceSettings services) => services.Account is "" ? DefaultAccount : services.Account;

    /// <summary>Where an account's archive is kept. The name is a digest, so that no id can lead out of the folder.</summary>
    public static string ArchiveFile(string account) => Path.Combine(
        App.Host.DataFolder,
        App.Services.ArchiveFolder is "" ? DefaultFolder : App.Services.ArchiveFolder,
        $"{Digest(account)}.json");

    /// <summary>Signs an account in unasked, as when the player changes it in the publisher's own screens.</summary>
    public void ChangeAccount(string account) => Send("onLoginSuccess", SignIn(account));

    private static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private object SignIn() => SignIn(AccountIn(App.Services));

    private object SignIn(string account)
    {
        signedIn = account;
        long time = App.Host.Clock.GetUtcNow().ToUnixTimeSeconds();
        return new { userId = account, userName = account, vsign = Digest($"{account}/{time}"), time };
    }

    private object? SignOut() => signedIn = null;

    private object? Upload(string path)
    {
        WholeFile.Write(OwnArchive(), File.ReadAllBytes(path));
        return null;
    }

    private object Download(bool needDownload, string path)
    {
        string archive = OwnArchive();
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(archive);
        }
        catch (FileNotFoundException)
        {
            // Only this is "no archive": the game wipes its save on that answer.
            throw new Refusal("The account has no archive (code = 0).", code: 0);
        }
        if (needDownload) WholeFile.Write(path, bytes);
        return new { downloadAddress = archive, filePath = path };
    }

    private string OwnArchive()
    {
        string archive = ArchiveFile(signedIn ?? throw new Refusal("Nobody is signed in."));
        Directory.CreateDirectory(Path.GetDirectoryName(archive)!);
        return archive;
    }
}
