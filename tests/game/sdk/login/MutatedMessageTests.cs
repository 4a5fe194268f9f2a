/*
 * Feeds damaged JSON to the game in two ways: as messages to the SDK listener, and as archive
 * files that it meets on a change of account. Mutations.OfJson derives the damaged variants from
 * valid samples. A message only has to leave the game running, while an archive must either be
 * taken or leave the stored save unchanged.
 */
namespace Quellmarsh.Game.Tests;

/// <summary>What the publisher's side says, and the archives it hands over, damaged on the way.</summary>
public sealed class MutatedMessageTests : AccountTests
{
    private static readonly (string Callback, string Payload)[] Samples =
    [
        ("onLoginSuccess", """{"userId":"bob","userName":"bob","vsign":"0a1b","time":1798500000}"""),
        ("onLoginFailure", """{"code":1,"msg":"The service is not available."}"""),
        ("onLogoutSuccess", ""),
        ("onDownloadArchivesFileSuccess", """{"downloadAddress":"archive","filePath":"archive"}"""),
        ("onDownloadArchivesFileFailure", """{"code":0,"msg":"The account has no archive (code = 0)."}"""),
        ("onUploadArchivesFileFailure", """{"code":2,"msg":"The archive folder cannot be used."}"""),
        ("onRewardedAdReward", """{"placementId":"taviqvembiosad1"}"""),
        ("onRewardedAdPlayFailure", """{"placementId":"taviqvembiosad1","msg":"none","isDisconnected":true}"""),
        ("onInterstitialAdShowFailure", """{"placementId":"taviqvembiosad2","msg":"none"}"""),
    ];

    [Fact]
    public void Mutated_messages_never_stop_the_game()
    {
        string listener = Driver.Stage.FindAll<taviqsdk.TaviqSDKListener>().Single().Object.Name;
        foreach (var (i, (callback, payload)) in Samples.Index())
        {
            // An empty payload becomes "{}" so that there is JSON to mutate. The path of bob's
            // archive is put in only after the mutation, so it arrives undamaged wherever the word
            // "archive" survived whole.
            foreach (string message in Mutations.OfJson(payload == "" ? "{}" : payload, count: 6, seed: i))
            {
                Driver.Stage.SendMessage(listener, callback, message.Replace("\"archive\"", $"\"{Publisher.ArchiveFile("bob")}\""));
                Driver.Seconds(1);
            }
        }
    }

    [Fact]
    public void A_mutated_archive_is_taken_or_leaves_the_save_as_it_was()
    {
        // Read before the loop, which overwrites this very file.
        string sample = File.ReadAllText(Publisher.ArchiveFile("bob"));
        int taken = 0;
        foreach (var (i, damaged) in Mutations.OfJson(sample, count: 12, seed: 4).Index())
        {
            string account = i % 2 == 0 ? "bob" : "ann";
            File.WriteAllText(Publisher.ArchiveFile(account), damaged);
            var (owner, before) = Stored();
            Driver.Publisher.ChangeAccount(account);
            Driver.Seconds(4);
            // An archive counts as taken when it moves the save to another owner. If bob's turn
            // follows a refused archive of ann's, bob may own the save already, and then it must
            // stay equal.
            if (owner != account && Stored().Owner == account) taken++;
            else Assert.Equal((owner, before), Stored());
        }
        // With twelve archives, this demands at least one that is taken and one that is not.
        Assert.InRange(taken, 1, 11);
    }

    /// <summary>The owner of the stored save, and the rest of it without the counters that any write moves on.</summary>
    private static (string? Owner, string Others) Stored()
    {
        var save = SaveManager.ExportData();
        // The owner has to be read before the next line removes its record.
        string? owner = (string?)save[LoginSaveData.File]?[LoginSaveData.Key]?["userId"];
        save.Remove(LoginSaveData.File);
        foreach (var (_, record) in save) record!.AsObject().Remove("saveCount");
        return (owner, save.ToJsonString());
    }
}
