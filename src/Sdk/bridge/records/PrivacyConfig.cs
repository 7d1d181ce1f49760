namespace Qv;

/// <summary>The form of the host's privacy-page configuration.</summary>
public class PrivacyConfig
{
    public string company = "";
    public string title = "隐私政策";
    public string headerBgColor = "#1E90FF";
    public bool isShowHeader = true;
}
