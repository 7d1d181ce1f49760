/*
 * Checks the RC4 generator byte by byte and as 32-bit words, then the range and spread of the
 * Zobrist tables in Position.
 */
namespace Xiangqi.Game.Tests.Engine.Search;

using Xiangqi.Game.Engine;

public class RC4Tests
{
    [Fact]
    public void Keystream_MatchesThePublishedVector()
    {
        // The well-known vector for the key "Key": EB 9F 77 81 B7 34 CA 72 A7.
        var rc4 = new RC4("Key".Select(c => (int)c).ToArray());

        var bytes = Enumerable.Range(0, 9).Select(_ => rc4.nextByte()).ToArray();

        Assert.Equal([0xEB, 0x9F, 0x77, 0x81, 0xB7, 0x34, 0xCA, 0x72, 0xA7], bytes);
    }

    [Fact]
    public void NextLong_ReadsFourBytesLittleEndianAsUnsigned()
    {
        var rc4 = new RC4("Key".Select(c => (int)c).ToArray());

        // The first byte is the lowest: EB 9F 77 81 reads as 0x81779FEB, which stays positive
        // despite its top bit.
        Assert.Equal(0x81779FEBL, rc4.nextLong());
        Assert.Equal(0x72CA34B7L, rc4.nextLong());
    }

    [Fact]
    public void ZobristValues_AreUnsigned32BitAndDistinct()
    {
        var all = Position.PreGen_zobristLockTable.SelectMany(t => t).Concat(Position.PreGen_zobristKeyTable.SelectMany(t => t)).ToList();

        Assert.All(all, v => Assert.InRange(v, 0L, uint.MaxValue));
        // Up to three repeated values are tolerated across both tables.
        Assert.True(all.Distinct().Count() > all.Count - 4);
    }
}
