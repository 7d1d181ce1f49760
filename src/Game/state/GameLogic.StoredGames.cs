namespace Xiangqi.Game.State;

public sealed partial class GameLogic
{
    private const string CdDataKey = "CdData";
    private const int MaxStoredGames = 30;

    /// <summary>Reads the stored games into <see cref="cdlist"/>; an absent or unreadable list gives an empty one.</summary>
    public void loadMapList()
    {
        cdlist = [];
        var stored = StoredJson.Read<List<CdData?>>(CdDataKey);
        if (stored is null)
        {
            return;
        }

        foreach (var record in stored)
        {
            if (record is not null)
            {
                cdlist.Add(Complete(record));
            }
        }
    }

    /// <summary>Stores a finished game as the newest; past 30 the oldest is dropped.</summary>
    public void saveRecentMap(CdData record)
    {
        ArgumentNullException.ThrowIfNull(record);
        cdlist.Add(record);
        if (cdlist.Count > MaxStoredGames)
        {
            cdlist.RemoveAt(0);
        }

        StoredJson.Write(CdDataKey, cdlist);
    }

    // A hand-edited or older list may carry nulls where the screens expect texts.
    private static CdData Complete(CdData record)
    {
        record.data ??= "";
        record.result ??= "";
        record.info ??= [];
        record.info.RemoveAll(line => line is null);
        record.playername ??= "";
        record.playertx ??= "";
        return record;
    }
}
