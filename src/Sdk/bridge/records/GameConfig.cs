namespace Qv;

/// <summary>The form of the game part of the host's push configuration.</summary>
public class GameConfig
{
    public string? tasune_ad_flag;
    public string? config;
    public string? cash;
    public string? late_config;
    public string? level_config;
}
