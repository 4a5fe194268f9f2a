/*
 * Checks the lookup of translated texts against a small table that replaces the game's own; the
 * cache must be cleared before a new table or language is used.
 */
namespace Quellmarsh.Game.Tests;

public class TranslationTests
{
    private readonly GameDriver driver = GameDriver.AtTitle();

    public TranslationTests()
    {
        driver.Game.usefulAssets.langAsset = new TextAsset("""
            [
              { "key": "金币", "en": "coins", "jp": "コイン" },
              { "key": "奖励", "en": "{0} /*金币*/" },
              { "key": "获得", "en": "You get /*奖励*/ and /*宝石*/" }
            ]
            """);
        MutilangManager.ClearCache();
    }

    [Fact]
    public void Texts_embed_one_another_before_they_take_their_arguments()
    {
        Assert.Equal("{0} coins", MutilangManager.GetMuti("奖励"));
        // Embedding gives "You get {0} coins and 宝石" first, and only then does 5 go in. An unknown
        // embedded key stands for itself and is reported.
        Assert.Equal("You get 5 coins and 宝石", MutilangManager.GetMuti("获得", "5"));
        // A text without an entry comes back untouched, its placeholder unfilled.
        Assert.Equal("无{0}", MutilangManager.GetMuti("无{0}", "5"));
        Assert.Equal(["<color=#00FFFF>不存在的key[宝石]</color>", "<color=#00FFFF>不存在的key[无{0}]</color>"], driver.MissingTexts);
    }

    [Fact]
    public void A_new_language_and_its_glyphs_take_effect_when_the_cache_is_cleared()
    {
        Assert.True(MutilangManager.HaveKey("奖励"));
        driver.Game.settingData.language = "jp";
        // This text was not asked for before, yet it is still English, so the language as a whole
        // is cached and not single texts.
        Assert.Equal("coins", MutilangManager.GetMuti("金币"));

        MutilangManager.ClearCache();
        Assert.False(MutilangManager.HaveKey("奖励"));
        Assert.Equal(("コイン", Script.Japanese), (MutilangManager.GetMuti("金币"), driver.Host.Glyphs.Script));
    }
}
