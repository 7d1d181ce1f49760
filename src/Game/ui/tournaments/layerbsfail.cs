namespace Xiangqi.Game.Ui.Tournaments;

/// <summary>Knocked out of a tournament: the stage where it happened.</summary>
public sealed class layerbsfail : TournamentEndCard
{
    /// <summary>The line of a stage without its own words (the match for third place).</summary>
    private string _builtText = "";

    /// <summary>The line for a player knocked out with <paramref name="playersLeft"/> in the stage; null for the
    /// popup's own line.</summary>
    public static string? StageLine(int playersLeft) => playersLeft switch
    {
        16 => "很遗憾你在16进8中淘汰了!",
        8 => "很遗憾你在8进4中淘汰了!",
        _ => null,
    };

    /// <inheritdoc />
    protected override void Awake() => _builtText = textinfo?.Text ?? "";

    protected override void FillInfo(int playersLeft)
    {
        if (textinfo is not null)
        {
            textinfo.Text = StageLine(playersLeft) ?? _builtText;
        }
    }
}
