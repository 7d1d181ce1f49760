/*
 * Feeds the home scene's region picker a small packaged table and checks that choosing a province
 * refills the city list and that confirming stores both choices. The table must be packaged and
 * loaded before the picker is switched on, since its lists are read from it.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Game.Tests.Ui.Screens;

/// <summary>The province and city picker of the home scene.</summary>
public sealed class RegionPickerTests : HomeSceneTestBase
{
    /// <summary>
    /// Rows end in a carriage return. Guangdong stands on two rows but must be listed once as a
    /// province.
    /// </summary>
    private const string Regions = "id,wxprovince,province,wxcity,city\r1,Guangdong,广东,Guangzhou,广州\r2,Guangdong,广东,Shenzhen,深圳\r3,Sichuan,四川,Chengdu,成都";

    private dropdownnode Picker => Host.Scenes.FindComponent<dropdownnode>(includeInactive: true)!;

    [Fact]
    public void ChoosingAProvince_ListsItsCities_AndConfirmStoresBoth()
    {
        Package("locationconfig/diqu", Regions);
        LocationConfig.Instance.initLocationData();
        LoadHome();
        Picker.Node.SetActive(true);
        Host.Step();
        Assert.Equal(["广东", "四川"], Picker.dpn1!.Options);
        Assert.Equal(["广州", "深圳"], Picker.dpn2!.Options);

        // Index 1 is 四川, so the second list must drop 广州 and 深圳 and show 成都 as its caption too.
        Picker.dpn1.Value = 1;
        Assert.Equal(["成都"], Picker.dpn2.Options);
        Assert.Equal("成都", Picker.dpn2.CaptionText!.Text);
        Picker.click_sure();

        Assert.False(Picker.Node.ActiveSelf);
        Assert.Equal(("四川", "成都"), (Store.GetString("playerinfo_province"), Store.GetString("playerinfo_city")));
        Assert.Contains("self_pm_district_invite_click 1", Events);
    }

    [Fact]
    public void WithoutARegionTable_ConfirmStoresNothing()
    {
        LoadHome();
        Picker.Node.SetActive(true);
        Host.Step();
        // With no provinces to choose from, confirming still closes the picker but leaves the
        // store without a province key.
        Picker.click_sure();

        Assert.False(Store.HasKey("playerinfo_province"));
        Assert.False(Picker.Node.ActiveSelf);
    }
}
