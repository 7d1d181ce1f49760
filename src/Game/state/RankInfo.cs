namespace Xiangqi.Game.State;

/// <summary>The ranking server's reply to a top-list request.</summary>
public sealed class RankInfo
{
    /// <summary>The top entries, best first.</summary>
    public List<signalInfo> top_list = [];

    /// <summary>The player's own entry.</summary>
    public signalInfo curr_list = new();

    public int result_status;

    // A name and its score ("name#score") longer than any the game posts, and an avatar address longer than any
    // picture's, are a server's garbage: the name is cut, the address dropped.
    private const int LongestName = 40;
    private const int LongestIcon = 2048;

    // A reply may leave out lists or texts, or send nulls; the screens read them as they stand.
    internal RankInfo Complete()
    {
        top_list ??= [];
        top_list.RemoveAll(entry => entry is null);
        curr_list ??= new signalInfo();
        foreach (var entry in top_list.Append(curr_list))
        {
            entry.user_name ??= "";
            entry.user_icon ??= "";
            if (entry.user_name.Length > LongestName && new System.Globalization.StringInfo(entry.user_name) is { LengthInTextElements: > LongestName } name)
            {
                entry.user_name = name.SubstringByTextElements(0, LongestName);
            }

            if (entry.user_icon.Length > LongestIcon)
            {
                entry.user_icon = "";
            }
        }

        return this;
    }
}
