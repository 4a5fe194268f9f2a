/*
 * Feeds altered copies of a sample settings file to ServiceSettings.Load, which must either accept
 * the text or refuse it with InvalidDataException and one sentence.
 */
namespace Quellmarsh.Game.Tests;

public sealed class ServiceSettingsTests : IDisposable
{
    private const string Sample = """
        {
          "timeServers": ["time.example", "pool.example"], "timeServerPort": 123, "giftCodeServer": "http://127.0.0.1:9",
          "account": "ann", "archiveFolder": "archives", "editorLogin": false, "onlineParameters": { "qqgroupnumber": "1" },
          "onlineVersionURL": "http://127.0.0.1:9/version", "openAnti_Addiction": true
        }
        """;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_mutated_settings_file_is_read_or_refused_in_one_sentence()
    {
        string file = folder["services.json"];
        var content = App.OpenContent();
        // The fixed seed is meant to keep a failing text repeatable.
        foreach (string text in Mutations.OfJson(Sample, count: 60, seed: 8))
        {
            File.WriteAllText(file, text);
            try
            {
                ServiceSettings.Load(content, file);
            }
            catch (InvalidDataException refusal)
            {
                // Another type of exception escapes the catch and fails the test. The dot matches
                // no newline and \z allows none at the end, so the message must be a single line.
                Assert.Matches(@"\AThe settings file .* (cannot be read|has an unknown or wrong "".*""|is not a JSON object)\.\z", refusal.Message);
            }
        }
    }
}
