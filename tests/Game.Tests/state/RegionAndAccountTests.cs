/*
 * Covers the region table and the way a logged-in account flows into the player's profile. The
 * constructor packages a small table and loads it, and the tests then look up its lists or
 * translate a login's province and city into the game's names. Saving an account uses the same
 * translation, so those tests depend on the table being loaded first. WrittenTexts sits between
 * the preferences and the real store to record which strings an account save writes.
 */
using Xiangqi.Game.State;
using Xiangqi.Platform.Storage;

namespace Xiangqi.Game.Tests.State;

public sealed class RegionAndAccountTests : StateTestBase
{
    // Lines of one province need not be adjacent; with CR LF the line feed starts field 0, which is not read.
    private const string Regions =
        "id,wx_province,province,wx_city,city\r\n" +
        "1,Zhejiang,浙江,Hangzhou,杭州\r\n" +
        "2,Shanxi,山西,Taiyuan,太原\r\n" +
        "3,ShanxiS,陕西,Xi'an,西安\r\n" +
        "4,Zhejiang,浙江,Ningbo,宁波\r\n" +
        "5,too,short\r\n" +
        "6,ShanxiS,陕西,Baoji,宝鸡\r\n";

    public RegionAndAccountTests()
    {
        // The table has to be packaged before it is loaded on the next line, which happens anew
        // for each test.
        Package("locationconfig/diqu", Regions);
        LocationConfig.Instance.initLocationData();
    }

    [Fact]
    public void RegionTable_GroupsCitiesUnderTheFirstLineOfTheirProvince_InBothSpellings()
    {
        var table = LocationConfig.Instance;

        Assert.Equal(["浙江", "山西", "陕西"], table.location);
        Assert.Equal(["Zhejiang", "Shanxi", "ShanxiS"], table.wx_location);
        Assert.Equal(["杭州", "宁波"], table.sublocation["浙江"]);
        Assert.Equal(["Hangzhou", "Ningbo"], table.wx_sublocation["Zhejiang"]);
        Assert.Equal(["西安", "宝鸡"], table.sublocation["陕西"]);
        Assert.DoesNotContain("province", table.location);
    }

    /// <summary>
    /// An unknown city falls back to the first one of its province, so Wenzhou becomes 杭州. Shanxi
    /// with Baoji ends in 陕西, because the city is listed under ShanxiS and decides between the two.
    /// An unknown province empties both names.
    /// </summary>
    [Theory]
    [InlineData("Zhejiang", "Ningbo", "浙江", "宁波")]
    [InlineData("Zhejiang", "Wenzhou", "浙江", "杭州")]
    [InlineData("Shanxi", "Taiyuan", "山西", "太原")]
    [InlineData("Shanxi", "Baoji", "陕西", "宝鸡")]
    [InlineData("Guangdong", "Shenzhen", "", "")]
    [InlineData("", "", "", "")]
    public void LoginRegion_BecomesTheGamesNames(string province, string city, string gameProvince, string gameCity)
    {
        // Both arguments are passed by reference and overwritten with the result.
        PlayInfoManager.Instance.diquTransform(ref province, ref city);

        Assert.Equal((gameProvince, gameCity), (province, city));
    }

    [Fact]
    public void SavingTheAccount_CarriesRegionNameAndPictureIntoTheProfile_ButNeverTheToken()
    {
        // The player's own name is stored before loading, to show later that the account's
        // nickname replaces it on screen but not under this key.
        Store.SetString("playerinfo_name", "自己起的名");
        var profile = PlayInfoManager.Instance;
        profile.initPlayInfo();
        var account = new Wxinfo
        {
            openid = "o-1",
            unionid = "u-1",
            nickname = "微信昵称",
            sex = "1",
            province = "Zhejiang",
            city = "Wenzhou",
            accesstoken = "secret-token",
            headimgUrl = "https://example.com/a.png",
        };

        var written = new WrittenTexts(Store);
        // The recorder is in place only while the account is saved, so its list holds the strings
        // of that save alone.
        Prefs.Store = written;
        account.saveWxInfo();
        Prefs.Store = Store;

        Assert.Equal(("浙江", "杭州"), (profile.playerprovince, profile.playercity));
        Assert.Equal(("浙江", "杭州"), (Store.GetString("playerinfo_province"), Store.GetString("playerinfo_city")));
        Assert.Equal(("浙江", "杭州"), (Store.GetString("wx_province"), Store.GetString("wx_city")));
        // The picture replaces the stored avatar, whereas the nickname changes only the name shown
        // and has its own key.
        Assert.Equal("微信昵称", profile.playername);
        Assert.Equal("自己起的名", Store.GetString("playerinfo_name"));
        Assert.Equal("https://example.com/a.png", profile.playertx);
        Assert.Equal("https://example.com/a.png", Store.GetString("playerinfo_tx"));
        Assert.Equal(("o-1", "u-1", "1", "微信昵称"), (Store.GetString("wx_openid"), Store.GetString("wx_unionid"), Store.GetString("wx_sex"), Store.GetString("wx_nickname")));
        // Without this check the next one would also pass if nothing had been recorded.
        Assert.NotEmpty(written.Values);
        Assert.DoesNotContain(written.Values, text => text.Contains("secret-token", StringComparison.Ordinal));

        PlayInfoManager.ResetForTests();
        var restarted = PlayInfoManager.Instance;
        restarted.initPlayInfo();
        // After a restart the nickname still wins over the player's own stored name, and the token
        // is empty because it lived in memory only.
        Assert.Equal(("o-1", "微信昵称", ""), (restarted.wxinfo.openid, restarted.playername, restarted.wxinfo.accesstoken));
    }

    [Fact]
    public void AnAccountWithoutRegionPictureOrNickname_KeepsThePlayersOwn()
    {
        var profile = PlayInfoManager.Instance;
        profile.setProvinceAndCity("山西", "太原");
        // The avatar must be stored before initPlayInfo, which loads it into the profile.
        Store.SetString("playerinfo_tx", "tx_2");
        profile.initPlayInfo();

        var name = profile.playername;

        // The region is not in the table and there is no nickname or picture, so every part that
        // could replace the player's own data is missing.
        new Wxinfo { openid = "o-2", province = "Atlantis", city = "Nowhere" }.saveWxInfo();

        Assert.Equal(("山西", "太原", "tx_2", name), (profile.playerprovince, profile.playercity, profile.playertx, profile.playername));
        // The account's own region keys read as empty, not as the untranslated names.
        Assert.Equal(("", ""), (Store.GetString("wx_province"), Store.GetString("wx_city")));
    }

    /// <summary>
    /// Passes every call on to the inner store, so the code under test behaves as usual. Only
    /// SetString records, and it keeps the value without its key; integers go through unrecorded.
    /// </summary>
    private sealed class WrittenTexts(IKeyValueStore inner) : IKeyValueStore
    {
        public List<string> Values { get; } = [];

        public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);

        public void SetInt(string key, int value) => inner.SetInt(key, value);

        public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

        public void SetString(string key, string value)
        {
            Values.Add(value);
            inner.SetString(key, value);
        }

        public bool HasKey(string key) => inner.HasKey(key);

        public void DeleteKey(string key) => inner.DeleteKey(key);

        public void DeleteAll() => inner.DeleteAll();

        public void Save() => inner.Save();
    }
}
