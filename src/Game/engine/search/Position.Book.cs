namespace Xiangqi.Game.Engine;

// The opening book: entries (key, move, weight) sorted by key, where the key is the position's Zobrist lock
// shifted right by one. A position stored only as its left-right mirror image is found through the mirror.
public sealed partial class Position
{
    /// <summary>A weighted random book move for the side to move, or 0 when the book has none.</summary>
    public int bookMove()
    {
        var book = BOOK_DAT;
        var mirrored = false;
        var vl = zobristLock >> 1;
        var index = binarySearch(book, vl);
        if (index < 0)
        {
            mirrored = true;
            vl = mirror().zobristLock >> 1;
            index = binarySearch(book, vl);
            if (index < 0)
            {
                return 0;
            }
        }

        while (index > 0 && BookKey(book[index - 1]) == vl)
        {
            index--;
        }

        var mvs = new List<int>();
        var vls = new List<int>();
        var total = 0;
        for (; index < book.Count && BookKey(book[index]) == vl; index++)
        {
            var entry = book[index];
            // An entry without a move and a weight, or with a negative weight, is not a book move.
            if (entry.Count < 3 || entry[2] < 0)
            {
                continue;
            }

            var mv = mirrored ? MIRROR_MOVE(entry[1]) : entry[1];
            if (legalMove(mv))
            {
                mvs.Add(mv);
                vls.Add(entry[2]);
                total += entry[2];
            }
        }

        if (total == 0)
        {
            return 0;
        }

        var r = (ran ?? Rng.Source).Range(0, total);
        for (var i = 0; i < mvs.Count; i++)
        {
            r -= vls[i];
            if (r < 0)
            {
                return mvs[i];
            }
        }

        return 0;
    }

    /// <summary>The position mirrored left to right; only its squares, sums, hashes and side are set.</summary>
    public Position mirror()
    {
        var pos = new Position(ran);
        pos.clearBoard();
        for (var sq = 0; sq < 256; sq++)
        {
            var pc = squares[sq];
            if (pc > 0)
            {
                pos.addPiece(MIRROR_SQUARE(sq), pc);
            }
        }

        if (sdPlayer == 1)
        {
            pos.changeSide();
        }

        return pos;
    }

    /// <summary>The index of an entry whose key is <paramref name="vl"/>, or −1.</summary>
    public static int binarySearch(List<List<int>> vlss, long vl)
    {
        ArgumentNullException.ThrowIfNull(vlss);
        var low = 0;
        var high = vlss.Count - 1;
        while (low <= high)
        {
            var mid = (low + high) >> 1;
            var key = BookKey(vlss[mid]);
            if (key < vl)
            {
                low = mid + 1;
            }
            else if (key > vl)
            {
                high = mid - 1;
            }
            else
            {
                return mid;
            }
        }

        return -1;
    }

    private static long BookKey(List<int> entry) => entry.Count > 0 ? entry[0] : long.MinValue;
}
